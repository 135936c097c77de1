using GateDuty.Engine.Physics.Geometry;
using GateDuty.Engine.Physics.Solving;

namespace GateDuty.Engine.Physics;

/// <summary>A shape that belongs to the nearest <see cref="Rigidbody"/> at or above its entity, or else to the scenery.</summary>
public abstract class Collider : Component
{
    private Simulation? _simulation;
    private Convex _shape;
    private Bounds _bounds;
    private int? _measuredVersion;
    private int _listedLayer;

    private protected Collider() => Entry = new ColliderEntry(this);

    public override int WakeOrder => -1020;

    /// <summary>A trigger reports overlaps and stops nothing.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    /// <summary>A pair uses the geometric mean of the two. Default 0.6.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>0..1; a pair uses the bouncier body's. Default 0.</summary>
    public float Bounciness
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    public Rigidbody? Body => IsActiveAndEnabled ? Holder : GetInParents<Rigidbody>(includeInactive: true);

    /// <summary>In world space.</summary>
    public Bounds Bounds
    {
        get
        {
            Measure();
            return _bounds;
        }
    }

    /// <summary>The body that lists it, while it is enabled.</summary>
    internal Rigidbody? Holder { get; private set; }

    internal ColliderEntry Entry { get; }

    internal int Id { get; private set; }

    /// <summary>Rises whenever <see cref="Shape"/> has been measured anew.</summary>
    internal int Revision { get; private set; }

    internal HashSet<Collider>? Ignored { get; private set; }

    /// <summary>In world space, as the transform stands now.</summary>
    internal ref readonly Convex Shape
    {
        get
        {
            Measure();
            return ref _shape;
        }
    }

    internal Convex ShapeOnBody => Shape with { Pose = (Holder?.Transform ?? Transform).Pose.Inverted * Shape.Pose };

    /// <summary>The nearest point on or in it, in world space: the point itself when that is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Shape.ClosestPoint(point);

    /// <summary>Casts against this collider alone. A ray that starts inside misses.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity) =>
        Cast(Convex.Sphere(ray.Origin, 0), ray.Direction, maxDistance, out hit) && hit.Distance > 0;

    /// <summary>Keeps the pair from colliding and from triggering, until told otherwise.</summary>
    public void IgnoreCollision(Collider other, bool ignore = true)
    {
        SetIgnored(other, ignore);
        other.SetIgnored(this, ignore);
    }

    public bool Ignores(Collider other) => Ignored?.Contains(other) ?? false;

    internal bool Cast(in Convex mover, Vector3 direction, float maxDistance, out RaycastHit hit)
    {
        var found = Shape.IsEmpty ? null : Shape.Cast(mover, direction, maxDistance);
        hit = found is var (distance, point, normal) ? new RaycastHit(this, point, normal, distance) : default;
        return found is not null;
    }

    /// <summary>Joins whichever body is now the nearest above it.</summary>
    internal void Rehome()
    {
        var holder = IsActiveAndEnabled ? Rigidbody.Nearest(Transform) : null;
        if (holder == Holder)
            return;

        Holder?.Release(this);
        Holder = holder;
        Holder?.Adopt(this);
        Reshape();
    }

    private protected abstract Convex ShapeAt(Vector3 scale);

    private protected Pose WorldPoseOf(Vector3 localCenter) => new(Transform.TransformPoint(localCenter), Transform.Rotation);

    private protected void Reshape()
    {
        _measuredVersion = null;
        Entry.WasReshaped = true;
        Holder?.ForgetMassProperties();
    }

    private protected void Reshape<T>(ref T stored, T value)
    {
        stored = value;
        Reshape();
    }

    protected override void Awake()
    {
        _simulation = Simulation.Current;
        Id = _simulation.NextColliderId();
    }

    protected override void OnEnable()
    {
        _listedLayer = Entity.Layer;
        _simulation!.CollidersByLayer[_listedLayer].Add(this);
        Rehome();
        _simulation.Add(Entry);
    }

    protected override void OnDisable()
    {
        _simulation!.CollidersByLayer[_listedLayer].Remove(this);
        Rehome();
    }

    protected override void OnDestroy()
    {
        foreach (var other in Ignored ?? [])
            other.Ignored?.Remove(this);
    }

    protected override void OnReparented() => Rehome();

    protected override void OnLayerChanged()
    {
        if (!IsActiveAndEnabled)
            return;

        _simulation!.CollidersByLayer[_listedLayer].Remove(this);
        _listedLayer = Entity.Layer;
        _simulation.CollidersByLayer[_listedLayer].Add(this);
        Entry.NeedsRefiltering = true;
    }

    private void SetIgnored(Collider other, bool ignore)
    {
        Ignored ??= [];
        if (other != this && (ignore ? Ignored.Add(other) : Ignored.Remove(other)))
            Entry.NeedsRefiltering = true;
    }

    private void Measure()
    {
        if (_measuredVersion == Transform.Version)
            return;

        _measuredVersion = Transform.Version;
        _shape = ShapeAt(Transform.LossyScale);
        _bounds = _shape.IsEmpty ? Bounds.Around(Transform.Position, Vector3.Zero) : _shape.Bounds;
        Revision++;
    }
}
