/*
 * Turns the item in the player's right hand into an offer, and the offer into money. Each frame
 * Update looks for a priced item while the player stands in the area and faces the counter, and
 * swaps the offer when the answer changes. The hovered item is the state that the button, the
 * outline and the mobile controls go by. Sell can come from the counter's button, a price panel or
 * the mobile input, and it clears the offer before it pays.
 */
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Ui;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Buttons;
using GateDuty.Game.Interaction.Common;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Phone.Hud;
using GateDuty.Game.Phone.Money;

namespace GateDuty.Game.Shell.Shopping.Selling;

/// <summary>The sell counter. It makes an offer for whatever priced item is held towards it from the selling area.</summary>
internal sealed class Seller : Service<Seller>
{
    private const string PlayerTag = "Player";
    private const float OutlineWidth = 7;

    internal required TriggerEnterListener SellingArea;

    /// <summary>The least cosine between the aim and the direction of <see cref="SellDotPoint"/>.</summary>
    internal float DotAngleToHover = 0.5f;

    internal SellerPricePanel[] Panels = [];
    internal required CabinMan CabinMan;
    internal required Outline SellerOutline;

    /// <summary>The point to face, from which the money flies.</summary>
    internal required Transform SellDotPoint;

    internal required UIButton UiButton;
    internal required Label HoverText;
    internal Color DefaultColor = Color.White;
    internal Color HoverColor = new(0, 1, 0);

    /// <summary>Whole fades a second.</summary>
    internal float OutlineAnimationSpeed = 7;

    private ShopItem? _hoveredItem;
    private float _outlineProgress;
    /// <summary>
    /// Set and cleared by the trigger events of the area, so between them Update relies on the last
    /// crossing.
    /// </summary>
    private bool _sellAreaEntered;

    public bool CanSellSomething => _hoveredItem is not null;

    public void Sell()
    {
        if (_hoveredItem.OrNull() is not { } item)
            return;

        // First of all, so that a second press in the same frame finds nothing to sell.
        WithdrawOffer();
        // Paid while the item still exists, because the effects are played at its transform.
        Shop.Sell(item, item.Transform);
        TakeAway(item);
        CabinMan.Sell();
        MoneyUIService.Instance.ToMoneyCounterFromWorld(SellDotPoint.Position, item.SellPrice);
    }

    protected override void Awake()
    {
        UiButton.OnPress += Sell;
        UiButton.Entity.SetActive(false);
        SellingArea.TriggerEntered += other => OnAreaCrossed(other, isInside: true);
        SellingArea.TriggerExited += other => OnAreaCrossed(other, isInside: false);
    }

    protected override void Start()
    {
        MobileInput.Existing?.OnSellPressed += Sell;
        MobileCanvasController.Existing?.CanSellSomething = () => CanSellSomething;
    }

    protected override void Update()
    {
        // The outline and the button follow the offer as the last frame left it, since the hand is
        // looked at after them.
        AnimateOutline();
        UiButton.Entity.SetActive(CanSellSomething);
        // Leaving the area, looking away or emptying the right hand all give null here, which
        // withdraws the offer below.
        var item = _sellAreaEntered && IsFaced() ? HandsGrabber.Instance.GrabbedGripRight?.Pickup.Get<ShopItem>() : null;
        if (item == _hoveredItem)
            return;

        // The old offer goes first, so that its panel is free again when the new item looks for
        // one.
        WithdrawOffer();
        if (item is not null)
            Offer(item);
    }

    protected override void OnDisable()
    {
        WithdrawOffer();
        // Forgotten here, so that an old entry cannot bring up offers once the counter is enabled
        // again.
        _sellAreaEntered = false;
    }

    protected override void OnDestroy() => MobileInput.Existing?.OnSellPressed -= Sell;

    /// <summary>
    /// Freezes the item and switches off its grips before the hand lets go, so that it neither
    /// falls nor can be gripped again on its way out.
    /// </summary>
    private static void TakeAway(ShopItem item)
    {
        var pickup = item.Pickup;
        (pickup.Rigidbody.IsKinematic, pickup.Enabled) = (true, false);
        foreach (var grip in pickup.Grips)
            grip.GetCollider()?.Enabled = false;
        HandsGrabber.Instance.Drop(HandType.Right);
        item.Entity.Destroy();
    }

    private bool IsFaced()
    {
        var eye = MobileInput.Existing?.ScreenOrigin ?? Camera.Main!.Transform;
        // Both vectors have length 1, so the dot product is the cosine of the angle between them.
        // The default 0.5 stands for 60 degrees: an aim 45 degrees off gives 0.71 and passes, one
        // 75 degrees off gives 0.26 and does not.
        return Vector3.Dot((SellDotPoint.Position - eye.Position).Normalized, eye.Forward) > DotAngleToHover;
    }

    private void OnAreaCrossed(Collider other, bool isInside)
    {
        if (other.Entity.Tag != PlayerTag)
            return;

        _sellAreaEntered = isInside;
        if (!isInside)
            WithdrawOffer();
    }

    private void Offer(ShopItem item)
    {
        _hoveredItem = item;
        // With every panel busy the item stays on offer and can be sold, but without a price, a
        // wake-up or a change of colour.
        if (Array.Find(Panels, panel => !panel.IsBusy) is not { } free)
            return;

        free.Setup(item);
        free.Entity.SetActive(true);
        CabinMan.WakeUp();
        HoverText.Color = HoverColor;
    }

    private void WithdrawOffer()
    {
        if (_hoveredItem is not { } item)
            return;

        (_hoveredItem, HoverText.Color) = (null, DefaultColor);
        // Nothing records which panel the item was given, so they are all asked.
        foreach (var panel in Panels)
        {
            if (!panel.IsItem(item))
                continue;

            panel.Unsetup();
            panel.Entity.SetActive(false);
        }
    }

    private void AnimateOutline()
    {
        SellerOutline.Width = OutlineWidth * Maths.SmoothStep(_outlineProgress);
        SellerOutline.Enabled = _outlineProgress > 0;
        // At 7 fades a second the outline takes about 0.14 seconds to come or go. Its width is
        // eased, while the progress itself is linear and stays between 0 and 1.
        _outlineProgress = Maths.MoveTowards(_outlineProgress, CanSellSomething ? 1 : 0, OutlineAnimationSpeed * Time.Delta);
    }
}
