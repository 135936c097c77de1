using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Checkpoint.Rules;

namespace GateDuty.Game.Checkpoint.Days;

/// <summary>Everything that varies from one day to the next.</summary>
internal sealed record DayDefinition
{
    private const int EndlessConstraintCount = 2;

    /// <summary>Kilograms. A case that weighs more is overweight.</summary>
    public int BagMaxWeight { get; set; }

    /// <summary>The number of tickets that ends the day.</summary>
    public int AmountOfClientToCompleteDay { get; set; }

    /// <summary>What is prohibited, in the order that the rules are listed.</summary>
    public BaggageInspectionRuleType[] Constraints { get; set; } = [];

    /// <summary>Props in a case; the maximum is never drawn.</summary>
    public (int Min, int Max) BagItemAmountRange { get; set; } = (8, 12);

    /// <summary>Packed in this order, so what comes last is left out of a full case.</summary>
    public ItemPossibility[] ItemPossibilities { get; set; } = [];

    /// <summary>Items in a client's pockets; the maximum is included.</summary>
    public (int Min, int Max) PocketItemAmountRange { get; set; } = (1, 4);

    /// <summary>Here a chance is in per cent, and the first that comes up wins.</summary>
    public ItemPossibility[] PocketItemPossibilities { get; set; } = [];

    /// <summary>The tools on the desk.</summary>
    public ItemTag[] AvailableTools { get; set; } = [];

    /// <summary>Tools on the floor; the maximum is never drawn.</summary>
    public (int Min, int Max) GroundItemAmountRange { get; set; } = (0, 6);

    public ItemTag[] GroundItems { get; set; } = [];

    /// <summary>Per cent of clients.</summary>
    public int DrunkChance { get; set; }

    /// <summary>Per cent of clients.</summary>
    public int FeverChance { get; set; }

    /// <summary>Becomes the template, with a weight limit of its own and two of the template's prohibitions.</summary>
    public void SetRandomDay(DayDefinition template)
    {
        BagMaxWeight = Rng.Range(8, 12);
        AmountOfClientToCompleteDay = template.AmountOfClientToCompleteDay;
        var keys = Rng.NewGenerator();
        Constraints = [.. template.Constraints.OrderBy(_ => keys.Next()).Take(EndlessConstraintCount)];
        BagItemAmountRange = template.BagItemAmountRange;
        ItemPossibilities = template.ItemPossibilities;
        PocketItemAmountRange = template.PocketItemAmountRange;
        PocketItemPossibilities = template.PocketItemPossibilities;
        AvailableTools = template.AvailableTools;
        GroundItemAmountRange = template.GroundItemAmountRange;
        GroundItems = template.GroundItems;
        DrunkChance = template.DrunkChance;
        FeverChance = template.FeverChance;
    }
}
