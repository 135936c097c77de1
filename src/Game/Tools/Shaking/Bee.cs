using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Tweening;
using GateDuty.Game.Client.Appearance;
using GateDuty.Game.Client.Hits;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Game.Tools.Shaking;

/// <summary>Buzzes round its hive until the client's face comes near, and from then on stings that.</summary>
internal sealed class Bee : Component
{
    private const int StingShape = 0;

    /// <summary>The share of <see cref="DamagePeriod"/> in which the sting pose relaxes.</summary>
    private const float StingShare = 0.2f;

    internal required Pickup Pickup;
    internal required InsectFly InsectFly;
    internal SkinnedMeshRenderer? Skin;

    /// <summary>Metres from the client's eyes within which it goes for them.</summary>
    internal float AttackDistance = 1;

    /// <summary>The sting's reach in metres.</summary>
    internal float DamageDistance = 0.1f;

    /// <summary>Seconds between tries.</summary>
    internal float DamagePeriod = 1;

    /// <summary>Its own recoil, m/s.</summary>
    internal float BeeImpulse = 1;

    /// <summary>The jolt to what it stings, m/s.</summary>
    internal float ClientImpulse = 10;

    private Beehive? _beehive;
    private Transform? _head;
    private float _damageTimer;
    private RaycastHit? _hit;

    public event Action<RaycastHit>? Stung;

    private Rigidbody Body => Pickup.Rigidbody;

    public void SetBeehive(Beehive beehive)
    {
        _beehive = beehive;
        InsectFly.AttachedTo = beehive.Transform;
        beehive.Adopt(this);
    }

    protected override void FixedUpdate()
    {
        var isFree = !Pickup.CheckIsGrabbed();
        if (isFree && (!InsectFly.AttachedTo.Exists() || !_head.Exists()))
            LookForFace();

        if (InsectFly.AttachedTo.OrNull() is { } attachPoint)
            TurnStingTowards(attachPoint.Position);

        if (isFree && _head.Exists())
            StingWhenReady(_head.Position);
    }

    protected override void OnDestroy() => _beehive?.Forget(this);

    private void LookForFace()
    {
        if (QueueController.Existing?.ClientConfig is not { } client)
            return;

        var eyes = client.AttentionController.EyePoint;
        if (Vector3.Distance(Transform.Position, eyes.Position) >= AttackDistance)
            return;

        InsectFly.AttachedTo = _head = eyes;
        Transform.SetParent(client.Transform);
    }

    private void TurnStingTowards(Vector3 point)
    {
        Body.AngularVelocity = Vector3.Zero;
        var direction = (point - Transform.Position).Normalized;

        // A head is wrapped in the triggers of its sockets, which would keep every sting from it.
        _hit = PhysicsQuery.Raycast(new Ray(Transform.Position, direction), out var hit, triggers: false) ? hit : null;
        if (_hit is not null)
            Body.Rotation = Quaternion.LookRotation(Transform.Forward, -direction);
    }

    private void StingWhenReady(Vector3 target)
    {
        if (_damageTimer > 0)
        {
            _damageTimer -= Time.FixedStep;
            return;
        }

        _damageTimer = DamagePeriod;
        if (_hit is not { Body: { IsDestroyed: false } victim } hit || hit.Distance >= DamageDistance)
            return;

        var direction = (target - Transform.Position).Normalized;
        Body.AddForce(-BeeImpulse * direction, ForceMode.VelocityChange);
        victim.AddForceAtPosition(ClientImpulse * direction, hit.Point, ForceMode.VelocityChange);
        victim.Get<HitReciever>()?.Hit(null, hit.Point, ClientImpulse * direction);
        Tween.Value(100, 0, DamagePeriod * StingShare, weight => Skin?.SetBlendShapeWeight(StingShape, weight))
            .InLateUpdate()
            .For(this);
        Stung?.Invoke(hit);
    }
}
