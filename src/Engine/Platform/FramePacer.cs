namespace GateDuty.Engine.Platform;

/// <summary>Turns the wall clock into whole frames. Time that it cannot catch up with is dropped: the game slows down.</summary>
internal sealed class FramePacer
{
    public const int MaxCatchUpFrames = 6;

    /// <summary>
    /// A 60 Hz display jitters around one frame; rounding that away avoids a skipped step followed by a double one.
    /// </summary>
    private const double SnapFrames = 0.06;

    private double _owedFrames;

    public TimeSpan UntilNextFrame => TimeSpan.FromSeconds((1 - _owedFrames) * Time.FrameSeconds);

    /// <summary>How many frames to run, now that this much more time has passed.</summary>
    public int Advance(TimeSpan elapsed)
    {
        _owedFrames += elapsed.TotalSeconds / Time.FrameSeconds;
        var nearest = Math.Round(_owedFrames);
        if (nearest >= 1 && Math.Abs(_owedFrames - nearest) < SnapFrames)
            _owedFrames = nearest;

        var due = Math.Floor(_owedFrames);
        _owedFrames -= due;
        return (int)Math.Min(due, MaxCatchUpFrames);
    }
}
