using GateDuty.Engine.Physics;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Common;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Sockets;

namespace GateDuty.Game.Client.Clothes;

/// <summary>A pocket that one hand has to hold open while the other reaches in. It bulges when it is full.</summary>
internal sealed class ClothPocket : Component
{
    private const float SettledSquared = 1e-10f;

    /// <summary>The flap, which has a main grip and keeps its parent.</summary>
    internal required Pickup Pickup;

    internal required Socket Socket;

    /// <summary>Moves between the mouth and the bottom. All three are direct children.</summary>
    internal required Transform Attach;

    internal required Transform BeginPoint;
    internal required Transform EndPoint;

    /// <summary>What is seen to move.</summary>
    internal Transform? ArmatureBone;

    /// <summary>Metres by which a held pocket is open at least.</summary>
    internal float MinDistance = 0.1f;

    /// <summary>How far a held flap follows the hand off the pocket's axis.</summary>
    internal float FreeMoveCoef = 0.5f;

    /// <summary>The share of the attach point's movement that reaches the bone.</summary>
    internal float PositionCoef = 1;

    internal Vector3 PositionOffset;

    /// <summary>How far towards the end point a full pocket rests, 0..1.</summary>
    internal float Fullness = 0.2f;

    /// <summary>Per second.</summary>
    internal float SmoothSpeed = 1;

    /// <summary>The layer of what is inside while it is shut.</summary>
    internal int ChangeSocketableLayerTo = Layers.ClosedPocket;

    private float Smoothing => Maths.Clamp01(Time.Delta * SmoothSpeed);

    /// <summary>The body that a hand on the flap pulls at; null while the garment is not worn.</summary>
    public void SetCarrier(Rigidbody? body) => Pickup.Rigidbody = Pickup.RigidbodyRoot = body!;

    /// <summary>Lets whatever is inside fall out.</summary>
    public void Empty() => Socket.ForceUnattach(dueToDisabling: false);

    protected override void OnEnable()
    {
        UpdateColliders();
        UpdateBone(immediately: true, ignoreFullness: false);
        Pickup.MainGrip?.OnGrab += UpdateColliders;
        Pickup.MainGrip?.OnUngrab += OnUngrab;
        Socket.Attached += OnAttached;
        Socket.Unattached += OnUnattached;
    }

    protected override void OnDisable()
    {
        Pickup.MainGrip?.OnGrab -= UpdateColliders;
        Pickup.MainGrip?.OnUngrab -= OnUngrab;
        Socket.Attached -= OnAttached;
        Socket.Unattached -= OnUnattached;
        foreach (var item in Socket.Socketables)
            item.ChangeLayerToDefault();
        UpdateBone(immediately: true, ignoreFullness: true);
    }

    protected override void LateUpdate()
    {
        if (ArmatureBone is null)
            return;

        if (Pickup.CheckIsGrabbed())
        {
            Move(HeldTarget(), Smoothing, origin: BeginPoint.LocalPosition, PositionOffset);
            return;
        }

        var rest = RestTarget(ignoreFullness: false);
        if (Vector3.DistanceSquared(Attach.LocalPosition, rest) >= SettledSquared)
            Move(rest, Smoothing, origin: rest, PositionOffset);
    }

    private void UpdateColliders()
    {
        var isOpen = Socket.CanAttach = Socket.CanUnattach = Pickup.CheckIsGrabbed();
        foreach (var item in Socket.Socketables)
        {
            if (isOpen)
                item.ChangeLayerToDefault();
            else
                item.ChangeLayerTo(ChangeSocketableLayerTo);
        }
    }

    private void UpdateBone(bool immediately, bool ignoreFullness)
    {
        var rest = RestTarget(ignoreFullness);
        Move(rest, immediately ? 1 : Smoothing, origin: rest, offset: Vector3.Zero);
    }

    private void OnAttached(Socketable item, bool forced)
    {
        if (!Pickup.CheckIsGrabbed())
            item.ChangeLayerTo(ChangeSocketableLayerTo);
    }

    private static void OnUnattached(Socketable item) => item.ChangeLayerToDefault();

    private void OnUngrab()
    {
        UpdateColliders();
        UpdateBone(immediately: false, ignoreFullness: false);
    }

    private Vector3 RestTarget(bool ignoreFullness) =>
        Maths.Lerp(BeginPoint.LocalPosition, EndPoint.LocalPosition, Socket.IsAttached && !ignoreFullness ? Fullness : 0);

    private Vector3 HeldTarget()
    {
        var goal = Pickup.IsGrabbedBy(HandType.Left) ? HandsGrabber.Instance.HandGoalLeft : HandsGrabber.Instance.HandGoalRight;
        var (hand, begin) = (Transform.InverseTransformPoint(goal.Position), BeginPoint.LocalPosition);
        var depth = Vector3.Distance(BeginPoint.Position, EndPoint.Position);
        var onAxis = PhysicsUtils.NearestPointOnFiniteLine(begin, EndPoint.LocalPosition, hand, out var along);
        var pull = Maths.Lerp(onAxis, hand, along / depth * FreeMoveCoef) - begin;
        return begin + pull.Normalized * MathF.Min(MathF.Max(pull.Length(), MinDistance), depth);
    }

    /// <summary>Takes the attach point a share of its way, and puts the bone as far from the origin as that point is.</summary>
    private void Move(Vector3 target, float share, Vector3 origin, Vector3 offset)
    {
        Attach.LocalPosition = Maths.Lerp(Attach.LocalPosition, target, share);
        ArmatureBone?.Position = Transform.TransformPoint(origin + (Attach.LocalPosition - origin + offset) * PositionCoef);
    }
}
