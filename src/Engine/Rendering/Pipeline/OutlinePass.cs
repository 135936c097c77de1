using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Engine.Rendering.Pipeline;

/// <summary>
/// Marks each outlined shape in the stencil, then draws an even, rounded line around it wherever it is not marked: the
/// shape's depth is drawn once into a mask, and the line is wherever the mask, nudged around a circle, reaches. That gives
/// the same line on any mesh, whatever its normals, for the cost of a second drawing of the shape.
/// </summary>
/// <remarks>
/// Marks only grow between clears, and each draw passes only where the stored value is below its own mark. So a shape
/// skips its own mark but not earlier ones, and no outline is drawn where <see cref="Stencil.Foreground"/> is set, which
/// is above every mark and survives the clears.
/// </remarks>
internal sealed class OutlinePass(DrawContext context)
{
    private const float ReferenceHeight = 1080;
    private const float SilhouetteOpacity = 0.6f;

    /// <summary>How many places around its circle the mask is looked up at.</summary>
    private const int Nudges = 10;

    private static readonly ShaderProperty LineColor = "_OutlineColor";
    private static readonly ShaderProperty Nudge = "_OutlineNudge";

    private readonly Material _material = Material.Transparent(Shader.Named("passes/outline"), Color.White);
    private readonly Material _mask = new(Shader.Named("passes/outline")) { WritesColor = false };
    private readonly Material _line = Material.Transparent(Shader.Named("passes/outline-line"), Color.White);
    private readonly List<MeshRenderer> _parts = [];

    /// <summary>Leaves the picture's framebuffer bound, as the pass found it.</summary>
    public void Draw(Camera camera, in Frustum frustum, in OutlineTarget target)
    {
        var mark = 0;
        foreach (var outline in RenderWorld.Current.Outlines)
        {
            if (!CollectParts(outline, camera, frustum))
                continue;

            if (mark % Stencil.Marks == 0)
                context.ClearStencil(Stencil.Marks);
            Draw(outline, mark++ % Stencil.Marks + 1, camera.Transform.Pose, target);
        }

        _parts.Clear();
    }

    private bool CollectParts(Outline outline, Camera camera, in Frustum frustum)
    {
        _parts.Clear();
        outline.CollectInChildren(_parts);
        for (var i = _parts.Count - 1; i >= 0; i--)
        {
            var part = _parts[i];
            if (!part.IsActiveAndEnabled || !camera.CullingMask.Contains(part.Entity.Layer) || !frustum.Intersects(part.Bounds))
                _parts.RemoveAt(i);
        }

        return _parts.Count > 0;
    }

    private void Draw(Outline outline, int mark, Pose eye, in OutlineTarget target)
    {
        var pixels = outline.Width * context.Size.Y / ReferenceHeight;
        var hasLine = outline.Mode != OutlineMode.Silhouette && pixels > 0;
        var reach = (int)MathF.Ceiling(pixels) + 1;
        if (hasLine)
            DrawMask(outline.Mode == OutlineMode.Hidden, OnScreen(target, 2 * reach), eye, target);

        var onceEach = Stencil.Raise(mark);
        if (outline.Mode is OutlineMode.WithSilhouette or OutlineMode.Silhouette)
        {
            DrawParts(Color.Clear, CompareFunction.LessEqual, onceEach);
            DrawParts(outline.Color.WithAlpha(outline.Color.A * SilhouetteOpacity), CompareFunction.Always, onceEach);
        }
        else
        {
            DrawParts(Color.Clear, CompareFunction.Always, onceEach);
        }

        if (hasLine)
            DrawLine(outline, pixels, OnScreen(target, reach), onceEach, target);
    }

    /// <summary>
    /// The shape's nearest depth, or for a line that shows where it is hidden its farthest; 1 elsewhere within the
    /// rectangle, which must hold every place that the line looks up.
    /// </summary>
    private void DrawMask(bool isFarthest, PixelRect cleared, Pose eye, in OutlineTarget target)
    {
        context.Begin(PassKind.Scene, context.FramebufferOf(target.Buffers.Outlined), eye, target.Uniforms);
        context.Scissor = cleared;
        context.Clear(Color.Clear);
        _mask.SetKeyword("_FARTHEST_ON", isFarthest);
        DrawParts(_mask);
        context.Begin(PassKind.Scene, target.Framebuffer, eye, target.Uniforms);
    }

    /// <summary>Within the rectangle, which must hold every pixel that the line may reach.</summary>
    private void DrawLine(Outline outline, float pixels, PixelRect around, Stencil onceEach, in OutlineTarget target)
    {
        var (depthTest, isFarthest) = outline.Mode switch
        {
            OutlineMode.Visible => (CompareFunction.LessEqual, false),
            OutlineMode.Hidden => (CompareFunction.Greater, true),
            _ => (CompareFunction.Always, false),
        };
        (_line.DepthTest, _line.Stencil) = (depthTest, onceEach);
        _line.SetKeyword("_FARTHEST_ON", isFarthest);
        _line.SetColor(LineColor, outline.Color);
        _line.SetVector(Nudge, new Vector3(pixels, MathF.Tau / Nudges, target.Samples));
        context.Scissor = around;
        context.CoverTested(target.Buffers.OutlinedDepth, _line);
        context.Scissor = null;
    }

    private void DrawParts(Color color, CompareFunction depthTest, Stencil stencil)
    {
        (_material.DepthTest, _material.Stencil, _material.WritesColor) = (depthTest, stencil, color.A > 0);
        _material.SetColor(LineColor, color);
        DrawParts(_material);
    }

    private void DrawParts(Material material)
    {
        foreach (var part in _parts)
        {
            for (var slot = 0; slot < Math.Max(1, part.Mesh?.SubMeshes.Length ?? 0); slot++)
                part.Draw(context, slot, material);
        }
    }

    /// <summary>The pixels that the parts cover, widened by so many.</summary>
    private PixelRect OnScreen(in OutlineTarget target, int margin)
    {
        var bounds = _parts[0].Bounds;
        foreach (var part in _parts)
            bounds = bounds.Including(part.Bounds);
        return PixelRect.OnScreen(bounds, target.Uniforms.ViewProjection, context.Size, margin);
    }
}
