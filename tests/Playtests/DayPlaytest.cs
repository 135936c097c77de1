/*
 * Plays working days as a player would, from the menu through scan, search, frisk and ticket to
 * the payslip and the next morning; the belt, fines, VIPs and generated days have tests of their
 * own. The tests act through game.Shift and game.Player, then compare services, screens and stored
 * preferences with the expected results. Packing narrows a day to two clients with known cases.
 * WatchTheScan and SearchTheCase are stages of the first-day test and must run in that order, one
 * before and one after the client arrives.
 */
using System.Text.Json.Nodes;
using GateDuty.Content.Campaign;
using GateDuty.Content.Hall;
using GateDuty.Content.Items;
using GateDuty.Game.Checkpoint.Arrests;
using GateDuty.Game.Checkpoint.Baggage;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Salaries;
using GateDuty.Game.Checkpoint.Tickets;
using GateDuty.Game.Client.States;
using GateDuty.Game.Phone.DayEnd;
using GateDuty.Game.Services.Configuration;
using GateDuty.Game.Shell.Menu;
using GateDuty.Game.Voice;
using static GateDuty.Game.Checkpoint.Salaries.SalaryEventType;
using Rule = GateDuty.Game.Checkpoint.Rules.BaggageInspectionRuleType;

namespace GateDuty.Playtests;

/// <summary>The main road: suitcases, tickets, the salary and the next morning.</summary>
public sealed partial class DayPlaytest
{
    private static ConveyorService Belt => ConveyorService.Instance;

    [Fact]
    public void What_lies_on_the_belt_rides_along_while_it_runs()
    {
        using var game = Playtest.Start(day: 2);
        var mug = Belongings.Mug.Create(HallLayout.Belt.SearchSpot * Pose.At(0, 0.05f, 1));
        game.Wait(0.5f);
        var dropped = mug.Transform.Position;

        game.WaitUntil(() => ConveyorService.Instance.CurrentCase is not null);
        // Until CurrentCase is set, the mug must have stayed where it fell.
        Assert.Equal(dropped.Z, mug.Transform.Position.Z, 0.05f);
        game.Wait(2);
        // The belt carries towards lower z, so the way travelled is the old z minus the new. At a
        // speed of 0.5 it would be 1 after two seconds, give or take 0.3.
        Assert.Equal(2 * ConveyorService.Instance.MaxScanSpeed, dropped.Z - mug.Transform.Position.Z, 0.3f);
    }

    [Fact]
    public void A_first_day_is_worked_from_the_menu_to_a_second_that_survives_a_restart()
    {
        using var game = Playtest.StartAtMenu();
        var shift = game.Shift;
        EnterFromMenu(game);
        Assert.True(game.Shows("Day 1") && game.Shows("No Guns"));

        // The scan comes before the client reaches the desk, so it has to be watched before
        // WaitForClient.
        WatchTheScan(game);
        var client = shift.WaitForClient();
        var suitcase = shift.Suitcase;
        SearchTheCase(game);

        shift.Frisk();
        var pass = shift.PrintTicket();
        game.Screenshot("printed");
        game.Player.Grab(pass.Pickup);
        shift.GiveTicket();
        game.Wait(0.5f);
        game.Screenshot("passed");
        // The client takes the upper part of the pass along, so it now hangs below the client in
        // the hierarchy.
        Assert.True(pass.UpperFix.IsActive && pass.UpperFix.Transform.IsUnder(client.Transform));
        Assert.True(ArrestSystem.Instance.BlockButton.IsActive);
        game.WaitUntil(() => !client.Exists());
        Assert.False(suitcase.Exists() || pass.Exists());

        shift.WaitForClient();
        shift.SearchSuitcase();
        shift.Frisk();
        shift.PrintAndGiveTicket();
        Assert.Empty(shift.Fines);

        shift.ClaimSalary();
        game.Screenshot("track");
        // The index counts from zero, so 1 is already the second day: progress must be stored once
        // the salary is claimed, before StartNextDay.
        Assert.Equal((1, 100), StoredDayAndSavings(game));
        shift.StartNextDay();
        Assert.True(game.Shows("Day 2") && game.Shows("No Liquids"));

        // After a restart the day and the savings can only come from what was stored.
        game.Restart();
        EnterFromMenu(game);
        Assert.True(game.Shows("Day 2"));
        Assert.Equal(100, SalaryService.Instance.Savings);
    }

