using GateDuty.Engine.Platform;
using GateDuty.Game.Services;

namespace GateDuty.Game.CrossPromo.Toolkit;

/// <summary>
/// Runs what the activity's threads hand it, in order, at the next frame or as soon as the application is back in front.
/// The queue belongs to the world, so it outlasts the component.
/// </summary>
internal sealed class MainThreadDispatcher : Service<MainThreadDispatcher>
{
    private const string Tag = "[MainThreadDispatcher]";

    public static new MainThreadDispatcher? Instance
    {
        get
        {
            if (!IsInitialized)
                Log.Error($"{Tag} Not initialized!");
            return Existing;
        }
    }

    public static bool IsInitialized => Existing is not null;

    private static Queue<Action> Pending => World.Current.Get<Work>().Queue;

    /// <summary>For the main thread, before any other can call.</summary>
    public static void Initialize()
    {
        _ = Pending;
        if (!IsInitialized)
            PersistentObject.Create<MainThreadDispatcher>(nameof(MainThreadDispatcher));
    }

    /// <summary>For a host that would rather have the dispatcher before the toolkit starts.</summary>
    public static void AutoInitialize() => Initialize();

    public static void RunOnMainThread(Action? action)
    {
        if (action is not null && !IsInitialized)
        {
            Log.Warning($"{Tag} Not initialized when RunOnMainThread called - auto-initializing");
            Initialize();
        }

        Enqueue(action);
    }

    public static void Enqueue(Action? action)
    {
        if (action is null)
            return;

        var pending = Pending;
        lock (pending)
            pending.Enqueue(action);
    }

    protected override void Awake()
    {
        if (IsDuplicate)
            Entity.Destroy();
        else
            Entity.SurvivesSceneLoads = true;
    }

    protected override void OnEnable()
    {
        Application.PauseChanged += OnPauseChanged;
        Application.FocusChanged += OnFocusChanged;
    }

    protected override void Update() => Drain();

    protected override void OnDisable()
    {
        Application.PauseChanged -= OnPauseChanged;
        Application.FocusChanged -= OnFocusChanged;
    }

    private static void Drain()
    {
        var pending = Pending;
        lock (pending)
        {
            while (pending.TryDequeue(out var action))
            {
                try
                {
                    action();
                }
                catch (Exception failure)
                {
                    Log.Error($"{Tag} Error executing action: {failure}");
                }
            }
        }
    }

    private void OnPauseChanged(bool isPaused)
    {
        if (!isPaused)
            Drain();
    }

    private void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            Drain();
    }

    private sealed class Work
    {
        public Queue<Action> Queue { get; } = new();
    }
}
