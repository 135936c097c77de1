/*
 * Moves the money for the shop's cells and the sell counter, and tells the shop's tabs when to
 * glow. Buy takes an advert or savings, and both ways end in one local function that plays the
 * effects and calls the buyer back. Sell credits the price and picks its effects by it. The glow
 * is worked out at the start and again after a cell is bought, from the rewards of past days and
 * the items already unlocked.
 */
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Checkpoint.Salaries;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Services.Ads;
using GateDuty.Game.Voice;

namespace GateDuty.Game.Shell.Shopping;

/// <summary>Takes and pays the money of every purchase and sale, and plays their effects.</summary>
internal sealed class Shop : Service<Shop>
{
    internal Sound? BuySound;
    internal ParticleSystem? BuyEffect;
    internal Sound? SellSound;
    internal ParticleSystem? SellEffect;

    /// <summary>For selling something that is worth nothing.</summary>
    internal Sound? DestroySound;

    internal ParticleSystem? DestroyEffect;
    internal ShopCellCounter[] ShopCellCounters = [];

    /// <summary>Nothing at all happens when the savings fall short or the advert is not watched.</summary>
    /// <param name="rewarded">It costs an advert instead of money.</param>
    public static void Buy(ShopItem item, Transform origin, bool rewarded, string placement, Action onPurchased)
    {
        if (rewarded)
        {
            // The outcome arrives through the callback, so Buy may return before anything has been
            // purchased.
            AdsService.Instance.ShowRewardedAd(placement, Complete);
        }
        else if (SalaryService.Instance.Savings >= item.BuyPrice)
        {
            // Savings equal to the price are enough. A price of -5 is spent as 0, so that a free
            // item cannot pay the buyer.
            SalaryService.Instance.SpendSavings(Math.Max(item.BuyPrice, 0), $"shop_{item.Name}");
            Complete(isPaid: true);
        }

        void Complete(bool isPaid)
        {
            if (!isPaid)
                return;

            SpawnParticles(origin);
            onPurchased();
        }
    }

    public static bool Sell(ShopItem item, Transform origin)
    {
        SalaryService.Instance.EarnSavings(item.SellPrice, "shop_sellman");
        // Prices are whole numbers, so 1 is the least that counts as a sale; 0 gets the destroy
        // effects.
        if (item.SellPrice >= 1)
            Play(Instance.SellSound, Instance.SellEffect, origin);
        else
            Play(Instance.DestroySound, Instance.DestroyEffect, origin);
        VoiceLinePrompter.Existing?.InvokeCustomPlayerActionVoiceLine("Shop sell");
        return true;
    }

    public static void SpawnParticles(Transform origin) => Play(Instance.BuySound, Instance.BuyEffect, origin);

    /// <summary>Lights the tabs that hold a reward of an earlier day which has not been claimed.</summary>
    public void CheckForUnclaimedItems()
    {
        var days = DayService.Instance;
        // On the first day there are no earlier rewards, and the tabs are left as they are.
        if (days.CurrentDayIndex == 0)
            return;

        // The current day's own reward is left out: at index 2 the entries 0 and 1 count, which
        // agrees with when a cell lets its reward be claimed.
        var earned = days.GameConfigDefinition.DayEntries
            .Take(days.CurrentDayIndex)
            .Select(entry => entry.ItemToUnlock)
            .ToHashSet();
        foreach (var counter in ShopCellCounters)
        {
            if (counter.Cells.Any(cell => HoldsUnclaimed(cell, earned)))
                counter.HighlightButton();
            else
                counter.DisableHighlightForButton();
        }
    }

    protected override void Start() => CheckForUnclaimedItems();

    /// <summary>
    /// Judges a cell by its first slot and that item's first tag. A cell with no items, no id or no
    /// tags holds nothing to claim.
    /// </summary>
    private static bool HoldsUnclaimed(ShopCellMulti cell, HashSet<ItemTag> earned) =>
        cell.Items is [var slot, ..]
        && slot.Item.Pickup.Id is { Tags: [var tag, ..] } id
        && earned.Contains(tag)
        && !ItemUnlockService.Instance.IsUnlocked(id.Get());

    private static void Play(Sound? sound, ParticleSystem? effect, Transform origin)
    {
        if (sound is not null)
            AudioManager.Instance.PlaySound(sound, origin.Position);
        // The effect's entity may be inactive, so it is activated before it is played. A missing
        // sound or effect is passed over.
        effect?.Entity.SetActive(true);
        effect?.PlayAt(origin.Position);
    }
}
