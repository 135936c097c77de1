/*
 * Owns the Jitter world, along with the colliders and joints that take part in it. Step is the
 * main path: it observes transforms, updates shapes, prepares bodies and joints, runs the world,
 * and then passes the outcome back to them. While the world runs, it calls back into this class to
 * filter pairs, accelerate bodies, sharpen contacts and collect touches. Colliders and joints may
 * be added more than once, since a flag on each keeps it from being listed twice.
 */
using System.Diagnostics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace GateDuty.Engine.Physics.Solving;

/// <summary>Brings Jitter's world into line with the components before each step, and steps it on one thread.</summary>
internal sealed class Solver : IBroadPhaseFilter, IDisposable
{
    private const int Substeps = 4;
    private const int Iterations = 4;
    private const int Relaxations = 2;
    private const int MostIterations = 16;

    private readonly Simulation _simulation;
    /// <summary>
    /// Gravity is zero here because Accelerate passes the simulation's own to each dynamic body.
    /// </summary>
    private readonly Jitter2.World _world = new() { SubstepCount = Substeps, Gravity = JVector.Zero, CcdRelaxationFactor = 1 };
    private readonly List<ColliderEntry> _colliders = [];
    private readonly List<SolverJoint> _joints = [];
    private readonly TunnelGuard _tunnelGuard;
    private readonly Stopwatch _stopwatch = new();

    public Solver(Simulation simulation)
    {
        _simulation = simulation;
        Bodies = new BodySet(_world);
        Touches = new Touches(_world);
        _tunnelGuard = new TunnelGuard(_world.DynamicTree, this);

        // The regular mode repeats itself within a process, but not from one run of the program to the next.
        _world.SolveMode = SolveMode.Deterministic;
        _world.BroadPhaseFilter = this;
        _world.NarrowPhaseFilter = new CornerContacts(_world);
        _world.PreSubStep += Accelerate;
        _world.PreSubStep += SharpenSweptContacts;
        _world.PostSubStep += _ => Touches.Collect();
    }

    public BodySet Bodies { get; }

    public Touches Touches { get; }

    /// <summary>
    /// The stopwatch is never reset, so this adds up over all steps, and it covers only the world's
    /// own step.
    /// </summary>
    public TimeSpan Elapsed => _stopwatch.Elapsed;

    public void Add(ColliderEntry entry)
    {
        if (!entry.IsInSolver)
            _colliders.Add(entry);
        entry.IsInSolver = true;
    }

    public void Add(Joint joint)
    {
        if (!joint.IsInSolver)
            _joints.Add(new SolverJoint(_world, joint));
        joint.IsInSolver = true;
    }

    /// <param name="seconds">The step's length.</param>
    /// <param name="framesBehind">How far the step's end lies before the present frame.</param>
    public void Step(float seconds, float framesBehind)
    {
        // Transforms are read before anything is built on them. UpdateShapes has to come before
        // BeforeStep, because it can add or remove scenery bodies, and BeforeStep then puts the
        // list back in order and refills Dynamic.
        Bodies.Observe();
        UpdateShapes();
        Bodies.BeforeStep(seconds, framesBehind);
        // A joint whose BeforeStep returns false is dropped here, so AfterStep below reaches only
        // joints that were prepared for this step.
        _joints.RemoveAll(static joint => !joint.BeforeStep());
        ChooseIterations();

        _stopwatch.Start();
        _world.Step(seconds, multiThread: false);
        _stopwatch.Stop();

        foreach (var body in Bodies.Dynamic)
            _tunnelGuard.Check(body);
        Bodies.AfterStep();
        for (var i = 0; i < _joints.Count; i++)
            _joints[i].AfterStep(seconds);
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        // Both casts throw for any other kind of proxy, so all that enters the world's tree must
        // be a SolverShape. It must also have a body by the time its pair is filtered.
        var (a, b) = ((SolverShape)proxyA, (SolverShape)proxyB);
        return _simulation.MayTouch(a.Collider, b.Collider) && !a.Body!.JoinedTo.Contains(b.Body!);
    }

    public void Dispose()
    {
        // Joints were made in this world, so they go before it does.
        _joints.ForEach(joint => joint.Dispose());
        _world.Dispose();
    }

    private void UpdateShapes()
    {
        // Compacts the list in place and keeps its order: if the second of three colliders is
        // disabled, the third moves to slot 1 and the last slot is cut off. Each entry is updated
        // before it is dropped, so a disabled collider still gets its shape taken off its body.
        var kept = 0;
        for (var i = 0; i < _colliders.Count; i++)
        {
            var entry = _colliders[i];
            UpdateShape(entry);
            entry.IsInSolver = entry.Collider.IsActiveAndEnabled;
            if (entry.IsInSolver)
                _colliders[kept++] = entry;
        }

        _colliders.RemoveRange(kept, _colliders.Count - kept);
    }

    private void UpdateShape(ColliderEntry entry)
    {
        var collider = entry.Collider;
        // Stays null when the collider should not be solid: it is a trigger, takes no part or has
        // an empty shape.
        SolverBody? body = null;
        if (!collider.IsTrigger && entry.TakesPart && !collider.Shape.IsEmpty)
        {
            // The holder's body comes first. Without one, the collider gets a body with no owner,
            // made once and then reused.
            body = collider.Holder?.Solved ?? (entry.Scenery ??= Bodies.Add(collider.Transform, null));
            entry.Shape ??= new SolverShape(entry);
        }

        // A collider that has never been solid has nothing to move or clean up.
        if (entry.Shape is not { } shape)
            return;

        if (body != shape.Body)
        {
            shape.MoveTo(body);
            Touches.Register(shape);
        }

        shape.Refresh();
        if (entry.NeedsRefiltering)
            body?.ForgetContacts();
        entry.NeedsRefiltering = false;

        // The scenery body is no longer needed once a holder's body replaces it or the collider
        // stops being solid. MoveTo has already taken the shape off it by now.
        if (entry.Scenery is { } scenery && scenery != body)
        {
            Bodies.Remove(scenery);
            entry.Scenery = null;
        }
    }

    private void ChooseIterations()
    {
        // The most demanding dynamic body that is awake decides for the whole world. Owners count
        // iterations per step, so they are divided among the substeps: 30 becomes 7 and beats the
        // default of 4, while 100 becomes 25 and is capped at 16.
        var (iterations, relaxations) = (Iterations, Relaxations);
        foreach (var body in Bodies.Dynamic)
        {
            if (body.Owner is { IsSleeping: false } owner)
            {
                iterations = Math.Max(iterations, owner.SolverIterations / Substeps);
                relaxations = Math.Max(relaxations, owner.SolverVelocityIterations / Substeps);
            }
        }

        _world.SolverIterations = (Math.Min(iterations, MostIterations), Math.Min(relaxations, MostIterations));
    }

    /// <summary>Lets a swept contact close its gap in one substep. Spread over a step, things would brake in mid-air.</summary>
    private void SharpenSweptContacts(TimeStep step)
    {
        // The world's own factor is 1; this overrides it on each active contact before every
        // substep.
        foreach (ref var contacts in _world.RawData.ActiveContacts)
            contacts.CcdRelaxationFactor = step.SubstepCount;
    }

    /// <summary>Ours rather than Jitter's, whose forces arrive a step late.</summary>
    private void Accelerate(TimeStep step)
    {
        // Each call covers one substep only, so the four together make up the step.
        foreach (var body in Bodies.Dynamic)
            body.Accelerate(_simulation.Gravity, step.SubstepDt);
    }
}
