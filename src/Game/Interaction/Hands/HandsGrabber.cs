using GateDuty.Engine.Physics;
using GateDuty.Game.Client.Ragdolls;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Phone.Aiming;
using GateDuty.Game.Phone.Hud;

namespace GateDuty.Game.Interaction.Hands;

/// <summary>Owns both hands. Every grab goes through <see cref="Grab"/> and every release through <see cref="Drop"/>.</summary>
internal sealed class HandsGrabber : Service<HandsGrabber>
{
    private const float HeldMass = 1;
    private const float GrabPenaltySeconds = 0.5f;
    private const float SolidAgainSeconds = 0.2f;
    private const float DropImpulse = 1.5f;

    internal required HandsTargeterBase HandsTargeter;
    internal required HandRig Left;
    internal required HandRig Right;
    internal HandAttractor Attractor = null!;
    internal Sound? GrabSound;

    /// <summary>What pulls each physical hand to its controller.</summary>
    internal required JointDrive HandsLinearDrive;
    internal required JointDrive HandsAngularDrive;

    private readonly Dictionary<Rigidbody, (float Mass, Interpolation Interpolation)> _ownSettings = [];
    private GrabbingHand? _left;
    private GrabbingHand? _right;
    private float _lastDropTime;

    /// <summary>An item starts flying to the right hand.</summary>
    public event Action<Pickup>? OnBeginGrabAttractor;

    /// <summary>With the grip that was asked for, before anything is held.</summary>
    public event Action<GripBase, HandType>? OnBeginGrab;

    /// <summary>With the grip that was taken.</summary>
    public event Action<GripBase, HandType>? OnEndGrab;

    /// <summary>The joint is free already, but the hand still names the grip.</summary>
    public event Action<GripBase, HandType>? OnEndUngrab;

    public GripBase? GrabbedGripLeft => _left?.Grip;

    public GripBase? GrabbedGripRight => _right?.Grip;

    public bool IsGrabbedLeft => GrabbedGripLeft is not null;

    public bool IsGrabbedRight => GrabbedGripRight is not null;

    public Transform HandGoalLeft => HandsTargeter.HandGoalDefault(HandType.Left);

    public Transform HandGoalRight => HandsTargeter.HandGoalDefault(HandType.Right);

    public Transform ControllerLeft => Left.Controller;

    public Transform ControllerRight => Right.Controller;

    public HandRig RigOf(HandType hand) => hand == HandType.Left ? Left : Right;

    public GripBase? GrabbedGrip(HandType hand) => hand == HandType.Left ? GrabbedGripLeft : GrabbedGripRight;

    public ConfigurableJoint GripJoint(HandType hand) => HandOf(hand).GripJoint;

    /// <summary>Where the input wants the held item to be.</summary>
    public Transform ControllerAttachPoint(HandType hand) => GripJoint(hand).Transform;

    /// <summary>Takes a grip. The hand must be free, or hold this very grip.</summary>
    public void Grab(GripBase? grip, HandType handType, bool playSound = true)
    {
        if (grip is not { IsActiveAndEnabled: true })
            return;

        OnBeginGrab?.Invoke(grip, handType);
        if (grip.Pickup is { GrabMainGrip: true, MainGrip: { } mainGrip } && !grip.Pickup.CheckIsGrabbed())
            grip = mainGrip;

        var (hand, pickup, root) = (HandOf(handType), grip.Pickup, grip.Pickup.RigidbodyRoot);
        var poseBefore = hand.Connect(grip);
        _ownSettings.TryAdd(root, (root.Mass, root.Interpolation));
        root.Mass = HeldMass;
        Hold(hand, grip, playSound);

        // Back to where it was, so that the joint and not a jump brings it into the hand.
        if (!pickup.KeepsParent)
            pickup.Transform.SetParent(RigOf(handType).HandCollider);
        pickup.Rigidbody.Transform.Pose = poseBefore;
        Simulation.Current.SyncTransforms();
        hand.Pull();

        OnEndGrab?.Invoke(grip, handType);
        grip.OnEndGrab();
    }

    /// <summary>Lets go, and sends the hand to <paramref name="handTransform"/>.</summary>
    public void Drop(HandType handType, HandTransformType handTransform = HandTransformType.Default)
    {
        if (GrabbedGrip(handType) is not { } grip || !grip.IsGrabbedBy(handType))
            return;

        var (hand, pickup) = (HandOf(handType), grip.Pickup);
        var root = hand.GripJoint.ConnectedBody ?? pickup.RigidbodyRoot;
        hand.GripJoint.ConnectedBody = null;
        if (!pickup.KeepsParent)
            pickup.Transform.SetParent(null);
        pickup.Rigidbody.IsKinematic = false;
        RestoreSettings(root);
        grip.Drop(handType);
        grip.OnEndUngrab();
        OnEndUngrab?.Invoke(grip, handType);

        // A handler may have put something else into this hand.
        if (hand.Grip is { } next && next.IsGrabbedBy(handType))
            return;

        Free(hand);
        HandsAnimator.Existing?.SetTargetTransforms(handTransform, hand.Type);
        if (hand.Type == HandType.Right)
            _lastDropTime = Time.SinceSceneLoad;
    }

    /// <summary>Lines the held item up with the hand again, as after a change of size.</summary>
    public void Regrab(HandType hand) => Grab(GrabbedGrip(hand), hand, playSound: false);

