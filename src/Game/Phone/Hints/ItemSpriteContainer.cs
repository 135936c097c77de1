using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint.Items;

namespace GateDuty.Game.Phone.Hints;

/// <summary>An item's picture, which is taken when it is first asked for.</summary>
internal sealed class ItemSpriteContainer(ItemTag tag, Func<Sprite?> photograph)
{
    public ItemTag Tag => tag;

    public Sprite? Sprite => field ??= photograph();
}
