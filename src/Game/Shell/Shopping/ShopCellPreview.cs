using GateDuty.Game.Client.Clothes;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Reactions;
using GateDuty.Game.Tools;

namespace GateDuty.Game.Shell.Shopping;

/// <summary>A slot of a shop cell, with the copies that it has handed out.</summary>
internal sealed class ShopCellPreview
{
    /// <summary>Its root carries a <see cref="ShopItem"/>.</summary>
    internal required Template Template;

    /// <summary>The copies' parent, pose and size on the shelf.</summary>
    internal required Transform Container;

    internal string AdPlacement = "";

    public ShopItem Item => Template.Prototype.Require<ShopItem>();

    /// <summary>The copy that waits in the slot.</summary>
    public Pickup? Instance { get => field.OrNull(); private set; }

    /// <summary>Every copy that was spawned, oldest first.</summary>
    public Queue<Pickup> Queue { get; } = [];

    public void Spawn(bool canBeTaken)
    {
        var copy = Template.Create(Container.Pose, Container).Require<Pickup>();
        copy.Get<Interactable>()?.WatchAdToUse = false;
        copy.Require<ShopItem>().Remove();
        copy.Entity.Add<NotKinematicOnGrab>();
        copy.Entity.Add<DisplayCopy>();
        (copy.Rigidbody.IsKinematic, copy.DestroyInsteadOfRespawn, copy.Enabled) = (true, true, canBeTaken);
        Instance = copy;
        Queue.Enqueue(copy);
    }

    /// <summary>A garment that somebody wears is only forgotten.</summary>
    public void DiscardOldest()
    {
        if (Queue.Dequeue().OrNull() is { } oldest && oldest.Get<Cloth>() is not { IsAttached: true })
            oldest.Entity.Destroy();
    }
}
