/*
 * Plays through what follows when the player arrests or hits someone: fines, fights that are lost
 * and revived, and the officer's answer to blows, along with the gate lamps and the debug aids.
 * Each test starts its own playtest, drives the player and the shift, and reads the outcome from
 * the game's objects and services. PunchUntil provokes a victim until a condition holds, and
 * PickAFight uses it to bring the client at the desk into a fight.
 */
using GateDuty.Content.Hall;
using GateDuty.Content.Items;
using GateDuty.Engine.Audio;
using GateDuty.Game.Checkpoint;
using GateDuty.Game.Checkpoint.Arrests;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Checkpoint.Salaries;
using GateDuty.Game.Client;
using GateDuty.Game.Interaction.Buttons;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Punching;
using GateDuty.Game.Interaction.Sockets;
using GateDuty.Game.Shell.Popups;
using Rule = GateDuty.Game.Checkpoint.Rules.BaggageInspectionRuleType;

namespace GateDuty.Playtests;

// Arrests and fights.
public sealed partial class DayPlaytest
{
    private static ArrestSystem Law => ArrestSystem.Instance;

    [Fact]
    public void A_guilty_arrest_is_free_and_a_false_one_costs()
    {
        using var game = Playtest.Start(day: 2);
        var shift = game.Shift;
        shift.Arrange(day => Packing(day, Rule.Weapons));
        shift.WaitForClient();

        var prisoner = shift.Arrest();
        game.Player.AimAt(new Vector3(-0.2f, 1.3f, 1.5f));
        game.WaitUntil(() => !prisoner.Enabled);
        game.Wait(1.6f);
        game.Screenshot("arrest");
        game.WaitUntil(() => Law.DorAnimator.GetBool("IsOpen"));
        game.Wait(0.5f);
        game.Player.AimAt(prisoner.Root.Position + Vector3.Up);
        game.Screenshot("jail");
        game.WaitUntil(() => Law.PoliceIsStatic);
        Assert.False(prisoner.Exists());
        Assert.InRange(Vector3.Distance(Law.PoliceMan.Root.Position, HallLayout.OfficerPost.Position), 0, 0.05f);
        Assert.Empty(shift.Fines);

        shift.WaitForClient();
        // The search comes first, so that nothing banned is left in the case and the arrest counts
        // as false.
        shift.SearchSuitcase();
        shift.Arrest();
        Assert.Equal([SalaryEventType.FalseArrest], shift.Fines);
        // Neither arrest counts as a processed client.
        Assert.Equal((80, 0), (SalaryService.Instance.Salary, DayService.Instance.ProcessedClients));
    }

    [Fact]
    public void An_arrest_ends_a_fight()
    {
        using var game = Playtest.Start(day: 2);
        var fighter = PickAFight(game);

        game.Shift.Arrest();

        // Read straight after Arrest, with no wait between: the fight must be over by the time
        // that call returns.
        Assert.False(fighter.IsFighting || FightVignetteController.Instance.IsFighting);
        game.WaitUntil(() => !fighter.Exists());
    }

    [Fact]
    public void A_lost_fight_is_taken_up_again_after_an_advert_or_else_restarts_the_day()
    {
        using var game = Playtest.Start(day: 2);
        var today = DayService.Instance;
        var fighter = PickAFight(game);
        var revive = game.Find<ReviveController>(includeInactive: true);
        game.WaitUntil(() => revive.ReviveAdButton.CanClick && revive.Visible, seconds: 15);

        game.Click(revive.ReviveAdButton);
        game.WatchAdvert();
        game.WaitUntil(() => game.Player.Held is not null, seconds: 3, "the bat");
        Assert.True(fighter.IsFighting && !revive.Visible);

        // Blows must land again before a second fight can be lost, so the wait outlasts
        // InvincibleSeconds by one.
        game.Wait(PlayerPunchReciever.Instance.InvincibleSeconds + 1);
        game.Player.ThrowAt(game.Player.Position + Vector3.Back);
        // PunchUntil throws no punch at a client who is fighting already, so this also works while
        // the first fight still goes on.
        PickAFight(game);
        game.WaitUntil(() => revive.NoThanksButton.CanClick && revive.Visible, seconds: 25);
        game.Click(revive.NoThanksButton);
        game.WaitUntil(() => !today.Exists(), seconds: 1);
        game.Step(2);
        // The day starts over instead of moving on, so the label is that of the day the test began
        // with.
        Assert.True(game.Shows("Day 2"));
    }

