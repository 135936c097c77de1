using System.Diagnostics;
using GateDuty.Engine.Rendering.Gpu;
using GateDuty.Engine.Rendering.Materials;
using Silk.NET.OpenGL;

namespace GateDuty.Engine.Rendering.Pipeline;

/// <summary>
/// Draws the sun's depth map for the space ahead of a camera, as two squares side by side: a fine one for what is within
/// reach, and a coarse one for the rest.
/// </summary>
internal sealed class ShadowPass(DrawContext context) : IDisposable
{
    /// <summary>How far each caster's depth is pushed back, by its slope and in steps of depth, so it does not shade itself.</summary>
    public const float OffsetFactor = 2;

    /// <inheritdoc cref="OffsetFactor"/>
    public const float OffsetUnits = 3;

    private const float NearShare = 0.24f;

    /// <summary>How far ahead of the camera each square is centred, as a share of its radius.</summary>
    private const float Ahead = 0.7f;

    /// <summary>Within the part of the near square that <c>lib/lighting.glsl</c> samples, in clip space.</summary>
    private const float NearRead = 0.97f;

    /// <summary>
    /// How far, in texels of the near square, the camera may move before the kept squares follow it: further than a
    /// blow shakes the head, so that the kept depth outlasts it.
    /// </summary>
    private const int AnchorSlack = 64;

    private static readonly Bounds NearInterior = new(new Vector3(-NearRead, -NearRead, -1), new Vector3(NearRead, NearRead, 1));

    private readonly int _size = context.Device.IsSoftware ? 1280 : 2560;
    private readonly List<ShadowCaster> _casters = [];
    private readonly StillShadows _still = new();
    private readonly ShadowLevelBuilds _levels = new();
    private readonly HandedDraws _handed = new();
    private readonly List<ShadowCaster> _keptPeople = [];
    private GpuTexture? _map;

    private LayerMask _culling;

    /// <summary>Where the kept squares are centred, and their depths measured from, while the camera stays near it.</summary>
    private Vector3? _anchor;

    /// <summary>
    /// How many texels a kept square reaches past a square on each side: as far as a square is centred ahead of the
    /// camera, as far as the camera may be from the anchor, and one for the rounding. So the kept square holds the square
    /// ahead whichever way the camera looks, and turning the view, or shaking it, leaves the kept depth as it is.
    /// </summary>
    private int KeptMargin => (int)MathF.Ceiling(Ahead * _size / 2) + AnchorSlack + 1;

    /// <summary>The depth map's texture, once it is drawn.</summary>
    public uint Map => _map?.Handle ?? 0;

    /// <summary>
    /// Leaves the map bound for sampling, and tells the camera's uniforms where it lies. The people of the near square go
    /// to the <paramref name="drawing"/> thread if there is one.
    /// </summary>
    public void Draw(Camera camera, in Frustum view, ref FrameUniforms cameraUniforms, DrawingThread? drawing = null)
    {
        var radius = MathF.Min(Lighting.Current.ShadowDistance, camera.Far) * 0.6f;
        var slack = AnchorSlack * 2 * radius * NearShare / _size;
        var anchor = AnchorNear(camera.Transform.Position, slack);
        var near = SquareAhead(camera, anchor, slack, radius * NearShare);
        var far = SquareAhead(camera, anchor, slack, radius);
        var keptNear = near.Widened(anchor, KeptMargin);
        var keptFar = far.Widened(anchor, KeptMargin);
        _culling = camera.CullingMask;

        _casters.Clear();
        CollectCasters(camera, view, near, keptNear, column: 0, covered: null);
        CollectCasters(camera, view, far, keptFar, column: 1, covered: near);
        _levels.Finish();
        var views = new ShadowViews(keptNear.Uniforms.ViewProjection, keptFar.Uniforms.ViewProjection, camera.CullingMask);
        _still.Sort(context, views, _casters, keptNear.Texels);

        _map ??= GpuTexture.CreateShadowMap(context.Gl, _size * 2, _size);
        context.Gl.Enable(EnableCap.PolygonOffsetFill);
        context.Gl.PolygonOffset(OffsetFactor, OffsetUnits);
        if (_still.Kept is [var keptNearDepth, var keptFarDepth])
        {
            var (keptNearTarget, keptFarTarget) = (new Target(keptNearDepth, keptNear, 0), new Target(keptFarDepth, keptFar, 0));
            Redraw(keptNearTarget, column: 0);
            Redraw(keptFarTarget, column: 1);
            if (_still.ToKeep.Count > 0)
                DrawCasters(_still.ToKeep, keptNearTarget, keptFarTarget, clears: _still.ClearsKept);
            CopyKept(keptNearTarget, near, toX: 0);
            CopyKept(keptFarTarget, far, toX: _size);
        }

        var (nearTarget, farTarget) = (new Target(_map, near, 0), new Target(_map, far, _size));
        if (drawing is null)
            DrawCasters(_still.Moving, nearTarget, farTarget, clears: _still.Kept is null);
        else
            DrawCastersShared(drawing, nearTarget, farTarget);
        context.Gl.Disable(EnableCap.PolygonOffsetFill);

        (cameraUniforms.WorldToNearShadow, cameraUniforms.NearShadowTexel) = (near.Uniforms.ViewProjection, near.TexelMetres);
        (cameraUniforms.WorldToFarShadow, cameraUniforms.FarShadowTexel) = (far.Uniforms.ViewProjection, far.TexelMetres);
        context.Gl.ActiveTexture(TextureUnit.Texture0 + GpuProgram.ShadowMapUnit);
        context.Gl.BindTexture(TextureTarget.Texture2D, _map.Handle);
    }

