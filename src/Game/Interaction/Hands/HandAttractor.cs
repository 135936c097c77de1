/*
 * Carries one item at a time from where it lies to the hand, then passes it to the grabber. A
 * flight starts from the grab button or a direct call, and Update advances it until it arrives or
 * its grip is lost. Both endings go through EndFlight, which clears the flight's state and gives
 * the body its physics back.
 */
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Sockets;
using GateDuty.Game.Phone.Aiming;
using GateDuty.Game.Phone.Hud;

namespace GateDuty.Game.Interaction.Hands;

/// <summary>Flies an item into the hand and grabs it there: the grab of aimed play, and how rewards are handed over.</summary>
internal sealed class HandAttractor : Component
{
    /// <summary>The point that the item's grip flies to.</summary>
    internal required Transform Hand;

    internal HandType HandType = HandType.Right;

    /// <summary>Metres a second, over the distance at the start.</summary>
    internal float TransitionSpeed = 2;

    internal Sound? AttractionSound;

    private Pickup? _pickup;
    private GripBase? _currentMainGrip;
    /// <summary>
    /// The item's pose at the start; every step blends from here, not from the last frame.
    /// </summary>
    private Pose _start;
    private float _progress;
    private float _speed;
    /// <summary>
    /// The body's own kinematic flag, kept while the flight overrides it.
    /// </summary>
    private bool _wasKinematic;

    public bool IsInTransition => _pickup is not null;

    private static HandsGrabber Grabber => HandsGrabber.Instance;

    /// <summary>Starts a flight, letting go of any item that is on its way.</summary>
    /// <param name="drop">Empties the right hand first.</param>
    public void AttractRight(Pickup pickup, bool drop)
    {
        if (drop)
            Grabber.Drop(HandType.Right);
        // Must come before the new item is stored, since it clears the flight's fields and
        // restores the old body from _wasKinematic.
        if (_pickup is not null)
            Abandon(_pickup);

        _pickup = pickup;
        pickup.IsInAttraction = true;
        _start = pickup.Transform.Pose;
        // Progress per second: 2 m/s over 4 m gives 0.5, so the flight takes two seconds at a
        // multiplier of 1.
        _speed = TransitionSpeed / Vector3.Distance(_start.Position, Hand.Position);

        HandsAnimator.Existing?.SetTargetTransforms(HandTransformType.Grab, HandType.Right);
        if (pickup.NeedPreanimateLeftHand)
            HandsAnimator.Existing?.SetTargetTransforms(HandTransformType.Grab, HandType.Left);
        pickup.HideOutline();
        if (AttractionSound is not null)
            AudioManager.Existing?.PlaySound(AttractionSound, Transform);

        // Read afterwards: an item that leaves a socket now was kinematic only for the socket's sake.
        Grabber.BeginGrabAttractor(pickup);
        // Must be stored before Update first makes the body kinematic, or EndFlight would restore
        // the wrong value.
        _wasKinematic = pickup.RigidbodyRoot.IsKinematic;
    }

    protected override void OnEnable() => MobileInput.Existing?.OnGrabPressed += GrabHovered;

    protected override void OnDisable() => MobileInput.Existing?.OnGrabPressed -= GrabHovered;

    protected override void Update()
    {
        if (_pickup is not { } pickup)
            return;

        // Chosen once per flight, so the item does not switch grips on the way.
        _currentMainGrip ??= pickup is { GrabMainGrip: true, MainGrip: { } main }
            ? main
            : pickup.GetNearestGrip(Transform.Position);
        if (!pickup.Exists() || _currentMainGrip is not { IsActiveAndEnabled: true } grip)
        {
            Abandon(pickup);
            return;
        }

        // In flight it would otherwise scatter whatever lies beside it.
        (pickup.RigidbodyRoot.IsKinematic, pickup.RigidbodyRoot.DetectCollisions) = (true, false);
        _progress = Maths.Clamp01(_progress + _speed * pickup.AttractionSpeedMultiplier * Time.Delta);
        if (_progress < 1)
            Carry(pickup, grip);
        else
            Arrive(pickup, grip);
    }

    private void GrabHovered()
    {
        if (GroundItemsSpawner.Existing?.HoveredPickup is { WatchAdToPickup: true })
            return;

        // A full right hand empties both hands, and the same press then goes on to whatever is
        // hovered.
        if (Grabber.IsGrabbedRight)
        {
            Grabber.Drop(HandType.Left);
            Grabber.Drop(HandType.Right);
        }

        var (hovered, client) = (HoverService.Instance.HoveredInteractable, HoverService.Instance.HoveredItemClient);
        // A garment on a client is pulled off at once, without a flight.
        if (hovered is IGarmentHandle garment && client is not null)
            garment.PullOff(client, HandType);
        else if (hovered is Pickup pickup && CanTake(pickup) && client is not { DisableInteraction: true })
            AttractRight(pickup, drop: false);
    }

    /// <summary>
    /// A grip within the right hand's touch takes precedence over aiming, and an item in the left
    /// hand is not pulled out of it.
    /// </summary>
    private bool CanTake(Pickup pickup) =>
        !IsInTransition
        && !Grabber.Right.GripDetector.IsHover
        && !Grabber.IsGrabbedRight
        && Grabber.GrabbedGripLeft?.Pickup != pickup
        && pickup.Get<Socketable>() is not { IsHeldFast: true };

    private void Carry(Pickup pickup, GripBase grip)
    {
        // Worked out anew each frame, because the hand may move: the pose of the item that would
        // put its grip on the hand.
        var target = Hand.Pose * grip.GetGrabPoint(HandType, Hand).Inverted * pickup.Transform.Pose;
        // Squaring makes the item start slowly and speed up: at half progress it has covered a
        // quarter of the way.
        pickup.RigidbodyRoot.Transform.Pose = Pose.Lerp(_start, target, _progress * _progress);
    }

    private void Arrive(Pickup pickup, GripBase grip)
    {
        // Goes first, so that the grabber receives a body with its own kinematic flag and with
        // collisions on.
        EndFlight(pickup);

        // The hand may have pulled a garment off a client in the meantime.
        Grabber.Drop(HandType, HandTransformType.None);
        Grabber.Grab(grip, HandType);
    }

    private void Abandon(Pickup pickup)
    {
        EndFlight(pickup);
        pickup.Get<Socketable>().OrNull()?.UnmakeCollidersTrigger();
        // A hand that holds something keeps its pose; the left one is reset only if this item had
        // it animated in advance.
        if (!Grabber.IsGrabbedRight)
            HandsAnimator.Existing?.ResetTransforms(HandType.Right);
        if (pickup.NeedPreanimateLeftHand && !Grabber.IsGrabbedLeft)
            HandsAnimator.Existing?.ResetTransforms(HandType.Left);
    }

    private void EndFlight(Pickup pickup)
    {
        (_pickup, _currentMainGrip, _progress) = (null, null, 0);
        pickup.IsInAttraction = false;
        // The body may be gone with its item; the flight's fields are already cleared by then.
        if (pickup.RigidbodyRoot.OrNull() is not { } body)
            return;

        (body.IsKinematic, body.DetectCollisions) = (_wasKinematic, true);
        // Leaves no speed from the flight in the body.
        body.Velocity = body.AngularVelocity = Vector3.Zero;
    }
}
