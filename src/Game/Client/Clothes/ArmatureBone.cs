namespace GateDuty.Game.Client.Clothes;

/// <summary>A bone of an <see cref="Armature"/>, with a node for each of its children.</summary>
internal sealed class ArmatureBone(Transform transform, ArmatureBone? parent)
{
    public Transform Transform => transform;

    public ArmatureBone? Parent => parent;

    public ArmatureBone[] Childs { get; set; } = [];
}
