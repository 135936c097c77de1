/*
 * Runs an endless routine that keeps a fight going at the checkpoint for as long as the component
 * lives. Start shields the player and launches Work, which takes a water gun once and then, for
 * each client, waits until they stand idle with their case at the search spot, starts the fight,
 * ends it and approves them. IsFighting is the signal to the outside: true during each fight and
 * false between fights.
 */
using GateDuty.Content.Items.Instruments;
using GateDuty.Game.Checkpoint.Baggage;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Client.States;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Punching;
using GateDuty.Game.Services.Configuration;
using GateDuty.Game.Tools.Water;

namespace GateDuty.DevTools.Benchmarks;

/// <summary>
/// Keeps the checkpoint as busy as a player can: every client has their case opened, fights under the water gun, and is
/// sent on to make room for the next.
/// </summary>
internal sealed class BusyScene : Component
{
    private const float FightSeconds = 8;

    public bool IsFighting { get; private set; }

    /// <summary>
    /// Worked out afresh on every read, and null unless the client is idle, their state machine is
    /// enabled and the case has arrived. Work depends on all three before it opens the case or
    /// changes the state.
    /// </summary>
    private static ClientConfig? ClientAtDesk =>
        QueueController.Instance.ClientConfig is { StateMachine: { Enabled: true, CurrentState: ClientStates.Idle } } client
        && ConveyorService.Instance.IsCaseAtSearchSpot
            ? client
            : null;

    protected override void Start()
    {
        // Neither an advert's offer nor a popup may halt the line.
        HexwellConfig.RemoteConfig.VipClientTurn = 0;
        PlayerPunchReciever.Instance.InvincibleSeconds = float.MaxValue;
        PlayerPunchReciever.Instance.MakePlayerInvincible();
        Run(Work());
    }

    private static WaterGun TakeWaterGun()
    {
        var pistol = Washing.WaterPistol.Create(HandsGrabber.Instance.HandGoalRight.Pose);
        HandsGrabber.Instance.Grab(pistol.MainGrip, HandType.Right);
        return pistol.Require<WaterGun>();
    }

    private IEnumerable<Wait> Work()
    {
        yield return Wait.Seconds(1);
        var gun = TakeWaterGun();
        while (true)
        {
            yield return Wait.Until(() => ClientAtDesk is not null);
            var client = ClientAtDesk!;
            ConveyorService.Instance.CurrentCase!.Open();
            client.StateMachine.ChangeState(ClientStates.Fight);
            gun.Interact();
            IsFighting = true;
            Log.Info("The client at the desk fights");
            yield return Wait.Seconds(FightSeconds);

            IsFighting = false;
            gun.Disengage();
            client.StateMachine.FightState.CalmDown();
            // Calming down need not take effect at once, so approval waits until the client is
            // idle at the desk again.
            yield return Wait.Until(() => ClientAtDesk is not null);
            client.StateMachine.ChangeState(ClientStates.Approve);
            ConveyorService.Instance.ToFinish();
        }
    }
}
