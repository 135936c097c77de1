using GateDuty.Engine.Rendering;
using GateDuty.Game.Client.Ragdolls;

namespace GateDuty.Game.Client.States;

/// <summary>Waits in the line. It is the queue that moves the client along.</summary>
internal sealed class ClientQueueState : ClientState
{
    protected override void Start()
    {
        Client.Ragdoll.SetState(BlendStates.Walk);
        Locomotion.Enabled = true;
        Client.SetSkinnedQuality(BoneQuality.Two);
    }

    protected override void End()
    {
        Locomotion.Enabled = false;
        Client.SetSkinnedQuality(BoneQuality.Four);
    }
}
