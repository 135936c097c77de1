using System.CommandLine;
using GateDuty.Content.Scenes;
using GateDuty.Desktop;
using GateDuty.Engine.Platform;
using GateDuty.Game.Services.Ads;

namespace GateDuty.DevTools.Benchmarks;

/// <summary>
/// The bench's busy checkpoint in a window, on the wall clock, so that how it plays can be watched, and timed from
/// outside, the way a player sees it.
/// </summary>
internal sealed class BusyWindowCommand : Command
{
    public BusyWindowCommand()
        : base("busy", "Play the bench's busy checkpoint in a 1280x720 window, on the wall clock, until it is closed.") =>
        SetAction(_ => Play());

    private static int Play()
    {
        ConsoleLog.Show(LogLevel.Info);
        using var folder = new TemporaryFolder();
        var window = Window.Open("Gate Duty", 1280, 720);
        using var game = new DesktopGame(new GameOptions { DataFolder = folder.Path, Seed = 1 }, SceneList.All);
        Preferences.SetInt("current_day", BenchGame.DayIndex);
        Preferences.SetBool(AdsService.WasRateUsShownKey, true);
        Scene.Loaded += () => new Entity("Busy scene").Add<BusyScene>();
        Scene.Load(SceneList.Checkpoint);
        new GameHost(game.World, window).Run();
        return 0;
    }
}
