using System.Collections.Concurrent;

namespace GateDuty.Engine.Scenes;

/// <summary>Brings awaited tasks and other threads' calls back to the start of a frame, paused or not.</summary>
public sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly CancellationTokenSource _closing = new();

    /// <summary>Cancelled when the world ends, for work that should not outlive it.</summary>
    public CancellationToken Closing => _closing.Token;

    /// <summary>Queues an action from any thread.</summary>
    public void Post(Action action)
    {
        if (!_closing.IsCancellationRequested)
            _posted.Enqueue(action);
    }

    public override void Post(SendOrPostCallback d, object? state) => Post(() => d(state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Makes tasks that are awaited inside the scope resume here. A frame does this by itself.</summary>
    public Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    internal void RunPosted()
    {
        // What these actions post in turn waits for the next frame.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--)
            Log.Guard(action);
    }

    internal void Close()
    {
        _closing.Cancel();
        _posted.Clear();
    }

    public readonly struct Scope(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(previous);
    }
}
