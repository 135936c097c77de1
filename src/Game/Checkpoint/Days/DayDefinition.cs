namespace GateDuty.Game.Checkpoint.Days;

/// <summary>The settings of one day.</summary>
internal sealed record DayDefinition
{
    /// <summary>Per cent of clients.</summary>
    public int DrunkChance { get; init; }

    /// <summary>Per cent of clients.</summary>
    public int FeverChance { get; init; }
}
