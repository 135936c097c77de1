/*
 * Start launches the endless Beep routine, which measures the distance to the nearest metal once
 * per period and derives the next period from it. OnInteract runs a separate hand motion: forward,
 * round an arc and back. The two meet in the radius of Trigger, which the sweep widens and Beep
 * reads as the far end of its scale. Letting go of the main grip stops the motion and restores the
 * radius.
 */
using GateDuty.Engine.Physics;
using GateDuty.Engine.Tweening;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Common;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Game.Tools.Meters;

/// <summary>A wand that beeps the faster the nearer it is to metal. A use sweeps it over whatever is ahead.</summary>
internal sealed class MetalDetector : Interactable
{
    /// <summary>The tag of the colliders that it finds.</summary>
    public const string Metal = "Metal";

    internal required Pickup Pickup;
    internal required Sound BeepSound;

    /// <summary>Seconds between beeps with metal at <see cref="MinDistance"/>, and at the edge of the volume.</summary>
    internal float MinPeriod = 0.1f;
    internal float MaxPeriod = 2;
    internal float MinDistance;

    /// <summary>The volume round the coil. Its radius doubles during a sweep.</summary>
    internal required SphereCollider Trigger;
    internal required TriggerEnterListener TriggerListener;

    /// <summary>Lit for half a period after each beep.</summary>
    internal required Entity Indicator;
    /// <summary>
    /// Spaces out the spoken line, not the beeps, whose rhythm comes from MinPeriod and MaxPeriod.
    /// </summary>
    internal float BeepInterval = 5;

    internal float AnimationForwardDistance;
    internal float AnimationForwardDuration;
    internal float AnimationInspectionDuration;
    internal float AnimationCircleRadius;
    internal float AnimationInspectionAngle;
    internal Vector3 AnimationInspectionHandAngle;

    private readonly HandMotion _motion = new();
    private readonly VoiceThrottle _voice = new();
    private float _restingRadius;

    protected override void Start()
    {
        // Taken before a sweep can alter the radius, since both the sweep and OnUngrab return to
        // this value.
        _restingRadius = Trigger.Radius;
        Pickup.MainGrip?.OnUngrab += OnUngrab;
        Run(Beep(new ColliderWatch(TriggerListener, collider => collider.Entity.Tag == Metal)));
    }

    protected override void OnDestroy() => Pickup.MainGrip?.OnUngrab -= OnUngrab;

    protected override void OnInteract()
    {
        // A second use in mid-sweep would take a displaced hand as its start, and the hand would
        // then return to the wrong place.
        if (_motion.IsActive)
            return;

        var (hand, seconds) = (HandMotion.Hand, AnimationForwardDuration);
        var start = hand.LocalPose;
        var spoke = Vector3.Right * AnimationCircleRadius;
        var ahead = start.Position + Vector3.Forward * AnimationForwardDistance;
        _motion.Begin()
            .Append(hand.TweenLocalPosition(ahead, seconds))
            .Join(hand.TweenLocalRotation(Quaternion.Euler(AnimationInspectionHandAngle), seconds).Eased(Ease.Linear))
            .Join(Tween.Value(_restingRadius, 2 * _restingRadius, seconds, SetRadius))
            .Append(Tween.Value(0, AnimationInspectionAngle, AnimationInspectionDuration, Circle).Eased(Ease.Linear))
            .Append(hand.TweenLocalPosition(start.Position, seconds))
            .Join(hand.TweenLocalRotation(start.Rotation, seconds))
            .Join(Tween.Value(2 * _restingRadius, _restingRadius, seconds, SetRadius));

        // The circle's centre lies one spoke to the left of the point ahead, so 0 degrees is
        // exactly where the forward move ended and the hand does not jump. At 180 degrees it is
        // two radii to the left.
        void Circle(float degrees) => hand.LocalPosition = ahead - spoke + Quaternion.Euler(0, 0, degrees) * spoke;
    }

    private void SetRadius(float radius) => Trigger.Radius = radius;

    private void OnUngrab()
    {
        // The motion goes first, as a radius tween still running could overwrite the restored
        // value.
        _motion.Stop();
        SetRadius(_restingRadius);
    }

    private IEnumerable<Wait> Beep(ColliderWatch metals)
    {
        var period = MaxPeriod;
        while (true)
        {
            // The period is waited out in two halves, so that the indicator goes dark midway
            // between beeps.
            yield return Wait.Seconds(period / 2);
            Indicator.SetActive(false);
            if (!Pickup.CheckIsGrabbed())
            {
                // Out of the hand it forgets the last distance, and starts at the slowest rhythm
                // when picked up again.
                period = MaxPeriod;
                yield return Wait.NextFrame;
                continue;
            }

            yield return Wait.Seconds(period / 2);
            var distance = metals.NearestTo(Trigger.Transform.Position)?.Distance;
            // With MinDistance 0 and a radius of 0.2, metal at 0.05 is a quarter of the way, which
            // gives 0.1 + 0.25 * 1.9 = 0.575 seconds. At the doubled radius of a sweep the same
            // metal gives 0.3375. Finding nothing counts as the full radius, hence MaxPeriod.
            period = Maths.Lerp(MinPeriod, MaxPeriod, Maths.InverseLerp(MinDistance, Trigger.Radius, distance ?? Trigger.Radius));
            if (distance is null)
                continue;

            AudioManager.Existing?.PlaySound(BeepSound, Transform);
            _voice.SaySpaced("Player found something on you with a metal detector", BeepInterval);
            Indicator.SetActive(true);
        }
    }
}
