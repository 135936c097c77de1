/*
 * Holds the solver's bodies and walks them through each step and frame. Add, Remove and
 * NoteReparenting only mark the order as stale; BeforeStep and BeginFrame restore it before they
 * touch any body. BeforeStep also refills Dynamic, which the solver then reads during the step.
 */
namespace GateDuty.Engine.Physics.Solving;

/// <summary>Every body, parents before their children, so that writing one transform never spoils another.</summary>
internal sealed class BodySet(Jitter2.World world)
{
    private readonly List<SolverBody> _bodies = [];
    private bool _isOrdered;

    /// <summary>Those that the current step moves.</summary>
    public List<SolverBody> Dynamic { get; } = [];

    public SolverBody Add(Transform transform, Rigidbody? owner)
    {
        var body = new SolverBody(world, transform, owner);
        _bodies.Add(body);
        _isOrdered = false;
        return body;
    }

    public void Remove(SolverBody body)
    {
        body.Remove();
        _bodies.Remove(body);
        // Removal leaves the depths in order, but Parent links are refreshed only by Order, so it
        // has to run again.
        _isOrdered = false;
    }

    public void NoteReparenting() => _isOrdered = false;

    public void WakeAll() => _bodies.ForEach(body => body.Owner?.Wake());

    public void TurnTravelIntoJumps()
    {
        foreach (var body in _bodies)
        {
            // Observing first counts movement made just now, so that it too becomes a jump.
            body.Observe();
            body.Tracker.HasJumped |= body.Tracker.HasTravelled;
        }
    }

    public void Observe()
    {
        foreach (var body in _bodies)
            body.Observe();
    }

    public void BeforeStep(float seconds, float framesBehind)
    {
        Order();
        Dynamic.Clear();
        foreach (var body in _bodies)
        {
            body.BeforeStep(seconds, framesBehind);
            if (body.IsDynamic)
                Dynamic.Add(body);
        }
    }

    public void AfterStep()
    {
        foreach (var body in _bodies)
            body.AfterStep();
    }

    public void BeginFrame(float? stepFraction)
    {
        Order();
        // All transforms are read before any is written, because showing a parent also carries its
        // children. Those that are not dynamic are observed again below, after their parents, to
        // pick that up.
        Observe();
        foreach (var body in _bodies)
        {
            if (body.IsDynamic)
                body.Show(stepFraction);
            else
                body.Observe();
            body.Tracker.BeginFrame();
        }
    }

    public void EndFrame()
    {
        foreach (var body in _bodies)
        {
            body.Observe();
            body.Tracker.EndFrame();
        }
    }

    /// <summary>An insertion sort: the list is nearly in order already, and ties must keep their places.</summary>
    private void Order()
    {
        if (_isOrdered)
            return;

        _isOrdered = true;
        for (var i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            body.Parent = Rigidbody.Nearest(body.Transform.Parent)?.Solved;
            // Depth counts every transform above, not just those with bodies: a root has 0, its
            // grandchild 2.
            body.Depth = 0;
            for (var above = body.Transform.Parent; above is not null; above = above.Parent)
                body.Depth++;

            var place = i;
            // Depths of 0, 2, 1 become 0, 1, 2: the 2 shifts right and the 1 takes its place.
            // Equal depths stop the loop.
            for (; place > 0 && _bodies[place - 1].Depth > body.Depth; place--)
                _bodies[place] = _bodies[place - 1];
            _bodies[place] = body;
        }
    }
}
