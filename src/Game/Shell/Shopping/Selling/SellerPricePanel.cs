/*
 * Shows the price of one offered item and keeps itself placed on it. The seller sets it up and
 * activates it for an offer, then clears and hides it when the offer ends. LateUpdate moves it, so
 * that it follows where the item got to in this frame's Update.
 */
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Ui;
using GateDuty.Game.Interaction.Buttons;

namespace GateDuty.Game.Shell.Shopping.Selling;

/// <summary>Floats with an item that is on offer, its +Z to the camera, and says what it fetches.</summary>
internal sealed class SellerPricePanel : Component
{
    internal required Label PriceLabel;
    internal required UIButton UiButton;

    private ShopItem? _currentItem;

    public bool IsBusy => _currentItem.Exists();

    public bool IsItem(ShopItem item) => _currentItem == item;

    public void Setup(ShopItem item) => (_currentItem, PriceLabel.Text) = (item, $"+${item.SellPrice}");

    public void Unsetup() => _currentItem = null;

    /// <summary>
    /// Sells what the seller has on offer at that moment; the panel's own item is not passed on.
    /// </summary>
    protected override void Awake() => UiButton.OnPress += () => Seller.Instance.Sell();

    protected override void LateUpdate()
    {
        if (_currentItem.OrNull() is not { } item || Camera.Main is not { } camera)
            return;

        Transform.Position = item.Transform.Position;
        Transform.LookAt(camera.Transform.Position);
    }
}
