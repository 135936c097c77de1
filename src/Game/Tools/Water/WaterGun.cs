/*
 * Drives a water stream from a trigger that is either pulled or released. Interact and Disengage
 * only set _triggerValue; Update turns it into the valve, the trigger's pose and the hose sound,
 * while FixedUpdate casts along the stream and applies recoil and hits. Soak passes a hit on to
 * the brushes, the struck body and its water receivers. Letting go of the main grip shuts the
 * stream at once.
 */
using GateDuty.Engine.Physics;
using GateDuty.Game.Client.Painting.Brushes;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Game.Tools.Water;

/// <summary>Shoots a stream that paints, pushes and wets whatever it reaches first.</summary>
internal sealed class WaterGun : ToggleableInteractable
{
    internal required Pickup Pickup;
    internal required LerpableTransform Trigger;
    internal required WaterFlow LiquidFlow;
    internal required LayerMask HitLayer;
    internal required Sound Sound;

    /// <summary>Default: the painters on this entity.</summary>
    internal List<WorldspacePainter> Brushes = [];

    /// <summary>The nozzle, where the recoil acts.</summary>
    internal required Transform ShotPoint;

    /// <summary>Newtons at full trigger.</summary>
    internal float MaxRecoilForce = 400;
    /// <summary>
    /// Newtons at full trigger, both for the push on the body and for the force that receivers are
    /// told.
    /// </summary>
    internal float MaxHitForce = 100;

    /// <summary>Changes only what the client is told.</summary>
    internal bool IsHairGrow;
    internal float WaterInterval = 5;

    private readonly LoopedSound _hose = new();
    private readonly VoiceThrottle _voice = new();
    private float _triggerValue;

    protected override void OnInteract() => _triggerValue = 1;

    protected override void OnDisengage() => _triggerValue = 0;

    protected override void Awake()
    {
        if (Brushes.Count == 0)
            Brushes = GetAll<WorldspacePainter>();
    }

    /// <summary>
    /// Paired with OnDisable, so that switching the component off and on does not subscribe twice.
    /// </summary>
    protected override void OnEnable() => Pickup.MainGrip?.OnUngrab += OnUngrab;

    protected override void OnDisable() => Pickup.MainGrip?.OnUngrab -= OnUngrab;

    protected override void Update()
    {
        // Comes before the grip check, so that the trigger still moves when nobody holds the gun.
        Trigger.UpdateLerp(_triggerValue);
        if (Pickup.MainGrip is not { IsGrabbed: true })
            return;

        // Also runs with the trigger released, so that the stream thins out over several frames
        // while the gun is held.
        LiquidFlow.UpdateValve(_triggerValue, immediate: false);
        if (_triggerValue > 0)
        {
            _hose.Play(Sound, Transform);
            _hose.Source?.Volume = _triggerValue * Sound.Volume;
        }
        else
        {
            StopEffects();
        }
    }

    protected override void FixedUpdate()
    {
        if (_triggerValue <= 0)
            return;

        if (LiquidFlow.Raycast(out var hit, HitLayer, out var ray))
            Soak(hit, ray.Direction);
        if (Pickup.MainGrip is { IsGrabbed: true })
            Pickup.Rigidbody.AddForceAtPosition(-ShotPoint.Forward * MaxRecoilForce * _triggerValue, ShotPoint.Position);
    }

    private void OnUngrab()
    {
        // Update no longer reaches the valve once the grip is free, so easing it shut would stall
        // halfway.
        LiquidFlow.UpdateValve(0, immediate: true);
        StopEffects();
    }

    private void StopEffects()
    {
        LiquidFlow.ChangeFxState(false);
        _hose.Stop();
    }

    private void Soak(RaycastHit hit, Vector3 direction)
    {
        // Comes before the body check: walls and other things without a body are painted too.
        foreach (var brush in Brushes)
            brush.Draw(hit.Collider.Entity, hit.Point);
        if (hit.Body is not { } body)
            return;

        var force = MaxHitForce * _triggerValue;
        body.AddForceAtPosition(direction * force, hit.Point);
        _voice.SaySpaced(IsHairGrow
            ? "Player hit you with instant hair grow solution" : "Player hit you with water", WaterInterval);
        // Looks only at the body's own entity, not at its children. Count is read anew on each
        // pass, as a receiver may change the list.
        for (var i = 0; i < body.Entity.Components.Count; i++)
            (body.Entity.Components[i] as IWaterReciever)?.RecieveWater(body, hit.Point, direction, force);
    }
}
