using GateDuty.Engine.Physics;
using GateDuty.Game.Interaction.Grips;

namespace GateDuty.Game.Interaction.Hands;

/// <summary>The joints of one hand: the one that pulls it after its controller, and the one that holds an item.</summary>
internal sealed class GrabbingHand
{
    private static readonly JointDrive HoldingDrive = new(500, 30);

    private readonly HandRig _rig;
    private readonly Transform _defaultGoal;
    private readonly Pose _restingPose;
    private readonly List<Collider> _colliders;

    public GrabbingHand(HandType type, HandRig rig, Transform defaultGoal, JointDrive linearDrive, JointDrive angularDrive)
    {
        (Type, _rig, _defaultGoal) = (type, rig, defaultGoal);

        var follow = rig.HandCollider.Entity.Add<ConfigurableJoint>();
        SetDrives(follow, linearDrive, angularDrive);
        rig.HandCollider.Pose = rig.Controller.Pose;
        follow.ConnectedBody = rig.Controller.Require<Rigidbody>();

        var attachPoint = defaultGoal.Entity.AddChild($"Controller Attach Point {type}", rig.AttachPoint.LocalPose);
        attachPoint.Transform.SetParent(rig.Controller);
        attachPoint.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        GripJoint = attachPoint.Add<ConfigurableJoint>();
        _restingPose = attachPoint.Transform.LocalPose;
        _colliders = rig.HandCollider.GetAllInChildren<Collider>(includeInactive: true);
    }

    public HandType Type { get; }

    public ConfigurableJoint GripJoint { get; }

    public GripBase? Grip { get; set; }

    /// <summary>Where the visible hand goes while it holds something.</summary>
    public Transform? Goal { get; private set; }

    /// <summary>The wait after a drop before the hand is solid again.</summary>
    public Routine? Solidifying { get; set; }

    /// <summary>
    /// Moves the item into the hand and joins it there, which makes that the joint's rest pose. Returns where the item was.
    /// </summary>
    public Pose Connect(GripBase grip)
    {
        var (attachPoint, root) = (GripJoint.Transform, grip.Pickup.RigidbodyRoot);
        var poseBefore = root.Transform.Pose;
        attachPoint.LocalPose = _restingPose;
        root.Transform.Pose = attachPoint.Pose * grip.GetGrabPoint(Type, attachPoint).Inverted * poseBefore;
        if (grip.IsSelfPivot)
            attachPoint.Pose = grip.Pickup.Transform.Pose;

        GripJoint.ConnectedBody = root;

        DestroyGoal();
        Goal = _rig.Controller.Entity.AddChild("Hand Goal", _defaultGoal.LocalPose).Transform;
        Goal.SetParent(grip.Transform);
        return poseBefore;
    }

    public void Pull() => Pull(HoldingDrive, HoldingDrive);

    public void Pull(JointDrive linear, JointDrive angular) => SetDrives(GripJoint, linear, angular);

    public void DestroyGoal()
    {
        Goal.OrNull()?.Entity.Destroy();
        Goal = null;
    }

    public void SetSolid(bool isSolid)
    {
        foreach (var collider in _colliders)
            collider.IsTrigger = !isSolid;
    }

    private static void SetDrives(ConfigurableJoint joint, JointDrive linear, JointDrive angular)
    {
        joint.LinearDrive = linear;
        joint.AngularDrive = angular;
    }
}
