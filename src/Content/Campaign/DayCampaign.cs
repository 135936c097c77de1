/*
 * Holds fifteen hand-made days and the endless template, and lists them in a single game
 * configuration. From the third day on, a day is a copy of the one before it with some properties
 * replaced, so whatever a day doesn't mention carries over from the last day that set it. A change
 * to one day can therefore reach many later ones, and the endless template too, which borrows its
 * tools and ground items from the fifteenth. Static fields are initialised from top to bottom, so
 * a day has to stay below the day it copies.
 */
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Items;
using static GateDuty.Game.Checkpoint.Items.ItemTag;
using static GateDuty.Game.Checkpoint.Rules.BaggageInspectionRuleType;

namespace GateDuty.Content.Campaign;

/// <summary>The authored days, each with something new to look for, and the template of the days after them.</summary>
internal static class DayCampaign
{
    /// <summary>
    /// Fifteen items that the fifth day scatters as they are and the sixth extends. This has to
    /// stay above both, since they read it while they are being initialised.
    /// </summary>
    private static readonly ItemTag[] Toys =
    [
        ItemBananaPeal, ItemEgg, ItemBat, ItemDart, ItemShocker, ItemGrenade, ItemBeehive,
        ItemPigeon, ItemNailGun, ItemVoodooDoll, ItemAk47, ItemFlamethrower, ItemBoxingGloves, ItemCream, ItemMagicBall,
    ];

    /// <summary>
    /// Stands apart from the chain: the second day starts afresh, so changes here affect no other
    /// day. Both forbidden kinds are also among the bag's possible items, which gives the rules
    /// something to catch.
    /// </summary>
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

