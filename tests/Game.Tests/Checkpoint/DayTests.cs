/*
 * Checks the rules around a working day: which day is played, how pay and savings change, which
 * rules a level sets and how a dress code is framed. Where progress matters, a test writes the
 * stored preference first and starts the day or level afterwards, because the stored value decides
 * what the services begin with. Results are read from the services and, for savings and levels,
 * from the preferences again.
 */
using GateDuty.Content.Screens;
using GateDuty.Engine.Platform;
using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Levels;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Checkpoint.Salaries;
using Levels = GateDuty.Game.Checkpoint.Levels.Rules;
using Rule = GateDuty.Game.Checkpoint.Rules.BaggageInspectionRuleType;

namespace GateDuty.Game.Tests.Checkpoint;

public sealed class DayTests : DayTest
{
    [Theory]
    [InlineData(-3, 0, false)]
    [InlineData(0, 0, false)]
    [InlineData(1, 1, true)]
    [InlineData(99, 99, true)]
    public void The_stored_day_picks_an_authored_day_or_an_endless_one(int stored, int index, bool isEndless)
    {
        Preferences.SetInt("current_day", stored);
        var authored = new DayDefinition { BagMaxWeight = 50, Constraints = [Rule.Guns, Rule.Pets, Rule.Food] };
        Begin(authored);

        var days = DayService.Instance;
        var today = days.GetCurrentDay();
        // One authored day exists, so a stored 0 or less plays it and 1 or more is endless. An
        // endless day draws its own weight limit between 8 and 11 and forbids two of the three
        // authored constraints. Help with illegal items is off at index 99.
        Assert.Equal((index, isEndless, index >= 99), (days.CurrentDayIndex, days.EndlessOn(), days.DisableIllegalItemHelp));
        Assert.InRange(today.BagMaxWeight, isEndless ? 8 : 50, isEndless ? 11 : 50);
        Assert.Equal(isEndless ? 2 : 3, authored.Constraints.Count(BaggageInspectionRules.Instance.IsProhibited));
    }

    [Fact]
    public void The_salary_stops_at_nothing_and_only_a_vip_raises_it_again()
    {
        Begin(new DayDefinition());
        for (var i = 0; i < 9; i++)
            Pay.AddEvent(SalaryEventType.DrunkAdmitted);
        Pay.AddEvent(SalaryEventType.FalseArrest);
        Pay.AddEvent(SalaryEventType.BagOverWeight);
        Assert.Equal(0, Pay.Salary);

        Pay.AddEvent(SalaryEventType.VipClientAdmitted);
        Pay.AddEvent(SalaryEventType.BagOverWeight);
        // The VIP bonus less one overweight penalty leaves 90, so what was lost below zero is not
        // carried as a debt.
        Assert.Equal(90, Pay.Salary);
        // The floor holds for the salary and not for the records: the overweight event from before
        // the VIP is counted too. The nine dress code events add up to -90, or 10 each.
        Assert.Equal(2, Pay.GetEventCount(SalaryEventType.BagOverWeight));
        Assert.Equal((9, -90), (Pay.GetDressCodeEventCount(), Pay.GetDressCodePenaltySum()));
    }

    [Fact]
    public void Every_change_of_the_savings_is_announced_and_stored()
    {
        Preferences.SetInt("savings", 30);
        var heard = new List<int>();
        // Subscribed while the scene is being built, so the stored 30 is heard as the first
        // announcement. Then come 30 + 20 = 50 and 50 - 60 = -10: unlike the salary, savings may
        // fall below zero.
        Begin(new DayDefinition(), () => Scene.Find<SalaryService>()!.OnSavingsChanged += heard.Add);

        Pay.EarnSavings(20, "test");
        Pay.SpendSavings(60, "test");

        Assert.Equal([30, 50, -10], heard);
        Assert.Equal(-10, Preferences.GetInt("savings"));
    }

    [Fact]
    public void Hand_made_levels_come_in_turn_and_random_ones_never_repeat_a_rule()
    {
        // A zero-based index into the hand-made levels, so play begins at the second of the two.
        Preferences.SetInt("LevelHandmade", 1);
        LevelRules[] made = [new(), new() { Allowed = [RuleNames.Hat, RuleNames.Dirt], Forbidden = [RuleNames.Hat] }];
        var rules = new Levels { LevelRules = made, MinRulesCount = 16, MaxRulesCount = 16 };
        new Entity("Game").Add(new GameManager { FadeGroup = ScreenKit.Blackout() }).Entity.Add(rules);
        rules.TaskSprites =
            [.. new[] { RuleNames.Hat, RuleNames.Dirt, RuleNames.Pets }.Select(name => new RuleImage(name, new Image()))];
        Step();

        rules.SetupTasks(rules.GetLevelRules());
        // The hat is both allowed and forbidden, and forbidden wins. Dirt is only allowed, and
        // pets appear in neither list, so they get the inactive colour.
        Assert.Equal(
            [rules.ForbiddenColor, rules.AllowedColor, rules.InactiveColor], rules.TaskSprites.Select(task => task.Image.Color));
        // The second request has run out of hand-made levels and draws 16 random rules. Sorted,
        // they must equal all the names but the first, which leaves no room for a repeat.
        Assert.Equal(Enum.GetValues<RuleNames>().Skip(1), rules.GetLevelRules().Forbidden.Order());

        GameManager.Instance.ClientFinished(null!);
        GameManager.Instance.ClientFinished(null!);
        Assert.Equal(2, Preferences.GetInt("LevelHandmade"));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 0)]
    public void A_dress_code_is_framed_without_a_box_that_has_no_height(float height, float left)
    {
        // The corners are given as minimum and maximum. At height 0 this box is flat and is left
        // out, so the frame starts at the second box's 2 instead of at 0.
        var first = new Bounds(Vector3.Zero, new Vector3(1, height, 1));
        var second = new Bounds(new Vector3(2), new Vector3(3));

        var frame = DressCodeManager.CalculateBounds(first, second);

        Assert.Equal((new Vector3(left), second.Max), (frame.Min, frame.Max));
    }
}