    [Fact]
    public void A_careless_day_shows_exactly_its_fines()
    {
        using var game = Playtest.Start(day: 2);
        var shift = game.Shift;
        // Each setting provokes one kind of fine: banned guns, a weight limit of 2, and a drunk
        // client.
        shift.Arrange(
            day => Packing(day, Rule.Guns) with { Constraints = [Rule.Guns, Rule.Drunk], BagMaxWeight = 2, DrunkChance = 100 });

        // Any two guns are over that limit, and the client hears about it.
        shift.WaitForClient();
        game.WaitUntil(() => VoiceLinePrompter.Instance.LastCustomVoiceline == "Overweight", seconds: 5);
        shift.PrintAndGiveTicket();
        // Fines are listed per breach, so the two guns give the same entry twice.
        Assert.Equal([BagHasBannedItem, BagHasBannedItem, BagOverWeight, DrunkAdmitted], shift.Fines);

        shift.WaitForClient();
        shift.SearchSuitcase();
        shift.PrintAndGiveTicket();
        var payslip = shift.WaitForPayslip();
        game.Screenshot("fines");

        SalaryLine[] lines = [payslip.IllegalItems, payslip.CaseOverweight, payslip.RulesBroken, payslip.FalseArrest];
        Assert.Equal(["-20$", "-10$", "-20$", "0$"], lines.Select(line => line.RewardLabel.Text));
        // The lines take away 20, 10 and 20, which leaves 50 of the 100 that two clients bring
        // without fines.
        Assert.Equal("+50$", payslip.TotalRewardLabel.Text);
    }

    [Fact]
    public void A_case_that_is_shut_again_keeps_its_contents_and_can_be_reopened()
    {
        using var game = Playtest.Start(day: 2, seed: 3);
        var shift = game.Shift;
        shift.WaitForClient();
        shift.OpenSuitcase();
        game.Screenshot("second-day");
        // Noted while the case is open, to be compared after it was shut and opened again.
        var (suitcase, weight) = (shift.Suitcase, shift.Suitcase.TotalWeight);

        game.Player.Press(suitcase.CloseButton);
        game.WaitUntil(() => suitcase.InteractionEnabled, seconds: 2);
        // With the lid shut, the contents must be out of the player's reach.
        Assert.All(suitcase.GetAllProps(), prop => Assert.False(prop.Pickup.CanBeAimedAt));

        game.Wait(0.3f);
        game.Player.Press(suitcase.OpenButton);
        game.Wait(1);
        Assert.Equal(weight, suitcase.TotalWeight);
        game.Player.Grab(suitcase.GetAllProps()[0].Pickup);
    }

    [Fact]
    public void A_vip_holds_everything_up_until_accepted_or_refused()
    {
        // With VipClientTurn at 1, the first client and the one after the refusal both arrive as
        // VIPs.
        using var game =
            Playtest.Start(new PlaytestSetup { Day = 2, Arrange = () => HexwellConfig.RemoteConfig.VipClientTurn = 1 });
        var shift = game.Shift;
        shift.Arrange(day => Packing(day, Rule.Clothing));
        var refused = shift.WaitForClient();
        // Ticket, arrest and case are all held back until the VIP gets an answer.
        Assert.True(TicketMachine.Instance.IsBlocked && ArrestSystem.Instance.IsBlocked && !shift.Suitcase.InteractionEnabled);
        shift.RefuseVip();
        Assert.Equal(ClientStates.Reject, refused.StateMachine.CurrentState);

        shift.WaitForClient();
        game.Screenshot("vip");
        shift.AcceptVip();
        shift.OpenSuitcase();
        shift.PrintAndGiveTicket();
        // The refused client is not counted, so one processed client remains, and the 200 come
        // from the accepted one.
        Assert.Equal((200, 1), (SalaryService.Instance.Salary, DayService.Instance.ProcessedClients));
    }

    [Fact]
    public void A_day_past_the_campaign_is_generated_and_can_be_finished()
    {
        // Day labels count from one. With 10 entries this is day 13, three beyond the last
        // authored one, and finishing it must show Day 14.
        var day = DayCampaign.Config.DayEntries.Length + 3;
        using var game = Playtest.Start(day);
        Assert.Equal(2, Belt.BaggageInspectionRulesScreen.Content.Children.Count);

        game.Shift.FinishDay();

        Assert.True(game.Shows($"Day {day + 1}"));
    }

