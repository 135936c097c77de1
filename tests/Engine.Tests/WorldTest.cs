using System.Collections.Concurrent;

namespace GateDuty.Engine.Tests;

/// <summary>Gives each test a fresh world with no window, and fails it on any exception that was only logged.</summary>
public abstract class WorldTest : IDisposable
{
    protected WorldTest(WorldSettings? settings = null)
    {
        Log.Written += Logged.Enqueue;
        World = new World(settings);
    }

    protected World World { get; }

    protected ConcurrentQueue<LogEntry> Logged { get; } = new();

    public virtual void Dispose()
    {
        World.Dispose();
        Log.Written -= Logged.Enqueue;
        GC.SuppressFinalize(this);
        if (Logged.FirstOrDefault(entry => entry.Exception is not null) is { } fault)
            Assert.Fail($"{fault.Message}\n{fault.Exception}");
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step();
    }

    protected void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / Time.FrameSeconds));

    /// <summary>
    /// Steps and fails if any frame allocated on this thread. Each frame is counted apart, so that a failure that comes
    /// once in many runs says which frame it was: the first, as something left over, or one in the middle, as an event.
    /// </summary>
    protected void AssertStepsAllocateNothing(int frames)
    {
        var spent = new long[frames];
        for (var i = 0; i < frames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            World.Step();
            spent[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        var allocating = Enumerable.Range(0, frames).Where(i => spent[i] != 0).Select(i => $"frame {i + 1}: {spent[i]} bytes");
        Assert.True(spent.All(bytes => bytes == 0), $"Of {frames} frames, these allocated: {string.Join(", ", allocating)}");
    }
}
