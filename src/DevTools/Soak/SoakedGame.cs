using System.Collections.Concurrent;
using GateDuty.Content.Scenes;
using GateDuty.Desktop;
using GateDuty.DevTools.Backend;
using GateDuty.DevTools.Driving;
using GateDuty.Engine.Input;
using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering.Pipeline;
using GateDuty.Game.Services.Promotion;

namespace GateDuty.DevTools.Soak;

/// <summary>The real game from its menu on, watched after every frame for exceptions and for non-finite poses.</summary>
internal sealed class SoakedGame : GameDriver, IDisposable
{
    /// <summary>Drawing costs as much as dozens of frames, and a sample of them shows its faults.</summary>
    private const int FramesPerPicture = 600;

    /// <summary>How the physics says that it caught a pose that was not a number.</summary>
    private const string UnsolvedBody = "could not be solved and was stopped.";

    private const int DiaryLines = 12;
    private const int Savings = 20_000;

    private readonly TemporaryFolder _dataFolder = new();

    /// <summary>Serves a configuration that turns every advert on, so that the player meets them too.</summary>
    private readonly LocalBackend _backend = new();
    private readonly ConcurrentQueue<LogEntry> _faults = new();
    private readonly Queue<string> _diary = new();
    private readonly SoakSettings _settings;
    private readonly DesktopGame _game;
    private bool _isSceneNew;

    public SoakedGame(SoakSettings settings)
    {
        _settings = settings;
        Log.Written += Record;
        _game = new DesktopGame(
            new GameOptions
            {
                DataFolder = _dataFolder.Path,
                Seed = settings.Seed,
                IsRealTime = false,
                Backend = _backend.Address,
                OpenLink = _ => { },
            },
            SceneList.All);

        // Adverts begin with the second launch.
        Preferences.SetInt(AdSessionTracker.AppLaunchCountKey, 2);
        Preferences.SetInt("current_day", settings.FirstDay - 1);
        Preferences.SetInt("savings", Savings);
        Scene.Loaded += () => _isSceneNew = true;
        Scene.Load(SceneList.Menu);
    }

    public int Frames { get; private set; }

    /// <summary>The player's, which go on through pauses and adverts.</summary>
    public float Seconds => Frames * Time.FrameSeconds;

    public string Diary => string.Join('\n', _diary);

    /// <summary>Does what it can of an action, which the game may refuse or cut short, and says whether that was all.</summary>
    public bool Attempt(string name, Action action)
    {
        Note(name);
        try
        {
            action();
            return true;
        }
        catch (DrivingException refusal)
        {
            Note($"  gave up: {refusal.Message}");
            foreach (var key in Enum.GetValues<Key>())
                InputState.Current.Release(key);
            return false;
        }
    }

    public void Note(string line)
    {
        line = $"{Frames,8} {line}";
        if (_settings.IsVerbose)
            Console.WriteLine(line);
        _diary.Enqueue(line);
        if (_diary.Count > DiaryLines)
            _diary.Dequeue();
    }

    /// <summary>Returns the file's path.</summary>
    public string SavePicture()
    {
        var path = Path.Combine(Repository.Artifacts("shots", "Soak"), $"seed-{_settings.Seed}.png");
        FrameRenderer.Current.Capture().SavePng(path);
        return path;
    }

    public void Dispose()
    {
        _game.Dispose();
        _backend.Dispose();
        Log.Written -= Record;
        _dataFolder.Dispose();
    }

    protected override void AfterFrame()
    {
        if (++Frames % FramesPerPicture == 0)
            FrameRenderer.Current.Draw();
        if (_faults.TryDequeue(out var fault))
            throw new SoakFailure($"The game logged a fault. {fault.Message}\n{fault.Exception}");

        CheckPoses(Scene.Roots);
        if (!_isSceneNew)
            return;

        // Whatever the player was handling has gone with the old scene.
        _isSceneNew = false;
        Step();
        throw new DrivingException("The scene changed.");
    }

    private static void CheckPoses(IReadOnlyList<Transform> transforms)
    {
        for (var i = 0; i < transforms.Count; i++)
        {
            var transform = transforms[i];
            if (!transform.Entity.IsActive)
                continue;

            var (position, rotation, scale) = (transform.LocalPosition, transform.LocalRotation, transform.LocalScale);
            if (!float.IsFinite(position.LengthSquared() + rotation.LengthSquared() + scale.LengthSquared()))
                throw new SoakFailure($"{transform.Entity} of {transform.Root.Entity} is at {position} {rotation} {scale}.");

            CheckPoses(transform.Children);
        }
    }

    private void Record(LogEntry entry)
    {
        if (entry.Exception is not null || entry.Message.EndsWith(UnsolvedBody))
            _faults.Enqueue(entry);
    }
}
