/*
 * Works the checkpoint through CardPlayer: printing and handing over a pass, stamping, arresting,
 * and emptying a pocket before tearing off a jacket. Each test starts from Wearer.Setup and waits
 * for a client. The usual order is to look at the target, bring a hand over it with Cover, move
 * the hand in with Reach until a condition holds, and only then act. Results are read from the
 * game's own state, such as the client's state machine.
 */
using GateDuty.Desktop.Headset;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Checkpoint.Arrests;
using GateDuty.Game.Checkpoint.Tickets;
using GateDuty.Game.Client;
using GateDuty.Game.Client.States;
using GateDuty.Game.Interaction.Buttons;
using GateDuty.Game.Services.Configuration;
using GateDuty.Game.Tools.Stamping;
using static GateDuty.Game.Interaction.HandType;

namespace GateDuty.Playtests;

/// <summary>The checkpoint worked from the simulated headset's card: its keys, the mouse and the wheel, and nothing else.</summary>
public sealed class CardHandsPlaytest
{
    [Fact]
    public void A_pass_printed_with_a_fingertip_is_handed_over()
    {
        using var game = Playtest.Start(Wearer.Setup);
        HexwellConfig.RemoteConfig.VipClientTurn = 0;
        var player = new CardPlayer(game);
        var client = game.Shift.WaitForClient();
        var machine = TicketMachine.Instance;
        var print = machine.ActiveButton.GetInChildren<UIButton>()!;
        player.LookAt(print.Transform.Position);

        // A step towards it, which is not needed to reach it, shows finger and button larger.
        game.Hold(Key.W, seconds: 0.4f);
        // The step has moved the eye, so the view has to be turned to the button again before the
        // finger is pushed out.
        player.LookAt(print.Transform.Position);
        player.Push(Left, print, shots: "print");
        // Waits for both the end of the printing and a ticket under the machine's root, since the
        // pass is taken from there next.
        game.WaitUntil(() => !machine.IsPrinting && machine.TicketRoot.GetInChildren<Ticket>() is not null, seconds: 3);
        var pass = machine.TicketRoot.GetInChildren<Ticket>()!;
        player.Take(Left, pass.Pickup);
        game.Screenshot("holding");

        player.LookAt(client.ChestRigidbody.Position);
        // What must cover the chest is the pass and not the hand, so its position is handed over
        // as a function and read anew while the hand moves.
        player.Cover(Left, client.ChestRigidbody.Position, () => pass.Transform.Position);
        player.Reach(Left, () => Vector3.Distance(pass.Transform.Position, client.ChestRigidbody.Position) < 0.25f);
        // Letting go within 0.25 of the chest is what delivers the pass: the client turns to
        // Approve and the pass becomes part of the client's hierarchy.
        player.LetGo(Left);
        Assert.Equal(ClientStates.Approve, client.StateMachine.CurrentState);
        Assert.Same(client, pass.GetInParents<ClientConfig>());
    }

    [Fact]
    public void A_passenger_is_stamped_once_the_ring_before_the_stamp_turns_yellow()
    {
        using var game = Playtest.Start(Wearer.Setup);
        var player = new CardPlayer(game);
        var client = game.Shift.WaitForClient();
        // Picks a stamp that does not approve, hence the Reject expected at the end.
        var stamp = Scene.FindAll<Stamp>().First(stamp => !stamp.IsApprove);
        player.LookAt(stamp.Transform.Position);
        player.Take(Right, stamp.Pickup);

        var chest = client.ChestRigidbody.Position;
        player.LookAt(chest);
        // The stamp is turned towards the chest first, and after that its ray origin is what gets
        // moved over the chest.
        player.Aim(Right, stamp.RayOrigin, chest);
        player.Cover(Right, chest, () => stamp.RayOrigin.Position);
        var mark = player.GuideOf(Right).Mark;
        player.Reach(Right, () => mark.IsNear);
        game.Screenshot("stamp");
        // Being near enough must not stamp by itself; only the trigger pulled below may change the
        // state.
        Assert.Equal(ClientStates.Idle, client.StateMachine.CurrentState);

        player.PullTrigger(Right);
        Assert.Equal(ClientStates.Reject, client.StateMachine.CurrentState);
    }

    [Fact]
    public void A_passenger_is_arrested_with_a_fingertip()
    {
        using var game = Playtest.Start(Wearer.Setup);
        HexwellConfig.RemoteConfig.VipClientTurn = 0;
        var player = new CardPlayer(game);
        var client = game.Shift.WaitForClient();
        var arrest = ArrestSystem.Instance.ActiveButton.GetInChildren<UIButton>()!;

        // From the middle of the desk it is past a hand's reach, and the screen says so. Seen off to one side, where the line
        // from the eye through the tip runs aslant, more of the wheel must leave the tip on it rather than slide it across.
        player.LookAt(arrest.Transform.Position + Camera.Main!.Transform.Right * 0.3f);
        player.Point(Left);
        player.Cover(Left, arrest.Transform.Position);
        player.Reach(Left, () => game.Shows(HeadsetCard.OutOfReach));
        // The hand is already at the end of its reach, so five more turns of the wheel must leave
        // the tip covering the button without touching it.
        player.Wheel(Left, 5);
        game.Screenshot("out-of-reach");
        Assert.True(CardPlayer.Covers(Left, arrest.Transform.Position), "The tip slid off the button at the end of its reach.");
        Assert.Null(player.GuideOf(Left).Touched);
        // Also shows that the arrest checked at the end comes from the later push and not from
        // this attempt.
        Assert.Null(ArrestSystem.Instance.LastArrestedClient);
        // The hand is relaxed and put back to rest before walking, and the button is looked at
        // again afterwards because the step changes the view.
        player.Relax(Left);
        player.RestHands();

        game.Hold(Key.W, seconds: 0.8f);
        player.LookAt(arrest.Transform.Position);
        player.Push(Left, arrest, shots: "arrest");
        Assert.Same(client, ArrestSystem.Instance.LastArrestedClient);
    }

    [Fact]
    public void A_pocket_is_emptied_under_its_held_flap_and_the_jacket_is_torn_off()
    {
        using var game = Playtest.Start(Wearer.Setup);
        var player = new CardPlayer(game);
        var client = game.Shift.WaitForClient();
        // The setup also tells which hand is to hold the flap and which is free for the item.
        var (jacket, pocket, item, flapHand, otherHand) = game.DressWithFilledPocket(client);
        // A point 0.06 in front of the pocket, used both for looking and for taking hold.
        var mouth = pocket.Transform.Position + pocket.Transform.Forward * 0.06f;

        player.LookAt(mouth);
        player.TakeHold(flapHand, mouth, pocket.Pickup);
        // The first hand keeps hold of the flap while the other takes the item, and the socket is
        // checked before either lets go.
        player.Take(otherHand, item.Pickup);
        game.Screenshot("pocket");
        Assert.False(pocket.Socket.IsAttached);
        player.LetGo(otherHand);
        player.LetGo(flapHand);
        player.RestHands();

        player.LookAt(client.ChestRigidbody.Position);
        player.TakeHold(Right, client.ChestRigidbody.Position);
        // Taking hold alone must leave the jacket on; the tug is what detaches it and leaves it in
        // the right hand.
        Assert.True(jacket.IsAttached);
        player.Tug(Right);
        Assert.Same(jacket.Pickup, CardPlayer.HeldIn(Right));
        Assert.False(jacket.IsAttached);
        game.Screenshot("torn-off");
    }
}