    [Fact]
    public void The_officer_takes_four_blows_and_answers_the_fifth_with_a_shot()
    {
        using var game = Playtest.Start(day: 2);
        var officer = Law.PoliceMan;
        game.Shift.WaitForClient();
        // WalkTo is given one leg at a time, so the order of the three points is the route.
        foreach (var corner in new Vector3[] { new(-2.1f, 0, -0.3f), new(-2.1f, 0, 1.4f), new(-1.3f, 0, 2.2f) })
            game.Player.WalkTo(corner);

        PunchUntil(game, officer, () => Law.IsBlocked);
        // Read as soon as IsBlocked turns true: the counter must stand at exactly 4.
        Assert.Equal(4, officer.PunchCounter.HitCount);
        game.WaitUntil(() => officer.Require<PoliceAnimEvent>().HandGun.IsActive, seconds: 1);
        game.Wait(0.5f);
        game.Screenshot("aiming");
        game.WaitUntil(() => PlayerPunchReciever.Instance.PunchCount == 1, seconds: 1);

        // Nothing is pressed here: the block and the fight must end of their own accord within 6
        // seconds.
        game.WaitUntil(() => !Law.IsBlocked && !FightVignetteController.Instance.IsFighting, seconds: 6);
        Assert.False(officer.Require<PoliceAnimEvent>().HandGun.IsActive);
    }

