using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Phone.Hud;

namespace GateDuty.Game.Client.Clothes;

// What the player does to the clothes: aiming at them, pulling them off and putting them on.
internal sealed partial class ClothesController
{
    internal ClothContainer[] ClothContainers = [];

    /// <summary>Metres a second at which a hand that is holding the body tears a garment off.</summary>
    internal float BreakVelocity = 10;

    /// <summary>Euler angles that turn a garment as it comes off.</summary>
    internal Vector3 RotationOffset;

    private (Vector3 Position, Vector3 Velocity) _leftHand;
    private (Vector3 Position, Vector3 Velocity) _rightHand;

    /// <summary>The garment that is previewed for the part of the body under the aim.</summary>
    public Cloth? LastHoveredCloth { get => field.OrNull(); private set; }

    private static Cloth? HeldCloth => HandsGrabber.Existing?.GrabbedGripRight?.Pickup.Get<Cloth>();

    /// <summary>Pulls the outermost garment on a bone into the hand, if nothing is worn over it.</summary>
    /// <param name="isContinuous">The hand is holding the body already, and has to tug.</param>
    public void ProcessGrab(string boneName, HandType hand, bool isContinuous)
    {
        var speed = (hand == HandType.Left ? _leftHand : _rightHand).Velocity.Length();
        if (isContinuous && speed < BreakVelocity || !GetHighestCloth(boneName, out var cloth) || !CanComeOff(cloth))
            return;

        var root = ClientConfig.Ragdoll.RootBone.Transform.Pose;
        if (isContinuous)
            HandsGrabber.Instance.Drop(hand);
        cloth.Transform.Pose = root with { Rotation = Quaternion.Euler(RotationOffset) * root.Rotation };
        cloth.Undress(immediately: false, unparent: true);
        HandsGrabber.Instance.Grab(cloth.Pickup.Grips.Find(grip => grip.Name == boneName), hand);
    }

    protected override void Start()
    {
        foreach (var container in ClothContainers)
        {
            container.OnOutlineShow += OnOutlineShow;
            container.OnOutlineHide += OnOutlineHide;
        }

        MobileInput.Existing?.OnAttachPressed += OnAttachButton;
    }

    protected override void Update()
    {
        if (HandsGrabber.Existing is not { } hands || Time.Delta <= 0)
            return;

        Follow(ref _leftHand, hands.HandGoalLeft.Position);
        Follow(ref _rightHand, hands.HandGoalRight.Position);

        static void Follow(ref (Vector3 Position, Vector3 Velocity) hand, Vector3 now) =>
            hand = (now, (now - hand.Position) / Time.Delta);
    }

    protected override void OnDestroy()
    {
        foreach (var container in ClothContainers)
        {
            container.OnOutlineShow -= OnOutlineShow;
            container.OnOutlineHide -= OnOutlineHide;
        }

        MobileInput.Existing?.OnAttachPressed -= OnAttachButton;
        LastHoveredCloth?.HideOutline();
    }

    private bool CanComeOff(Cloth cloth) =>
        !cloth.IsBusy && (!ClientConfig.GrabbedByBothHands || cloth.CanGrabByBothHands) && CheckCanWear(cloth, out _);

    private void OnOutlineShow(ClothContainer container)
    {
        if (ClientConfig.DisableInteraction)
            return;

        LastHoveredCloth = HeldCloth ?? LastHoveredCloth;
        if (LastHoveredCloth is null && GetHighestCloth(container.BoneName, out var worn))
            LastHoveredCloth = worn;
        LastHoveredCloth?.ShowOutline(ClientConfig);
    }

    private void OnOutlineHide(ClothContainer container)
    {
        LastHoveredCloth?.HideOutline();
        LastHoveredCloth = null;
    }

    private void OnAttachButton()
    {
        if (LastHoveredCloth is not null && !ClientConfig.DisableInteraction)
            HeldCloth?.Dress(ClientConfig, force: false, immediately: false);
    }
}
