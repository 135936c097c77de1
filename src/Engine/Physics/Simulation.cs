using GateDuty.Engine.Physics.Solving;

namespace GateDuty.Engine.Physics;

/// <summary>The world's physics: its settings and its step.</summary>
public sealed class Simulation : IDisposable
{
    private const int LayerCount = 32;

    private readonly LayerMask[] _layersTouching = [.. Enumerable.Repeat(LayerMask.All, LayerCount)];
    private readonly TriggerOverlaps _triggers;
    private int _lastColliderId;

    public Simulation()
    {
        Solver = new Solver(this);
        _triggers = new TriggerOverlaps(this);
        World.Current.On(FramePhase.Pointer, Solver.Bodies.EndFrame);
        World.Current.On(FramePhase.Physics, StepOnTheClock);
        World.Current.On(FramePhase.Interpolation, ShowBodies);
    }

    public static Simulation Current => World.Current.Get<Simulation>();

    /// <summary>Metres per second squared. Default 9.81 downwards.</summary>
    public Vector3 Gravity
    {
        get;
        set
        {
            field = value.IsAllFinite ? value : field;
            Solver.Bodies.WakeAll();
        }
    } = new(0, -9.81f, 0);

    /// <summary>When false, nothing moves but through <see cref="Step"/>. Default true.</summary>
    public bool StepsAutomatically { get; set; } = true;

    /// <summary>Wall-clock time spent inside the solver library since the world began.</summary>
    public TimeSpan SolverTime => Solver.Elapsed;

    public int StepCount { get; private set; }

    internal Solver Solver { get; }

    internal List<Collider>[] CollidersByLayer { get; } = [.. Enumerable.Range(0, LayerCount).Select(_ => new List<Collider>())];

    /// <summary>The layers that collide with, and trigger, this one. At first all do.</summary>
    public LayerMask LayersTouching(int layer) => _layersTouching[layer];

    public void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        _layersTouching[a] = ignore ? _layersTouching[a].Without(b) : _layersTouching[a] | LayerMask.Of(b);
        _layersTouching[b] = ignore ? _layersTouching[b].Without(a) : _layersTouching[b] | LayerMask.Of(a);
        foreach (var collider in CollidersByLayer[a].Concat(CollidersByLayer[b]))
            collider.Entry.NeedsRefiltering = true;
    }

    /// <summary>Counts every transform written since the last step as a teleport, so that nothing is struck on the way.</summary>
    public void SyncTransforms() => Solver.Bodies.TurnTravelIntoJumps();

    /// <summary>Advances by hand and delivers the contacts. A step under a tenth of a millisecond does nothing.</summary>
    public void Step(float seconds)
    {
        if (seconds is >= 0.0001f and < float.PositiveInfinity)
            Advance(seconds, framesBehind: 0);
    }

    public void Dispose() => Solver.Dispose();

    internal int NextColliderId() => ++_lastColliderId;

    internal void Add(ColliderEntry entry)
    {
        Solver.Add(entry);
        _triggers.Add(entry);
    }

    internal bool MayTouch(Collider a, Collider b) =>
        _layersTouching[a.Entity.Layer].Contains(b.Entity.Layer) && !a.Ignores(b);

    private void StepOnTheClock()
    {
        if (StepsAutomatically)
            Advance(Time.FixedStep, Time.FixedStepFraction * Time.FixedStep / World.Current.Clock.Delta);
    }

    private void Advance(float seconds, float framesBehind)
    {
        Solver.Step(seconds, framesBehind);
        StepCount++;
        _triggers.Find();
        _triggers.Deliver();
        Solver.Touches.Deliver();
    }

    private void ShowBodies() => Solver.Bodies.BeginFrame(StepsAutomatically ? Time.FixedStepFraction : null);
}
