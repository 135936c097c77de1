namespace GateDuty.Engine.Scenes;

/// <summary>The world's clocks, in seconds. They count frames, so they are as fast as the host runs them.</summary>
public static class Time
{
    /// <summary>The length of every frame, whatever the time scale.</summary>
    public const float FrameSeconds = 1f / 60;

    /// <summary>The length of every physics step, in game time.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>Scaled time since the world began.</summary>
    public static float Game => (float)Clock.Game;

    /// <summary>Scaled time since the current scene was loaded.</summary>
    public static float SinceSceneLoad => (float)(Clock.Game - Clock.SceneLoadedAt);

    /// <summary>Unscaled time since the world began: it goes on during a pause.</summary>
    public static float Real => (float)Clock.Real;

    /// <summary>This frame's scaled length, or <see cref="FixedStep"/> inside a physics step. Never 0.</summary>
    public static float Delta => Clock.IsInFixedStep ? FixedStep : Clock.Delta;

    /// <summary>How fast game time runs, from the next frame on. Default 1.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    public static int Frame => Clock.Frame;

    /// <summary>How far game time has run past the last physics step, 0..1 of a step.</summary>
    public static float FixedStepFraction => Clock.FixedStepFraction;

    public static DateTimeOffset UtcNow => Clock.UtcNow;

    private static Clock Clock => World.Current.Clock;
}
