namespace GateDuty.Engine.Scenes;

/// <summary>The state behind <see cref="Time"/>. Sums are doubles so that hours of play lose no frames.</summary>
internal sealed class Clock(TimeProvider? calendar)
{
    private const double ExactFrameSeconds = 1.0 / 60;
    private const double ExactFixedStep = 0.02;

    /// <summary>Keeps a moment that falls exactly on a frame from slipping to the next by rounding.</summary>
    public const double Slack = 1e-6;

    private readonly DateTimeOffset _startedAt = DateTimeOffset.UtcNow;
    private double _steppedUpTo;

    public int Frame { get; private set; }

    public double Game { get; private set; }

    public double Real { get; private set; }

    public double SceneLoadedAt { get; set; }

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; } = Time.FrameSeconds;

    public bool IsInFixedStep { get; private set; }

    public float FixedStepFraction => Maths.Clamp01((float)((Game - _steppedUpTo) / ExactFixedStep));

    public DateTimeOffset UtcNow => calendar?.GetUtcNow() ?? _startedAt.AddSeconds(Frame * ExactFrameSeconds);

    public void BeginFrame(bool isFrozen)
    {
        Frame++;
        if (isFrozen)
            return;

        // Callers divide by the frame time, so a scale of 0 still lets a sliver through.
        var scaled = ExactFrameSeconds * Math.Max(Scale, 1e-7);
        Delta = (float)scaled;
        Game += scaled;
        Real += ExactFrameSeconds;
    }

    public bool TryBeginFixedStep()
    {
        IsInFixedStep = _steppedUpTo + ExactFixedStep <= Game + Slack;
        if (IsInFixedStep)
            _steppedUpTo += ExactFixedStep;
        return IsInFixedStep;
    }

    public void EndFixedStep() => IsInFixedStep = false;
}
