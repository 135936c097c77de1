namespace GateDuty.Game.Checkpoint.Rules;

/// <summary>What a day can prohibit: kinds of item, and conditions of a client.</summary>
internal enum BaggageInspectionRuleType
{
    Explosives,
    Liquids,
    Food,
    Clothing,
    Guns,
    Weapons,
    Pets,
    Fever,
    FaceCovers,
    Poison,
    StoneTablet,
    Batteries,
    DirtyClothing,
    Flies,
    Glasses,
    Hats,
    Misc,
    Accessories,
    Drugs,
    Headphones,

    /// <summary>An item without a tag; in a day's possibilities, any prop at all.</summary>
    Other,
    Unused,
    Cigarettes,
    Hair,
    Tattoo,
    Drunk,
}
