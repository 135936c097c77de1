using GateDuty.Engine.Tweening;

namespace GateDuty.Game.Tools.Effects;

/// <summary>Works the departure doors, and the barriers that keep things from going through them.</summary>
internal sealed class SecondGuy : Service<SecondGuy>
{
    internal required DoorLeaf[] Leaves;
    internal Entity[] RopeColliders = [];
    internal Entity[] DoorColliders = [];
    internal float OpenDoorDuration = 1;

    /// <summary>Raised as the leaves start to swing, with true when they open.</summary>
    public event Action<bool>? Swinging;

    public void OpenEntranceCollider(bool open) => Array.ForEach(RopeColliders, barrier => barrier.SetActive(!open));

    public void OpenDoorCollider(bool open) => Array.ForEach(DoorColliders, barrier => barrier.SetActive(!open));

    public void OpenDoor(bool open, Action? onComplete = null)
    {
        var swing = Tween.Sequence().For(this).OnComplete(() => onComplete?.Invoke());
        foreach (var leaf in Leaves)
            swing.Insert(0, leaf.Transform.TweenRotation(open ? leaf.Open : leaf.Closed, OpenDoorDuration));
        Swinging?.Invoke(open);
    }

    /// <summary>A leaf that turns about its own origin, with its two world rotations.</summary>
    internal sealed record DoorLeaf(Transform Transform, Quaternion Closed, Quaternion Open);
}
