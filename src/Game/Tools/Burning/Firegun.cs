using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Grips;

namespace GateDuty.Game.Tools.Burning;

/// <summary>While its trigger is down it sets fire to what the flame touches, and a client who is touched dances.</summary>
internal sealed class Firegun : ToggleableInteractable
{
    /// <summary>Full travels of the trigger in a second.</summary>
    private const float TriggerSpeed = 15;

    private const float LeastTrigger = 0.01f;

    internal required GripBase Grip;

    /// <summary>The layers of the flame. The first is above the others, and starts and stops them.</summary>
    internal required ParticleSystem[] Particles;

    internal required Sound Sound;

    /// <summary>Played when it is picked up.</summary>
    internal required Sound StartSound;

    internal required LerpableTransform Trigger;

    /// <summary>The nozzle, along its +Z.</summary>
    internal required Transform RayOrigin;

    internal required LayerMask RayLayerMask;

    /// <summary>Particles a second at full trigger.</summary>
    internal float RateOverTime = 20;

    /// <summary>The flame's reach at full trigger, in metres.</summary>
    internal float RayDistance = 1;

    internal float RayRadius = 0.1f;

    /// <summary>Metres that a new fire keeps from the one which the flame passed through.</summary>
    internal float DistanceBetweenFire = 0.3f;

    /// <summary>Seconds for which a burnt client's eyes stay closed.</summary>
    internal float EmotionDuration = 6;

    private readonly RaycastHit[] _hits = new RaycastHit[32];
    private readonly LoopedSound _roar = new();
    private bool _isGrabbed;
    private float _triggerValue;
    private float _targetTrigger;

    protected override void OnInteract() => _targetTrigger = 1;

    protected override void OnDisengage() => _targetTrigger = 0;

    protected override void Update()
    {
        if (Grip.IsGrabbed && !_isGrabbed)
            Ignite();
        else if (!Grip.IsGrabbed && _isGrabbed)
            PutOut();

        if (_isGrabbed)
            ShowTrigger();
    }

    protected override void FixedUpdate()
    {
        if (!_isGrabbed)
            return;

        _triggerValue = Maths.MoveTowards(_triggerValue, _targetTrigger, TriggerSpeed * Time.FixedStep);
        if (_triggerValue >= LeastTrigger && FindFireSpot() is { } spot)
            Burn(spot);
    }

    protected override void OnDisable() => _roar.Stop();

    private void Ignite()
    {
        _isGrabbed = true;
        Particles[0].Entity.SetActive(true);
        Particles[0].Play();
        _roar.Play(Sound, Transform);
        AudioManager.Existing?.PlaySound(StartSound, Transform.Position);
    }

    private void PutOut()
    {
        // The trigger only eases while it is held, so it would still be down when next picked up.
        (_isGrabbed, _triggerValue, _targetTrigger) = (false, 0, 0);
        ShowTrigger();
        Particles[0].Stop();
        _roar.Stop();
    }

    private void ShowTrigger()
    {
        foreach (var layer in Particles)
            layer.Rate = RateOverTime * _triggerValue;

        _roar.Source?.Volume = _triggerValue;
        Trigger.UpdateLerp(_triggerValue);
    }

    /// <summary>The nearest thing in the flame that is not burning already, nor just behind a fire.</summary>
    private RaycastHit? FindFireSpot()
    {
        var flame = new Ray(RayOrigin.Position, RayOrigin.Forward);
        var reach = RayDistance * _triggerValue;
        var count = PhysicsQuery.SphereCastAll(flame, RayRadius, _hits, reach, RayLayerMask, triggers: false);
        Vector3? lastFlame = null;
        foreach (var hit in _hits.AsSpan(0, count))
        {
            if (hit.Body == Grip.Pickup.Rigidbody)
                continue;

            if (hit.Collider.Entity.Tag == FirePool.FireTag)
                lastFlame = hit.Collider.Transform.Position;
            else if (lastFlame is not { } fire || Vector3.Distance(hit.Point, fire) >= DistanceBetweenFire)
                return hit;
        }

        return null;
    }

    private void Burn(RaycastHit spot)
    {
        FirePool.Instance.Spawn(spot.Point, spot.Body?.Transform ?? spot.Collider.Transform);
        if (spot.Collider.GetInParents<ClientConfig>() is not { } client)
            return;

        client.EmotionsController.ChangeEmotion(Emotion.ForceEyeClose, EmotionDuration);
        client.Animator.SetTrigger("FireDance");
    }
}
