using System.Diagnostics;
using GateDuty.Content.Scenes;
using GateDuty.Desktop;
using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering.Pipeline;
using GateDuty.Game.Services.Ads;

namespace GateDuty.DevTools.Benchmarks;

/// <summary>The real checkpoint, offscreen, on a clock that runs as fast as it can. Every run plays the same game.</summary>
internal sealed class BenchGame : IDisposable
{
    /// <summary>An endless day, with every tool and every kind of contraband, dirt and tattoo.</summary>
    public const int DayIndex = 20;

    private readonly TemporaryFolder _folder = new();
    private readonly DesktopGame _game;

    public BenchGame()
    {
        _game = new DesktopGame(new GameOptions { DataFolder = _folder.Path, Seed = 1, IsRealTime = false }, SceneList.All);
        Preferences.SetInt("current_day", DayIndex);
        Preferences.SetBool(AdsService.WasRateUsShownKey, true);

        // As the window's host does, where the menu always comes first.
        Scene.Loaded += () => AfterLoading.ReleaseGarbage(isFirstScene: false);
        Scene.Load(SceneList.Checkpoint);
        Step();
        Step();
    }

    public static int FramesIn(float seconds) => (int)MathF.Round(seconds / Time.FrameSeconds);

    /// <summary>Advances one frame, and returns the milliseconds that took.</summary>
    public double Step()
    {
        var start = Stopwatch.GetTimestamp();
        _game.World.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Draws the picture to its last pixel, and returns the milliseconds that took.</summary>
    public double Draw()
    {
        var start = Stopwatch.GetTimestamp();
        FrameRenderer.Current.Draw();
        FrameRenderer.Current.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The milliseconds of each frame, undrawn.</summary>
    public List<double> Play(float seconds) => [.. Enumerable.Range(0, FramesIn(seconds)).Select(_ => Step())];

    public void Dispose()
    {
        _game.Dispose();
        _folder.Dispose();
    }
}
