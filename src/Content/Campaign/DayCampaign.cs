using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Items;
using static GateDuty.Game.Checkpoint.Items.ItemTag;
using static GateDuty.Game.Checkpoint.Rules.BaggageInspectionRuleType;

namespace GateDuty.Content.Campaign;

/// <summary>The authored days, each with something new to look for, and the template of the days after them.</summary>
internal static class DayCampaign
{
    private static readonly ItemTag[] Toys =
    [
        ItemBananaPeal, ItemEgg, ItemBat, ItemDart, ItemShocker, ItemGrenade, ItemBeehive,
        ItemPigeon, ItemNailGun, ItemVoodooDoll, ItemAk47, ItemFlamethrower, ItemBoxingGloves, ItemCream, ItemMagicBall,
    ];

    private static readonly DayDefinition First = new()
    {
        AmountOfClientToCompleteDay = 2,
        BagMaxWeight = 15,
        Constraints = [Guns, Explosives],
        BagItemAmountRange = (10, 12),
        ItemPossibilities =
            [new(Guns, 1), new(Explosives, 1), new(Clothing, 3), new(Food, 2), new(Liquids, 1), new(Hats, 1), new(Glasses, 1)],
        PocketItemAmountRange = (1, 1),
        PocketItemPossibilities = [new(Guns, 40)],
        AvailableTools = [ItemMetalDetector],
        GroundItemAmountRange = (0, 1),
    };

    private static readonly DayDefinition Second = new()
    {
        AmountOfClientToCompleteDay = 3,
        BagMaxWeight = 12,
        Constraints = [Weapons, Liquids],
        BagItemAmountRange = (11, 15),
        ItemPossibilities = [new(Weapons, 1), new(Clothing, 2), new(Other, 6)],
        PocketItemAmountRange = (1, 2),
        PocketItemPossibilities = [new(Weapons, 15), new(Liquids, 15), new(Food, 15)],
        AvailableTools = [ItemMetalDetector, ItemXRayTablet],
        GroundItemAmountRange = (1, 3),
        GroundItems = [ItemBananaPeal, ItemEgg, ItemCream],
    };

    private static readonly DayDefinition Third = Second with
    {
        BagMaxWeight = 11,
        Constraints = [Pets, Guns, Drunk],
        ItemPossibilities = [new(Pets, 1), new(Liquids, 2), new(Other, 7)],
        PocketItemPossibilities = [new(Guns, 15), new(Liquids, 30), new(Cigarettes, 15)],
        AvailableTools = [.. Second.AvailableTools, ItemBreathalyzer, ItemHealPistol],
        GroundItems = [ItemBananaPeal, ItemEgg, ItemBat, ItemPolaroid, ItemMagicBall],
        DrunkChance = 45,
    };

    private static readonly DayDefinition Fourth = Third with
    {
        AmountOfClientToCompleteDay = 4,
        BagMaxWeight = 10,
        Constraints = [Food, Poison, DirtyClothing],
        ItemPossibilities = [new(Food, 1), new(Clothing, 1), new(Other, 7)],
        PocketItemAmountRange = (1, 3),
        PocketItemPossibilities = [new(Food, 30), new(Cigarettes, 15), new(Weapons, 15)],
        AvailableTools = [.. Third.AvailableTools, ItemSponge, ItemWaterGun],
        GroundItemAmountRange = (2, 4),
        GroundItems = [ItemEgg, ItemBat, ItemDart, ItemShocker, ItemJetpack, ItemCream, ItemBoxingGloves],
        DrunkChance = 10,
    };

    private static readonly DayDefinition Fifth = Fourth with
    {
        Constraints = [Drugs, Batteries, Hats, Fever],
        ItemPossibilities = [new(Drugs, 1), new(Headphones, 1), new(Other, 8)],
        PocketItemPossibilities = [new(Drugs, 30), new(Cigarettes, 15), new(Food, 15)],
        AvailableTools = [.. Fourth.AvailableTools, ItemThermometer],
        GroundItems = Toys,
        FeverChance = 45,
    };

    private static readonly DayDefinition Endless = new()
    {
        AmountOfClientToCompleteDay = 5,
        Constraints =
        [
            Explosives, Liquids, Food, Guns, Weapons, Pets, Poison, StoneTablet, Batteries, Glasses, Hats, FaceCovers, Drugs,
            Headphones, Cigarettes, Fever, Drunk, DirtyClothing, Flies, Hair, Tattoo,
        ],
        BagItemAmountRange = (9, 13),
        ItemPossibilities = [new(Other, 1)],
        PocketItemPossibilities =
            [new(Guns, 15), new(Weapons, 15), new(Liquids, 15), new(Food, 15), new(Drugs, 15), new(Cigarettes, 15)],
        AvailableTools = [.. Fifth.AvailableTools, ItemHairClippers, ItemRazor, ItemTatooRemover],
        GroundItemAmountRange = (2, 6),
        GroundItems = [.. Toys, ItemPolaroid, ItemJetpack, ItemHairGrowSpray],
        DrunkChance = 30,
        FeverChance = 30,
    };

    public static readonly GameConfigDefinition Config = new(
        [
            new(First, ItemBananaPeal),
            new(Second),
            new(Third, ItemBat, IsSpecialItem: true),
            new(Fourth, ItemEgg),
            new(Fifth, ItemShocker, IsSpecialItem: true),
        ],
        Endless);
}
