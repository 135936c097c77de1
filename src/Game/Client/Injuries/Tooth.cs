using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Game.Client.Injuries;

/// <summary>A tooth or a grill in a mouth.</summary>
/// <param name="SpawnPoint">Where its loose copy appears.</param>
internal sealed record Tooth(Collider Collider, MeshRenderer MeshRenderer, Transform SpawnPoint)
{
    public bool IsPresent => MeshRenderer.Entity.IsActiveSelf;

    public void Show(Mesh mesh, Material material) => (MeshRenderer.Mesh, MeshRenderer.SharedMaterial) = (mesh, material);

    public void Remove()
    {
        Collider.Entity.SetActive(false);
        MeshRenderer.Entity.SetActive(false);
    }
}
