using GateDuty.Engine.Platform;
using GateDuty.Game.Checkpoint.Items;

namespace GateDuty.DevTools.Killing;

/// <summary>What a start of the game would find in a data folder.</summary>
internal sealed record SavedProgress(int DaysDone, int Savings, IReadOnlySet<string> Unlocks)
{
    /// <summary>Throws if the game would have had to report a damaged file.</summary>
    public static SavedProgress Read(string dataFolder)
    {
        List<LogEntry> complaints = [];
        Log.Written += complaints.Add;
        using var world = new World();
        world.Provide(new ApplicationSettings { DataFolder = dataFolder });
        var progress = new SavedProgress(
            Preferences.GetInt("current_day"),
            Preferences.GetInt("savings"),
            Enum.GetNames<ItemTag>().Where(Preferences.HasKey).ToHashSet());
        Log.Written -= complaints.Add;
        return complaints.Count == 0 ? progress : throw new InvalidDataException(complaints[0].Message);
    }

    /// <summary>
    /// Whether this is the same, or one step on, for a player who never spends and earns only salaries: money that came
    /// without its day would be paid again when the day is played again.
    /// </summary>
    public bool Follows(SavedProgress earlier)
    {
        var isPaidRight = (DaysDone - earlier.DaysDone) switch
        {
            0 => Savings == earlier.Savings,
            1 => Savings >= earlier.Savings,
            _ => false,
        };
        return isPaidRight && Unlocks.IsSupersetOf(earlier.Unlocks);
    }

    public override string ToString() => $"day {DaysDone + 1}, {Savings}$, {Unlocks.Count} unlocks";
}
