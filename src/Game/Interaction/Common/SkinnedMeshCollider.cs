using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;

namespace GateDuty.Game.Interaction.Common;

/// <summary>Keeps a collider in the shape of an animated skin.</summary>
internal sealed class SkinnedMeshCollider : Component
{
    internal required SkinnedMeshRenderer MeshRenderer;
    internal required MeshCollider MeshCollider;

    private readonly Mesh _baked = new();

    protected override void Update()
    {
        MeshRenderer.Bake(_baked);
        MeshCollider.Mesh = null;
        MeshCollider.Mesh = _baked;
    }
}
