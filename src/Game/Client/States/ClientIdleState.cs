/*
 * Puts the ragdoll in its default blend on entry, and keeps the attention controller on just while
 * the state lasts.
 */
using GateDuty.Game.Client.Ragdolls;

namespace GateDuty.Game.Client.States;

/// <summary>Stands and watches the player.</summary>
internal sealed class ClientIdleState : ClientState
{
    protected override void Start()
    {
        Client.Ragdoll.SetState(BlendStates.Default);
        Client.AttentionController.Enabled = true;
    }

    protected override void End() => Client.AttentionController.Enabled = false;
}