    public void Dispose()
    {
        _map?.Dispose();
        _still.Dispose();
    }

    /// <summary>
    /// The box together with where its shadow may fall: down to a little under the floor, which is at height 0.
    /// </summary>
    private static Bounds WithShadow(Bounds bounds, Vector3 sunDirection)
    {
        var sweep = sunDirection * ShadowLength(bounds, sunDirection);
        return bounds.Including(new Bounds(bounds.Min + sweep, bounds.Max + sweep));
    }

    /// <summary>How far along the sun's rays the box's shadow may reach.</summary>
    private static float ShadowLength(Bounds bounds, Vector3 sunDirection) =>
        MathF.Min(ShadowSquare.Reach, (MathF.Abs(bounds.Max.Y) + 1) / MathF.Abs(sunDirection.Y));

    /// <summary>
    /// Whether the box and all of its shadow lie in the part of the near square that is read, so that the far square
    /// need not hold it. In the sun's view, a shadow only reaches deeper.
    /// </summary>
    private static bool IsCovered(Bounds bounds, in ShadowSquare near)
    {
        var inNear = bounds.Transformed(near.Uniforms.ViewProjection);
        var shadowEnd = inNear.Max.Z + ShadowLength(bounds, near.Sun.Forward) * near.Uniforms.Projection.M33;
        return NearInterior.Including(inNear) == NearInterior && shadowEnd < NearRead;
    }

    /// <summary>The last anchor while the eye is within <paramref name="slack"/> metres of it, and otherwise the eye.</summary>
    private Vector3 AnchorNear(Vector3 eye, float slack)
    {
        if (_anchor is not { } anchor || Vector3.Distance(anchor, eye) > slack)
            _anchor = eye;
        return _anchor.Value;
    }

    /// <summary>
    /// Centred ahead of the camera, with its depths measured from the anchor's, so that they are those of the kept square
    /// around it. They reach two radii past the middle, however far along the sun's rays the middle is, wherever the
    /// camera is within <paramref name="slack"/> metres of the anchor.
    /// </summary>
    private ShadowSquare SquareAhead(Camera camera, Vector3 anchor, float slack, float radius)
    {
        var texel = 2 * radius / _size;
        var focus = camera.Transform.Position + camera.Transform.Forward * (radius * Ahead);
        var beyond = radius * (2 + Ahead) + slack;
        return ShadowSquare.Around(focus, ShadowSquare.DepthOf(anchor, texel), beyond, texel, _size);
    }

    /// <summary>
    /// Collects what may cast into the kept square, and marks what casts into the square itself where the camera may see
    /// its shadow. What lies in the square that is <paramref name="covered"/> already, and casts only there, is not drawn
    /// twice. The kept square holds it all the same, since the square that covers it moves as the view turns;
    /// where it lies, only the other square is read.
    /// </summary>
    private void CollectCasters(
        Camera camera, in Frustum view, in ShadowSquare square, in ShadowSquare kept, int column, ShadowSquare? covered)
    {
        var keptView = new Frustum(kept.Uniforms.ViewProjection);
        var sunView = new Frustum(square.Uniforms.ViewProjection);
        foreach (var renderer in RenderWorld.Current.Renderers)
        {
            if (!renderer.CastsShadows || renderer.IsSuppressed || !camera.CullingMask.Contains(renderer.Entity.Layer))
                continue;

            var bounds = renderer.Bounds;
            var isTooSmallToShow = bounds.Size.Length() < square.TexelMetres * 10;
            if (isTooSmallToShow || !keptView.Intersects(bounds))
                continue;

            var isInView = sunView.Intersects(bounds) && view.Intersects(WithShadow(bounds, square.Sun.Forward))
                && !(covered is { } near && IsCovered(bounds, near));
            var materials = renderer.SharedMaterials;
            for (var slot = 0; slot < materials.Length; slot++)
            {
                if (materials[slot] is { Queue: <= RenderQueue.LastOpaque, WritesColor: true, WritesDepth: true } material)
                {
                    _casters.Add(new ShadowCaster(renderer, slot, material, column, isInView));
                    if (renderer is MeshRenderer { Mesh: { } mesh } && ShadowLevels.AreFineEnoughFor(square.TexelMetres)
                        && CasterPlacement.KeepsDepthOfGeometry(material))
                        _levels.Request(mesh);
                }
            }
        }
    }

