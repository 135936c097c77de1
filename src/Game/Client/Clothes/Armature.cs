namespace GateDuty.Game.Client.Clothes;

/// <summary>A rig of named bones.</summary>
internal sealed class Armature : Component
{
    internal required Transform RootBone;
}
