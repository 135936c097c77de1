/*
 * Turns waits on the real clock into tasks or callbacks: After queues an action by its due time,
 * and a hook on the Update phase rings those that have come due.
 */
namespace GateDuty.Engine.Scenes;

/// <summary>Waits for asynchronous code, counted in <see cref="Time.Real"/>. Ask for them on the main thread.</summary>
public static class RealTime
{
    public static Task Delay(float seconds, CancellationToken cancellation = default)
    {
        var done = new TaskCompletionSource();
        After(seconds, done.SetResult);
        // Cancelling ends only the returned task; the alarm stays queued and still completes the
        // inner one when due.
        return done.Task.WaitAsync(cancellation);
    }

    internal static void After(float seconds, Action ring) => World.Current.Get<Alarms>().Add(seconds, ring);

    private sealed class Alarms
    {
        private readonly PriorityQueue<Action, (double DueAt, int Order)> _waiting = new();
        private int _added;

        public Alarms() => World.Current.On(FramePhase.Update, RingDue);

        private static double Now => World.Current.Clock.Real;

        /// <summary>
        /// The running number breaks ties, as PriorityQueue alone does not keep equal entries in
        /// order.
        /// </summary>
        public void Add(float seconds, Action ring) => _waiting.Enqueue(ring, (Now + seconds, _added++));

        private void RingDue()
        {
            while (_waiting.TryPeek(out _, out var first) && first.DueAt <= Now + Clock.Slack)
                Log.Guard(_waiting.Dequeue());
        }
    }
}
