using GateDuty.Game.Interaction.Sockets;
using GateDuty.Game.Shell.Shopping;

namespace GateDuty.Content.Items.Accessories;

/// <summary>An item that a passenger has in a socket, and that the seller buys.</summary>
internal sealed class Belonging
{
    private readonly Lazy<Item> _item;

    /// <param name="describe">Not called until the item is first needed.</param>
    public Belonging(string name, int price, Func<Item> describe)
    {
        _item = new(describe);
        Template = new(name, root =>
        {
            var pickup = _item.Value.AddTo(root);
            root.Add(new ShopItem { BuyPrice = 2 * price, SellPrice = price });

            // It is not swept off the floor while its owner lies there.
            var socketable = root.Require<Socketable>();
            socketable.OnAttach += () => pickup.IsAutoRespawnable = false;
            socketable.OnUnattach += () => pickup.IsAutoRespawnable = true;
        });
    }

    public Template<Socketable> Template { get; }

    /// <summary>Does the slow part of making the first one, on any thread.</summary>
    public void Prepare() => _ = _item.Value.Fit;
}
