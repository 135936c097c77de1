/*
 * Rebuilds a single mesh on every draw: Draw empties it, lets the subclass fill it through Build
 * for the eye of that context, and submits it with an identity matrix because the vertices are
 * already in world space.
 */
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Pipeline;

namespace GateDuty.Engine.Rendering.Effects;

/// <summary>A renderer whose triangles are built anew, in world space, to face each camera that draws them.</summary>
public abstract class FacingRenderer : Renderer
{
    private static readonly Material Plain = Material.Transparent(Shader.Unlit, Color.White);

    private readonly DynamicMesh _mesh = new();

    protected FacingRenderer()
    {
        SharedMaterial = Plain;
        CastsShadows = false;
        ReceivesShadows = false;
    }

    protected internal override void Draw(DrawContext context, int slot, Material material)
    {
        // Without this, triangles turned to the previous eye would be drawn again.
        _mesh.Clear();
        Build(_mesh, context.Eye);
        context.Draw(_mesh, material, Matrix4x4.Identity, properties: Overrides);
    }

    protected abstract void Build(DynamicMesh mesh, Pose eye);

    protected override void OnDestroy() => _mesh.Dispose();
}
