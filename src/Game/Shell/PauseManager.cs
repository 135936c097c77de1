using GateDuty.Engine.Physics;

namespace GateDuty.Game.Shell;

/// <summary>The global pause: a flag, not a counter, and it outlasts scene loads.</summary>
internal static class PauseManager
{
    /// <summary>Not 0, since much of the game divides by the frame's length.</summary>
    public const float PausedTimeScale = 0.00001f;

    public static bool IsPaused => World.Current.Get<State>().IsPaused;

    public static void Pause() => SetPaused(true);

    public static void Unpause() => SetPaused(false);

    private static void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;

        World.Current.Get<State>().IsPaused = isPaused;
        Time.Scale = isPaused ? PausedTimeScale : 1;
        Simulation.Current.StepsAutomatically = !isPaused;
    }

    private sealed class State
    {
        public bool IsPaused;
    }
}
