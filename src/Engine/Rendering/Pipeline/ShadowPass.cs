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
    /// <summary>How far towards the sun something may be and still cast, in metres.</summary>
    private const float Reach = 30;

    private const float NearShare = 0.24f;

    /// <summary>Inside the part of the near square that <c>lib/lighting.glsl</c> samples, in clip space.</summary>
    private static readonly Bounds NearInterior = new(new Vector3(-0.97f, -0.97f, -1), new Vector3(0.97f, 0.97f, 1));

    private readonly int _size = context.Device.IsSoftware ? 1280 : 2560;
    private readonly List<ShadowCaster> _casters = [];
    private readonly StillShadows _still = new();
    private readonly ShadowLevelBuilds _levels = new();
    private GpuTexture? _map;

    /// <summary>Leaves the map bound for sampling, and tells the camera's uniforms where it lies.</summary>
    public void Draw(Camera camera, in Frustum view, ref FrameUniforms cameraUniforms)
    {
        var radius = MathF.Min(Lighting.Current.ShadowDistance, camera.Far) * 0.6f;
        var near = SquareAhead(camera, radius * NearShare);
        var far = SquareAhead(camera, radius);

        _casters.Clear();
        CollectCasters(camera, view, near, column: 0, covered: null);
        CollectCasters(camera, view, far, column: 1, covered: near.Uniforms.ViewProjection);
        _levels.Finish();
        var views = new ShadowViews(cameraUniforms.ViewProjection, near.Uniforms.ViewProjection, far.Uniforms.ViewProjection);
        _still.Sort(context, views, _casters, _size * 2, _size);

        _map ??= GpuTexture.CreateShadowMap(context.Gl, _size * 2, _size);
        context.Gl.Enable(EnableCap.PolygonOffsetFill);
        context.Gl.PolygonOffset(2, 3);
        if (_still.Depth is { } kept)
        {
            if (_still.ToKeep.Count > 0)
                DrawCasters(kept, _still.ToKeep, near, far);
            var size = new Vector2(_size * 2, _size);
            context.CopyFramebuffer(kept.Framebuffer, _map.Framebuffer, size, ClearBufferMask.DepthBufferBit);
        }

        DrawCasters(_map, _still.Moving, near, far, clears: _still.Depth is null);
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
        var sweep = sunDirection * MathF.Min(Reach, (MathF.Abs(bounds.Max.Y) + 1) / MathF.Abs(sunDirection.Y));
        return bounds.Including(new Bounds(bounds.Min + sweep, bounds.Max + sweep));
    }

    /// <summary>It moves in whole texels, or the shadows' edges would crawl as the camera does.</summary>
    private Square SquareAhead(Camera camera, float radius)
    {
        var texel = 2 * radius / _size;
        var focus = camera.Transform.Position + camera.Transform.Forward * (radius * 0.7f);
        var rotation = Quaternion.LookRotation(Lighting.Current.SunDirection);
        var sun = new Pose(rotation * (Vector3.Round(rotation.Inverted * focus / texel) * texel), rotation);
        var projection = Projections.Orthographic(new Vector2(radius), -Reach, radius * 2);
        return new Square(sun, new FrameUniforms(sun, projection, new Vector2(_size)), texel);
    }

    private void Begin(GpuTexture map, in Square square, int column)
    {
        context.Begin(PassKind.Shadow, map.Framebuffer, square.Sun, square.Uniforms);
        context.Gl.Viewport(column * _size, 0, (uint)_size, (uint)_size);
        context.ShadowTexel = square.TexelMetres;
        // A batch spread over the hall reaches into a square with only a few of its runs.
        context.LeavesOutUnseen = true;
    }

    /// <summary>What lies wholly in the square that is <paramref name="covered"/> already is not drawn twice.</summary>
    private void CollectCasters(Camera camera, in Frustum view, in Square square, int column, Matrix4x4? covered)
    {
        var sunView = new Frustum(square.Uniforms.ViewProjection);
        foreach (var renderer in RenderWorld.Current.Renderers)
        {
            if (!renderer.CastsShadows || renderer.IsSuppressed || !camera.CullingMask.Contains(renderer.Entity.Layer))
                continue;

            var bounds = renderer.Bounds;
            var isTooSmallToShow = bounds.Size.Length() < square.TexelMetres * 10;
            if (isTooSmallToShow || !sunView.Intersects(bounds) || !view.Intersects(WithShadow(bounds, square.Sun.Forward)))
                continue;
            if (covered is { } toClip && NearInterior.Including(bounds.Transformed(toClip)) == NearInterior)
                continue;

            var materials = renderer.SharedMaterials;
            for (var slot = 0; slot < materials.Length; slot++)
            {
                if (materials[slot] is { Queue: <= RenderQueue.LastOpaque, WritesColor: true, WritesDepth: true } material)
                {
                    _casters.Add(new ShadowCaster(renderer, slot, material, column));
                    if (renderer is MeshRenderer { Mesh: { } mesh } && ShadowLevels.AreFineEnoughFor(square.TexelMetres)
                        && CasterPlacement.KeepsDepthOfGeometry(material))
                        _levels.Request(mesh);
                }
            }
        }
    }

    /// <summary>Draws the near square's casters, then the far one's, as they were collected.</summary>
    private void DrawCasters(GpuTexture map, List<ShadowCaster> casters, in Square near, in Square far, bool clears = true)
    {
        Begin(map, near, column: 0);
        if (clears)
            context.Clear(Color.Clear);
        var column = 0;
        foreach (var caster in casters)
        {
            if (caster.Column != column)
                Begin(map, far, column = 1);
            caster.Renderer.Draw(context, caster.Slot, caster.Material);
        }
    }

    private readonly record struct Square(Pose Sun, FrameUniforms Uniforms, float TexelMetres);
}
