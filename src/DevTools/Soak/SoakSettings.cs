namespace GateDuty.DevTools.Soak;

/// <param name="FirstDay">Counted from 1.</param>
/// <param name="MischiefSeconds">After this much of a day the player settles down and works it to its end.</param>
internal sealed record SoakSettings(int Days, int Seed, int FirstDay, int MischiefSeconds, bool IsVerbose)
{
    /// <summary>Seconds of honest work without a ticket given, after which the day counts as stuck.</summary>
    public float PatienceSeconds { get; init; } = 240;
}
