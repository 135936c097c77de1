using GateDuty.Engine.Physics;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Game.Checkpoint.Items;

/// <summary>Keeps a floor tool from respawning for as long as it lies on its own spot.</summary>
internal sealed class GroundItemTrigger : Component, ITriggerEnter, ITriggerExit
{
    public Pickup? Pickup { get; set; }

    public void OnTriggerEnter(Collider other) => SetAutoRespawn(other, false);

    public void OnTriggerExit(Collider other) => SetAutoRespawn(other, true);

    private void SetAutoRespawn(Collider other, bool isOn)
    {
        if (other.GetInParents<Pickup>() == Pickup)
            Pickup?.IsAutoRespawnable = isOn;
    }
}
