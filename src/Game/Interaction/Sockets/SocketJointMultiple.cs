namespace GateDuty.Game.Interaction.Sockets;

/// <summary>Holds several items with joints, each in a slot of its own.</summary>
internal sealed class SocketJointMultiple : SocketJoint
{
    internal required Transform[] AttachPoints;
    internal bool DoDebug;

    private readonly Dictionary<Socketable, Transform> _usedAttachPoints = [];

    public bool IsOccupied => IsAttached;

    /// <summary>The first free slot.</summary>
    public Transform? GetAttachTransform() => Array.Find(AttachPoints, slot => !_usedAttachPoints.ContainsValue(slot));

    public override void Hover(Socketable item)
    {
        Trace("Hover");
        base.Hover(item);
    }

    public override void Unhover(Socketable item)
    {
        Trace("Unhover");
        base.Unhover(item);
    }

    protected override bool Admit(Socketable item)
    {
        Trace("Attach");
        if (GetAttachTransform() is not { } slot)
            return false;

        AttachPoint = _usedAttachPoints[item] = slot;
        return base.Admit(item);
    }

    protected override bool Release(Socketable item, bool force)
    {
        if (!base.Release(item, force))
            return false;

        Trace("Unattach");
        _usedAttachPoints.Remove(item);
        return true;
    }

    /// <summary>The item's own slot, which is not the latest one when two items were in flight together.</summary>
    protected override Transform PrepareJoint(Socketable item)
    {
        Trace("AddJoint");
        CalculateAttachPoint(item, _usedAttachPoints[item]);
        return _usedAttachPoints[item];
    }

    protected override Vector3 PullOf(Vector3 force) => force;

    private void Trace(string step)
    {
        if (DoDebug)
            Log.Info(step);
    }
}
