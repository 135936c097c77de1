using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Game.Shell.Shopping;

/// <summary>What an item costs and fetches. One without it cannot be sold.</summary>
internal sealed class ShopItem : Component
{
    /// <summary>0 or less is free.</summary>
    internal int BuyPrice;

    internal int SellPrice;

    public Pickup Pickup => Require<Pickup>();
}
