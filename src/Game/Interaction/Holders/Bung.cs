using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Tools;

namespace GateDuty.Game.Interaction.Holders;

/// <summary>A plug that comes off only while its owner is held, and snaps back when it is let go of near its seat.</summary>
internal sealed class Bung : Interactable
{
    /// <summary>What it plugs.</summary>
    internal required Pickup RootPickup;

    internal required Pickup Pickup;

    /// <summary>Its seat.</summary>
    internal required Transform AttachPoint;

    /// <summary>Metres.</summary>
    internal required float AttachDistance;

    internal required Outline Outline;

    /// <summary>What a hand finds it by.</summary>
    internal required Collider Trigger;

    /// <summary>Solid, and off while it is seated.</summary>
    internal required Collider Collider;

    private bool _rootIsGragget;

    /// <summary>It came off its seat or went back on.</summary>
    public event Action? Moved;

    public bool InUnconect { get; private set; }

    protected override void OnInteract()
    {
    }

    protected override void OnEnable()
    {
        RootPickup.MainGrip?.OnGrab += OnRootGrabbed;
        RootPickup.MainGrip?.OnUngrab += OnRootReleased;
        Pickup.MainGrip?.OnGrab += PullOff;
        Pickup.MainGrip?.OnUngrab += OnReleased;
    }

    protected override void OnDisable()
    {
        RootPickup.MainGrip?.OnGrab -= OnRootGrabbed;
        RootPickup.MainGrip?.OnUngrab -= OnRootReleased;
        Pickup.MainGrip?.OnGrab -= PullOff;
        Pickup.MainGrip?.OnUngrab -= OnReleased;
    }

    protected override void Start() => OnRootReleased();

    private void OnRootGrabbed() => SetRootHeld(true);

    /// <summary>A change of hands is a grab and then a release, after which the root is still held.</summary>
    private void OnRootReleased() => SetRootHeld(RootPickup.CheckIsGrabbed());

    private void SetRootHeld(bool isHeld)
    {
        _rootIsGragget = isHeld;
        Pickup.Enabled = Outline.Enabled = Trigger.Enabled = isHeld || InUnconect;
    }

    private void PullOff()
    {
        Transform.SetParent(null);
        Collider.Enabled = true;
        Pickup.MakeDynamic();
        if (!InUnconect)
            Moved?.Invoke();

        InUnconect = true;
    }

    private void OnReleased()
    {
        var isNearSeat = Vector3.Distance(Transform.Position, AttachPoint.Position) < AttachDistance;
        Pickup.IsAttractable = !isNearSeat || Pickup.CheckIsGrabbed();
        if (Pickup.IsAttractable)
            return;

        Pickup.Rigidbody.IsKinematic = true;
        Pickup.Rigidbody.Interpolation = Interpolation.None;
        Transform.SetParent(AttachPoint);
        Transform.LocalPose = Pose.Identity;
        Collider.Enabled = InUnconect = false;
        Trigger.Enabled = _rootIsGragget;
        Moved?.Invoke();
    }
}
