using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Game.Client.Hair;

/// <summary>
/// The meshes that give volume to the hair layer of the head on its entity. They are drawn with the head's values, so
/// whatever masks, colours or presses the head's hair does the same to them.
/// </summary>
internal sealed class HairShells : Component
{
    internal required Renderer Head;
    internal required MeshRenderer[] Shells;

    /// <summary>Gives a shell the mesh that a mask stands for.</summary>
    internal required Action<Texture> Show;

    protected override void LateUpdate()
    {
        foreach (var shell in Shells)
            shell.Properties.CopyFrom(Head.SharedMaterial);
    }
}
