/*
 * Sets off toys and tools while something else is under way, such as an arrest, a departure or the
 * end of a day, and checks that the game still gets through it. Prepare does the slow part of a
 * mischief in advance and returns an action that springs it on a client, so a test can put an
 * arrest or a ticket in between. Many tests close by waiting for the next client, which shows that
 * the line is not stuck.
 */
using GateDuty.Content.Items.Instruments;
using GateDuty.Content.Items.Toys;
using GateDuty.Content.Items.Toys.Weapons;
using GateDuty.Engine.Audio;
using GateDuty.Game.Checkpoint.Arrests;
using GateDuty.Game.Checkpoint.Baggage;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Checkpoint.Salaries;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Client.States;
using GateDuty.Game.Interaction.Punching;
using GateDuty.Game.Interaction.Sockets;
using GateDuty.Game.Tools.Burning;
using GateDuty.Game.Tools.Eating;
using GateDuty.Game.Tools.Knockouts;
using GateDuty.Game.Tools.Throwing;

namespace GateDuty.Playtests;

/// <summary>The toys, used at the worst moments.</summary>
public sealed class InterruptionsPlaytest
{
    /// <summary>
    /// Chooses what Prepare gets ready. Jetpack and Grenade have their own cases there; the rest
    /// share the default one, where anything but Stamp means the stun gun, so a new member needs a
    /// case of its own.
    /// </summary>
    public enum Mischief
    {
        Stamp,
        Shock,
        Jetpack,
        Grenade,
    }

    [Theory]
    [InlineData(Mischief.Stamp)]
    [InlineData(Mischief.Shock)]
    [InlineData(Mischief.Jetpack)]
    public void A_prisoner_goes_to_jail_whatever_is_done_to_them(Mischief mischief)
    {
        using var game = Playtest.Start(day: 2);
        game.Shift.WaitForClient();
        // Prepared before the arrest, so that the mischief can strike as soon as the arrest has
        // begun.
        var commit = Prepare(game, mischief);
        var prisoner = game.Shift.Arrest();

        commit(prisoner);
        game.Wait(1.5f);

        // After 1.5 s the mischief has had time to act, and the prisoner must still be Idle, not
        // rejected or knocked out.
        Assert.Equal(ClientStates.Idle, prisoner.StateMachine.CurrentState);
        // The prisoner being gone is not enough: the police must have come to rest too before the
        // next client is awaited.
        game.WaitUntil(() => !prisoner.Exists() && ArrestSystem.Instance.PoliceIsStatic, seconds: 40);
        game.Shift.WaitForClient();
    }

    [Theory]
    [InlineData(Mischief.Grenade)]
    [InlineData(Mischief.Jetpack)]
    public void A_client_who_has_a_ticket_leaves_and_counts_once(Mischief mischief)
    {
        using var game = Playtest.Start(day: 2);
        var client = game.Shift.WaitForClient();
        var commit = Prepare(game, mischief);
        game.Shift.PrintAndGiveTicket();

        commit(client);

        game.WaitUntil(() => !client.Exists(), seconds: 40);
        game.Shift.WaitForClient();
        // The ticket and the mischief both send the client off. A count of 2 would mean that both
        // were counted, 0 that the interruption lost the ticket.
        Assert.Equal(1, DayService.Instance.ProcessedClients);
    }

    [Fact]
    public void A_blast_does_not_bring_down_a_client_who_is_taking_off()
    {
        using var game = Playtest.Start(day: 2);
        var client = game.Shift.WaitForClient();
        // Prepare's action is called at once here, so the jetpack is already on when the 0.3 s
        // begin and the blast meets a client in mid take-off.
        Prepare(game, Mischief.Jetpack)(client);
        game.Wait(0.3f);

        Prepare(game, Mischief.Grenade)(client);

        game.WaitUntil(() => !client.Exists(), seconds: 15);
        game.Shift.WaitForClient();
    }

    [Fact]
    public void A_client_who_flies_off_before_their_case_is_there_holds_nothing_up()
    {
        using var game = Playtest.Start(day: 2);
        game.WaitUntil(() => QueueController.Instance.ClientConfig is { IsPresentable: true });
        var client = game.Shift.Client;
        // This is the premise of the test: the client is presentable, but no case has arrived yet.
        Assert.Null(ConveyorService.Instance.CurrentCase);
        // With a limit of 0, a case of any weight would be too heavy, so the absence of the fine
        // shows that a missing case is passed over.
        RuleCheckingService.Instance.CheckRulesAfterTicket(new DayDefinition { BagMaxWeight = 0 }, client);
        Assert.DoesNotContain(SalaryEventType.BagOverWeight, game.Shift.Fines);

        Prepare(game, Mischief.Jetpack)(client);

        game.WaitUntil(() => !client.Exists(), seconds: 15);
        game.Shift.WaitForClient();
    }

