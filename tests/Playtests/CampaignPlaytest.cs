using GateDuty.Content.Campaign;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Salaries;
using Xunit.Abstractions;
using Rule = GateDuty.Game.Checkpoint.Rules.BaggageInspectionRuleType;

namespace GateDuty.Playtests;

public sealed class CampaignPlaytest(ITestOutputHelper output)
{
    private const int EndlessDays = 2;

    /// <summary>
    /// Game seconds, payslip included, in which the careful player gets through a day. Its aim is instant and it never
    /// looks for anything, so a person takes a good deal longer: three to six minutes. The first day, of two passengers
    /// and every hint of the tutorial, is the shorter lesson.
    /// </summary>
    private static readonly (float Least, float Most) WorkingDay = (75, 180);

    private static DayEntry[] Campaign => DayCampaign.Config.DayEntries;

    [Fact]
    public void A_careful_player_gets_through_the_campaign_and_beyond_without_a_fine()
    {
        using var game = Playtest.Start(new PlaytestSetup());
        var rulesMet = new HashSet<Rule>();
        for (var day = 1; day <= Campaign.Length + EndlessDays; day++)
        {
            Assert.Equal(day - 1, DayService.Instance.CurrentDayIndex);
            Assert.Equal(day > Campaign.Length, DayService.Instance.EndlessOn());
            rulesMet.UnionWith(PlayDay(game, day));
        }

        Assert.Superset(Campaign.SelectMany(entry => entry.Day.Constraints).ToHashSet(), rulesMet);
    }

    /// <summary>The day's picture shows its last rule being met, or the payslip if nobody broke that one.</summary>
    private HashSet<Rule> PlayDay(Playtest game, int day)
    {
        var (rules, isPictured) = (DayService.Instance.GetCurrentDay().Constraints, false);
        var player = new CarefulPlayer(game) { AtWork = rule => PictureOnce(rule == rules[^1]) };

        player.Work();
        game.Shift.WaitForPayslip();
        PictureOnce(true);
        Assert.True(game.Shift.Fines.Count == 0, $"Fined on day {day}: {string.Join(", ", game.Shift.Fines)}");
        game.Shift.ClaimSalary();
        var length = Time.SinceSceneLoad;
        output.WriteLine($"Day {day} took {length:0} s; the savings are {SalaryService.Instance.Savings}.");
        var isWorkingDay = length >= WorkingDay.Least && length <= WorkingDay.Most;
        Assert.True(day == 1 || isWorkingDay, $"Day {day} took {length:0} s, not the {WorkingDay} of a working day.");
        game.Shift.StartNextDay();
        return player.RulesMet;

        void PictureOnce(bool isTheMoment)
        {
            if (isTheMoment && !isPictured)
                game.Screenshot($"day-{day:00}");
            isPictured |= isTheMoment;
        }
    }
}
