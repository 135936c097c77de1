/*
 * Drives the running game from a working shift to the next morning and checks the HUD, the rule
 * art, the info button, the payslip and the reward track. Tests that reach the payslip begin with
 * Start, which switches the debug options on, because EndDay closes the day with the debug key.
 * OpenTrack builds on EndDay: it claims the pay and waits for the track to settle. The tests look
 * at labels and buttons, and also at singletons such as SalaryService and DayService, so a
 * Playtest must have been started before those are read.
 */
using GateDuty.Content;
using GateDuty.Content.Campaign;
using GateDuty.Content.Items;
using GateDuty.Content.Screens;
using GateDuty.Engine.Input;
using GateDuty.Engine.Platform;
using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Checkpoint.Salaries;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Phone.DayEnd;
using GateDuty.Game.Phone.Hints;
using GateDuty.Game.Phone.Rules;
using GateDuty.Game.Services.Configuration;
using GateDuty.Game.Shell;
using GateDuty.Playtests.Harness;
using static GateDuty.Game.Checkpoint.Salaries.SalaryEventType;

namespace GateDuty.Playtests;

/// <summary>The HUD, the payslip and the reward track. The debug key stands in for a day's work.</summary>
public sealed partial class DayScreensPlaytest
{
    private static SalaryService Salaries => SalaryService.Instance;

    private static DayEntry[] Campaign => DayCampaign.Config.DayEntries;

    [Fact]
    public void The_HUD_shows_the_savings_the_rules_and_how_far_the_day_has_come()
    {
        // Calls Playtest.Start and not the local Start, so the debug options stay off and the T
        // press at the end must do nothing.
        using var game = Playtest.Start(day: 3, savings: 250);
        var day = DayService.Instance.GetCurrentDay();
        var (rules, progress) = (game.Find<AirportRulesUIPanel>(), game.Find<ProcessedClientsView>());
        game.Shift.WaitForClient();
        Assert.Equal("250", game.Find<MoneyLabel>().Label.Text);
        Assert.Equal(day.Constraints.Select(type => RuleArt.Of(type).Icon), Shown(rules.BannedItemIcons));
        Assert.True(game.Shows($"MAX {day.BagMaxWeight} KG."));
        // Points mark the gaps between clients, so a day of 5 clients shows 4 of them, and the
        // first finished client fills one.
        Assert.Equal(day.AmountOfClientToCompleteDay - 1, progress.ProgressPoints.Count(point => point.IsActive));

        game.Shift.PrintAndGiveTicket();
        Assert.Equal(1, progress.FillPoints.Count(point => point.IsActive));

        // Opening the second rule must close the first. The alphas are compared exactly, so each
        // wait has to outlast its fade.
        game.Press(Key.Digit1);
        game.Wait(0.4f);
        game.Press(Key.Digit2);
        game.Wait(0.55f);
        Assert.Equal([0, 1], rules.RulesUiButtons[..2].Select(button => button.RuleNameCanvasGroup.Alpha));
        ScreenshotInAllSizes(game, "hud");

        game.Press(Key.T);
        // The screen is expected to be inactive, so the search has to include inactive entities to
        // have something to check.
        Assert.False(game.Find<SalaryScreen>(includeInactive: true).Entity.IsActive, "The debug keys need --debug.");
    }

    [Fact]
    public void Every_rule_has_a_name_and_a_picture_of_its_own()
    {
        // The sheet is there for the screenshot alone; the assertions below read RuleArt directly.
        using var game = Playtest.StartIn(() =>
        {
            var sheet = ScreenKit.Overlay("Rules", ScreenOrder.Hud).AddFill(Palette.Cream).AddGrid(columns: 9, spacing: 20);
            foreach (var rule in RuleArt.Data.Rules)
                sheet.AddIcon(rule.Icon, 118).AddText(rule.Name, 16).At(Anchor.Bottom, y: -18);
        });

        // Walking the enum, and not the list in RuleArt, brings a newly added rule type under the
        // check without a change here.
        var rules = Enum.GetValues<BaggageInspectionRuleType>().Select(RuleArt.Of).ToList();
        Assert.Distinct(rules.Select(rule => rule.Name));
        // As Base64 strings the pictures are compared by content, so two separate textures with
        // equal pixels count as a duplicate.
        Assert.Distinct(rules.Select(rule => Convert.ToBase64String(rule.Icon.Texture.Pixels)));
        game.Screenshot("rule-icons");
    }

    [Fact]
    public void The_info_button_stands_over_an_aimed_pickup_and_takes_it_when_tapped()
    {
        using var game = Playtest.Start();
        var mug = Scene.Find(Belongings.Mug.Name)!.Require<Pickup>();
        var button = game.Find<InfoButton>().CustomButton;
        Assert.False(button.Entity.IsActive);

        game.Player.AimAt(mug);
        game.Wait(0.4f);
        game.Screenshot("info-button");
        game.Press(Key.Tab);
        game.Click(button);
        game.WaitUntil(() => game.Player.Held == mug, seconds: 2);

        // The handcuffs lie just behind it.
        game.Press(Key.Tab);
        // With the mug in hand the aim would land on the handcuffs and could keep the button up,
        // so the player looks steeply upwards before the button is expected to vanish.
        game.Player.Turn(right: 0, up: 70);
        game.WaitUntil(() => !button.Entity.IsActive, seconds: 2);
    }

