/*
 * Sends the character to the desk and, when the walk finishes, changes to Idle, which runs End to
 * unsubscribe and switch movement off.
 */
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Client.Ragdolls;

namespace GateDuty.Game.Client.States;

/// <summary>Walks up to the desk.</summary>
internal sealed class ClientWalkState : ClientState
{
    protected override void Start()
    {
        Client.Ragdoll.SetState(BlendStates.Walk);
        Locomotion.SetTarget(Waypoints.Instance.WorkingPoint);
        Locomotion.OnFinish += Arrive;
        Locomotion.Enabled = Client.AttentionController.Enabled = true;
        // Listeners still see no current state, because ChangeState records the id after Start
        // returns.
        Machine.AnnounceApproach();
    }

    protected override void End()
    {
        Locomotion.OnFinish -= Arrive;
        Locomotion.Enabled = Client.AttentionController.Enabled = false;
    }

    private void Arrive() => Machine.ChangeState(ClientStates.Idle);
}
