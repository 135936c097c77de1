namespace GateDuty.Engine.Scenes;

/// <summary>
/// A running timed sequence. One that never waits has finished before <see cref="Component.Run"/> returns,
/// so ask <see cref="IsRunning"/> rather than have a sequence clear its own handle.
/// </summary>
public sealed class Routine : IFinishable
{
    private readonly Component _owner;
    private readonly int _epoch;
    private readonly Stack<IEnumerator<Wait>> _nesting = new();
    private Wait _wait;
    private int _waitingSinceFrame;
    private double _dueAt;
    private bool _isStopped;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        _owner = owner;
        _epoch = owner.RoutineEpoch;
        _nesting.Push(steps.GetEnumerator());
    }

    public bool IsFinished => _isStopped || _epoch != _owner.RoutineEpoch;

    public bool IsRunning => !IsFinished;

    private double Now => _wait.IsRealTime ? World.Current.Clock.Real : World.Current.Clock.Game;

    /// <summary>Abandons it where it waits; its <c>finally</c> blocks do not run.</summary>
    public void Stop() => _isStopped = true;

    /// <summary>Goes on to the next wait if the present one is over; with no moment, regardless.</summary>
    internal void Resume(WaitMoment? moment)
    {
        try
        {
            if (moment is null || (moment == _wait.Moment && IsWaitOver()))
                Advance();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, _owner);
        }
    }

    private bool IsWaitOver()
    {
        if (_wait.Moment != WaitMoment.Frame)
            return true;
        return _wait.Condition?.Invoke() ?? (Time.Frame > _waitingSinceFrame && Now + Clock.Slack >= _dueAt);
    }

    private void Advance()
    {
        while (IsRunning)
        {
            var steps = _nesting.Peek();
            if (!steps.MoveNext())
            {
                _nesting.Pop();
                _isStopped |= _nesting.Count == 0;
            }
            else if (steps.Current.Nested is { } nested)
            {
                _nesting.Push(nested.GetEnumerator());
            }
            else if (steps.Current.Condition?.Invoke() != true)
            {
                _wait = steps.Current;
                _waitingSinceFrame = Time.Frame;
                _dueAt = Now + _wait.Duration;
                return;
            }
        }
    }
}
