using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using GateDuty.Content.Scenes;
using GateDuty.Desktop;
using GateDuty.Engine.Platform;
using GateDuty.Game.Services;
using GateDuty.Game.Services.Ads;
using GateDuty.Game.Services.Configuration;

namespace GateDuty.Playtests.Harness;

/// <summary>
/// The real game, in this process, with a data folder of its own and a clock that runs as fast as it can. An exception
/// that the game logs fails the test on that frame.
/// </summary>
internal sealed partial class Playtest : GameDriver, IDisposable
{
    private readonly TemporaryFolder _dataFolder = new();
    private readonly ConcurrentQueue<LogEntry> _faults = new();
    private readonly IReadOnlyList<SceneRecipe> _scenes;
    private readonly GameOptions _options;
    private readonly int _firstScene;
    private readonly string _testClass;
    private DesktopGame? _game;

    private Playtest(PlaytestSetup setup, IReadOnlyList<SceneRecipe> scenes, int firstScene, string testFile)
    {
        _scenes = scenes;
        _firstScene = firstScene;
        _testClass = Path.GetFileName(testFile).Split('.')[0];
        _options = setup.Options(new GameOptions
        {
            DataFolder = _dataFolder.Path,
            Seed = setup.Seed,
            IsRealTime = false,
            OpenLink = OpenedLinks.Add,
        });

        Log.Written += Record;
        try
        {
            Launch(() => Arrange(setup));
        }
        catch
        {
            Close();
            throw;
        }
    }

    public World World => _game!.World;

    public string DataFolder => _options.DataFolder;

    public ConcurrentQueue<LogEntry> Logged { get; } = new();

    /// <summary>What would have opened in the browser.</summary>
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Starts in the checkpoint, as if Play had just been pressed.</summary>
    public static Playtest Start(int day = 1, int seed = 1, int? savings = null, [CallerFilePath] string testFile = "") =>
        Start(new PlaytestSetup { Day = day, Seed = seed, Savings = savings }, testFile);

    /// <inheritdoc cref="Start(int, int, int?, string)"/>
    public static Playtest Start(PlaytestSetup setup, [CallerFilePath] string testFile = "") =>
        new(setup, SceneList.All, SceneList.Checkpoint, testFile);

    /// <summary>Starts where a player does.</summary>
    public static Playtest StartAtMenu(PlaytestSetup? setup = null, [CallerFilePath] string testFile = "") =>
        new(setup ?? new PlaytestSetup(), SceneList.All, SceneList.Menu, testFile);

    /// <summary>Starts in a scene of the test's own.</summary>
    public static Playtest StartIn(Action scene, PlaytestSetup? setup = null, [CallerFilePath] string testFile = "") =>
        new(setup ?? new PlaytestSetup(), [.. SceneList.All, new SceneRecipe("Test", scene)], SceneList.All.Count, testFile);

    /// <summary>Quits, and starts again in the same way with the same data folder.</summary>
    public void Restart()
    {
        _game!.Dispose();
        _game = null;
        Launch(arrange: null);
    }

    public void Dispose()
    {
        Close();
        FailOnFault();
    }

    protected override void AfterFrame() => FailOnFault();

    private static void Arrange(PlaytestSetup setup)
    {
        if (setup.Day is { } day)
            Preferences.SetInt("current_day", day - 1);
        if (setup.Savings is { } savings)
            Preferences.SetInt("savings", savings);
        if (!setup.AsksForRating)
            Preferences.SetBool(AdsService.WasRateUsShownKey, true);
        if (!setup.ConfirmsByHover)
            HexwellConfig.RemoteConfig.UseRewardedHover = false;
        setup.Arrange?.Invoke();
    }

    private void Launch(Action? arrange)
    {
        _game = new DesktopGame(_options, _scenes);
        arrange?.Invoke();
        if (_firstScene != SceneList.Menu)
            StartServices();
        Scene.Load(_firstScene);

        // The scene is built at the end of the first frame and starts in the second.
        Step(2);
    }

    /// <summary>What the menu would have done.</summary>
    private void StartServices()
    {
        Hexwell.Init(HexwellConfig.GameId, HexwellConfig.RemoteConfig);
        if (_options.Backend is not null)
            WaitInRealTimeUntil(() => HexwellManager.Initialized);
        WaitUntil(() => Hexwell.RewardedAvailable(""), seconds: 1);
    }

    private void Close()
    {
        _game?.Dispose();
        _game = null;
        Log.Written -= Record;
        _dataFolder.Dispose();
    }

    private void Record(LogEntry entry)
    {
        Logged.Enqueue(entry);
        if (entry.Exception is not null || SpokenActions.ReportsMissingLine(entry))
            _faults.Enqueue(entry);
    }

    private void FailOnFault()
    {
        if (!_faults.TryDequeue(out var fault))
            return;

        _faults.Clear();
        Assert.Fail($"The game logged a fault. {fault.Message}\n{fault.Exception}");
    }
}
