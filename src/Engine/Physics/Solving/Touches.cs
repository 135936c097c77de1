namespace GateDuty.Engine.Physics.Solving;

/// <summary>Gathers the solver's contacts per pair of colliders, and turns them into enter, stay and exit.</summary>
internal sealed class Touches(Jitter2.World world)
{
    private readonly Dictionary<ulong, SolverShape> _shapes = [];
    private readonly Dictionary<(ulong, ulong), Touch> _byShapes = [];
    private readonly List<Touch> _touches = [];
    private readonly Stack<Touch> _spare = new();

    /// <summary>Call when a shape has joined or left a body.</summary>
    public void Register(SolverShape shape)
    {
        if (shape.Body is null)
            _shapes.Remove(shape.ShapeId);
        else
            _shapes[shape.ShapeId] = shape;
    }

    /// <summary>After every substep, since the solver keeps only the last one's impulses.</summary>
    public void Collect()
    {
        foreach (ref var contacts in world.RawData.ActiveContacts)
        {
            var key = (contacts.Key.Key1, contacts.Key.Key2);
            if (!_byShapes.TryGetValue(key, out var touch))
            {
                touch = _byShapes[key] = _spare.TryPop(out var spare) ? spare : new Touch();
                touch.Begin(_shapes[key.Key1], _shapes[key.Key2]);
                _touches.Add(touch);
            }

            touch.Collect(ref contacts);
        }
    }

    public void Deliver()
    {
        var kept = 0;
        for (var i = 0; i < _touches.Count; i++)
        {
            var touch = _touches[i];
            if (touch.Deliver(world))
            {
                _touches[kept++] = touch;
                continue;
            }

            _byShapes.Remove(touch.Key);
            touch.End();
            _spare.Push(touch);
        }

        _touches.RemoveRange(kept, _touches.Count - kept);
    }
}