    /// <summary>Copies the part of a kept square that <paramref name="square"/> covers into its place in the map.</summary>
    private void CopyKept(in Target kept, in ShadowSquare square, int toX)
    {
        var (x, y) = square.CornerIn(kept.Square);
        var source = new PixelRect(x, y, _size, _size);
        context.CopyFramebuffer(kept.Map.Framebuffer, source, _map!.Framebuffer, toX, ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Clears the texels of a kept square that a kept caster left, and draws what is still kept there again.</summary>
    private void Redraw(in Target kept, int column)
    {
        if (_still.Redrawn[column] is not { } texels)
            return;

        Begin(kept);
        context.Scissor = texels;
        context.Clear(Color.Clear);
        foreach (var caster in _still.ToRedraw)
        {
            if (caster.Column == column)
                caster.Renderer.Draw(context, caster.Slot, caster.Material);
        }

        context.Scissor = null;
    }

    /// <summary>
    /// As <see cref="DrawCasters"/> draws the moving casters, but with the near square's people, the most of them,
    /// issued by the drawing thread into that square while the game's thread draws the rest of it and the far square.
    /// The people that would keep the drawing thread busy after the game's thread is done are drawn by the game's thread
    /// last (<see cref="HandedShare"/>). Depth keeps the nearest in any order, so the map is the same.
    /// </summary>
    private void DrawCastersShared(DrawingThread drawing, in Target near, in Target far)
    {
        // Cleared before the drawing thread starts, so that the clear comes first.
        if (_still.Kept is null)
        {
            Begin(near);
            context.Clear(Color.Clear);
        }

        Begin(near);
        context.HandingOver = _handed;
        _handed.Clear();
        _keptPeople.Clear();
        var handed = 0;
        foreach (var caster in _still.Moving)
        {
            if (!IsNearPerson(caster))
                continue;

            if (drawing.SunShare.Hands(handed))
                handed += DrawCounted(caster);
            else
                _keptPeople.Add(caster);
        }

        context.HandingOver = null;
        drawing.StartDepth(context.Gl, _handed, _map!, _size, near.Square.Uniforms);
        DrawCasters(_still.Moving, near, far, clears: false, leavesNearPeople: true);
        var kept = 0;
        if (_keptPeople.Count > 0)
        {
            Begin(near);
            foreach (var caster in _keptPeople)
                kept += DrawCounted(caster);
        }

        var done = Stopwatch.GetTimestamp();
        drawing.Finish();
        var waited = Stopwatch.GetElapsedTime(done, drawing.FinishedAt).TotalMilliseconds;
        drawing.SunShare.Update(handed + kept, drawing.Triangles, drawing.IssueMilliseconds, waited);
    }

    /// <summary>Draws it, or hands it over, and returns how many triangles that was.</summary>
    private int DrawCounted(in ShadowCaster caster)
    {
        var before = context.Triangles;
        caster.Renderer.Draw(context, caster.Slot, caster.Material);
        return context.Triangles - before;
    }

    private static bool IsNearPerson(in ShadowCaster caster) => caster.Column == 0 && caster.Renderer is SkinnedMeshRenderer;

    /// <summary>Draws the near square's casters, then the far one's, as they were collected.</summary>
    /// <param name="leavesNearPeople">Draws none of the near square's people, where another draws them.</param>
    private void DrawCasters(
        List<ShadowCaster> casters, in Target near, in Target far, bool clears, bool leavesNearPeople = false)
    {
        Begin(near);
        if (clears)
            context.Clear(Color.Clear);
        if (clears && far.Map != near.Map)
        {
            Begin(far);
            context.Clear(Color.Clear);
            Begin(near);
        }

        var column = 0;
        foreach (var caster in casters)
        {
            if (leavesNearPeople && IsNearPerson(caster))
                continue;

            if (caster.Column != column)
            {
                column = caster.Column;
                Begin(far);
            }

            caster.Renderer.Draw(context, caster.Slot, caster.Material);
        }
    }

    private void Begin(in Target target)
    {
        var square = target.Square;
        context.Begin(PassKind.Shadow, target.Map.Framebuffer, square.Sun, square.Uniforms);
        context.Gl.Viewport(target.X, 0, (uint)square.Texels, (uint)square.Texels);
        context.ShadowTexel = square.TexelMetres;
        // A batch spread over the hall reaches into a square with only a few of its runs.
        (context.LeavesOutUnseen, context.DrawnAsThemselves) = (true, _culling);
    }

    /// <summary>A square of the map, or of a kept one, and where it begins across it.</summary>
    private readonly record struct Target(GpuTexture Map, ShadowSquare Square, int X);
}
