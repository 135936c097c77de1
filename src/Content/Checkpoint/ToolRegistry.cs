using GateDuty.Content.Items.Toys;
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
    ];
}
