using GateDuty.Engine.Physics.Solving;

namespace GateDuty.Engine.Physics;

/// <summary>The world's physics: its settings and its step.</summary>
public sealed class Simulation
{
    private const int LayerCount = 32;

    private readonly LayerMask[] _layersTouching = [.. Enumerable.Repeat(LayerMask.All, LayerCount)];
    private readonly Dictionary<Rigidbody, PoseTracker> _bodies = [];
    private readonly HashSet<Component> _changed = [];
    private int _lastColliderId;

    public static Simulation Current => World.Current.Get<Simulation>();

    /// <summary>Metres per second squared. Default 9.81 downwards.</summary>
    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>When false, nothing moves but through <see cref="Step"/>. Default true.</summary>
    public bool StepsAutomatically { get; set; } = true;

    internal List<Collider>[] CollidersByLayer { get; } = [.. Enumerable.Range(0, LayerCount).Select(_ => new List<Collider>())];

    /// <summary>The layers that collide with, and trigger, this one. At first all do.</summary>
    public LayerMask LayersTouching(int layer) => _layersTouching[layer];

    public void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        _layersTouching[a] = ignore ? _layersTouching[a].Without(b) : _layersTouching[a] | LayerMask.Of(b);
        _layersTouching[b] = ignore ? _layersTouching[b].Without(a) : _layersTouching[b] | LayerMask.Of(a);
    }

    /// <summary>Counts every transform written since the last step as a teleport, so that nothing is struck on the way.</summary>
    public void SyncTransforms()
    {
        foreach (var (body, tracker) in _bodies)
        {
            tracker.Observe(!body.IsKinematic);
            tracker.HasJumped |= tracker.HasTravelled;
        }
    }

    public void Step(float seconds) => _changed.Clear();

    internal int NextColliderId() => ++_lastColliderId;

    internal void Add(Rigidbody body, PoseTracker tracker) => _bodies[body] = tracker;

    internal void Remove(Rigidbody body) => _bodies.Remove(body);

    internal void Add(Component colliderOrJoint) => _changed.Add(colliderOrJoint);

    internal void Refilter(Collider collider) => _changed.Add(collider);

    internal void NoteReparenting() => _bodies.TrimExcess();
}