    /// <summary>A day for two clients with empty pockets, whose cases hold two things of one kind.</summary>
    private static DayDefinition Packing(DayDefinition day, Rule kind) => day with
    {
        AmountOfClientToCompleteDay = 2,
        BagItemAmountRange = (2, 3),
        ItemPossibilities = [new(kind, 1)],
        PocketItemPossibilities = [],
    };

    /// <summary>What a start would find if the game died now.</summary>
    private static (int DayIndex, int Savings) StoredDayAndSavings(Playtest game)
    {
        // Reads the file and not the running services, so a value that was never written can't
        // pass. A missing key ends in an exception and fails the test.
        var stored = JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json")))!;
        return ((int)stored["current_day"]!["int"]!, (int)stored["savings"]!["int"]!);
    }

    private static void EnterFromMenu(Playtest game)
    {
        var menu = game.Find<MainMenuController>();
        // The logo's group has to be gone before the button is clicked.
        game.WaitUntil(() => !menu.LogoBackgroundGroup.Entity.IsActive);
        game.Click(menu.PlayButton);
        // Existing stays null until the day has its service; two more frames follow before callers
        // read the screen.
        game.WaitUntil(() => DayService.Existing is not null);
        game.Step(2);
    }

    private static void WatchTheScan(Playtest game)
    {
        game.WaitUntil(() => Belt.ScannerLight.NegativeLamp.IsActive);
        game.Player.AimAt(new Vector3(0.7f, 1.5f, 2.7f));
        // CountFlashes steps the game itself, so it has to start right after the lamp comes on to
        // catch all four.
        Assert.Equal(4, CountFlashes(game, Belt.ScannerLight.NegativeGlow, seconds: 2.2f));
        // The picture must outlast the scan: the camera is already off when more than 60 red
        // pixels are looked for around the monitor.
        game.WaitUntil(() => !Belt.ScanerCamera.Entity.IsActive, seconds: 3);
        var monitor = game.Screenshot("scanned").Around(HallLayout.Belt.XrayMonitor.Position);
        Assert.True(monitor.Count(IsRed) > 60, "The monitor shows no contraband.");
    }

    /// <summary>Counts the times that it lights up from now on, the one that may be on already included.</summary>
    private static int CountFlashes(Playtest game, Entity glow, float seconds)
    {
        var flashes = glow.IsActive ? 1 : 0;
        for (var frame = 0; frame < GameDriver.FramesIn(seconds); frame++)
        {
            var wasLit = glow.IsActive;
            game.Step();
            // Only a change from dark to lit counts, so a glow that starts lit, goes dark and then
            // stays lit for two frames gives 2 in all.
            flashes += glow.IsActive && !wasLit ? 1 : 0;
        }

        return flashes;
    }

    private static void SearchTheCase(Playtest game)
    {
        var shift = game.Shift;
        var banned = shift.BannedProps;
        game.Player.AimAt(shift.Suitcase);
        game.Wait(1.2f);
        var shut = game.Screenshot("arrived");
        // Taken before OpenSuitcase, so the red must come through the closed lid. Only the first
        // banned prop is checked, and an empty list would throw here.
        Assert.True(shut.Around(banned[0].Transform.Position).Count(IsRed) > 200, "Nothing shows through the lid.");

        shift.OpenSuitcase();
        game.Player.AimAt(shift.Suitcase.Transform.Position + Vector3.Up * 0.2f);
        game.Wait(0.3f);
        game.Screenshot("open");
        // Worked out before TakeOut, which lowers TotalWeight: a case of 5 kg with banned props of
        // 1.5 and 0.5 kg must read 3.0 kg.
        var lighter = shift.Suitcase.TotalWeight - banned.Sum(prop => prop.Mass);
        shift.TakeOut(banned);
        game.Wait(1);
        Assert.Equal($"{lighter:0.0} kg", Belt.WeightScreen.Score.Text);
    }

    /// <summary>
    /// The limits are strict. Orange at 1, 0.5, 0 fails on green, and white fails on green and
    /// blue.
    /// </summary>
    private static bool IsRed(Color color) => color is { R: > 0.7f, G: < 0.3f, B: < 0.3f };
}
