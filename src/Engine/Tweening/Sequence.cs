/*
 * Keeps its steps sorted by start time and moves each by seeking it to the sequence's position
 * less that start. Inserting a tween marks it as nested, so the runner drops it and the sequence
 * drives it instead. Show compares the new position with the last one to choose the direction:
 * forward visits steps from first to last, backward from last to first, so that of steps sharing a
 * value the fitting one writes last.
 */
namespace GateDuty.Engine.Tweening;

/// <summary>Tweens and calls on one timeline. Its clock and update phase hold for all of them.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float At, Tween Tween)> _steps = [];
    private float _lastAppendedAt;
    private float _position;

    internal Sequence()
        : base(0) => Ease = Tweening.Ease.Linear;

    /// <summary>After everything so far.</summary>
    public Sequence Append(Tween tween)
    {
        _lastAppendedAt = Seconds;
        return Insert(Seconds, tween);
    }

    /// <summary>Together with the step that was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence Insert(float at, Tween tween)
    {
        if (tween.Loops == Forever)
            throw new ArgumentException("An endless tween cannot be a step of a sequence.", nameof(tween));

        tween.IsNested = true;
        // Goes behind steps with the same start, which keeps those in the order they were added;
        // when none starts this early, -1 + 1 puts it first.
        _steps.Insert(_steps.FindLastIndex(step => step.At <= at) + 1, (at, tween));
        // The length is read here once, so the tween's delay and loops must be set before it is
        // inserted.
        Seconds = MathF.Max(Seconds, at + tween.TotalSeconds);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendedAt = Seconds;
        Seconds += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(DelayedCall(0, callback));

    public Sequence InsertCallback(float at, Action callback) => Insert(at, DelayedCall(0, callback));

    private protected override void Restart()
    {
        // Backwards, so that where steps share a value, the earliest one's start value is what
        // remains.
        for (var i = _steps.Count - 1; i >= 0; i--)
            _steps[i].Tween.Rewind();
        _position = 0;
    }

    private protected override void Show(float position)
    {
        if (Ease != Tweening.Ease.Linear && position < Seconds)
            position = Ease(position / Seconds) * Seconds;

        var previous = _position;
        _position = position;
        if (position >= previous)
            PlayForward(position);
        else
            PlayBackward(position, previous);
    }

    private void PlayForward(float position)
    {
        for (var i = 0; i < _steps.Count && IsActive; i++)
        {
            var (at, tween) = _steps[i];
            // A step at its end is skipped, or its callbacks would run again on later frames.
            if (at <= position + Slack && !tween.HasReachedEnd)
                tween.Seek(position - at);
        }
    }

    private void PlayBackward(float position, float previous)
    {
        for (var i = _steps.Count - 1; i >= 0 && IsActive; i--)
        {
            var (at, tween) = _steps[i];
            // A step at 1 lasting 2 seconds, on a move from 4 back to 0.5, is sought to -0.5,
            // which shows its start.
            if (at <= previous + Slack && position < at + tween.TotalSeconds)
                tween.Seek(position - at);
        }
    }
}
