using GateDuty.Engine.Physics;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Poses;

namespace GateDuty.Game.Interaction.Grips;

/// <summary>A place on a pickup by which a hand holds it.</summary>
internal abstract class GripBase : Component
{
    /// <summary>The finger pose of a hand that hovers or holds it.</summary>
    internal HandsPoses? GrabPose;

    /// <summary>While held, the fingers keep <see cref="GrabPose"/>.</summary>
    internal bool LockFingers;

    /// <summary>Both hands may hold it at once.</summary>
    internal bool IsMultiGrab;

    /// <summary>The holding joint acts about the pickup's origin, and the grip search measures to the grip itself.</summary>
    internal bool IsSelfPivot;

    internal float LinearSpring = 3000;
    internal float LinearDamper = 15;
    internal float AngularSpring = 300;
    internal float AngularDamper = 5;
    internal float LinearSpringMultiplier = 1;
    internal float LinearDamperMultiplier = 1;
    internal float AngularSpringMultiplier = 1;
    internal float AngularDamperMultiplier = 1;

    /// <summary>The other hand's detector may offer it while it is held.</summary>
    internal bool RegrabAllowed = true;

    /// <summary>A heavier grip wins the search from farther away.</summary>
    internal float Weight = 1;

    /// <summary>The last step of every grab.</summary>
    public event Action? OnGrab;

    public event Action? OnUngrab;

    /// <summary>Default: the nearest pickup on or above this entity.</summary>
    public Pickup Pickup
    {
        get => field ??= GetInParents<Pickup>(includeInactive: true)!;
        set;
    }

    public HandsGrabber? GrabberLeft { get; private set; }

    public HandsGrabber? GrabberRight { get; private set; }

    public bool IsGrabbedLeft => GrabberLeft is not null;

    public bool IsGrabbedRight => GrabberRight is not null;

    public bool IsGrabbed => IsGrabbedLeft || IsGrabbedRight;

    /// <summary>The hand that holds it; the left one when both do.</summary>
    public HandType HandType => IsGrabbedLeft ? HandType.Left : IsGrabbedRight ? HandType.Right : HandType.None;

    public JointDrive DriveLinear => new(LinearSpring * LinearSpringMultiplier, LinearDamper * LinearDamperMultiplier);

    public JointDrive DriveAngular => new(AngularSpring * AngularSpringMultiplier, AngularDamper * AngularDamperMultiplier);

    /// <summary>The world pose at which that hand's attach point would hold it.</summary>
    public abstract Pose GetGrabPoint(HandType hand, Transform attachPoint);

    /// <summary>Its score for a hand at <paramref name="from"/>; lower is better.</summary>
    public abstract float GetDistanceSquared(HandType hand, Transform from);

    /// <summary>The collider that stands for this grip, if one does.</summary>
    public virtual Collider? GetCollider() => null;

    public bool IsGrabbedBy(HandType hand) => hand == HandType.Left ? IsGrabbedLeft : IsGrabbedRight;

    /// <summary>For the grabber alone.</summary>
    public void Grab(HandType hand, HandsGrabber grabber)
    {
        SetGrabber(hand, grabber);
        Pickup.OnGrab();
    }

    /// <summary>For the grabber alone.</summary>
    public void Drop(HandType hand)
    {
        SetGrabber(hand, null);
        Pickup.OnDrop();
    }

    public void OnEndGrab() => OnGrab?.Invoke();

    public void OnEndUngrab() => OnUngrab?.Invoke();

    /// <summary>Lets the hand keep its own heading about the grip's up axis.</summary>
    protected Vector3 FlattenedForward(Transform attachPoint) =>
        Transform.TransformDirection(Transform.InverseTransformDirection(attachPoint.Forward) with { Y = 0 });

    protected static Vector3 UpFor(Transform attachPoint, Vector3 up, bool allowUpsideDown) =>
        allowUpsideDown && Vector3.Dot(up, attachPoint.Up) < 0 ? -up : up;

    protected override void OnDisable()
    {
        GrabberLeft?.Drop(HandType.Left);
        GrabberRight?.Drop(HandType.Right);
    }

    private void SetGrabber(HandType hand, HandsGrabber? grabber)
    {
        if (hand == HandType.Left)
            GrabberLeft = grabber;
        else
            GrabberRight = grabber;
    }
}
