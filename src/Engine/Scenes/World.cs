namespace GateDuty.Engine.Scenes;

/// <summary>
/// One run of the game: its objects, clocks, randomness and systems. A process holds one world at a time, and
/// everything that looks static (services, preferences, physics) is kept here so that nothing leaks into the next.
/// </summary>
public sealed class World : IDisposable
{
    private static World? _current;

    private readonly WorldSlots _slots = new();
    private readonly PhaseHooks _hooks = new();
    private int _freezes;

    public World(WorldSettings? settings = null)
    {
        if (_current is not null)
            throw new InvalidOperationException("The previous world has not been disposed.");

        _current = this;
        Settings = settings ?? new WorldSettings();
        Random = new Random(Settings.Seed);
        Seeds = new Random(~Settings.Seed);
        Clock = new Clock(Settings.Calendar);
    }

    public static World Current => _current ?? throw new InvalidOperationException("No world is running.");

    public WorldSettings Settings { get; }

    /// <summary>The queue through which tasks and other threads reach the game.</summary>
    public MainThread MainThread { get; } = new();

    public bool IsFrozen => _freezes > 0;

    internal Random Random { get; }

    internal Random Seeds { get; }

    internal Clock Clock { get; }

    internal Lifecycle Lifecycle { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal SceneLoader Loader { get; } = new();

    internal List<Transform> Roots { get; } = [];

    internal int LastInstanceId { get; set; }

    /// <summary>This world's one <typeparamref name="T"/>, made on first use and disposed with the world.</summary>
    public T Get<T>()
        where T : class, new() => _slots.Find<T>() ?? Provide(new T());

    /// <summary>Supplies what only a host or a scene can make. It is disposed with the world.</summary>
    public T Provide<T>(T value)
        where T : class
    {
        _slots.Set(value);
        return value;
    }

    public T? Find<T>()
        where T : class => _slots.Find<T>();

    public T Require<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"This world has no {typeof(T).Name}.");

    /// <summary>Hooks a system into every frame, for the rest of the world's life.</summary>
    public void On(FramePhase phase, Action work, bool whileFrozen = false) => _hooks.Add(phase, work, whileFrozen);

    /// <summary>
    /// Stops the loop and every clock but the calendar until the result is disposed, as when another application
    /// covers the game. Only objects marked <see cref="Entity.RunsWhileFrozen"/> go on updating.
    /// </summary>
    public IDisposable Freeze()
    {
        _freezes++;
        return new Thaw(this);
    }

    /// <summary>Advances by exactly <see cref="Time.FrameSeconds"/>. Drawing is the host's business.</summary>
    public void Step()
    {
        using var onMainThread = MainThread.Enter();
        Clock.BeginFrame(IsFrozen);
        Run(FramePhase.Input);
        if (!IsFrozen)
            MainThread.RunPosted();
        Run(FramePhase.Pointer);

        while (!IsFrozen && Clock.TryBeginFixedStep())
            FixedStep();
        Run(FramePhase.Interpolation);

        Lifecycle.Run(Callback.Update, IsFrozen);
        Run(FramePhase.Update);
        Resume(WaitMoment.Frame);
        Run(FramePhase.BeforeAnimation);
        Run(FramePhase.Animation);
        Run(FramePhase.AfterAnimation);
        Lifecycle.Run(Callback.LateUpdate, IsFrozen);
        Run(FramePhase.LateUpdate);
        Run(FramePhase.Presentation);
        Run(FramePhase.Painting);
        Resume(WaitMoment.EndOfFrame);

        Lifecycle.DestroyDoomed();
        if (!IsFrozen)
            Loader.Update();
    }

    public void Dispose()
    {
        if (_current != this)
            return;

        using (MainThread.Enter())
        {
            Lifecycle.TearDown(includingSurvivors: true);
            _slots.Dispose();
        }

        MainThread.Close();
        _current = null;
    }

    private void FixedStep()
    {
        Lifecycle.Run(Callback.FixedUpdate, IsFrozen);
        Run(FramePhase.FixedUpdate);
        Run(FramePhase.BeforePhysics);
        Run(FramePhase.Physics);
        Resume(WaitMoment.FixedStep);
        Clock.EndFixedStep();
    }

    private void Run(FramePhase phase) => _hooks.Run(phase, IsFrozen);

    private void Resume(WaitMoment moment)
    {
        if (!IsFrozen)
            Routines.Resume(moment);
    }

    private sealed class Thaw(World world) : IDisposable
    {
        private bool _isDone;

        public void Dispose()
        {
            if (!_isDone)
                world._freezes--;
            _isDone = true;
        }
    }
}
