using GateDuty.Game.Voice.Lines;

namespace GateDuty.Playtests.Harness;

/// <summary>Every playtest doubles as a check that each action it causes has a recorded answer.</summary>
internal static class SpokenActions
{
    private const string MissingLine = "Couldn't find voiceline for prompt: ";

    /// <summary>These end in a reading or in an item's name and mood, and are answered only by chance.</summary>
    private static readonly string[] SilentOpenings = ["Measured alcohol level", "Player picked up "];

    public static bool ReportsMissingLine(LogEntry entry) =>
        entry.Message.StartsWith(MissingLine) && !SilentOpenings.Any(Prompts.StripPlayerAction(entry.Message).StartsWith);
}