    /// <summary>Holds with the grip's own drives.</summary>
    public void UpdateGrip(GripBase grip, HandType hand) => HandOf(hand).Pull(grip.DriveLinear, grip.DriveAngular);

    /// <summary>Frees (true) or locks the grip joint's linear X, Y, Z and angular X, Y, Z, in that order.</summary>
    public void ChangeHandAngularityState(HandType hand, bool[] states)
    {
        if (states.Length < 6)
        {
            Log.Warning($"Failed to change angularity of {hand} hand (states.Length ={states.Length}");
            return;
        }

        var joint = GripJoint(hand);
        joint.LinearMotion = new JointAxes(Motion(0), Motion(1), Motion(2));
        joint.AngularMotion = new JointAxes(Motion(3), Motion(4), Motion(5));

        JointMotion Motion(int axis) => states[axis] ? JointMotion.Free : JointMotion.Locked;
    }

    /// <summary>A tracked left hand closes on whatever it touches.</summary>
    public void OnGrabLeft() => GrabByTouch(HandType.Left, HandType.Right);

    /// <summary>A tracked right hand closes on whatever it touches.</summary>
    public void OnGrabRight() => GrabByTouch(HandType.Right, HandType.Left);

    /// <summary>Whether the item under the aim may be taken now.</summary>
    public bool CanGrabHoveredItem()
    {
        if (HoverService.Existing is not { HoveredInteractable: { } hovered } hover || !HasNotGrabPenalty())
            return false;

        var client = hover.HoveredItemClient;
        var isTakeable = hovered is IGarmentHandle garment ? client is not null && garment.HasGarment(client) : hovered is Pickup;
        return isTakeable && (client is null || client.CloseToPlayer() && !client.DisableInteraction);
    }

    /// <summary>Makes the mass that a held body has just been given the one that it keeps after the drop.</summary>
    public void CorrectOwnMass(Rigidbody root)
    {
        if (_ownSettings.TryGetValue(root, out var own))
            (_ownSettings[root], root.Mass) = (own with { Mass = root.Mass }, HeldMass);
    }

    public bool HasNotGrabPenalty() => _lastDropTime + GrabPenaltySeconds < Time.SinceSceneLoad;

    public void BeginGrabAttractor(Pickup pickup) => OnBeginGrabAttractor?.Invoke(pickup);

    protected override void Awake()
    {
        Left.GripDetector.Entity.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        Right.GripDetector.Entity.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
    }

    protected override void Start()
    {
        _left ??= Build(HandType.Left);
        _right ??= Build(HandType.Right);
        MobileInput.Existing?.OnDropPressed += DropAlongAim;
    }

    protected override void OnDestroy()
    {
        MobileInput.Existing?.OnDropPressed -= DropAlongAim;
        foreach (var hand in new[] { _left, _right })
        {
            hand?.GripJoint.Entity.Destroy();
            hand?.DestroyGoal();
        }
    }

    /// <summary>Builds the hand early for a caller whose first frame comes before the grabber's.</summary>
    private GrabbingHand HandOf(HandType hand) =>
        hand == HandType.Left ? _left ??= Build(hand) : _right ??= Build(HandType.Right);

    private GrabbingHand Build(HandType hand) =>
        new(hand, RigOf(hand), HandsTargeter.HandGoalDefault(hand), HandsLinearDrive, HandsAngularDrive);

    private void Hold(GrabbingHand hand, GripBase grip, bool playSound)
    {
        hand.Grip = grip;
        HandsTargeter.TargetHand(hand.Type, hand.Goal!);
        grip.Grab(hand.Type, this);
        if (hand.Type == HandType.Right)
            HandsAnimator.Existing?.SetTargetTransforms(HandTransformType.Grab, HandType.Right);
        if (playSound && GrabSound is not null)
            AudioManager.Existing?.PlaySound(GrabSound, RigOf(hand.Type).HandCollider);
        hand.Solidifying?.Stop();
        hand.SetSolid(false);
    }

    private void Free(GrabbingHand hand)
    {
        hand.Grip = null;
        HandsTargeter.UntargetHand(hand.Type);
        hand.DestroyGoal();
        hand.Solidifying = Run(Solidify(hand));
    }

    private static IEnumerable<Wait> Solidify(GrabbingHand hand)
    {
        yield return Wait.Seconds(SolidAgainSeconds);
        hand.SetSolid(true);
    }

    private void RestoreSettings(Rigidbody root)
    {
        if (_ownSettings.Remove(root, out var own))
            (root.Mass, root.Interpolation) = own;
    }

    private void GrabByTouch(HandType hand, HandType otherHand)
    {
        if (GrabbedGrip(hand) is not null)
        {
            Log.Warning($"Already grabbed something by the {(hand == HandType.Left ? "left" : "right")} hand!");
            return;
        }

        var grip = RigOf(hand).GripDetector.GripHover;
        Grab(grip, hand);
        if (grip is { IsMultiGrab: false } && GrabbedGrip(otherHand) == grip)
            Drop(otherHand);
    }

    private void DropAlongAim()
    {
        GrabbedGripRight?.Pickup.Rigidbody.AddForce(MobileInput.Instance.ScreenOrigin.Forward * DropImpulse, ForceMode.Impulse);
        Drop(HandType.Right);
    }
}
