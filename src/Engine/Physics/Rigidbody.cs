using GateDuty.Engine.Physics.Geometry;
using GateDuty.Engine.Physics.Solving;

namespace GateDuty.Engine.Physics;

/// <summary>
/// Makes the colliders on and below its entity one body. Writing a dynamic body's transform puts it there; a moving parent
/// carries it along. A kinematic body follows its transform, pushing others at its true speed. Values that are not finite
/// are ignored.
/// </summary>
public sealed partial class Rigidbody : Component
{
    private Vector3 _velocity;
    private Vector3 _angularVelocity;

    public override int WakeOrder => -1030;

    /// <summary>Switching either way stops it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;

            Solved?.Tracker.JumpTo(Transform.Pose);
            field = value;
            _velocity = _angularVelocity = PendingAcceleration = PendingAngularAcceleration = Vector3.Zero;
            Wake();
        }
    }

    public bool UseGravity { get; set => Disturb(ref field, value); } = true;

    /// <summary>Multiplies gravity while <see cref="UseGravity"/> is on. Default 1.</summary>
    public float GravityScale { get; set => Disturb(ref field, float.IsFinite(value) ? value : field); } = 1;

    /// <summary>The share of its speed lost per second. Default 0.</summary>
    public float Drag { get; set; }

    /// <summary>Default 0.05.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Radians per second. Default 30.</summary>
    public float MaxAngularVelocity { get; set; } = 30;

    public FrozenAxes Frozen { get; set => Disturb(ref field, value); }

    public Interpolation Interpolation { get; set; } = Interpolation.Interpolate;

    /// <summary>Sweeps for collisions at any speed; otherwise only while it is fast.</summary>
    public bool IsContinuous { get; set; }

    /// <summary>Whether its colliders take part in collisions and triggers. Default true.</summary>
    public bool DetectCollisions { get; set; } = true;

    /// <summary>The least that the solver spends on a step while this body is awake; 0 asks for nothing extra.</summary>
    public int SolverIterations { get; set; }

    /// <inheritdoc cref="SolverIterations"/>
    public int SolverVelocityIterations { get; set; }

    /// <summary>Metres per second in world space, apart from a carrying parent's. Measured, not set, while kinematic.</summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set => SetMotion(ref _velocity, value);
    }

    /// <summary>Radians per second about world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => _angularVelocity;
        set => SetMotion(ref _angularVelocity, value);
    }

    /// <summary>The simulated world pose, free of interpolation. Setting it teleports, striking nothing on the way.</summary>
    public Pose Pose
    {
        get
        {
            Solved?.Observe();
            return Solved?.Tracker.Pose ?? Transform.Pose;
        }
        set
        {
            if (!value.IsFinite)
                return;

            Transform.Pose = value;
            Solved?.Tracker.JumpTo(Transform.Pose);
        }
    }

    /// <inheritdoc cref="Pose"/>
    public Vector3 Position
    {
        get => Pose.Position;
        set => Pose = Pose with { Position = value };
    }

    /// <inheritdoc cref="Pose"/>
    public Quaternion Rotation
    {
        get => Pose.Rotation;
        set => Pose = Pose with { Rotation = value };
    }

    public bool IsSleeping { get; internal set; }

    /// <summary>Its enabled colliders.</summary>
    public IReadOnlyList<Collider> Colliders => ColliderList;

    /// <summary>Its counterpart in the solver, while it is enabled.</summary>
    internal SolverBody? Solved { get; private set; }

    internal List<Collider> ColliderList { get; } = [];

    /// <summary>Something has changed that the solver must hear of even if the body sleeps.</summary>
    internal bool IsDisturbed { get; set; }

    /// <summary>Moves a kinematic body there during the next step, pushing what is in the way; teleports a dynamic one.</summary>
    public void MovePosition(Vector3 position) => Transform.Position = position;

    /// <inheritdoc cref="MovePosition"/>
    public void MoveRotation(Quaternion rotation) => Transform.Rotation = rotation;

    public Vector3 VelocityAt(Vector3 worldPoint) => _velocity + Vector3.Cross(_angularVelocity, worldPoint - WorldCenterOfMass);

    public void Wake() => (IsSleeping, IsDisturbed) = (false, true);

    internal static Rigidbody? Nearest(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform.Get<Rigidbody>() is { IsActiveAndEnabled: true } body)
                return body;
        }

        return null;
    }

    internal void Adopt(Collider collider)
    {
        ColliderList.Add(collider);
        ForgetMassProperties();
    }

    internal void Release(Collider collider)
    {
        ColliderList.Remove(collider);
        ForgetMassProperties();
    }

    internal void ReportMotion(Vector3 velocity, Vector3 angularVelocity) =>
        (_velocity, _angularVelocity) = (velocity, angularVelocity);

    protected override void OnEnable()
    {
        Solved = Simulation.Current.Solver.Bodies.Add(Transform, this);
        RehomeColliders();
        Wake();
    }

    protected override void OnDisable()
    {
        Simulation.Current.Solver.Bodies.Remove(Solved!);
        Solved = null;
        RehomeColliders();
    }

    protected override void OnReparented() => Simulation.Current.Solver.Bodies.NoteReparenting();

    private void RehomeColliders()
    {
        foreach (var collider in GetAllInChildren<Collider>())
            collider.Rehome();
    }

    private void SetMotion(ref Vector3 stored, Vector3 value)
    {
        if (!IsKinematic && value.IsAllFinite)
            Disturb(ref stored, value);
    }

    private void Disturb<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;

        stored = value;
        Wake();
    }
}
