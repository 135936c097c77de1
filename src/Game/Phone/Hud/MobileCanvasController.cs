/*
 * Polls the hovered object, the hands and the interactor each frame and switches the buttons of
 * MobileInput to match. UpdateMainSlot picks one button for the main slot through ActivateButton,
 * while UpdateItemButtons handles the buttons for the held item, which can show side by side.
 * MobileInput raises the presses; this class only controls what is visible and pressable.
 * Separately, SetUIActivity sets the goal towards which Update fades the whole HUD.
 */
using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Buttons;
using GateDuty.Game.Interaction.Common;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Phone.Aiming;
using GateDuty.Game.Phone.Using;

namespace GateDuty.Game.Phone.Hud;

/// <summary>Decides, every frame, which of the HUD's buttons show and which can be pressed.</summary>
internal sealed class MobileCanvasController : Service<MobileCanvasController>
{
    /// <summary>
    /// Alpha per second: a full fade takes a fifteenth of a second, or four frames at 60 a second.
    /// </summary>
    private const float FadesPerSecond = 15;
    private const float PulseSeconds = 1.95f;

    /// <summary>
    /// The buttons that exclude one another. Attach and Give are left out because UpdateItemButtons
    /// switches them by its own conditions.
    /// </summary>
    private static readonly ButtonType[] MainSlot =
        [ButtonType.Grab, ButtonType.UnGrab, ButtonType.Press, ButtonType.Open, ButtonType.Drop, ButtonType.Ad];

    /// <summary>Only fades the HUD.</summary>
    internal bool UseLiteVersion;

    internal required Label LevelText;
    internal required CanvasGroup MainGroup;

    /// <summary>
    /// Must change only together with the buttons' active state, since ActivateButton skips its
    /// work when the type is unchanged.
    /// </summary>
    private ButtonType _currentActiveButton = ButtonType.None;
    private bool _uiVisible;

    public enum ButtonType
    {
        None = -1,
        Grab,
        UnGrab,
        Attach,
        Press,
        Open,
        Give,
        Drop,
        Ad,
    }

    /// <summary>Whether the held ticket may be handed over now; supplied by ticket giving.</summary>
    public Func<bool>? TicketGivingAvailable { get; set; }

    /// <summary>Whether the held item may be sold now; supplied by the seller.</summary>
    public Func<bool>? CanSellSomething { get; set; }

    private static MobileInput Input => MobileInput.Instance;

    private static HandsGrabber Hands => HandsGrabber.Instance;

    /// <summary>Stops or resumes taking presses at once, and fades to match.</summary>
    public void SetUIActivity(bool activity) => _uiVisible = MainGroup.Interactable = activity;

    /// <summary>
    /// The index counts from zero, so index 2 reads "Day 3"; without a day service it reads "Day
    /// 1".
    /// </summary>
    public void UpdateLevelText() => LevelText.Text = $"Day {(DayService.Existing?.CurrentDayIndex ?? 0) + 1}";

    /// <summary>Shows this button alone in the main slot.</summary>
    public void ActivateButton(ButtonType type)
    {
        if (type == _currentActiveButton)
            return;

        _currentActiveButton = type;
        // Hides the whole slot rather than just the previous button, so the first call also clears
        // whatever the scene left active.
        foreach (var other in MainSlot)
            ButtonOf(other)?.Entity.SetActive(false);
        ButtonOf(type)?.Entity.SetActive(true);
    }

    protected override void Start()
    {
        if (!UseLiteVersion)
        {
            UpdateLevelText();
            Input.WatchAdPressButton.Transform.DOLoopedPulse(PulseSeconds);
            Input.WatchAdInteractButton.Transform.DOLoopedPulse(PulseSeconds);
        }

        SetUIActivity(true);
    }

