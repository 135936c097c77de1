/*
 * Checks the campaign's data for days that could not be played, understood or paid for. Several
 * tests are queries that produce one sentence for each offending entry and hand them to
 * AssertNone, so a failure names the day and the item. Remedies links a client's condition to the
 * tools it takes, and decides which rules concern clients and not luggage. Two tests also start a
 * game, because signs, pocket items, shop cells and pay are read from it.
 */
using GateDuty.Content.Campaign;
using GateDuty.Content.Checkpoint;
using GateDuty.Content.Items.Luggage;
using GateDuty.Game.Checkpoint.Baggage;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Client.Clothes;
using GateDuty.Game.Phone.Rules;
using GateDuty.Game.Services.Configuration;
using GateDuty.Game.Shell.Shopping;
using static GateDuty.Game.Checkpoint.Items.ItemTag;
using Rule = GateDuty.Game.Checkpoint.Rules.BaggageInspectionRuleType;

namespace GateDuty.Playtests;

public sealed partial class ContentCheck
{
    /// <summary>What it takes to find each condition of a client and to cure it. Flies are caught by hand.</summary>
    private static readonly Dictionary<Rule, ItemTag[]> Remedies = new()
    {
        [Rule.Drunk] = [ItemBreathalyzer, ItemHealPistol],
        [Rule.Fever] = [ItemThermometer, ItemHealPistol],
        [Rule.DirtyClothing] = [ItemSponge, ItemWaterGun],
        [Rule.Hair] = [ItemHairClippers],
        [Rule.Tattoo] = [ItemTatooRemover],
        [Rule.Flies] = [],
    };

    /// <summary>Nobody could tell by looking what falls under these.</summary>
    private static readonly Rule[] Vague = [Rule.Misc, Rule.Other, Rule.Unused];

    private static DayEntry[] Campaign => DayCampaign.Config.DayEntries;

    /// <summary>
    /// Names count from one, as the index starts at zero.
    /// </summary>
    private static IEnumerable<(string Name, DayDefinition Day)> AuthoredDays =>
        Campaign.Select((entry, index) => ($"Day {index + 1}", entry.Day));

    /// <summary>
    /// Used where a check must hold for the endless day as well. The limits on signs and on
    /// conditions per day go through AuthoredDays and so leave it out.
    /// </summary>
    private static IEnumerable<(string Name, DayDefinition Day)> AllDays =>
        AuthoredDays.Append(("An endless day", DayCampaign.Config.EndlessDay));

    /// <summary>
    /// A day that bans Drunk and offers only ItemBreathalyzer yields one line, for ItemHealPistol.
    /// Rules without an entry in Remedies need no tool here. The other two queries look the
    /// opposite way, for tools and toys that no registry can place.
    /// </summary>
    [Fact]
    public void No_day_demands_what_its_tools_cannot_do() => AssertNone(
    [
        .. from each in AllDays
           from rule in each.Day.Constraints
           from tool in Remedies.GetValueOrDefault(rule, []).Except(each.Day.AvailableTools)
           select $"{each.Name} bans {rule} without {tool}",
        .. from each in AllDays
           from tool in each.Day.AvailableTools.Except(ToolRegistry.Desk.Select(tool => tool.Tag))
           select $"{each.Name} lists {tool}, which has no place on the desk",
        .. from each in AllDays
           from toy in each.Day.GroundItems.Except(ToolRegistry.Floor.Select(toy => toy.ItemTag))
           select $"{each.Name} lists {toy}, which cannot lie on the floor",
    ]);

    [Fact]
    public void No_day_demands_what_the_player_cannot_see()
    {
        using var game = Playtest.Start();
        var signs = game.Find<AirportRulesUIPanel>().BannedItemIcons.Length;
        var pocketed = PocketPropsSpawner.Instance.PocketItemList.SelectMany(kind => kind.Socketables);

        // A day banning Fever and Hair is reported, while Fever with a luggage rule passes,
        // because only keys of Remedies are counted. The item pattern fails both for a missing
        // Prop and for one with an empty list of renderers.
        AssertNone(
        [
            .. from each in AllDays from rule in each.Day.Constraints.Intersect(Vague) select $"{each.Name} bans {rule}",
            .. from each in AuthoredDays where each.Day.Constraints.Length > signs select $"{each.Name} has too many rules to show",
            .. from each in AuthoredDays
               where each.Day.Constraints.Count(Remedies.ContainsKey) > 1
               select $"{each.Name} bans several conditions, and the payslip has a line for one",
            .. from item in pocketed.Concat<Template>(LuggageProps.Provider.GetAllProps())
               where item.Prototype.Get<Prop>() is not { MeshRenderers: [_, ..] }
               select $"{item} shows in no x-ray and gets no red hint",
        ]);
    }

