/*
 * Sells one item from the shop wall and afterwards works as its dispenser. Awake fills the slots
 * with copies, and OnEnable opens or closes the cell by what is unlocked. A press goes to the
 * shop, which calls back once it is paid; the cell then opens, hands over its copy and stores the
 * unlock. Update refills empty slots and replaces copies that have been carried off. The open
 * state decides whether the waiting copies can be picked up.
 */
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Tweening;
using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Interaction.Buttons;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Services.Configuration;

namespace GateDuty.Game.Shell.Shopping;

/// <summary>A cell of the shop wall. Bought once, it stays open and puts out a fresh copy for each that is taken.</summary>
internal sealed partial class ShopCellMulti : Component
{
    private const float SecondsBeforeAttract = 0.25f;

    internal required UIButton Button;

    /// <summary>Shown while it is closed.</summary>
    internal Renderer[] Blockers = [];

    /// <summary>Active while it is closed.</summary>
    internal required Entity BlockerCollider;

    internal required Label PriceLabel;
    internal bool WaitBeforeAttract = true;

    /// <summary>Enabled where hovering does not start adverts.</summary>
    internal MeshRenderer[] RenderersOfClosedShop = [];

    internal ShopCellPreview[] Items = [];

    /// <summary>The slot whose item is sold and unlocked.</summary>
    internal int MainItemIndex;

    /// <summary>Metres from the cell beyond which a copy counts as taken.</summary>
    internal float RespawnDistance = 0.5f;

    /// <summary>Copies kept alive for each slot.</summary>
    internal int RespawnItemCount = 5;

    /// <summary>
    /// Remembered because OnEnable sets the open state afresh, and a quiet unlock is not in the
    /// unlock service.
    /// </summary>
    private bool _isRented;

    public event Action? Purchased;

    public bool IsOpened { get; private set; }

    public string ItemName => Items.Length > 0 ? Main.Template.Name : "";

    private static bool UsesRewardedHover => HexwellConfig.RemoteConfig.UseRewardedHover;

    /// <summary>
    /// Its price and id are read from the template's prototype, because the copies lose their
    /// ShopItem when they are spawned.
    /// </summary>
    private ShopCellPreview Main => Items[MainItemIndex];

    private bool IsUnlocked => Items.Length > 0 && ItemUnlockService.Instance.IsUnlocked(Main.Item.Pickup.GetId());

    /// <summary>
    /// Opens only; a cell that is already open is not closed when its item is not unlocked.
    /// </summary>
    public void TryToOpen()
    {
        if (IsUnlocked)
            SetOpen(true);
    }

    /// <summary>Opens it for the life of the scene, storing nothing.</summary>
    public void UnlockItemQuietly()
    {
        _isRented = true;
        SetOpen(true);
    }

    /// <summary>
    /// The copies come out disabled here, as the cell is not open yet. OnEnable follows and
    /// switches them to the right state.
    /// </summary>
    protected override void Awake() => FillEmptySlots();

    protected override void OnEnable()
    {
        Button.Press += OnPress;
        if (Items.Length > 0)
            PriceLabel.Text = Main.Item.BuyPrice <= 0 ? "Free" : $"${Main.Item.BuyPrice}";
        if (Rewarded)
            ShowAsRewarded();
        SetOpen(_isRented || IsUnlocked);
    }

    protected override void Start()
    {
        if (!UsesRewardedHover)
            Array.ForEach(RenderersOfClosedShop, renderer => renderer.Enabled = true);
        if (Items.Length == 0)
            return;

        _containerRest = Items[0].Container.LocalPose;
        if (Rewarded && Main.Item.Pickup.Id is { } id)
            UpdateRewardedButton(id);
    }

    protected override void Update()
    {
        // Comes before the replacing, which relies on a copy in each slot.
        FillEmptySlots();
        // With a count of 1 or less, carrying a copy off brings no new one; the slot is refilled
        // only once its copy is gone.
        if (RespawnItemCount > 1)
            ReplaceTakenCopies();
        if (Rewarded && Items.Length > 0)
            UpdateHover();
    }

    protected override void OnDisable() => Button.Press -= OnPress;

    private void FillEmptySlots()
    {
        foreach (var slot in Items)
        {
            if (slot.Instance is null)
                slot.Spawn(canBeTaken: IsOpened);
        }
    }

    private void ReplaceTakenCopies()
    {
        foreach (var slot in Items)
        {
            if (Vector3.Distance(slot.Instance!.Transform.Position, Transform.Position) <= RespawnDistance)
                continue;

            slot.Spawn(canBeTaken: IsOpened);
            // The queue includes the copy that waits in the slot. With a count of 5, the sixth in
            // the queue pushes out the first.
            if (slot.Queue.Count > RespawnItemCount)
                slot.DiscardOldest();
        }
    }

    private void OnPress(UIButton button)
    {
        if (IsOpened || Items.Length == 0)
            return;

        // Released whether or not the purchase goes through, so that the button can be pressed
        // again after a refusal.
        button.UnPress();
        Shop.Buy(Main.Item, Transform, Rewarded, Main.AdPlacement, OnPurchased);
    }

    /// <summary>
    /// The order matters. Opening enables the waiting copy, which the hand-over requires, and the
    /// unlock is stored before the tabs are checked, or this tab would go on glowing for a reward
    /// just claimed.
    /// </summary>
    private void OnPurchased()
    {
        EndHoverAtOnce();
        SetOpen(true);
        if (WaitBeforeAttract)
            Tween.DelayedCall(SecondsBeforeAttract, HandOver).InRealTime().For(this);
        else
            HandOver();
        ItemUnlockService.Instance.Unlock(Main.Item.Pickup.GetId());
        Shop.Instance.CheckForUnclaimedItems();
        Purchased?.Invoke();
    }

    private void HandOver()
    {
        // Looked up when the hand-over happens, since the copy may have changed or been disabled
        // during the wait.
        if (Main.Instance is { IsActiveAndEnabled: true } copy)
            HandsGrabber.Instance.Attractor.AttractRight(copy, drop: true);
    }

    private void SetOpen(bool isOpen)
    {
        IsOpened = isOpen;
        BlockerCollider.SetActive(!isOpen);
        foreach (var blocker in Blockers)
            (blocker.Enabled, blocker.Transform.LocalScale) = (!isOpen, isOpen ? Vector3.Zero : Vector3.One);
        // Reaches only the copy that each slot holds now; those replaced earlier keep their own
        // state.
        foreach (var slot in Items)
            slot.Instance?.Enabled = isOpen;
    }
}
