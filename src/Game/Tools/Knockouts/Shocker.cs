using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Engine.Tweening;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Client.States;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Common;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Punching;
using GateDuty.Game.Phone.Aiming;
using GateDuty.Game.Voice;

namespace GateDuty.Game.Tools.Knockouts;

/// <summary>Live for one thrust of the hand. Whoever it touches is lit up, and drops when the current stops.</summary>
internal sealed class Shocker : Interactable
{
    /// <summary>Seconds for which the hand stays out.</summary>
    private const float HoldSeconds = 0.4f;

    internal required Pickup Pickup;
    internal required LayerMask LayerMask;

    /// <summary>Between the electrodes.</summary>
    internal required Transform TriggerPoint;

    internal required TriggerEnterListener TriggerListener;
    internal required LerpableTransform Trigger;
    internal required Sound ShockSound;
    internal required ParticleSystem Particles;

    /// <summary>They play when enabled, from all over the shocked client's skeleton.</summary>
    internal required ParticleSystem[] ClientParticles;

    /// <summary>The hand's Euler angles at the end of the thrust.</summary>
    internal Vector3 HandAnimationPoseEuler;

    /// <summary>Metres that the thrust reaches forward.</summary>
    internal float HandDistance;

    /// <summary>Seconds of the way out and back together.</summary>
    internal float AnimationDuration;

    private readonly LoopedSound _buzz = new();
    private ColliderWatch? _colliders;
    private ClientConfig? _lastClient;
    private bool _canShock;

    protected override void OnInteract()
    {
        var start = PunchController.Instance.GetHand(isRightHand: true).LocalPose;
        var end = new Pose(start.Position + new Vector3(-0.1f, 0.15f, HandDistance), Quaternion.Euler(HandAnimationPoseEuler));
        HandsAnimator.Instance.PrepareForAnimation(HandType.Right);
        PunchController.Instance.PunchHand(isRightHand: true, start, end, AnimationDuration, AnimationDuration / 4, HoldSeconds)
            .OnComplete(SwitchOff);
        _canShock = true;
    }

    protected override void Start() =>
        _colliders = new ColliderWatch(TriggerListener, collider => LayerMask.Contains(collider.Entity.Layer));

    protected override void Update()
    {
        Trigger.UpdateLerp(_canShock ? 1 : 0);
        var isLive = _canShock && Pickup.CheckIsGrabbed();
        ShowCurrent(isLive);

        var client = isLive ? FindClient() : null;
        if (client == _lastClient)
            return;

        EndShock();
        if (client is not null)
            BeginShock(client);
    }

    /// <summary>Sold or tidied away in mid-shock, it would leave the client lit up for good.</summary>
    protected override void OnDisable()
    {
        _buzz.Stop();
        _lastClient.OrNull()?.ShockerController.SetShockOff();
        _lastClient = null;
    }

    private void SwitchOff()
    {
        HandsAnimator.Instance.PrepareForIdle(HandType.Right);
        _canShock = false;
    }

    private void ShowCurrent(bool isLive)
    {
        Particles.Entity.SetActive(isLive);
        if (!isLive)
        {
            _buzz.Stop();
            return;
        }

        if (!Particles.IsEmitting)
            Particles.Play();
        _buzz.Play(ShockSound, TriggerPoint);
    }

    /// <summary>The owner of the collider nearest the tip, or else whoever is under the aim.</summary>
    private ClientConfig? FindClient() =>
        _colliders?.NearestTo(TriggerPoint.Position)?.Collider.GetInParents<ClientConfig>()
        ?? HoverService.Existing?.HoveredItemClient;

    private void BeginShock(ClientConfig client)
    {
        _lastClient = client;
        client.ShockerController.SetShockOn();
        foreach (var particles in ClientParticles)
        {
            particles.Shape = EmitterShape.Surface(client.ShockerController.SkeletonRenderer);
            particles.Entity.SetActive(true);
        }
    }

    private void EndShock()
    {
        var client = _lastClient.OrNull();
        _lastClient = null;
        foreach (var particles in ClientParticles)
            particles.Entity.SetActive(false);

        if (client is null)
            return;

        VoiceLinePrompter.Existing?.InvokeCustomPlayerActionVoiceLine("Player shocked you");
        var isOfficer = client == QueueController.Existing?.PoliceConfig;
        if (!isOfficer && client.StateMachine.IsAtMercy)
            client.StateMachine.ChangeState(ClientStates.Knockout);
        client.ShockerController.SetShockOff();
    }
}
