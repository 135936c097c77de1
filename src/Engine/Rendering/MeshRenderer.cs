using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Pipeline;

namespace GateDuty.Engine.Rendering;

/// <summary>Draws a mesh at its entity, one material to a sub-mesh. Further materials draw the last sub-mesh again.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    protected internal override void Draw(DrawContext context, int slot, Material material)
    {
        if (Mesh is not null)
            context.Draw(Mesh, material, Transform.LocalToWorld, slot, Overrides);
    }
}
