using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Engine.Ui;
using GateDuty.Game.Client;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Sockets;
using GateDuty.Game.Phone.Using;
using GateDuty.Game.Voice;

namespace GateDuty.Game.Tools.Throwing;

/// <summary>Flies nose first, along its +Z, and sticks where its tip lands.</summary>
internal class Darts : Component, ICollisionEnter
{
    internal required Pickup Pickup;

    /// <summary>The tip.</summary>
    internal required Collider HitCollider;
    internal bool LookAtTrajectory;

    /// <summary>The least speed at which it turns along its flight, m/s.</summary>
    internal float LookAtTriggerVelocity = 2;

    /// <summary>It sticks at or below <see cref="HitVelocity"/>, instead of at or above.</summary>
    internal bool HitGreater;

    /// <summary>Of the target along the dart's +Z, m/s. A target that it flies into has a negative one.</summary>
    internal float HitVelocity = 1;

    /// <summary>Newtons that pull it out.</summary>
    internal float BreakForce = 100;
    internal bool StuckOnlyInTargets;
    internal TrailRenderer? TrailRenderer;

    private Socketable? _socketable;
    private Collider? _surface;

    public event Action? Stuck;

    /// <summary>What holds it while it is stuck.</summary>
    public ConfigurableJoint? Joint { get; private set; }

    private bool IsInSocket => _socketable is { IsAttached: true };

    public void OnCollisionEnter(Collision collision)
    {
        if (!IsInSocket && Joint is null && CanStickIn(collision) && IsFastEnough(collision.RelativeVelocity)
            && collision.OwnCollider == HitCollider)
        {
            Stick(collision.Collider, collision.AveragePoint);
        }
    }

    protected override void Awake()
    {
        StopTrail();
        _socketable = Get<Socketable>();
        _socketable?.OnAttach += RemoveJoint;
        Pickup.OnRespawned += RemoveJoint;
        Pickup.OnRespawned += () => TrailRenderer?.Clear();
        Pickup.MainGrip?.OnGrab += RemoveJoint;
        Pickup.MainGrip?.OnGrab += StopTrail;
        ThrowController.Existing?.OnThrow += StartTrail;
    }

    protected override void FixedUpdate()
    {
        // On its way to the hand it would drag along whatever it is stuck in.
        if (Joint is not null && (Pickup.IsInAttraction || Joint.ConnectedBody is { IsDestroyed: true }))
            RemoveJoint();

        var body = Pickup.Rigidbody;
        if (!LookAtTrajectory || IsInSocket || Joint is not null || body.IsKinematic || Pickup.CheckIsGrabbed()
            || body.Velocity.Length() < LookAtTriggerVelocity)
        {
            return;
        }

        body.AngularVelocity = Vector3.Zero;
        body.Rotation = Quaternion.LookRotation(body.Velocity, Vector3.Up);
    }

    protected override void OnDestroy() => ThrowController.Existing?.OnThrow -= StartTrail;

    private bool CanStickIn(Collision collision) =>
        (!StuckOnlyInTargets || collision.Entity.Transform.Root.Get<DartsTarget>() is not null)
        && collision.Body?.Get<Pickup>() is not { IsAttractable: true };

    private bool IsFastEnough(Vector3 relativeVelocity)
    {
        var speed = Transform.InverseTransformDirection(relativeVelocity).Z;
        return HitGreater ? speed <= HitVelocity : speed >= HitVelocity;
    }

    private void Stick(Collider surface, Vector3 point)
    {
        var target = surface.Body;
        _surface = surface;
        PassThroughSurface(true);
        Transform.Position += point - HitCollider.ClosestPoint(point);
        Joint = Entity.Add(new ConfigurableJoint
        {
            ConnectedBody = target,
            Anchor = Transform.InverseTransformPoint(HitCollider.Transform.Position),
            LinearMotion = JointAxes.Locked,
            AngularMotion = JointAxes.Locked,
            BreakForce = BreakForce,
        });
        Joint.Broke += RemoveJoint;

        // What is left of its flight would only tear it out again.
        Pickup.Rigidbody.Velocity = target?.VelocityAt(point) ?? Vector3.Zero;
        Pickup.Rigidbody.AngularVelocity = Vector3.Zero;
        if (target is not null)
            Pickup.IsAutoRespawnable = target.GetInParents<ClientConfig>() is null;

        VoiceLinePrompter.Existing?.InvokeCustomPlayerActionVoiceLine("Dart hit");
        Stuck?.Invoke();
    }

    private void RemoveJoint()
    {
        Pickup.IsAutoRespawnable = true;
        Joint?.Enabled = false;
        Joint?.Remove();
        PassThroughSurface(false);
        (Joint, _surface) = (null, null);
    }

    /// <summary>A wall that pushed the tip back out would break the joint.</summary>
    private void PassThroughSurface(bool passes)
    {
        if (!_surface.Exists())
            return;

        foreach (var collider in Pickup.Rigidbody.Colliders)
            collider.IgnoreCollision(_surface, passes);
    }

    private void StartTrail() => TrailRenderer?.IsEmitting = true;

    private void StopTrail() => TrailRenderer?.IsEmitting = false;
}
