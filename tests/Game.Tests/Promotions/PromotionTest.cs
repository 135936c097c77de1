/*
 * Starts asynchronous code inside the main thread's scope, so that its continuations wait for the
 * world to be stepped; Finish then steps until the task ends.
 */
using GateDuty.DevTools.Backend;
using GateDuty.Game.Tests.Services;

namespace GateDuty.Game.Tests.Promotions;

/// <summary>A world whose asynchronous work resumes on its main thread, as in the game.</summary>
public abstract class PromotionTest : ServicesTest
{
    private protected void UseNetworkOf(LocalBackend server) =>
        Replace(
            platform => platform with { Settings = platform.Settings with { AdNetworkAddress = server.Address.AbsoluteUri } });

    protected T OnMainThread<T>(Func<T> start)
    {
        using var scope = World.MainThread.Enter();
        return start();
    }

    protected T Finish<T>(Func<Task<T>> start)
    {
        var work = OnMainThread(start);
        StepUntil(() => work.IsCompleted);
        // Rethrows the task's own exception, not an AggregateException, so tests can check its
        // type.
        return work.GetAwaiter().GetResult();
    }

    protected int CountLogged(string text) => Logged.Count(entry => entry.Message.Contains(text));
}
