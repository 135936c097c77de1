/*
 * Holds the authored shop against the rest of the content: desk and floor tools, rentals, day
 * rewards and what passengers carry. One test starts a playtest, takes the cells from the loaded
 * scene and the other lists from static catalogues, and then runs one query per rule. Each query
 * yields a readable line per breach, and AssertNone joins them, so a single run shows all breaches
 * at once.
 */
using GateDuty.Content.Campaign;
using GateDuty.Content.Checkpoint;
using GateDuty.Content.Items.Accessories;
using GateDuty.Content.Shopping;
using GateDuty.Content.Wardrobe;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Phone.Hints;
using GateDuty.Game.Shell.Shopping;

namespace GateDuty.Playtests;

public sealed partial class ContentCheck
{
    [Fact]
    public void The_shop_stocks_every_tool_and_reward_once_and_the_seller_buys_whatever_a_passenger_brings()
    {
        using var game = Playtest.Start();
        var cells = Scene.FindAll<ShopCellMulti>(includeInactive: true);
        var wares = cells.SelectMany(cell => cell.Items).Select(slot => slot.Template).ToList();
        var tools = ToolRegistry.Desk.Select(tool => tool.Template).Concat(ToolRegistry.Floor.Select(toy => toy.Pickup));
        var rewards = DayCampaign.Config.DayEntries.Select(entry => entry.ItemToUnlock).Where(tag => tag != ItemTag.None).ToList();
        // None of these need a cell. They join the wares only in the price query, where a template
        // without a ShopItem on its prototype is reported.
        Template[] brought =
        [
            .. LuggageProps.ByName.Values,
            .. Possessions.Worn.Concat(Possessions.Pocketed).Select(belonging => belonging.Template),
            .. GarmentCatalogue.Everyday.Select(GarmentKit.TemplateOf),
        ];

        // Names are compared in both orders, so a ware named Bat would clash with one named
        // Batter. For the distance rule ContainerAnimationY is added to the slot's offset, and
        // reaching the limit already counts: 0.75 plus 0.25 against a RespawnDistance of 1 is
        // reported.
        AssertNone(
        [
            .. from tab in ShopCatalogue.Tabs where tab.Wares.Length != 9 select $"{tab.Name} does not have nine cells",
            .. from item in wares.Concat(brought) where item.Prototype.Get<ShopItem>() is null select $"{item} has no price",
            .. from ware in wares where ware.Prototype.Get<ItemId>() is { Tags.Length: > 1 } select $"{ware} has several tags",
            .. from twins in wares.GroupBy(ware => ItemId.Of(ware.Prototype))
               where twins.Count() > 1
               select $"Several cells unlock {twins.Key}",
            .. from ware in wares
               from other in wares
               where ware != other && other.Name.Contains(ware.Name)
               select $"The name of {ware} is part of {other}",
            .. from item in tools.Concat(ShopCatalogue.ForRent)
               where !wares.Exists(ware => ware.Name == item.Name)
               select $"{item} has no cell",
            .. from cell in cells
               from slot in cell.Items
               where Vector3.Distance(slot.Container.Position, cell.Transform.Position) + cell.ContainerAnimationY >= cell.RespawnDistance
               select $"{slot.Template} counts as taken where it stands",
            .. from tag in rewards
               where !cells.Exists(cell => cell.Rewarded && cell.Items[0].Item.Pickup.GetId() == tag.ToString())
               select $"The reward {tag} cannot be claimed in any cell",
            .. from tag in rewards
               where ItemSpriteService.Instance.GetSprite(tag) is null
               select $"The reward {tag} has no picture",
        ]);
    }
}
