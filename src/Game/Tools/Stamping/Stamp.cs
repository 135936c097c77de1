using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Engine.Tweening;
using GateDuty.Game.Checkpoint.Baggage;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Painting.Brushes;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Client.States;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Punching;
using GateDuty.Game.Phone.Aiming;
using GateDuty.Game.Phone.Hud;

namespace GateDuty.Game.Tools.Stamping;

/// <summary>Marks a client and hands down a verdict. Unlike a ticket, it does not count towards the day.</summary>
internal sealed class Stamp : Interactable
{
    private const float PressDelay = 0.25f;

    /// <summary>Metres from its spawn point within which it counts as put away.</summary>
    private const float HomeRadius = 0.5f;

    private static readonly Vector3 TowardsTheAim = new(-0.1f, 0.15f, 0);

    internal required Pickup Pickup;
    internal bool IsApprove;

    /// <summary>The head, which the sounds come from.</summary>
    internal required Transform RotatingPart;

    /// <summary>Shown while it is held.</summary>
    internal required Entity StampText;

    /// <summary>Shown <see cref="HoverLabelHeight"/> metres above it while it is put away and aimed at.</summary>
    internal required Entity HoverText;
    internal float HoverLabelHeight = 0.5f;
    internal required Sound InSound;
    internal required Sound OutSound;
    internal required ParticleSystem Particles;
    internal required WorldspacePainter UvPainter;

    /// <summary>The face, which presses along its forward axis for <see cref="RayDistance"/> metres.</summary>
    internal required Transform RayOrigin;
    internal float RayDistance = 0.1f;
    internal required LayerMask LayerMask;

    /// <summary>The hand's Euler angles at the press.</summary>
    internal Vector3 HandAngles;
    internal required float HandMaxDistance;
    internal required float HandDuration;

    /// <summary>Metres by which the hand's move falls short of the distance to the aimed surface.</summary>
    internal float HandOffset = 0.05f;

    public bool IsStamping { get; private set; }

    public void In()
    {
        AudioManager.Existing?.PlaySound(InSound, RotatingPart);
        var press = new Ray(RayOrigin.Position, RayOrigin.Forward);
        if (!PhysicsQuery.Raycast(press, out var hit, RayDistance, LayerMask, triggers: false))
            return;

        if (hit.Body?.GetInParents<ClientConfig>() is { } client)
        {
            UvPainter.Draw(hit.Body.Entity, hit.Point);
            GiveVerdict(client);
        }

        Particles.Entity.SetActive(true);
        Particles.Play();
    }

    public void Out() => AudioManager.Existing?.PlaySound(OutSound, RotatingPart);

    protected override void OnInteract()
    {
        if (IsStamping)
            return;

        IsStamping = true;
        var (eye, hands, start) = (MobileInput.Instance.ScreenOrigin, HandsAnimator.Instance, HandMotion.Hand.LocalPose);
        var isHit = PhysicsQuery.Raycast(new Ray(eye.Position, eye.Forward), out var hit, HandMaxDistance, LayerMask,
            triggers: false);
        var reach = (isHit ? hit.Distance : HandMaxDistance) - HandOffset;
        var end = new Pose(start.Position + Vector3.Forward * reach + TowardsTheAim, Quaternion.Euler(HandAngles));

        hands.AnimateRightHandTransform = false;
        hands.PrepareForAnimation(HandType.Right);
        PunchController.Instance.PunchHand(isRightHand: true, start, end, HandDuration, HandDuration / 4, PressDelay)
            .InsertCallback(HandDuration / 2 + PressDelay, () => this.OrNull()?.In())
            .OnComplete(() =>
            {
                this.OrNull()?.Out();
                hands.AnimateRightHandTransform = true;
                hands.PrepareForIdle(HandType.Right);
                IsStamping = false;
            });
    }

    protected override void Update()
    {
        StampText.SetActive(Pickup.CheckIsGrabbed() && !IsStamping
            && PunchController.Existing is not { IsRightHandPunching: true });

        var isHome = Pickup.SpawnPoint.Exists() && Vector3.Distance(Transform.Position, Pickup.SpawnPoint.Position) < HomeRadius;
        HoverText.SetActive(isHome && HoverService.Existing?.HoveredInteractable == Pickup && !Pickup.IsInAnimation);
        if (HoverText.IsActiveSelf && Camera.Main is { } camera)
            HoverText.Transform.Pose = new Pose(Transform.Position + Vector3.Up * HoverLabelHeight, camera.Transform.Rotation);
    }

    private void GiveVerdict(ClientConfig client)
    {
        if (client.IsStaff || !client.StateMachine.IsAtMercy)
            return;

        // No ticket will send an approved client's case on.
        if (IsApprove && client == QueueController.Existing?.ClientConfig)
            ConveyorService.Existing?.ToFinish();
        client.StateMachine.ChangeState(IsApprove ? ClientStates.Approve : ClientStates.Reject);
    }
}
