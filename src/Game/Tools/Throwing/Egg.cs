using GateDuty.Engine.Physics;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Client.Hits;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Punching;
using GateDuty.Game.Voice;

namespace GateDuty.Game.Tools.Throwing;

/// <summary>Once it has been handled, it breaks on anything hard, or in the fist that strikes the client.</summary>
internal sealed class Egg : Component, ICollisionEnter
{
    private const float AngrySeconds = 3;
    private const float LingerSeconds = 1;

    internal required Pickup Pickup;
    internal required GripBase Grip;

    /// <summary>Hidden when it breaks.</summary>
    internal required Entity EggRenderer;

    /// <summary>What it breaks against.</summary>
    internal required LayerMask Layers;

    /// <summary>Newton seconds that it survives.</summary>
    internal float BrakeImpulse = 2;

    /// <summary>Metres off the surface at which the splash is put.</summary>
    internal float NormalOffset = 0.1f;

    private PunchCounter? _watchedCounter;
    private bool _canBeBroken;

    /// <summary>It has broken against this collider, at this contact.</summary>
    public event Action<Collider, ContactPoint>? Splattered;

    public bool IsBroken { get; private set; }

    public void Brake() => Brake(Transform.Position);

    public void Brake(Vector3 position)
    {
        if (!_canBeBroken || IsBroken)
            return;

        StopWatchingClient();
        IsBroken = true;
        VoiceLinePrompter.Existing?.InvokeCustomPlayerActionVoiceLine("Egg break");
        DropFrom(HandType.Left);
        DropFrom(HandType.Right);
        EggManager.Instance.Splash(position);
        EggRenderer.SetActive(false);
        Entity.Destroy(LingerSeconds);
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (Grip.IsGrabbed || IsBroken || collision.Impulse.Length() <= BrakeImpulse
            || !Layers.Contains(collision.Collider.Entity.Layer))
        {
            return;
        }

        var contact = collision.Contacts[0];
        collision.Entity.GetInParents<ClientConfig>()?.EmotionsController.ChangeEmotion(Emotion.Angry, AngrySeconds);
        Brake(contact.Point + NormalOffset * contact.Normal);
        if (IsBroken)
            Splattered?.Invoke(collision.Collider, contact);
    }

    /// <summary>Not in its first frame: a tray puts a new egg into the hand before that.</summary>
    protected override void Awake()
    {
        Grip.OnGrab += OnGrab;
        Grip.OnUngrab += StopWatchingClient;
    }

    protected override void OnDestroy() => StopWatchingClient();

    private void OnGrab()
    {
        _canBeBroken = true;
        StopWatchingClient();
        _watchedCounter = QueueController.Existing?.ClientConfig?.PunchCounter;
        _watchedCounter?.OnHitByPlayer += OnClientHit;
    }

    private void StopWatchingClient()
    {
        _watchedCounter?.OnHitByPlayer -= OnClientHit;
        _watchedCounter = null;
    }

    private void OnClientHit()
    {
        if (PunchController.Existing is not { IsRightHandPunching: true })
            return;

        Brake();
        HandsAnimator.Instance.SetTargetTransforms(HandTransformType.Punch, HandType.Right);
    }

    private void DropFrom(HandType hand)
    {
        if (Pickup.IsGrabbedBy(hand) || HandsGrabber.Instance.GrabbedGrip(hand) == Grip)
            HandsGrabber.Instance.Drop(hand);
    }
}
