/*
 * Checks what reaches the analytics log: the fields of an event, the switches that silence events,
 * level ends passed on to other services, pings and exceptions. The tests call Hexwell or
 * Analytics, step time where a timer matters, and read the log back through Sent or
 * LoggedEvent.Named. Values come back as text, so numbers are compared as strings.
 */
using System.Text.Json.Nodes;
using GateDuty.Engine.Platform;
using GateDuty.Game.Services;
using GateDuty.Game.Services.Attribution;

namespace GateDuty.Game.Tests.Services;

public sealed class EventTests : ServicesTest
{
    [Fact]
    public void Events_carry_the_record_and_contexts_that_the_service_expects()
    {
        // Sent before the framework starts, this must leave no event: the single level_start found
        // below is that of day 3.
        Analytics.SendLevelStart(9);
        StartFramework();
        Hexwell.LevelStart(3, "Day 3");
        // Level 3 and stage 2 set here are not passed to the income call, yet its event must carry
        // them.
        Hexwell.StageStart(3, 2, "");
        Analytics.SendSoftIncome(40, 140, "shop_sellman");
        Analytics.SendCrossPromoClick("Other Game", "main_menu");
        Hexwell.ProgressionCompleted("airport", "gate", seq: 1, duration: 60);
        // One character over the limit, so the text is cut to 10000 and the notice is added after
        // the cut.
        Hexwell.SendEvent("long", new string('x', 10001));
        // Two calls must give one game_start, with session number 1.
        Analytics.SendGameStart();
        Analytics.SendGameStart();

        Assert.Equal("""{"level_name":"Day 3"}""", Sent("level_start").Single().Context);
        Assert.Equal(
            """{"world":"airport","stage":"gate","seq":1,"duration":60}""", Sent("progression_completed").Single().Context);
        Assert.Equal(new string('x', 10000) + " [Max context length 10000 chars reached]", Sent("long").Single().Context);
        Assert.Equal("1", (string?)JsonNode.Parse(Sent("game_start").Single().Context)!["session_nr"]);
        Assert.Equal("main_menu", Sent("promo_click").Single()["placement"]);

        var income = Sent("soft_income").Single();
        Assert.Equal(
            ("3", "2", """{"amount":40,"total":140,"place":"shop_sellman"}"""),
            (income["level"], income["stage"], income.Context));
        // Compares names and order together, so adding, dropping or moving a member of the record
        // breaks this test.
        Assert.Equal(
            "level stage context app_ver device device_id device_idfa device_os source campaign creative tracker "
            + "external_device_id source_app_id placement ad_network network_placement_id init_app_ver init_ts bundle_id "
            + "sdk_version play_time revenue install_store batch_mode seq",
            string.Join(' ', income.Data.AsObject().Select(member => member.Key)));
    }

    [Fact]
    public void A_conversion_map_is_reported_and_marks_every_later_event()
    {
        StartFramework();
        Assert.True(InstallAttribution.CheckSource);

        // The source is taken from af_status. CheckSource is true before this call and must be
        // false afterwards, and the events that follow must carry the source and campaign without
        // being given them.
        InstallAttribution.SendConversionData(
            new Dictionary<string, string> { ["af_status"] = "Organic", ["campaign"] = "Summer" }, "raw");
        Step();
        Hexwell.HardIncome(5, 7, "gift");
        Hexwell.HardOutcome(2, 5, "hat");
        Hexwell.StageComplete(1, 1, "");
        Hexwell.StageFail(1, 2, "");
        Hexwell.ProgressionStart("airport", "gate", seq: 1);
        Hexwell.ProgressionFailed("airport", "gate", seq: 1);
        Hexwell.RewardedButtonActive("offer");

        Assert.False(InstallAttribution.CheckSource);
        Assert.Equal("raw", Sent("conversion_data").Single().Context);
        Assert.All(
            ["hard_income", "hard_outcome", "stage_complete", "stage_fail", "progression_start", "progression_failed", "rew_pre"],
            name => Assert.Equal(("Organic", "Summer"), (Sent(name).Single()["source"], Sent(name).Single()["campaign"])));
    }

    /// <summary>
    /// The first setting silences SendEvent but lets level_fail through; the second silences both.
    /// </summary>
    [Theory]
    [InlineData("events_disable_custom", 1)]
    [InlineData("events_disable_all", 0)]
    public void The_configuration_can_switch_events_off(string setting, int levelEvents)
    {
        StartFramework($$"""{ "internals": { "{{setting}}": true } }""");
        Hexwell.SendEvent("custom", "");
        Analytics.SendLevelFail(1);
        Assert.Equal((0, levelEvents), (Sent("custom").Count, Sent("level_fail").Count));
    }

    [Fact]
    public void Chosen_level_ends_are_reported_to_the_other_services()
    {
        // Of three level ends, level 3 alone reaches attribution, through "3:c"; level 1 does not,
        // as its first entry has an empty token. Level 2 goes to the crash reporter because
        // firebase_level_end names it.
        StartFramework("""{ "game_settings": { "firebase_level_end": 2, "adjust_level_end_tokens": ["1:", "1:b", "3:c"] } }""");
        Config.ParseAdjustLevelEndTokens();
        for (var level = 1; level <= 3; level++)
            Analytics.SendLevelEnd(level);

        Assert.Equal("3", LoggedEvent.Named("event", "attribution").Single()["partner_value"]);
        Assert.Equal("2", LoggedEvent.Named("level_end", "crash_reporter").Single()["level"]);
    }

    [Fact]
    public void Pings_come_every_twenty_seconds_and_when_a_level_starts()
    {
        StartFramework();
        // The level start sends the first ping early, with 6 frame rates and still level 0. The
        // next comes within the following 21 seconds, with 19 rates and level 4. Play time is
        // stored as whole seconds: 27 of 27.5.
        StepSeconds(6.5f);
        Analytics.SendLevelStart(4);
        StepSeconds(21);

        var pings = Sent("ping").Select(ping => (ping["level"], Rates: JsonNode.Parse(ping["fps"])!.AsArray())).ToList();
        Assert.Equal([("0", 6), ("4", 19)], pings.Select(ping => (ping.Item1, ping.Rates.Count)));
        Assert.All(pings[1].Rates, rate => Assert.Equal(60, (int)rate!));
        Assert.Equal(27, Preferences.GetInt("hexwell_play_time"));
    }

    [Fact]
    public void A_repeating_exception_is_held_back_and_a_long_one_is_cut()
    {
        StartFramework();
        var counts = new List<int>();
        // The exceptions fall at about 10, 12, 13, 14 and 18 seconds. Those at 13 and 14 are held
        // back, so the count stays at 2 until 18.
        foreach (var seconds in (int[])[10, 2, 1, 1, 4])
        {
            StepSeconds(seconds);
            Log.Exception(new InvalidOperationException("Again"));
            Step();
            counts.Add(Sent("app_exception").Count);
        }

        Logged.Clear();
        Assert.Equal([1, 2, 2, 2, 3], counts);

        // The message leaves 9000 - 8990 = 10 characters for the stack trace, which is cut from
        // 100 to 10.
        Hexwell.LogException(new string('m', 8990), new string('s', 100));
        Assert.Equal(new string('s', 10), (string?)JsonNode.Parse(Sent("app_exception")[^1].Context)!["stackTrace"]);
    }
}