    [Fact]
    public void The_payslip_lists_the_day_and_its_claim_flies_into_the_savings_once()
    {
        // Picks the first day whose last constraint is Drunk, so that DrunkAdmitted has a rule to
        // break. FindIndex counts from 0 and days from 1: a match at index 6 is day 7.
        var day = 1 + Array.FindIndex(Campaign, entry => entry.Day.Constraints is [.., BaggageInspectionRuleType.Drunk]);
        using var game = Start(day, savings: 40);
        SalaryEventType[] events =
            [VipClientAdmitted, BagHasBannedItem, BagHasBannedItem, DrunkAdmitted, .. Enumerable.Repeat(FalseArrest, 6)];
        foreach (var type in events)
            Salaries.AddEvent(type);

        var slip = EndDay(game);
        Assert.True(PauseManager.IsPaused);
        Assert.False(Cursor.IsCaptured);
        // Two banned items cost 10 each, but six false arrests cost 100, which is no multiple of
        // six, so that line is not a flat price per arrest. The five lines add up to 100 - 20 + 0
        // - 100 - 10 = -30; a total of +50 therefore holds 80 of pay from outside them.
        Assert.Equal(
            ["x 1 +100$", "x 2 -20$", "x 0 0$", "x 6 -100$", "x 1 -10$"],
            new[] { slip.VipClients, slip.IllegalItems, slip.CaseOverweight, slip.FalseArrest, slip.RulesBroken }
                .Select(line => $"{line.AmountLabel.Text} {line.RewardLabel.Text}"));
        Assert.Equal(("40$", "+50$"), (slip.SavingsRewardLabel.Text, slip.TotalRewardLabel.Text));
        Assert.Equal(slip.PenaltyColor, slip.IllegalItems.RewardLabel.Color);
        // An empty line must not be painted as a penalty, even though it belongs to a kind of
        // mistake.
        Assert.NotEqual(slip.PenaltyColor, slip.CaseOverweight.RewardLabel.Color);
        ScreenshotInAllSizes(game, "payslip");

        var counter = game.Find<MoneyLabel>();
        // The second Enter arrives while the first claim is under way and must not pay again: 40 +
        // 50 gives 90, where a double claim would give 140.
        game.Press(Key.Enter);
        game.Press(Key.Enter);
        game.Wait(0.8f);
        game.Screenshot("coins");
        // The savings change at once, while the counter still reads 40 until the coins have
        // reached it. Reading both at the same moment pins down that order.
        Assert.Equal((90, "40"), (Salaries.Savings, counter.Label.Text));
        game.WaitUntil(() => counter.Label.Text == "90", seconds: 2);
    }

    [Fact]
    public void The_salary_doubles_only_for_an_advert_watched_to_its_end()
    {
        using var game = Start(day: 1);
        var slip = EndDay(game);
        Assert.False(slip.RulesBroken.Line.IsActive);

        // Being offline must bring up the message in place of the advert. The flag is static, so
        // it is set back before the next attempt.
        Application.IsInternetReachable = false;
        game.Click("Claim x2");
        game.Wait(0.45f);
        Assert.True(game.Shows("No Internet") && !game.IsAdvertShowing);
        game.Screenshot("no-internet");

        Application.IsInternetReachable = true;
        game.Click("Claim x2");
        game.SkipAdvert();
        // An advert closed early pays nothing and leaves the payslip open, which is why the E key
        // can ask for another one below.
        Assert.Equal(0, Salaries.Savings);

        game.Press(Key.E);
        game.WatchAdvert();
        // No salary events were added and the savings began at 0, so the doubled base salary is
        // the whole amount.
        Assert.Equal(2 * HexwellConfig.RemoteConfig.BaseSalary, Salaries.Savings);
    }

