/*
 * Polls every frame and shows the revenge popup when the player has been hit but not knocked out,
 * has no bat in the right hand, and the last client to hit them is idle again and is the queue's
 * current client.
 */
using GateDuty.Engine.Input;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Client.States;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Punching;

namespace GateDuty.Game.Shell.Popups;

/// <summary>Offers revenge, once, on a client who hit the player short of a knockout and has calmed down again.</summary>
internal sealed class RevengeTrigger : Component
{
    internal required PlayerPunchReciever Player;

    private ClientConfig? _offeredAgainst;

    private bool IsStillStanding => Player.PunchCount > 0 && Player.PunchCount < Player.PunchesToKnockout;

    private static bool HoldsBat => HandsGrabber.Instance.GrabbedGripRight?.Pickup.Get<IBat>() is not null;

    protected override void Update()
    {
        if (!IsStillStanding || HoldsBat || !Controls.ReachWorld)
            return;

        var client = Player.LastHitClient;
        // A null client fails the pattern too. Only the latest client is remembered, so A, then B,
        // then A again brings three offers.
        if (client is not { StateMachine.CurrentState: ClientStates.Idle } || client == _offeredAgainst)
            return;

        if (client != QueueController.Instance.ClientConfig)
            return;

        _offeredAgainst = client;
        RevengePopupController.Instance.ShowPopup();
    }
}
