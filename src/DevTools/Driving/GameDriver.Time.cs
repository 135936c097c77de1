using System.Runtime.CompilerServices;

namespace GateDuty.DevTools.Driving;

// Letting time pass. Seconds are the player's: they go on through pauses and adverts.
internal abstract partial class GameDriver
{
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Current.Step();
            AfterFrame();
        }
    }

    public void Wait(float seconds) => Step(FramesIn(seconds));

    /// <summary>Plays on until the condition holds, and returns how many seconds that took.</summary>
    public float WaitUntil(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        WaitUntil(condition, seconds, what, pause: TimeSpan.Zero);

    /// <summary>
    /// As <see cref="WaitUntil"/>, but no faster than real time, for what another thread or a server has to do.
    /// </summary>
    public float WaitInRealTimeUntil(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        WaitUntil(condition, seconds, what, pause: TimeSpan.FromSeconds(Time.FrameSeconds));

    public static int FramesIn(float seconds) => (int)MathF.Round(seconds / Time.FrameSeconds);

    private float WaitUntil(Func<bool> condition, float seconds, string what, TimeSpan pause)
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames >= FramesIn(seconds))
                throw new DrivingException($"Waited {seconds} s in vain for: {what}");

            Step();
            if (pause > TimeSpan.Zero)
                Thread.Sleep(pause);
        }

        return frames * Time.FrameSeconds;
    }
}