    /// <summary>
    /// The cases are an advert watched, an advert closed early and no advert asked for. When
    /// watches is true, asks is not looked at.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void The_track_unlocks_the_reward_only_for_a_watched_advert_and_leads_to_the_next_morning(bool asks, bool watches)
    {
        var index = Array.FindIndex(Campaign, entry => entry.ItemToUnlock == ItemTag.ItemBat);
        using var game = Start(index + 1);
        OpenTrack(game);
        // Relies on the cards being found in campaign order, so that the entry's index is also its
        // card's index.
        var card = Scene.FindAll<DayItemView>()[index];
        Assert.NotEqual(card.QuestionMarkIcon, card.Icon.Sprite);

        if (watches)
        {
            ScreenshotInAllSizes(game, "track");
            game.Click("Claim");
            game.WatchAdvert();
            game.Wait(0.25f);
            game.Screenshot("track-claimed");
        }
        else if (asks)
        {
            game.Click("Claim");
            game.SkipAdvert();
            game.Wait(0.25f);
            game.Screenshot("track-declined");
            game.Click("Skip");
        }
        else
        {
            game.Click("Skip");
        }

        Assert.Equal(watches, card.Checkmark.Entity.IsActive);
        game.Click("Start new day");
        // The day was started as index + 1 counted from 1, so the next morning has that same
        // number counted from 0: a bat at index 4 is played as day 5 and leads to CurrentDayIndex
        // 5. The captured cursor shows that control is back with the player.
        game.WaitUntil(() => DayService.Instance.CurrentDayIndex == index + 1 && Cursor.IsCaptured, seconds: 2);
        Assert.False(PauseManager.IsPaused);
        Assert.Equal(watches, ItemUnlockService.Instance.IsUnlocked(nameof(ItemTag.ItemBat)));
    }

    [Fact]
    public void The_next_special_reward_waits_at_the_edge_until_its_card_is_scrolled_into_view()
    {
        using var game = Start(day: 1);
        // A narrow portrait window leaves the special card outside the view, which is what the
        // edge indicator needs in order to show.
        game.ResizeWindow(1080, 1920);
        OpenTrack(game);
        var indicator = game.Find<SpecialItemView>();
        // The search starts at index 1 to pass over the day being played and find the next special
        // entry.
        var card = Scene.FindAll<DayItemView>()[Array.FindIndex(Campaign, 1, entry => entry.IsSpecialItem)];
        Assert.Equal(card.QuestionMarkIcon, card.Icon.Sprite);
        game.Screenshot("track-special");

        // Each drag pulls the track 200 pixels to the left. The cap on drags lets an indicator
        // that stays active fail the assertion below, where an open loop would hang.
        for (var drags = 0; drags < Campaign.Length && indicator.Entity.IsActive; drags++)
            game.Drag(new Vector2(800, 1000), new Vector2(600, 1000), seconds: 0.5f);

        Assert.False(indicator.Entity.IsActive);
        Assert.Equal(indicator.PickupImage.Sprite, card.Icon.Sprite);
    }

    [Fact]
    public void An_endless_day_without_pay_offers_only_the_way_on()
    {
        // Four days past the end of the campaign, so no campaign entry belongs to this day.
        using var game = Start(Campaign.Length + 4);
        Salaries.Salary = 0;
        EndDay(game);
        Assert.Null(game.FindButton("Claim"));

        game.Click("Next");
        game.WaitUntil(() => game.FindButton("Start new day") is not null, seconds: 2);
        Assert.Null(game.FindButton("Continue"));
        // Endless cards come after the campaign's own. With a campaign of 10 entries they read 14,
        // 15 and 16, and the first, today's, must stand in the middle of the screen to within a
        // pixel.
        var endless = Scene.FindAll<DayItemView>().Skip(Campaign.Length).ToList();
        Assert.Equal(Enumerable.Range(Campaign.Length + 4, 3), endless.Select(card => int.Parse(card.IndexLabel.Text)));
        Assert.Equal(Screen.Width / 2f, endless[0].Transform.Position.X, 1f);
        game.Screenshot("track-endless");
    }

    private static Playtest Start(int day, int savings = 0) =>
        Playtest.Start(new PlaytestSetup { Day = day, Savings = savings, Options = options => options with { IsDebug = true } });

    private static IEnumerable<Sprite?> Shown(Image[] images) =>
        images.Where(image => image.Entity.IsActive).Select(image => image.Sprite);

    /// <summary>
    /// Ends the day and returns its payslip once the last line has appeared, with a short wait for
    /// it to settle. Needs a game begun with Start, since the T key does nothing without the debug
    /// options.
    /// </summary>
    private static SalaryScreen EndDay(Playtest game)
    {
        game.Press(Key.T);
        var slip = game.Find<SalaryScreen>();
        game.WaitUntil(() => slip.LineObjects[^1].IsActive, seconds: 5);
        game.Wait(0.4f);
        return slip;
    }

    /// <summary>
    /// Claims the day's pay on the way, so the savings have changed by the time the track is open.
    /// The last wait lets the track come to rest before a test clicks or measures it.
    /// </summary>
    private static void OpenTrack(Playtest game)
    {
        EndDay(game);
        game.Press(Key.Enter);
        game.WaitUntil(() => Scene.Find<DayProgressionScreen>() is not null, seconds: 3);
        game.Wait(1.6f);
    }

    /// <summary>
    /// Leaves the window at the last size, 1280x720, and the steps after the call run at that size.
    /// </summary>
    private static void ScreenshotInAllSizes(Playtest game, string name)
    {
        foreach (var (width, height) in new[] { (1920, 1080), (720, 1280), (1280, 720) })
        {
            game.ResizeWindow(width, height);
            game.Screenshot($"{name}-{width}x{height}");
        }
    }
}