    [Fact]
    public void A_punch_counts_once_however_long_the_fist_stays_against_the_officer()
    {
        using var game = Playtest.Start(day: 2);
        var officer = Law.PoliceMan;
        foreach (var corner in new Vector3[] { new(-2.1f, 0, -0.3f), new(-2.1f, 0, 1.4f), new(-1.3f, 0, 2.2f) })
            game.Player.WalkTo(corner);

        game.Player.WalkTo(officer.Root.Position, within: 1);
        List<int> counts = [];
        for (var punch = 0; punch < 12; punch++)
        {
            // The aim runs over three columns and two rows around the mouth, and twelve punches
            // cover the six spots twice. Punch 5 gives 5 % 3 - 1 = 1 and 5 / 3 % 2 = 1, so 0.15 to
            // the side and 0.35 down.
            game.Player.AimAt(officer.MouthTransform.Position + new Vector3(0.15f * (punch % 3 - 1), -0.35f * (punch / 3 % 2), 0));
            // Cleared before each punch, so that the count belongs to this one alone and the blows
            // don't add up to the officer's answer.
            officer.PunchCounter.HitCount = 0;
            game.Player.Punch();
            game.Wait(1.2f);
            counts.Add(officer.PunchCounter.HitCount);
        }

        // A miss counts 0 and is allowed, but a maximum of 1 needs at least one hit and no punch
        // counted twice.
        Assert.True(counts.Max() == 1, string.Join(' ', counts));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_gate_flashes_three_times_and_red_only_for_something_banned(bool areHatsBanned)
    {
        using var game = Playtest.Start(day: 2);
        // The hat is the same in both cases; only the day's constraints decide which lamp is
        // expected.
        game.Shift.Arrange(day => day with { Constraints = areHatsBanned ? [Rule.Hats] : [] });
        var hat = Belongings.Cap.Create();
        hat.Entity.Add(new AirportItemTag { Type = Rule.Hats });
        game.Wait(0.5f);
        game.Shift.Client.Sockets.First(socket => socket is { Category: SocketCategory.Hat })
            .ForceAttach(hat.Require<Socketable>());

        var gate = game.Find<AirportMetalDetector>();
        var (lamp, other) = areHatsBanned ? (gate.RedLamp, gate.GreenLamp) : (gate.GreenLamp, gate.RedLamp);
        // Waiting for either lamp lets a wrong one fail in the loop's first check instead of
        // running into the time limit.
        game.WaitUntil(() => lamp.IsActive || other.IsActive);
        // Moves the samples to the middle of the half-second phases. They fall at 0.25, 0.75, 1.25
        // seconds and so on; the lamp must be lit at 0.25, 1.25 and 2.25 and dark at the other
        // five.
        game.Wait(0.25f);
        for (var half = 0; half < 8; half++)
        {
            Assert.Equal((half is 0 or 2 or 4, false), (lamp.IsActive, other.IsActive));
            game.Wait(0.5f);
        }
    }

    [Fact]
    public void The_test_buttons_send_client_and_case_away_without_counting_them()
    {
        using var game = Playtest.Start(new PlaytestSetup { Day = 2, Options = options => options with { IsDebug = true } });
        foreach (var button in game.Find<AppTestButton>().GetAllInChildren<UIButton>())
        {
            // Tuple parts are evaluated from left to right, so the case is read only once its
            // client has arrived.
            var (client, suitcase) = (game.Shift.WaitForClient(), game.Shift.Suitcase);
            game.Player.Press(button);
            game.WaitUntil(() => !client.Exists() && !suitcase.Exists());
        }

        Assert.Equal(0, DayService.Instance.ProcessedClients);
    }

    [Fact]
    public void The_developer_aids_say_a_line_and_tell_of_the_held_item_only_with_debug()
    {
        // This using ends with the assertion, so the first game is disposed before the second
        // starts.
        using (Playtest.Start())
            Assert.Null(Scene.Find("Developer Aids"));

        using var game = Playtest.Start(new PlaytestSetup { Options = options => options with { IsDebug = true } });
        var aids = Scene.Find("Developer Aids")!;
        game.Player.Press(Button("Voice"));
        game.WaitUntil(() => aids.Get<AudioSource>() is { IsPlaying: true }, seconds: 1, "the voice to be heard");

        game.Player.Grab(Scene.Find("Coffee Mug")!.Require<Pickup>());
        game.Player.Press(Button("Scale"));
        game.WaitUntil(() => game.Logged.Any(entry => entry.Message.StartsWith("<0.99")), seconds: 1, "the scale to be logged");

        game.Player.Press(Button("Tensor"));
        game.WaitUntil(() => Tensors() > 0, seconds: 1, "the inertia to be logged");
        var first = Tensors();
        game.Wait(0.5f);
        // 20 to 30 entries in half a second show that one press keeps the logging going, at 40 to
        // 60 a second.
        Assert.InRange(Tensors() - first, 20, 30);
        game.Player.Press(Button("Tensor"));
        // The second press turns the logging off. Late entries get half a second to arrive before
        // the count is taken.
        game.Wait(0.5f);
        var afterwards = Tensors();
        game.Wait(0.5f);
        Assert.Equal(afterwards, Tensors());
        Assert.Null(aids.Transform.FindChild("Mirror Collar"));

        // Single fails on a missing name as well as on a doubled one.
        UIButton Button(string name) => aids.GetAllInChildren<UIButton>().Single(button => button.Name == name);
        int Tensors() => game.Logged.Count(entry => entry.Message.Contains("> : "));
    }

    /// <summary>
    /// PunchUntil only aims and punches and never walks, so the player has to be put within reach
    /// first.
    /// </summary>
    private static ClientConfig PickAFight(Playtest game)
    {
        var client = game.Shift.WaitForClient();
        game.Player.WalkTo(new Vector3(0, 0, 0.1f), within: 0.05f);
        PunchUntil(game, client, () => client.IsFighting);
        return client;
    }

    /// <summary>
    /// Fails after ten punches without result. A condition that already holds needs none.
    /// </summary>
    private static void PunchUntil(Playtest game, ClientConfig victim, Func<bool> isDone)
    {
        for (var punches = 0; !isDone(); punches++)
        {
            Assert.True(punches < 10, $"{victim.Name} is not provoked.");
            // Passed as a function, so the aim can follow a head that moves.
            game.Player.AimAt(() => victim.MouthTransform.Position);
            game.Player.Punch();
            // Each punch gets up to 1.5 seconds of game time, but the wait ends as soon as the
            // condition holds.
            var recovered = Time.Game + 1.5f;
            game.WaitUntil(() => isDone() || Time.Game > recovered);
        }
    }
}
