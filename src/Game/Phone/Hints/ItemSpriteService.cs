using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint.Items;

namespace GateDuty.Game.Phone.Hints;

/// <summary>The pictures of the items that screens can show.</summary>
internal sealed class ItemSpriteService : Service<ItemSpriteService>
{
    internal required List<ItemSpriteContainer> PickupSpriteContainers;

    public Sprite? GetSprite(ItemTag tag) => PickupSpriteContainers.Find(container => container.Tag == tag)?.Sprite;
}
