/*
 * Gathers accessories and pocket items into arrays of belongings, offers their preparation as
 * separate actions, and passes their templates to a spawner in Build.
 */
using GateDuty.Content.Headset;
using GateDuty.Game.Client.Clothes;
using GateDuty.Game.Interaction.Sockets;

namespace GateDuty.Content.Items.Accessories;

/// <summary>What people carry on their persons.</summary>
internal static class Possessions
{
    public static readonly Belonging[] Worn =
    [
        .. new[] { Hats.All, Headphones.All, Eyewear.All, Masks.All, Jewellery.All }
            .SelectMany(accessories => accessories)
            .Select(accessory => accessory.ToBelonging()),
    ];

    /// <summary>
    /// Kept as an array because enumerating PocketItems.All creates new belongings each time; this
    /// way Preparations and Build deal with the same ones.
    /// </summary>
    public static readonly Belonging[] Pocketed = [.. PocketItems.All];
    public static readonly Belonging StewardsHat = Hats.Pillbox.ToBelonging();
    public static readonly Belonging PoliceCap = Hats.Police.ToBelonging();

    /// <summary>
    /// Nothing is prepared here: the caller gets one action per belonging and decides when to run
    /// it.
    /// </summary>
    public static IEnumerable<Action> Preparations => Worn.Concat(Pocketed).Select(belonging => (Action)belonging.Prepare);

    public static void Build() => new Entity("Pocket Props").Add(new PocketPropsSpawner
    {
        ItemTemplates = [.. Worn.Concat(Pocketed).Select(belonging => belonging.Template)],
        StewardessHat = StewardsHat.Template,
        SpawnChance = 4,
        FillsFlapPockets = HeadsetRig.IsWorn,
        RareCategories = [SocketCategory.Mask, SocketCategory.Earrings, SocketCategory.Ring, SocketCategory.Watch],
    }).Sort();
}
