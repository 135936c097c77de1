using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Sockets;

namespace GateDuty.Game.Interaction.Tidying;

/// <summary>
/// A loose item that may be cleared away when there are too many. A pickup counts from its first respawn, or, when it
/// vanishes instead of respawning, from the first time a hand lets go of it: that is when it is left lying around.
/// </summary>
internal sealed class DeletableItem : Component
{
    public float CreateTime { get; private set; }

    public Socketable? Socketable { get; private set; }

    public Pickup? Pickup { get; private set; }

    public IWearable? Cloth { get; private set; }

    public bool IsInUse =>
        Socketable is { IsAttached: true }
        || Cloth is { IsWorn: true }
        || Pickup is not null && (Pickup.CheckIsGrabbed() || Pickup.IsInAnimation || Pickup.IsInAttraction);

    public void Register()
    {
        Pickup?.OnRespawned -= Register;
        Pickup?.OnDropped -= Register;
        CreateTime = Time.Game;
        DeletableItemService.Existing?.RegisterItem(this);
    }

    protected override void Start()
    {
        (Socketable, Pickup, Cloth) = (Get<Socketable>(), Get<Pickup>(), Get<IWearable>());
        if (Pickup is null)
            Register();
        else if (Pickup.DestroyInsteadOfRespawn)
            Pickup.OnDropped += Register;
        else
            Pickup.OnRespawned += Register;
    }
}
