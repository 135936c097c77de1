/*
 * Points the item's pickup at a desk spot as its spawn point, at start unless a socket already
 * holds it, and again when it leaves a socket. Without a Desktop in the world, SetupSpawn changes
 * nothing.
 */
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Sockets;

namespace GateDuty.Game.Interaction.Tidying;

/// <summary>Makes an item respawn on the desk whenever it is not in a socket.</summary>
internal sealed class DesktopObject : Component
{
    private bool _defaultAutoRespawnable;

    private Pickup Pickup => Require<Pickup>();

    public void Attach() => Pickup.IsAutoRespawnable = _defaultAutoRespawnable;

    public void Unattach() => SetupSpawn();

    public void SetupSpawn()
    {
        if (Desktop.Existing is not { } desktop)
            return;

        // Each call draws a new random spot, so the spawn point can differ from one detachment to
        // the next.
        Pickup.SpawnPoint = desktop.SpawnPoint;
        if (!Pickup.IsGroundItem)
            Pickup.IsAutoRespawnable = true;
    }

    protected override void Start()
    {
        // Read before SetupSpawn can turn the flag on, so that the item's own setting is kept.
        _defaultAutoRespawnable = Pickup.IsAutoRespawnable;
        var socketable = Get<Socketable>();
        socketable?.OnUnattach += Attach;
        socketable?.OnUnattach += Unattach;
        if (socketable is not { IsAttached: true })
            SetupSpawn();
    }

    protected override void OnDestroy()
    {
        Get<Socketable>()?.OnUnattach -= Attach;
        Get<Socketable>()?.OnUnattach -= Unattach;
    }
}
