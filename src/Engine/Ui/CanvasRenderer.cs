using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Pipeline;

namespace GateDuty.Engine.Ui;

/// <summary>Shows a world canvas to the cameras, unlit, among the transparent things.</summary>
internal sealed class CanvasRenderer : Renderer
{
    private readonly Canvas _canvas;

    public CanvasRenderer(Canvas canvas)
    {
        _canvas = canvas;
        SharedMaterial = canvas.IgnoresDepth ? CanvasPainter.MaterialOnTop : CanvasPainter.Material;
    }

    /// <summary>Generous, since children may hang over the canvas's edge.</summary>
    public override Bounds Bounds
    {
        get
        {
            var reach = new Vector3(Transform.TransformVector(new Vector3(_canvas.Rect.Size, 0)).Length());
            return Bounds.Of([Transform.Position - reach, Transform.Position + reach]);
        }
    }

    protected internal override void Draw(DrawContext context, int slot, Material material)
    {
        // Outline passes hand in materials of their own, which know nothing of these vertices.
        if (_canvas.Enabled && material == SharedMaterial)
            _canvas.Painter.Draw(context, material);
    }
}
