/*
 * Lists the tools for the desk and the items for the floor, each as a tag with its template. On
 * the desk a tool's position in the list is its place, so inserting one shifts all that follow,
 * and the list must not outgrow the places. ToolsArea leaves a desk tool tagged None standing from
 * the start, and hides the others behind a ghost. On the floor a tag is not a unique key: ItemDart
 * stands for two templates.
 */
using GateDuty.Content.Items.Instruments;
using GateDuty.Content.Items.Toys;
using GateDuty.Content.Items.Toys.Weapons;
using GateDuty.Game.Checkpoint.Items;

namespace GateDuty.Content.Checkpoint;

/// <summary>Which template stands for which tool. The days of the campaign say when each is there.</summary>
internal static class ToolRegistry
{
    /// <summary>
    /// Pitched by a quarter turn to lie flat, then swung round on the desk. Both angles must stay
    /// above Desk: static fields are filled in written order, and a later one would still be zero
    /// when the list reads it.
    /// </summary>
    private static readonly Vector3 OnItsBack = new(90, 50, 0);
    /// <summary>
    /// Rolled by a quarter turn, for tools with a grip that would not lie flat on their backs.
    /// </summary>
    private static readonly Vector3 OnItsSide = new(0, -80, -90);

    /// <summary>In the order of the desk's places: the near row from the left, then the far row.</summary>
    public static readonly DeskTool[] Desk =
    [
        new(ItemTag.None, Stamps.Approve),
        new(ItemTag.None, Stamps.Reject),
        new(ItemTag.ItemSponge, Washing.BathSponge, new Vector3(90, 60, 0)),
        new(ItemTag.ItemBreathalyzer, Meters.BreathTester, new Vector3(58, 0, 0)),
        new(ItemTag.ItemHairClippers, Clippers.Electric, OnItsBack),
        new(ItemTag.ItemRazor, Clippers.Razor, OnItsBack, IsLocked: true),
        new(ItemTag.ItemWaterGun, Washing.WaterPistol, OnItsSide, IsLocked: true),
        new(ItemTag.ItemThermometer, Meters.InfraredThermometer, OnItsSide),
        new(ItemTag.ItemMetalDetector, Meters.Wand, OnItsBack),
        new(ItemTag.ItemXRayTablet, XRayTablet.Tablet, new Vector3(90, 0, 0)),
        new(ItemTag.ItemHealPistol, RayGuns.Healer, OnItsSide),
        new(ItemTag.ItemTatooRemover, RayGuns.Laser, OnItsSide),
    ];

    /// <summary>What may be found on the floor.</summary>
    public static readonly GroundItem[] Floor =
    [
        new(ItemTag.ItemEgg, Eggs.Single),
        new(ItemTag.ItemDart, Dart.Template),
        new(ItemTag.ItemBoxingGloves, BoxingGlove.Template),
        new(ItemTag.ItemBeehive, Hive.Template),
        new(ItemTag.ItemMagicBall, FortuneBall.Template),
        new(ItemTag.ItemCream, WhippedCream.Template),
        new(ItemTag.ItemBat, BaseballBat.Template),
        new(ItemTag.ItemBananaPeal, Bananas.Peel),
        new(ItemTag.ItemPigeon, Pigeons.Feral),
        new(ItemTag.ItemShocker, Shockers.StunGun),
        new(ItemTag.ItemGrenade, Grenades.Pineapple),
        new(ItemTag.ItemNailGun, Guns.Nailer),
        new(ItemTag.ItemVoodooDoll, VoodooDolls.Doll),
        new(ItemTag.ItemAk47, Guns.Rifle),
        new(ItemTag.ItemFlamethrower, Flamethrowers.Torch),
        new(ItemTag.None, Knives.Carver),
        new(ItemTag.ItemPolaroid, Photography.InstantCamera),
        new(ItemTag.ItemJetpack, Jetpacks.Twin),
        new(ItemTag.ItemHairGrowSpray, Washing.HairGrowSpray),
        new(ItemTag.ItemDart, Syringes.Booster),
    ];
}