    protected override void Update()
    {
        if (!UseLiteVersion)
        {
            UpdateMainSlot();
            UpdateItemButtons();
        }

        MainGroup.Alpha = Maths.MoveTowards(MainGroup.Alpha, _uiVisible ? 1 : 0, FadesPerSecond * Time.Delta);
    }

    /// <summary>
    /// Null for None and Give, which ActivateButton treats as nothing to show.
    /// </summary>
    private static Button? ButtonOf(ButtonType type) => type switch
    {
        ButtonType.Grab => Input.GrabButton,
        ButtonType.UnGrab => Input.UngrabButton,
        ButtonType.Attach => Input.AttachButton,
        ButtonType.Press => Input.PressButton,
        ButtonType.Open => Input.OpenButton,
        ButtonType.Drop => Input.DropButton,
        ButtonType.Ad => Input.WatchAdPressButton,
        _ => null,
    };

    /// <summary>
    /// True in two cases: a socket accepts the held object and does not demand manual attaching, or
    /// the right hand holds a garment that the hovered client can put on.
    /// </summary>
    private static bool IsAttachable() =>
        SocketsIntersector.Instance is { CanAttachGrabbedObject: true, MustBeAttachedManually: false }
        || Hands.GrabbedGripRight?.Pickup.Get<IWearable>() is { } garment
        && HoverService.Instance.HoveredItemClient is { DisableInteraction: false } client
        && garment.CanBePutOn(client);

    private void UpdateMainSlot()
    {
        var hovered = HoverService.Instance.HoveredInteractable;
        var canGrab = Hands.CanGrabHoveredItem();
        // Tells the spawner which floor item is hovered, or null; InfoButtonSystem reads it to
        // choose between the advert and grab icons.
        GroundItemsSpawner.Existing?.HoveredPickup = hovered is Pickup { IsGroundItem: true } floorItem ? floorItem : null;
        Input.GrabButton.Interactable = canGrab;
        // The order matters: a rewarded button must be caught before the general UIButton case, or
        // it would show Press. With empty hands and nothing to grab, Grab still shows but is not
        // pressable; Drop needs a full hand and nothing grabbable.
        ActivateButton(hovered switch
        {
            UIButton { IsRewardedButton: true } or Pickup { IsGroundItem: true, WatchAdToPickup: true } => ButtonType.Ad,
            { InteractableType: InteractableType.UIButton } => ButtonType.Press,
            { InteractableType: InteractableType.Case } => ButtonType.Open,
            _ when canGrab || !(Hands.IsGrabbedLeft || Hands.IsGrabbedRight) => ButtonType.Grab,
            _ => ButtonType.Drop,
        });
    }

    private void UpdateItemButtons()
    {
        var interactor = Interactor.Instance;
        // An unset callback counts as no.
        var canGive = TicketGivingAvailable?.Invoke() ?? false;
        var canSell = CanSellSomething?.Invoke() ?? false;
        var canAttach = IsAttachable();
        // Giving, selling and attaching push out the use buttons. When it is free, exactly one of
        // the advert, interact and disengage buttons shows, the advert coming first.
        var isUseSlotFree = !canGive && !canSell && !canAttach;
        var needsAdvert = interactor.NeedToWatchAdToUse;

        Input.ThrowButton.Interactable = Hands.IsGrabbedRight;
        Input.InteractButton.Interactable = interactor.CanInteract;
        Input.GiveButton.Entity.SetActive(canGive);
        Input.SellButton.Entity.SetActive(canSell);
        // Giving hides attaching, but selling does not, so Sell and Attach can show together.
        Input.AttachButton.Entity.SetActive(canAttach && !canGive);
        Input.WatchAdInteractButton.Entity.SetActive(isUseSlotFree && needsAdvert);
        Input.InteractButton.Entity.SetActive(isUseSlotFree && !needsAdvert && !interactor.CanDisengage);
        Input.DisengageButton.Entity.SetActive(isUseSlotFree && !needsAdvert && interactor.CanDisengage);
    }
}
