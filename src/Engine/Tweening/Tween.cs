namespace GateDuty.Engine.Tweening;

/// <summary>
/// A change over time. It plays from the moment that it is made, on game time, unless it is put into a
/// <see cref="Sequence"/>. Its options are in <see cref="TweenOptions"/>.
/// </summary>
public abstract class Tween : IFinishable
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    /// <summary>How near a moment counts as reaching it, since steps that add up to it may fall a shade short.</summary>
    private protected const double Slack = 1e-5;

    private bool _hasBegun;
    private int _loop;

    private protected Tween(float seconds)
    {
        Seconds = MathF.Max(seconds, 0);
        Runner.Add(this);
    }

    /// <summary>The length of one loop.</summary>
    public float Seconds { get; private protected set; }

    /// <summary>Completed or killed.</summary>
    public bool IsFinished { get; private set; }

    public bool IsActive => !IsFinished;

    public bool IsPaused { get; set; }

    internal Func<float, float> Ease { get; set; } = Tweening.Ease.OutQuad;

    internal float DelaySeconds { get; set; }

    internal int Loops { get; set; } = 1;

    internal bool IsYoyo { get; set; }

    internal bool IsRealTime { get; set; }

    internal bool IsNested { get; set; }

    internal FramePhase Phase { get; set; } = FramePhase.Update;

    internal object? Target { get; set; }

    internal object? Id { get; set; }

    internal Action? Started { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    internal Action? Ended { get; set; }

    internal double Elapsed { get; set; }

    internal bool HasReachedEnd { get; private set; }

    internal float TotalSeconds => Loops == Forever ? float.PositiveInfinity : DelaySeconds + Seconds * Loops;

    private static TweenRunner Runner => World.Current.Get<TweenRunner>();

    public static Tween Value(float from, float to, float seconds, Action<float> set) => Value(() => from, to, seconds, set);

    /// <summary>From whatever <paramref name="get"/> gives when the tween begins.</summary>
    public static Tween Value(Func<float> get, float to, float seconds, Action<float> set) =>
        new ValueTween<float>(get, (from, t) => set(float.Lerp(from, to, t)), seconds);

    public static Tween Value(Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set) =>
        new ValueTween<Vector2>(get, (from, t) => set(Vector2.Lerp(from, to, t)), seconds);

    public static Tween Value(Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set) =>
        new ValueTween<Vector3>(get, (from, t) => set(Vector3.Lerp(from, to, t)), seconds);

    public static Tween Value(Func<Quaternion> get, Quaternion to, float seconds, Action<Quaternion> set) =>
        new ValueTween<Quaternion>(get, (from, t) => set(Quaternion.Slerp(from, to, t)), seconds);

    public static Tween Value(Func<Color> get, Color to, float seconds, Action<Color> set) =>
        new ValueTween<Color>(get, (from, t) => set(Color.Lerp(from, to, t)), seconds);

    /// <summary>Calls back after a while. Add <c>For(this)</c> so that it does not outlive its owner.</summary>
    public static Tween DelayedCall(float seconds, Action callback) =>
        new ValueTween<int>(() => 0, null, seconds).OnComplete(callback);

    public static Sequence Sequence() => new();

    /// <summary>Kills the tweens with this target or id, and says how many there were.</summary>
    public static int Kill(object targetOrId, bool complete = false) =>
        Runner.Kill(tween => tween.Answers(targetOrId), complete);

    public static void KillAll() => Runner.Kill(_ => true, complete: false);

    public static bool IsTweening(object targetOrId) => Runner.Any(targetOrId);

    /// <summary>Ends it where it is, or first jumps to its end and makes the calls that are still due.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && Loops != Forever)
            Seek(TotalSeconds);
        if (IsFinished)
            return;

        IsFinished = true;
        Ended?.Invoke();
    }

    internal bool Answers(object targetOrId) => IsActive && (targetOrId.Equals(Target) || targetOrId.Equals(Id));

    /// <summary>Shows the moment <paramref name="time"/>, counted from before the delay.</summary>
    internal void Seek(double time)
    {
        if (Target is IDestructible { IsDestroyed: true })
            IsFinished = true;
        if (IsFinished || !TryBegin(time))
            return;

        var isAtEnd = time + Slack >= TotalSeconds;
        var played = Math.Max(time - DelaySeconds, 0);
        var loop = isAtEnd ? Loops - 1 : (int)(played / Math.Max(Seconds, Slack));
        CatchUpTo(loop);

        // Set before showing, since a callback in there may ask for completion again.
        var isNewlyAtEnd = isAtEnd && !HasReachedEnd;
        HasReachedEnd = isAtEnd;
        ShowWithinLoop(isAtEnd ? Seconds : (float)(played - loop * (double)Seconds));
        Updated?.Invoke();
        if (isNewlyAtEnd && IsActive)
            Finish();
    }

    /// <summary>Back to the start for another loop of its sequence, keeping the start values that it read.</summary>
    internal void Rewind()
    {
        if (!_hasBegun || IsFinished)
            return;

        _loop = 0;
        HasReachedEnd = false;
        Restart();
    }

    private protected virtual void Begin()
    {
    }

    private protected virtual void Restart() => Show(0);

    /// <summary>Shows a moment of one loop, 0..<see cref="Seconds"/>.</summary>
    private protected abstract void Show(float position);

    private bool TryBegin(double time)
    {
        if (_hasBegun)
            return true;
        if (time + Slack < DelaySeconds)
            return false;

        _hasBegun = true;
        Started?.Invoke();
        Begin();
        return IsActive;
    }

    private void CatchUpTo(int loop)
    {
        _loop = Math.Min(_loop, loop);
        while (_loop < loop && IsActive)
        {
            ShowWithinLoop(Seconds);
            _loop = Seconds > 0 ? _loop + 1 : loop;
            if (!IsYoyo)
                Restart();
        }
    }

    private void ShowWithinLoop(float position)
    {
        if (IsActive)
            Show(IsYoyo && _loop % 2 == 1 ? Seconds - position : position);
    }

    private void Finish()
    {
        IsFinished = !IsNested;
        Completed?.Invoke();
        if (!IsNested)
            Ended?.Invoke();
    }
}
