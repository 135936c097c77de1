using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Game.Client.Painting;

/// <summary>This painter is painting this layer with this material.</summary>
internal sealed class PaintingInstance(Painter painter, Paintable paintable, Material material)
{
    public PaintId Id { get; } = new(paintable.Id, painter.Id);

    public Material PaintMaterial => material;

    public Painter Painter => painter;

    public Paintable Paintable => paintable;
}
