/*
 * Plays a whole day with simulated tracked hands, from the first suitcase to the next morning. The
 * Wearer moves the hands while game.Shift supplies the clients, the suitcase and the steps that
 * close the day. SearchSuitcase runs once, while the first client waits, and HandOverPass then
 * runs for each client until the day's quota is met.
 */
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Tickets;
using GateDuty.Game.Client;
using GateDuty.Game.Client.States;
using GateDuty.Game.Interaction.Buttons;
using GateDuty.Game.Services.Configuration;
using static GateDuty.Game.Interaction.HandType;

namespace GateDuty.Playtests;

/// <summary>A shift worked with tracked hands.</summary>
public sealed class DayTrackedHandsPlaytest
{
    [Fact]
    public void A_day_is_finished_with_fingertips_and_passes_handed_over()
    {
        using var game = Playtest.Start(Wearer.Setup);
        HexwellConfig.RemoteConfig.VipClientTurn = 0;
        var wearer = new Wearer(game);
        game.Shift.WaitForClient();
        SearchSuitcase(game, wearer);

        var days = DayService.Instance;
        // The processed count is read afresh each round, so the loop ends only if a pass handed
        // over really completes its client.
        while (days.ProcessedClients < days.GetCurrentDay().AmountOfClientToCompleteDay)
            HandOverPass(game, wearer, game.Shift.WaitForClient());

        game.Shift.ClaimSalary();
        game.Shift.StartNextDay();
        Assert.Equal(1, DayService.Instance.CurrentDayIndex);
        Assert.True(game.Shows("Simulated headset"));
    }

    private static void SearchSuitcase(Playtest game, Wearer wearer)
    {
        var suitcase = game.Shift.Suitcase;
        var prop = suitcase.GetAllProps().MaxBy(prop => prop.Mass)!;
        game.Wait(0.5f);
        // The hand first goes to a point above the prop, keeping its X and Z, and then reaches
        // down. With the lid still closed the grab must come away empty.
        wearer.MoveTo(Right, prop.Transform.Position with { Y = 1.3f });
        wearer.GrabAt(Right, prop.Transform.Position);
        Assert.Null(wearer.HeldIn(Right));
        // The hand has to be opened again before its fingertip can push the button.
        wearer.LetGo(Right);

        wearer.Push(Right, suitcase.OpenButton);
        Assert.True(suitcase.Opened);
        wearer.Rest(Right);
        game.Wait(1);
        wearer.Take(Right, prop.Pickup);
        wearer.Rest(Right);
        wearer.LetGo(Right);
        Assert.DoesNotContain(prop, suitcase.GetAllProps());
    }

    private static void HandOverPass(Playtest game, Wearer wearer, ClientConfig client)
    {
        var machine = TicketMachine.Instance;
        wearer.Push(Left, machine.ActiveButton.GetInChildren<UIButton>()!);
        Assert.True(machine.IsPrinting);
        // The pass is taken only after printing has ended.
        game.WaitUntil(() => !machine.IsPrinting, seconds: 3);

        var pass = machine.TicketRoot.GetInChildren<Ticket>()!;
        wearer.Take(Left, pass.Pickup);
        wearer.Rest(Left);
        // The pass is released 0.28 short of the chest along Z, near enough for the client to
        // accept it: the client moves to Approve and the pass becomes its child.
        wearer.MoveTo(Left, client.ChestRigidbody.Position + new Vector3(0, 0, -0.28f));
        wearer.LetGo(Left);
        Assert.Equal(ClientStates.Approve, client.StateMachine.CurrentState);
        Assert.Same(client, pass.GetInParents<ClientConfig>());
        wearer.Rest(Left);
    }
}
