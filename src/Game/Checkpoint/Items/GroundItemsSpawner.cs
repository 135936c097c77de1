using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Game.Checkpoint.Items;

/// <summary>The day's free tools on the floor.</summary>
internal sealed class GroundItemsSpawner : Service<GroundItemsSpawner>
{
    /// <summary>The size of a floor tool that has no scaler of its own.</summary>
    internal float ScaleOnGround = 1.5f;

    /// <summary>The floor tool under the aim.</summary>
    public Pickup? HoveredPickup { get; set; }
}
