using GateDuty.Engine.Physics;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Game.Interaction.Sockets;

/// <summary>Flies its item into place, and then holds it with a joint that a hard pull can break.</summary>
internal class SocketJoint : SocketBase
{
    /// <summary>The body that carries the joints.</summary>
    internal required Rigidbody Rigidbody;

    internal bool IsFixedJoint;

    /// <summary>Its forward axis is the direction in which a joint can break. Default: the socket's own.</summary>
    internal Transform? BreakForward;

    /// <summary>The cosine that the pull must exceed against that direction.</summary>
    internal float BreakAngle;

    private readonly Dictionary<Socketable, Joint> _joints = [];

    protected override bool FreezesItems => false;

    protected override bool Admit(Socketable item)
    {
        item.Pickup.RespawnAnimationEnd += OnLanded;
        return true;
    }

    protected override bool Release(Socketable item, bool force)
    {
        if (item.NeedForceToUnattach && !force)
            return false;

        item.Pickup.RespawnAnimationEnd -= OnLanded;
        item.Pickup.Rigidbody.AutomaticCenterOfMass = true;
        if (_joints.Remove(item, out var joint))
        {
            joint.Enabled = false;
            joint.Remove();
        }

        return true;
    }

    /// <summary>The point on which the item is to be joined.</summary>
    protected virtual Transform PrepareJoint(Socketable item) => AttachPoint;

    /// <summary>What is compared with <see cref="BreakAngle"/> along the break direction.</summary>
    protected virtual Vector3 PullOf(Vector3 force) => force.Normalized;

    protected override void Update()
    {
        if (CanUnattach && IsBeingTornOff())
            ForceUnattach(dueToDisabling: true);
    }

    private bool IsBeingTornOff()
    {
        var direction = (BreakForward ?? Transform).Forward;
        foreach (var (item, joint) in _joints)
        {
            var force = joint.CurrentForce;
            if (item.BreakForce > 0 && force.Length() > item.BreakForce && Vector3.Dot(PullOf(force), direction) > BreakAngle)
                return true;
        }

        return false;
    }

    private void OnLanded(Pickup pickup)
    {
        pickup.RespawnAnimationEnd -= OnLanded;
        if (Socketables.FirstOrDefault(listed => listed.Pickup == pickup) is not { } item)
            return;

        var point = PrepareJoint(item);
        pickup.UpdateRespawnTransform();
        var joint = IsFixedJoint ? new FixedJoint { ConnectedBody = pickup.Rigidbody } : Pin(pickup, point);
        _joints[item] = Rigidbody.Entity.Add(joint);
    }

    private Joint Pin(Pickup pickup, Transform point)
    {
        var anchorOnItem = pickup.Rigidbody.Transform.InverseTransformPoint(point.Position);
        pickup.Rigidbody.CenterOfMass = anchorOnItem;
        return new ConfigurableJoint
        {
            ConnectedBody = pickup.Rigidbody,
            ConnectedAnchor = anchorOnItem,
            Anchor = Rigidbody.Transform.InverseTransformPoint(point.Position),
            LinearMotion = JointAxes.Locked,
            AngularMotion = JointAxes.Locked,
        };
    }
}
