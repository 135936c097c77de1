using GateDuty.Engine.Physics.Geometry;
using Jitter2.Dynamics;

namespace GateDuty.Engine.Physics.Solving;

/// <summary>
/// Carries one body's state into the solver before a step and out after it. The solver's body sits at the centre of mass.
/// Without an owner it is a piece of scenery, which turns kinematic when it first moves.
/// </summary>
internal sealed partial class SolverBody
{
    /// <summary>Metres in one step; anything farther is taken for a teleport.</summary>
    private const float LongestTravel = 1.2f;

    /// <summary>Per second, on what touches something more slowly than this speed: or a dropped pen would roll for ever.</summary>
    private const float RollingDrag = 5, RollsOutBelow = 0.3f;

    private const float TopSpeed = 200;

    /// <summary>Where the solver has the body's origin.</summary>
    private Pose _solved;
    private Pose? _rewind;
    private bool _wasTravelling;
    private bool _wasWoken;
    private bool _isRollingOut;
    private Motion _travel;

    public SolverBody(Jitter2.World world, Transform transform, Rigidbody? owner)
    {
        Owner = owner;
        Transform = transform;
        Tracker = new PoseTracker(transform);
        Native = world.CreateRigidBody();
        Native.MotionType = owner is null ? MotionType.Static : MotionType.Kinematic;
        Native.Tag = this;
        Native.AffectedByGravity = false;
        Native.Damping = (0, 0);
        Native.Friction = 0.6f;
        Native.DeactivationTime = TimeSpan.FromSeconds(0.5);
        TakeSize(thinnest: 1, longest: 1);
        Place(Tracker.Pose);
    }

    public Rigidbody? Owner { get; }

    public Transform Transform { get; }

    public PoseTracker Tracker { get; }

    public RigidBody Native { get; }

    /// <summary>The nearest body above it in the tree.</summary>
    public SolverBody? Parent { get; set; }

    public int Depth { get; set; }

    /// <summary>One entry per joint that keeps the two from colliding.</summary>
    public List<SolverBody> JoinedTo { get; } = [];

    /// <summary>The centre of mass that the solver works with, in the body's frame.</summary>
    public Vector3 Center { get; private set; }

    public bool HasNewShapes { get; set; }

    public bool IsRemoved { get; private set; }

    public bool IsDynamic => Owner is { IsKinematic: false };

    /// <summary>It is teleported or made to travel in this step.</summary>
    public bool IsMoved { get; private set; }

    public bool HasJumped { get; private set; }

    public Vector3 StartCenter { get; private set; }

    /// <summary>The true velocity as the step began, a carrying parent's included.</summary>
    public Vector3 StartVelocity { get; private set; }

    public void Observe() => Tracker.Observe(IsDynamic);

    /// <summary>Parents must go first.</summary>
    public void BeforeStep(float seconds, float framesBehind)
    {
        TakeSettings();
        FollowTransform(seconds, framesBehind);

        ref var data = ref Native.Data;
        var own = IsDynamic ? new Motion(Owner!.Velocity, Owner.AngularVelocity).Capped(Owner.MaxAngularVelocity) : default;
        StartVelocity = own.Linear + _travel.Linear;
        data.Velocity = StartVelocity.InUnits;
        data.AngularVelocity = own.Angular + _travel.Angular;
        StartCenter = data.Position.InMetres;
        if (Owner is { IsKinematic: true })
            Owner.ReportMotion(_travel.Linear, _travel.Angular);
        if (IsMoved)
            Wake();

        Native.EnableCcd = Owner is { IsContinuous: true } || StartVelocity.Length() > SweepsAbove;
        _isRollingOut = Native.Contacts.Count > 0 && Native.Constraints.Count == 0 && own.Linear.Length() < RollsOutBelow;
        if (Native.EnableCcd && StartVelocity != Vector3.Zero)
            UpdateBounds(seconds);
    }

    /// <summary>Gravity, forces and drag, for one substep of a dynamic body.</summary>
    public void Accelerate(Vector3 gravity, float seconds)
    {
        ref var data = ref Native.Data;
        if (!data.IsActive)
            return;

        var owner = Owner!;
        var linear = data.Velocity.InMetres - _travel.Linear;
        var angular = (Vector3)data.AngularVelocity - _travel.Angular;
        linear += (owner.PendingAcceleration + (owner.UseGravity ? gravity * owner.GravityScale : Vector3.Zero)) * seconds;
        angular += owner.PendingAngularAcceleration * seconds;
        var angularDrag = owner.AngularDrag + (_isRollingOut ? RollingDrag : 0);
        var motion = new Motion(linear * Kept(owner.Drag, seconds), angular * Kept(angularDrag, seconds));
        motion = motion.Capped(owner.MaxAngularVelocity);
        data.Velocity = (motion.Linear * _free.Linear + _travel.Linear).InUnits;
        data.AngularVelocity = motion.Angular * _free.Angular + _travel.Angular;
    }