    [Fact]
    public void A_day_that_is_paid_out_amid_fire_a_fuse_and_a_hallucination_leaves_the_next_one_clean()
    {
        using var game = Playtest.Start(day: 2);
        game.Shift.Arrange(day => day with { AmountOfClientToCompleteDay = 1 });
        game.Shift.WaveThroughTheRest();
        game.Wield(Toadstool.Template);
        game.Player.Use();
        game.Wield(Flamethrowers.Torch);
        game.Player.AimAt(new Vector3(0.4f, 1, 0.9f));
        game.Player.Use();
        game.Wait(0.3f);
        game.Wield(Grenades.Pineapple);
        game.Player.Use();
        game.Wait(0.5f);
        // Fire and hallucination must both be there before the day is paid out. Otherwise the
        // checks on the next day would pass with nothing to clear away.
        Assert.True(LSDEffect.Instance.IsRunning && Scene.Find<PooledFire>() is not null);

        game.Shift.ClaimSalary();
        game.Shift.StartNextDay();

        Assert.True(game.Shows("Day 3"));
        // Time and sound must both run at normal speed again. Comparing them as one pair shows
        // both values when the test fails.
        Assert.Equal((1, 1), (Time.Scale, Mixer.Current.Main.Pitch));
        Assert.Empty(Scene.FindAll<PooledFire>());
        game.ServeAnyway();
    }

    [Fact]
    public void An_egg_that_is_put_down_after_the_line_has_moved_on_no_longer_feels_a_punch()
    {
        using var game = Playtest.Start();
        var egg = game.TakeToy(Eggs.Single).Require<Egg>();
        var client = game.Shift.Client;
        // The client leaves the line while the egg is still in the hand, and the egg is dropped
        // only afterwards. That order is the case under test.
        QueueController.Instance.RemoveFromQueue(client);
        game.Step();
        game.Player.Drop();
        // A kinematic body is not moved by gravity, so the egg stays at the point set next and
        // does not fall and break by itself.
        egg.Pickup.Rigidbody.IsKinematic = true;
        egg.Transform.Position = new Vector3(-2, 1, -1);

        game.Player.AimAt(() => client.MouthTransform.Position);
        // Goes on until a punch has landed on the client with the right hand. An unbroken egg
        // would prove nothing if every punch had missed.
        game.PunchUntil(() => client.PunchCounter.HitCount > 0 && PunchController.Instance.IsRightHandPunching);

        Assert.False(egg.IsBroken);
    }

    /// <summary>
    /// Null completes day 2 and leads to Day 3. A number goes to StartDay as an index counted from
    /// 0, so 4 shows as Day 5.
    /// </summary>
    [Theory]
    [InlineData(null, "Day 3")]
    [InlineData(4, "Day 5")]
    public void A_day_that_is_cut_short_is_still_paid_and_leads_to_the_day_asked_for(int? index, string next)
    {
        using var game = Playtest.Start(day: 2, savings: 0);

        if (index is null)
            DayService.Instance.ForceCompleteDay();
        else
            DayService.Instance.StartDay(index.Value);

        game.Shift.ClaimSalary();
        game.Shift.StartNextDay();
        Assert.True(game.Shows(next));
        // Savings started at 0, so the 100 comes from the day that was cut short.
        Assert.Equal(100, SalaryService.Instance.Savings);
    }

    /// <summary>What needs aiming is done by hand; a jetpack is strapped on and a grenade set off in no time.</summary>
    private static Action<ClientConfig> Prepare(Playtest game, Mischief mischief)
    {
        switch (mischief)
        {
            case Mischief.Jetpack:
                // Made now and given one step in the world before it is attached. The action holds
                // on to this single jetpack.
                var jetpack = Jetpacks.Twin.Create(Pose.At(-2, 1, -1)).Require<Socketable>();
                game.Step();
                return client =>
                    client.GetAllInChildren<SocketBase>().First(socket => socket.Name == "Harness Socket").ForceAttach(jetpack);
            case Mischief.Grenade:
                // Unlike the jetpack, the grenade is made when the action runs, because it has to
                // appear one unit beside wherever the client is by then.
                return client =>
                    Grenades.Pineapple.Create(new Pose(client.Root.Position + Vector3.Right)).Require<Grenade>().Explosion();
            default:
                // The tool is taken in hand now, and the action only aims and uses it, so the hand
                // must still hold it when the action is called.
                game.Wield(mischief == Mischief.Stamp ? Stamps.Reject : Shockers.StunGun);
                return client =>
                {
                    game.Player.AimAt(() => client.AttentionController.EyePoint.Position);
                    game.Player.Use();
                };
        }
    }
}
