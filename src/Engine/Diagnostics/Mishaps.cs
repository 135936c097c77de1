using System.Diagnostics.CodeAnalysis;

namespace GateDuty.Engine.Diagnostics;

/// <summary>
/// Trouble with the machine that the game plays on through, such as a full disk. The player hears of each kind once in a
/// run, however often it happens. For the main thread only.
/// </summary>
public static class Mishaps
{
    private static State Current => World.Current.Get<State>();

    /// <param name="message">One short sentence for the screen: what is wrong, and what comes of it.</param>
    /// <param name="detail">Added in the log: the path, and the system's own words.</param>
    public static void Report(string message, string detail)
    {
        if (!Current.Reported.Add(message))
            return;

        Log.Error($"{message} ({detail})");
        Current.Unshown.Enqueue(message);
    }

    /// <summary>One message for every file that cannot be written, since they all have the same cause.</summary>
    public static void ReportUnsaved(Exception failure) =>
        Report("The data folder is full or read-only, so your progress is not being saved.", failure.Message);

    /// <summary>The oldest message that has not been on the screen.</summary>
    public static bool TryTake([NotNullWhen(true)] out string? message) => Current.Unshown.TryDequeue(out message);

    private sealed class State
    {
        public readonly HashSet<string> Reported = [];
        public readonly Queue<string> Unshown = new();
    }
}
