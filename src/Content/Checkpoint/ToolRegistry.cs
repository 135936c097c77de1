using GateDuty.Content.Items.Toys;
using GateDuty.Content.Items.Toys.Weapons;
using GateDuty.Game.Checkpoint.Items;

namespace GateDuty.Content.Checkpoint;

/// <summary>Which template stands for which tool. The days of the campaign say when each is there.</summary>
internal static class ToolRegistry
{
    /// <summary>In the order of the desk's places: the near row from the left, then the far row.</summary>
    public static readonly DeskTool[] Desk =
    [
    ];

    /// <summary>What may be found on the floor.</summary>
    public static readonly GroundItem[] Floor =
    [
        new(ItemTag.ItemBat, BaseballBat.Template),
        new(ItemTag.ItemBananaPeal, Bananas.Peel),
        new(ItemTag.ItemPigeon, Pigeons.Feral),
        new(ItemTag.ItemShocker, Shockers.StunGun),
        new(ItemTag.ItemGrenade, Grenades.Pineapple),
        new(ItemTag.ItemNailGun, Guns.Nailer),
        new(ItemTag.ItemVoodooDoll, VoodooDolls.Doll),
        new(ItemTag.ItemAk47, Guns.Rifle),
        new(ItemTag.ItemFlamethrower, Flamethrowers.Torch),
        new(ItemTag.None, Knives.Carver),
    ];
}
