using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Game.Client.Injuries;

/// <summary>A tooth or a grill that has been knocked out, and can be picked up.</summary>
internal sealed class ToothBreaked : Component
{
    internal required Pickup Pickup;
    internal required MeshRenderer MeshRenderer;
    internal required Rigidbody Rigidbody;

    public void Initialize(Mesh? mesh, Material material) => (MeshRenderer.Mesh, MeshRenderer.SharedMaterial) = (mesh, material);
}
