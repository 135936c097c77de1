using GateDuty.Engine.Physics;
using GateDuty.Engine.Tweening;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Client.Ragdolls;
using GateDuty.Game.Client.States;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Common;
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Hands;

namespace GateDuty.Game.Tools.Knockouts;

/// <summary>The left hand pulls its pin, and at the end of the fuse it floors the client and scatters what is loose.</summary>
internal sealed class Grenade : Interactable
{
    private const float RaiseHandSeconds = 0.15f;

    internal required GripBase MainGrip;
    internal required GripBase PinGrip;

    /// <summary>A kinematic child, with its collider off, until it is pulled.</summary>
    internal required Rigidbody Pin;

    /// <summary>Where the left hand reaches for the pin.</summary>
    internal required HandTransformData PinHandPosition;

    internal required Sound PinTriggerSound;
    internal required Sound ExplosionSound;
    internal required Template ExplosionTemplate;
    internal required LayerMask ExplosionLayermask;

    /// <summary>Real seconds of fuse: it burns on through a pause.</summary>
    internal float ExplosionTimer = 5;

    /// <summary>Newton seconds for a body at the centre.</summary>
    internal float ExplosionForce = 10;

    /// <summary>Metres a second for a bone of the client at the centre.</summary>
    internal float ExplosionForceClient = 10;

    /// <summary>Metres.</summary>
    internal float ExplosionRadius = 10;

    private readonly Collider[] _colliders = new Collider[100];
    private readonly List<Rigidbody> _rigidbodies = new(100);
    private bool _isActivated;
    private bool _isUngrabbed;

    /// <summary>The pin is out.</summary>
    public event Action? FuseLit;

    private static HandsAnimator Hands => HandsAnimator.Instance;

    public void TriggerPin()
    {
        if (!_isActivated)
            Run(PullPin());
    }

    public void Explosion()
    {
        var centre = Transform.Position;

        // One who has had a verdict would get up, come back to the desk and be counted again.
        if (QueueController.Existing?.ClientConfig is { Invulnerable: false, StateMachine.HasVerdict: false } client)
            KnockOut(client, centre);

        AudioManager.Existing?.PlaySound(ExplosionSound, centre);
        ExplosionTemplate.Create(Transform.Pose);
        PushBodies(centre);
        HandsGrabber.Instance.Drop(HandType.Left);
        HandsGrabber.Instance.Drop(HandType.Right);
        Entity.Destroy();
    }

    protected override void OnInteract() => TriggerPin();

    protected override void Start() => MainGrip.OnUngrab += DiscardPin;

    protected override void OnDestroy() => MainGrip.OnUngrab -= DiscardPin;

    private IEnumerable<Wait> PullPin()
    {
        _isActivated = true;
        Hands.SetTargetTransforms(HandTransformType.Grab, HandType.Left);
        yield return Wait.Seconds(RaiseHandSeconds);

        Pin.Transform.SetParent(null);
        Hands.SetTargetTransforms(PinHandPosition, HandType.Left);

        // A punch sends the hand elsewhere, and it would then never arrive.
        yield return Wait.Until(() =>
            Hands.IsTransformTypeReady(HandTransformType.Custom, HandType.Left)
            || Hands.CurrentLeftTransformType != HandTransformType.Custom);

        TakePin();
        AudioManager.Existing?.PlaySound(PinTriggerSound, Transform.Position);
        Tween.DelayedCall(ExplosionTimer, Explosion).InRealTime().For(this);
        FuseLit?.Invoke();
    }

    private void TakePin()
    {
        Pin.IsKinematic = false;
        HandsGrabber.Instance.Drop(HandType.Left, HandTransformType.None);
        Hands.SetTargetTransforms(HandTransformType.Grab, HandType.Left);
        HandsGrabber.Instance.Grab(PinGrip, HandType.Left);
        Pin.GetInChildren<Collider>(includeInactive: true)?.Enabled = true;
    }

    private void DiscardPin()
    {
        if (!_isActivated || _isUngrabbed)
            return;

        _isUngrabbed = true;
        Pin.OrNull()?.Entity.Add<DestroyTimer>();
    }

    private void KnockOut(ClientConfig client, Vector3 centre)
    {
        if ((client.Root.Position - centre).ToXZPlane().Length() >= ExplosionRadius)
            return;

        client.StateMachine.ChangeState(ClientStates.Knockout);
        client.Ragdoll.Explosion(-ExplosionForceClient, centre, ForceMode.VelocityChange);
        foreach (var jaw in client.TeethBreakers)
            jaw.BreakAllTeeth(centre, Vector3.Zero);
    }

    private void PushBodies(Vector3 centre)
    {
        _rigidbodies.Clear();
        var count = PhysicsQuery.OverlapSphere(centre, ExplosionRadius, _colliders, ExplosionLayermask);
        foreach (var collider in _colliders.AsSpan(0, count))
        {
            if (collider.Body is { } body && !_rigidbodies.Contains(body))
                _rigidbodies.Add(body);
        }

        foreach (var body in _rigidbodies)
            body.AddExplosionForce(ExplosionForce, centre, ExplosionRadius, mode: ForceMode.Impulse);
    }
}
