using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Engine.Rendering.Pipeline;

/// <summary>
/// Marks each outlined shape in the stencil, then draws it again several times, nudged around a circle, wherever it is
/// not marked. That gives an even, rounded line on any mesh, whatever its normals.
/// </summary>
/// <remarks>
/// Marks only grow between clears, and each draw passes only where the stored value is below its own mark. So a shape
/// skips its own mark but not earlier ones, and no outline is drawn where <see cref="Stencil.Foreground"/> is set, which
/// is above every mark and survives the clears.
/// </remarks>
internal sealed class OutlinePass(DrawContext context)
{
    private const float ReferenceHeight = 1080;
    private const int Copies = 10;
    private const float SilhouetteOpacity = 0.6f;

    private static readonly ShaderProperty LineColor = "_OutlineColor";
    private static readonly ShaderProperty Nudge = "_OutlineNudge";

    private readonly Material _material = Material.Transparent(Shader.Named("passes/outline"), Color.White);
    private readonly List<MeshRenderer> _parts = [];

    public void Draw(Camera camera, Frustum frustum)
    {
        var mark = 0;
        foreach (var outline in RenderWorld.Current.Outlines)
        {
            if (!CollectParts(outline, camera, frustum))
                continue;

            if (mark % Stencil.Marks == 0)
                context.ClearStencil(Stencil.Marks);
            Draw(outline, mark++ % Stencil.Marks + 1);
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

    private void Draw(Outline outline, int mark)
    {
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

        if (outline.Mode == OutlineMode.Silhouette || outline.Width <= 0)
            return;

        var depthTest = outline.Mode switch
        {
            OutlineMode.Visible => CompareFunction.LessEqual,
            OutlineMode.Hidden => CompareFunction.Greater,
            _ => CompareFunction.Always,
        };
        DrawParts(outline.Color, depthTest, onceEach, outline.Width * context.Size.Y / ReferenceHeight);
    }

    private void DrawParts(Color color, CompareFunction depthTest, Stencil stencil, float pixels = 0)
    {
        (_material.DepthTest, _material.Stencil, _material.WritesColor) = (depthTest, stencil, color.A > 0);
        _material.SetColor(LineColor, color);
        _material.SetVector(Nudge, new Vector3(pixels, MathF.Tau / Copies, 0));
        context.Instances = pixels > 0 ? Copies : 1;
        foreach (var part in _parts)
        {
            for (var slot = 0; slot < Math.Max(1, part.Mesh?.SubMeshes.Length ?? 0); slot++)
                part.Draw(context, slot, _material);
        }

        context.Instances = 1;
    }
}
