using GateDuty.Desktop;

namespace GateDuty.Playtests.Harness;

/// <summary>How a playtest begins.</summary>
internal sealed record PlaytestSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>Counted from 1, as the player sees it. Default: whatever is stored.</summary>
    public int? Day { get; init; }

    public int? Savings { get; init; }

    /// <summary>Default false: the rating prompt counts as shown already, so that it interrupts nothing.</summary>
    public bool AsksForRating { get; init; }

    /// <summary>Default false: an aim that a test leaves on a rewarded button starts no advert.</summary>
    public bool ConfirmsByHover { get; init; }

    /// <summary>Runs once, before the first scene is built: the place to store preferences.</summary>
    public Action? Arrange { get; init; }

    /// <summary>Changes what the command line could.</summary>
    public Func<GameOptions, GameOptions> Options { get; init; } = options => options;
}