    /// <summary>
    /// The root of the chain. Its four clients last until the eighth day asks for five, and its bag
    /// range of 11 to 15 until the seventh lowers it. A property added here reaches all the days up
    /// to the fifteenth unless one of them replaces it.
    /// </summary>
    private static readonly DayDefinition Second = new()
    {
        AmountOfClientToCompleteDay = 4,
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

    /// <summary>
    /// Tools pile up because the previous list is spread into the new one: two on the second day,
    /// four here. Writing a plain list would take the earlier tools away. Ground items are replaced
    /// outright instead, which is why the cream is gone. The Drunk rule arrives together with its
    /// breathalyzer and a raised chance of drunks.
    /// </summary>
    private static readonly DayDefinition Third = Second with
    {
        BagMaxWeight = 11,
        Constraints = [Pets, Guns, Drunk],
        ItemPossibilities = [new(Pets, 1), new(Liquids, 2), new(Other, 7)],
        PocketItemPossibilities = [new(Guns, 15), new(Liquids, 30), new(Cigarettes, 15)],
        AvailableTools = [.. Second.AvailableTools, ItemBreathalyzer, ItemHealPistol],
        GroundItems = [ItemBananaPeal, ItemEgg, ItemBat, ItemPolaroid, ItemMagicBall],
        DrunkChance = 60,
    };

    /// <summary>
    /// The chance of drunks has to be lowered by hand, or the third day's 60 would carry on without
    /// the Drunk rule. The 10 set here then holds until the tenth day. The pocket range of 1 to 3
    /// is not replaced again before the fifteenth.
    /// </summary>
    private static readonly DayDefinition Fourth = Third with
    {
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

    /// <summary>
    /// The weight limit isn't mentioned, so it remains the fourth day's 10, as do the chance of
    /// drunks and the 2 to 4 ground items. Fever follows the pattern of the third day: rule, tool
    /// and raised chance come together.
    /// </summary>
    private static readonly DayDefinition Fifth = Fourth with
    {
        Constraints = [Drugs, Batteries, Hats, Fever],
        ItemPossibilities = [new(Drugs, 1), new(Headphones, 1), new(Other, 8)],
        PocketItemPossibilities = [new(Drugs, 30), new(Cigarettes, 15), new(Food, 15)],
        AvailableTools = [.. Fourth.AvailableTools, ItemThermometer],
        GroundItems = Toys,
        FeverChance = 60,
    };

    /// <summary>
    /// Brings no new tool, so the fifth day's seven carry over. Fever drops to 10 now that its rule
    /// is gone. The two extras make 17 kinds of ground item.
    /// </summary>
    private static readonly DayDefinition Sixth = Fifth with
    {
        BagMaxWeight = 12,
        Constraints = [Cigarettes, Pets, Flies],
        ItemPossibilities = [new(Cigarettes, 1), new(Food, 2), new(Other, 7)],
        PocketItemPossibilities = [new(Cigarettes, 30), new(Pets, 15), new(Food, 15)],
        GroundItems = [.. Toys, ItemPolaroid, ItemJetpack],
        FeverChance = 10,
    };

    /// <summary>
    /// The Hair rule and the clippers come on the same day, which makes eight tools. The bag range
    /// set here, 10 to 14, holds up to the fifteenth day.
    /// </summary>
    private static readonly DayDefinition Seventh = Sixth with
    {
        BagMaxWeight = 13,
        Constraints = [Weapons, Headphones, Hair],
        BagItemAmountRange = (10, 14),
        ItemPossibilities = [new(Headphones, 1), new(Clothing, 2), new(Other, 7)],
        PocketItemPossibilities = [new(Weapons, 25), new(Headphones, 15), new(Liquids, 15)],
        AvailableTools = [.. Sixth.AvailableTools, ItemHairClippers],
    };

    /// <summary>Nobody needs treating, but the cases are full of stone.</summary>
    private static readonly DayDefinition Eighth = Seventh with
    {
        AmountOfClientToCompleteDay = 5,
        BagMaxWeight = 9,
        Constraints = [StoneTablet, Explosives, Poison],
        ItemPossibilities = [new(StoneTablet, 2), new(Misc, 2), new(Other, 7)],
        PocketItemPossibilities = [new(StoneTablet, 25), new(Explosives, 15), new(Cigarettes, 15)],
        GroundItems = [.. Seventh.GroundItems, ItemHairGrowSpray],
    };

    /// <summary>
    /// The eighth day's five clients and limit of 9 were meant for that day alone, so both are set
    /// back here. Tattoo comes with its remover, the ninth tool. The 18 kinds of ground item stay
    /// as the eighth day left them.
    /// </summary>
    private static readonly DayDefinition Ninth = Eighth with
    {
        AmountOfClientToCompleteDay = 4,
        BagMaxWeight = 12,
        Constraints = [Guns, Drugs, Tattoo],
        ItemPossibilities = [new(Guns, 1), new(Clothing, 2), new(Other, 7)],
        PocketItemPossibilities = [new(Guns, 20), new(Drugs, 20), new(Cigarettes, 15)],
        AvailableTools = [.. Eighth.AvailableTools, ItemTatooRemover],
    };

    /// <summary>Carnival: half of the queue has been celebrating.</summary>
    private static readonly DayDefinition Tenth = Ninth with
    {
        BagMaxWeight = 11,
        Constraints = [FaceCovers, Liquids, Explosives, Drunk],
        ItemPossibilities = [new(FaceCovers, 1), new(Liquids, 1), new(Hats, 1), new(Other, 7)],
        PocketItemPossibilities = [new(Liquids, 25), new(FaceCovers, 15), new(Food, 15)],
        DrunkChance = 60,
    };

    /// <summary>
    /// Swaps the two conditions: drunks go back to 10 as fever goes up to 60. Of the authored days,
    /// none has both at 60, and a new day copied from this one has to lower the fever itself.
    /// </summary>
    private static readonly DayDefinition Eleventh = Tenth with
    {
        BagMaxWeight = 10,
        Constraints = [Glasses, Batteries, Food, Fever],
        ItemPossibilities = [new(Glasses, 1), new(Batteries, 1), new(Other, 8)],
        PocketItemPossibilities = [new(Batteries, 20), new(Glasses, 15), new(Food, 15)],
        DrunkChance = 10,
        FeverChance = 60,
    };

    /// <summary>The day to get rich on: the seller pays best for jewellery.</summary>
    private static readonly DayDefinition Twelfth = Eleventh with
    {
        AmountOfClientToCompleteDay = 5,
        Constraints = [Accessories, StoneTablet, Guns],
        ItemPossibilities = [new(Accessories, 2), new(Clothing, 2), new(Other, 7)],
        PocketItemPossibilities = [new(Accessories, 35), new(Guns, 15), new(Cigarettes, 15)],
        GroundItemAmountRange = (2, 5),
        FeverChance = 10,
    };

    /// <summary>
    /// Undoes the twelfth day's five clients, but keeps its 2 to 5 ground items and the weight
    /// limit of 10 that the eleventh set. Hair is back in the rules for the first time since the
    /// seventh day, and the razor joins the clippers as the tenth and last tool.
    /// </summary>
    private static readonly DayDefinition Thirteenth = Twelfth with
    {
        AmountOfClientToCompleteDay = 4,
        Constraints = [Hats, FaceCovers, Pets, Hair],
        ItemPossibilities = [new(Pets, 1), new(Hats, 1), new(Other, 8)],
        PocketItemPossibilities = [new(Pets, 30), new(Weapons, 15), new(Food, 15)],
        AvailableTools = [.. Twelfth.AvailableTools, ItemRazor],
    };

    /// <summary>Laundry day.</summary>
    private static readonly DayDefinition Fourteenth = Thirteenth with
    {
        BagMaxWeight = 9,
        Constraints = [Clothing, Poison, Cigarettes, DirtyClothing],
        ItemPossibilities = [new(Clothing, 2), new(Liquids, 1), new(Other, 7)],
        PocketItemPossibilities = [new(Clothing, 20), new(Cigarettes, 20), new(Liquids, 15)],
    };

    /// <summary>High alert: as many rules as the board holds, each of four passengers checked against them all.</summary>
    private static readonly DayDefinition Fifteenth = Fourteenth with
    {
        BagMaxWeight = 8,
        Constraints = [Guns, Weapons, Explosives, Drugs, Tattoo],
        ItemPossibilities = [new(Explosives, 1), new(Clothing, 2), new(Other, 8)],
        PocketItemPossibilities = [new(Guns, 15), new(Weapons, 15), new(Drugs, 15), new(Food, 15)],
        GroundItemAmountRange = (3, 6),
    };

    /// <summary>Two of these rules are drawn a day; if both are conditions to treat, five passengers take too long.</summary>
    private static readonly DayDefinition Endless = new()
    {
        AmountOfClientToCompleteDay = 4,
        Constraints =
        [
            Explosives, Liquids, Food, Guns, Weapons, Pets, Poison, StoneTablet, Batteries, Glasses, Hats, FaceCovers, Drugs,
            Headphones, Cigarettes, Accessories, Clothing, Fever, Drunk, DirtyClothing, Flies, Hair, Tattoo,
        ],
        BagItemAmountRange = (9, 13),
        ItemPossibilities = [new(Other, 1)],
        PocketItemPossibilities =
            [new(Guns, 15), new(Weapons, 15), new(Liquids, 15), new(Food, 15), new(Drugs, 15), new(Cigarettes, 15)],
        AvailableTools = Fifteenth.AvailableTools,
        GroundItemAmountRange = (2, 6),
        GroundItems = Fifteenth.GroundItems,
        DrunkChance = 30,
        FeverChance = 30,
    };

    /// <summary>
    /// Has to stay below all the days, since it takes their values at the moment it is initialised;
    /// placed above them it would collect nulls. The second and thirteenth days name no item, and
    /// the item is marked special on days 3, 5, 9, 12 and 15.
    /// </summary>
    public static readonly GameConfigDefinition Config = new(
        [
            new(First, ItemBananaPeal),
            new(Second),
            new(Third, ItemBat, IsSpecialItem: true),
            new(Fourth, ItemEgg),
            new(Fifth, ItemShocker, IsSpecialItem: true),
            new(Sixth, ItemCream),
            new(Seventh, ItemHairGrowSpray),
            new(Eighth, ItemMagicBall),
            new(Ninth, ItemBeehive, IsSpecialItem: true),
            new(Tenth, ItemBoxingGloves),
            new(Eleventh, ItemPolaroid),
            new(Twelfth, ItemNailGun, IsSpecialItem: true),
            new(Thirteenth),
            new(Fourteenth, ItemGrenade),
            new(Fifteenth, ItemAk47, IsSpecialItem: true),
        ],
        Endless);
}