    /// <summary>Parents must go first.</summary>
    public void AfterStep()
    {
        // Jitter lets a body that was about to doze off do so even when it is woken. It keeps its push for the next step.
        var hasOverslept = _wasWoken && IsDynamic && !Native.IsActive;
        _wasWoken = false;
        if (hasOverslept)
        {
            Owner!.Wake();
            Tracker.Show(Tracker.Pose);
            return;
        }

        if (Owner is not null)
            Owner.IsSleeping = !Native.IsActive;
        if (!IsDynamic)
            return;

        ref var data = ref Native.Data;
        var motion = Native.IsActive ? OwnShareOf(new Motion(data.Velocity.InMetres, data.AngularVelocity)) : default;
        var pose = OriginPose;
        if (!pose.IsFinite || !(motion.Linear + motion.Angular).IsAllFinite)
        {
            Log.Warning($"{Owner} could not be solved and was stopped.");
            (pose, motion) = (_solved, default);
            Place(pose);
        }

        Owner!.ReportMotion(motion.Linear, motion.Angular);
        Owner.PendingAcceleration = Owner.PendingAngularAcceleration = Vector3.Zero;
        Tracker.Advance(_rewind is { } rewind ? (rewind.Inverted * pose).Normalized : pose == _solved ? Tracker.Pose : pose);
        Tracker.Show(Tracker.Pose);
        _solved = pose;
    }

    /// <summary>Places a dynamic body's transform for a frame that lies a fraction of a step past the last one.</summary>
    public void Show(float? fraction)
    {
        var pose = Tracker.Pose;
        if (fraction is { } t && pose != Tracker.Previous)
        {
            var turn = Quaternion.FromRotationVector(Owner!.AngularVelocity * (t * Time.FixedStep));
            pose = Owner.Interpolation switch
            {
                Interpolation.Interpolate => Pose.Lerp(Tracker.Previous, pose, t),
                Interpolation.Extrapolate => new(pose.Position + Owner.Velocity * (t * Time.FixedStep), turn * pose.Rotation),
                _ => pose,
            };
        }

        Tracker.Show(pose);
    }

    public void Wake()
    {
        _wasWoken = true;
        Native.SetActivationState(true);
    }

    public void Remove()
    {
        WakeNeighbours();
        IsRemoved = true;
        Native.World.Remove(Native);
    }

    private Pose OriginPose => new Pose(Native.Position.InMetres, Native.Orientation) * new Pose(-Center);

    private static float Kept(float drag, float seconds) => drag > 0 ? 1 / (1 + drag * seconds) : 1;

    /// <summary>Turns what has moved the transform since the last step into a teleport, or this step's velocity.</summary>
    private void FollowTransform(float seconds, float framesBehind)
    {
        _rewind = Tracker.Rewind(framesBehind);
        var isTravelling = Tracker.HasTravelled || _rewind is not null;
        HasJumped = Tracker.HasJumped || (Tracker.HasTravelled && Parent is { HasJumped: true });
        IsMoved = HasJumped || isTravelling || _wasTravelling;
        Tracker.HasJumped = Tracker.HasTravelled = false;
        (_travel, _wasTravelling) = (default, isTravelling);
        if (!IsMoved)
            return;

        var (from, to) = (OriginPose, _rewind * Tracker.Pose ?? Tracker.Pose);
        HasJumped |= Vector3.Distance(from.Position, to.Position) > LongestTravel;
        if (HasJumped)
        {
            _rewind = null;
            Place(Tracker.Pose);
        }
        else if (!from.IsNear(to, 0.00002f))
        {
            if (Owner is null)
                Native.MotionType = MotionType.Kinematic;
            var turn = (to.Rotation * from.Rotation.Inverted).RotationVector;
            _travel = new Motion((to * Center - from * Center) / seconds, turn / seconds);
        }
    }

    /// <summary>
    /// Takes the parent's carrying back out. Whatever an obstacle took from it is gone already, and taking that again would
    /// send the body flying backwards.
    /// </summary>
    private Motion OwnShareOf(Motion solved)
    {
        var carried = _travel.Linear;
        if (carried != Vector3.Zero && Native.Contacts.Count > 0)
            carried *= Maths.Clamp01(1 + Vector3.Dot(solved.Linear - StartVelocity, carried) / carried.LengthSquared());
        return new Motion(solved.Linear - carried, solved.Angular - _travel.Angular);
    }

    private void Place(Pose pose)
    {
        _solved = pose;
        Native.Position = (pose * Center).InUnits;
        Native.Orientation = Quaternion.Normalize(pose.Rotation);
    }

    public void UpdateBounds(float seconds)
    {
        for (var i = 0; i < Native.Shapes.Count; i++)
            Native.World.DynamicTree.Update(Native.Shapes[i], seconds);
    }

    private readonly record struct Motion(Vector3 Linear, Vector3 Angular)
    {
        public Motion Capped(float topSpin) => new(Linear.ClampedTo(TopSpeed), Angular.ClampedTo(MathF.Max(topSpin, 0)));
    }
}
