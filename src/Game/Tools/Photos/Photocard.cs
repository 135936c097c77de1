using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Game.Interaction.Grips;

namespace GateDuty.Game.Tools.Photos;

/// <summary>A print from the instant camera.</summary>
internal sealed class Photocard : Component
{
    internal required MeshRenderer Renderer;
    internal required GripBase Grip;
    internal required Collider Collider;

    public Texture? Photo => Renderer.SharedMaterial.Texture;

    /// <summary>The card owns the picture from then on.</summary>
    public void SetupPhoto(Texture photo) => Renderer.Material.Texture = photo;

    protected override void OnDestroy() => (Photo as RenderTexture)?.Dispose();
}
