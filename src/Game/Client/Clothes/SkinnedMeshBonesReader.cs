using GateDuty.Engine.Rendering;

namespace GateDuty.Game.Client.Clothes;

/// <summary>Notes for authors which rig and which order of bones a renderer was made for.</summary>
internal sealed class SkinnedMeshBonesReader : Component
{
    internal required SkinnedMeshBonesData Data;
    internal required Armature Armature;

    /// <summary>Default: the one on this entity.</summary>
    public SkinnedMeshRenderer? SkinnedMeshRenderer { get => field ?? Get<SkinnedMeshRenderer>(); set; }
}
