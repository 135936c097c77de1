namespace GateDuty.Engine.Scenes;

/// <summary>Work that a timed sequence can wait for.</summary>
public interface IFinishable
{
    bool IsFinished { get; }
}

/// <summary>The point of the frame at which a waiting sequence is looked at.</summary>
internal enum WaitMoment
{
    Frame,
    FixedStep,
    EndOfFrame,
}

/// <summary>
/// What a timed sequence yields. Waits for time always take a frame; a condition that holds already takes none.
/// </summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new() { Moment = WaitMoment.EndOfFrame };

    /// <summary>Until just after the next physics step.</summary>
    public static Wait FixedStep => new() { Moment = WaitMoment.FixedStep };

    internal WaitMoment Moment { get; private init; }

    internal float Duration { get; private init; }

    internal bool IsRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerable<Wait>? Nested { get; private init; }

    /// <summary>Game time, which stands still during a pause.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs another sequence to its end as part of this one.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Nested = steps };

    /// <summary>A running sequence, a tween or a scene load.</summary>
    public static Wait For(IFinishable work) => Until(() => work.IsFinished);

    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