    /// <summary>
    /// Conditions in Remedies are taken out first, as they are found on the client and not packed.
    /// Each remaining rule, and each type in ItemPossibilities, needs at least three items in the
    /// catalogue. The two chances matter only on days that ban the ailment, and must then be 30 or
    /// more.
    /// </summary>
    [Fact]
    public void Every_rule_of_a_day_is_one_that_somebody_may_break() => AssertNone(
    [
        .. from each in AllDays
           from rule in each.Day.Constraints.Except(Remedies.Keys).Concat(each.Day.ItemPossibilities.Select(share => share.Type))
           where LuggageCatalogue.All.Count(item => item.Type == rule) < 3
           select $"{each.Name} has too few {rule} to pack",
        .. from each in AllDays
           where each.Day.Constraints.Contains(Rule.Drunk) && each.Day.DrunkChance < 30
               || each.Day.Constraints.Contains(Rule.Fever) && each.Day.FeverChance < 30
           select $"{each.Name} bans an ailment that hardly anyone has",
    ]);

    [Fact]
    public void Every_day_brings_something_new_and_together_they_bring_everything()
    {
        // Starts with None, so a day whose reward is None gains nothing by it. Boxed enum values
        // are equal only if their types match too, so a rule and a tag with the same number stay
        // apart.
        var seen = new HashSet<Enum> { None };
        foreach (var (index, (day, reward, _)) in Campaign.Index())
        {
            var known = seen.Count;
            seen.UnionWith([.. day.Constraints, .. day.AvailableTools, reward]);
            Assert.True(seen.Count > known, $"Day {index + 1} has no new rule, tool or reward.");
        }

        // Added only after the loop: a new toy on the floor does not make a day new, but it does
        // count towards bringing everything.
        seen.UnionWith(Campaign.SelectMany(entry => entry.Day.GroundItems).Cast<Enum>());
        // The vague rules are left out because another test forbids days from using them.
        Enum[] everything =
        [
            .. Enum.GetValues<Rule>().Except(Vague),
            .. ToolRegistry.Desk.Select(tool => tool.Tag),
            .. ToolRegistry.Floor.Select(toy => toy.ItemTag),
        ];
        Assert.Empty(everything.Except(seen));
    }

    [Fact]
    public void Wages_alone_buy_something_on_most_days_and_never_the_whole_shop()
    {
        using var game = Playtest.Start();
        var config = HexwellConfig.RemoteConfig;
        // Inactive cells are included and rewarded ones skipped; a cell counts with the price of
        // its main item alone.
        var prices = Scene.FindAll<ShopCellMulti>(includeInactive: true)
            .Where(cell => !cell.Rewarded)
            .Select(cell => cell.Items[cell.MainItemIndex].Template.Prototype.Require<ShopItem>().BuyPrice)
            .ToList();
        // The division drops the remainder: 10 clients with a turn of 4 make 2 VIPs, so the wage
        // is the base salary plus two rewards. The turn must not be zero here.
        var wages = Campaign
            .Select(entry => entry.Day.AmountOfClientToCompleteDay / config.VipClientTurn)
            .Select(vips => config.BaseSalary + vips * config.VipClientReward)
            .ToList();

        // At least as many items as there are campaign days must be affordable on the base salary
        // alone.
        Assert.InRange(prices.Count(price => price <= config.BaseSalary), Campaign.Length, prices.Count);
        // The dearest item costs no less than the best day's wage and no more than three times
        // that.
        Assert.InRange(prices.Max(), wages.Max(), 3 * wages.Max());
        // All wages together must cover at least half the shop but not exceed its total price.
        Assert.InRange(wages.Sum(), prices.Sum() / 2, prices.Sum());
        Assert.InRange(config.RewardedMoneyAmount, 0, config.BaseSalary);
    }
}
