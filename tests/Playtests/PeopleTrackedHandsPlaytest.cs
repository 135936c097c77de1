/*
 * Uses two tracked hands, moved by a Wearer, on the bodies, clothes and belongings of passengers.
 * Each test starts a game with Wearer.Setup and makes its Wearer on that game before it waits for
 * the client. The hands reach for points worked out from where things stand at that moment, and
 * keep what they hold until LetGo. The order of reaching, moving and letting go is therefore part
 * of what is tested.
 */
using GateDuty.Content.Characters;
using GateDuty.Game.Client;
using GateDuty.Game.Client.States;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Sockets;
using GateDuty.Game.Tools.Stamping;
using GateDuty.Game.Voice.Playback;
using static GateDuty.Game.Interaction.HandType;

namespace GateDuty.Playtests;

/// <summary>What two tracked hands can do to a passenger.</summary>
public sealed class PeopleTrackedHandsPlaytest
{
    [Fact]
    public void A_client_lifted_with_both_hands_is_knocked_out_and_gets_up()
    {
        using var game = Playtest.Start(Wearer.Setup);
        var wearer = new Wearer(game);
        var client = game.Shift.WaitForClient();
        // Kept from before the lift, since both grips and the height gained are measured from it.
        var chest = client.ChestRigidbody.Position;
        wearer.GrabAt(Left, chest + new Vector3(-0.1f, 0.05f, -0.17f));
        wearer.GrabAt(Right, chest + new Vector3(0.1f, 0.05f, -0.17f));
        Assert.True(client.GrabbedByBothHands);
        // Holding on with both hands is not yet a knock-out; only the lift below brings it about.
        Assert.Equal(ClientStates.Idle, client.StateMachine.CurrentState);

        // Lifts both hands by 45 × 0.02 = 0.9 in alternate strokes of one frame, so neither gets
        // more than 0.02 ahead of the other. The chest need only follow by more than 0.2.
        for (var i = 0; i < 45; i++)
        {
            wearer.Swing(Left, Vector3.Up * 0.02f, Time.FrameSeconds);
            wearer.Swing(Right, Vector3.Up * 0.02f, Time.FrameSeconds);
        }

        game.Wait(0.5f);
        wearer.LookAt(client.ChestRigidbody.Position);
        game.Screenshot("lifted");
        Assert.Equal(ClientStates.Knockout, client.StateMachine.CurrentState);
        Assert.True(client.ChestRigidbody.Position.Y > chest.Y + 0.2f, $"{chest} {client.ChestRigidbody.Position}");

        wearer.LetGo(Left);
        wearer.LetGo(Right);
        game.WaitUntil(() => client.StateMachine.CurrentState == ClientStates.Idle);
    }

    [Fact]
    public void A_client_who_is_taken_hold_of_says_so_but_not_for_a_hold_on_somebody_else()
    {
        using var game = Playtest.Start(Wearer.Setup);
        var (wearer, voice) = (new Wearer(game), game.Find<AISenderReciever>());
        var bystander = Cast.Passengers[5].Create(new Pose(new Vector3(-0.75f, 0, -0.1f), Quaternion.Euler(0, 90, 0)));
        var client = game.Shift.WaitForClient();
        // Waits for silence first, so that a line still being spoken is not mistaken for an answer
        // to the grab.
        game.WaitUntil(() => !voice.IsSpeaking);
        var lastLine = voice.LastLine;

        var side = bystander.ChestRigidbody.Position + new Vector3(0.17f, 0.05f, 0);
        wearer.TurnTo(side);
        wearer.GrabAt(Right, side);
        Assert.True(bystander.ChestRigidbody.Require<Pickup>().CheckIsGrabbed());
        game.Wait(0.3f);
        // Compares the object and not its text, so even the same words spoken anew would fail.
        Assert.Same(lastLine, voice.LastLine);
        wearer.LetGo(Right);

        var front = client.ChestRigidbody.Position + new Vector3(0.1f, 0.05f, -0.17f);
        wearer.TurnTo(front);
        wearer.GrabAt(Right, front);
        // The prompt alone is not enough: the voice must also be speaking within a second.
        game.WaitUntil(() => voice.LastLine!.Prompt == "Grabbed" && voice.IsSpeaking, seconds: 1);
        game.Screenshot("taken-hold-of");
    }

    [Fact]
    public void A_pocket_is_emptied_under_its_held_flap_and_the_jacket_is_torn_off_and_put_back()
    {
        using var game = Playtest.Start(Wearer.Setup);
        var wearer = new Wearer(game);
        var client = game.Shift.WaitForClient();
        var (jacket, pocket, item, flapHand, otherHand) = game.DressWithFilledPocket(client);
        var mouth = pocket.Transform.Position + pocket.Transform.Forward * 0.06f;

        // Both hands reach for the same point in turn. The first gets the pocket itself, and only
        // while it is held does the second get the item beneath. Swapping the two hands' order
        // would swap what they find.
        wearer.GrabAt(flapHand, mouth);
        Assert.Same(pocket.Pickup, wearer.HeldIn(flapHand));
        wearer.GrabAt(otherHand, mouth);
        Assert.Same(item.Pickup, wearer.HeldIn(otherHand));
        wearer.Rest(otherHand);
        wearer.LookAt(mouth);
        game.Screenshot("pocket");
        Assert.False(pocket.Socket.IsAttached);
        wearer.LetGo(otherHand);
        wearer.LetGo(flapHand);
        wearer.Rest(flapHand);

        var front = client.ChestRigidbody.Position + Vector3.Back * 0.17f;
        // A pull of 0.1 leaves the jacket on, and a further 0.6 within a tenth of a second tears
        // it off. The check between the two shows that the grip alone does not undo it.
        wearer.GrabAt(Right, front);
        wearer.MoveBy(Right, Vector3.Back * 0.1f);
        Assert.True(jacket.IsAttached);
        wearer.MoveBy(Right, Vector3.Back * 0.6f, seconds: 0.1f);
        game.Wait(0.6f);
        Assert.Same(jacket.Pickup, wearer.HeldIn(Right));
        Assert.False(jacket.IsAttached);
        game.Screenshot("torn-off");

        // Letting go at the place where it was gripped is what puts the jacket back on.
        wearer.MoveTo(Right, front);
        wearer.LetGo(Right);
        Assert.Contains(jacket, client.ClothesController.Clothes);
    }

    [Fact]
    public void A_cap_is_taken_off_its_stand_and_put_on_a_head()
    {
        using var game = Playtest.Start(Wearer.Setup);
        var wearer = new Wearer(game);
        var head = game.Shift.WaitForClient().Sockets.First(socket => socket.Category == SocketCategory.Hat);
        // A hat already worn is removed, so that the socket is free for the cap.
        foreach (var hat in head.Socketables)
            hat.Entity.Destroy();

        var cap = Scene.Find("Hat Stand")!.GetInChildren<SocketBase>()!.Socketables[0];
        wearer.Take(Left, cap.Pickup);
        Assert.False(cap.IsAttached);

        // In stages, because the client tips their head back to watch it come.
        foreach (var height in new[] { 0.5f, 0.35f, 0.2f, 0.1f })
            wearer.MoveBy(Left, head.DetectorPoint + Vector3.Up * height - cap.SocketAttachPoint.Position);

        // Measured before the hand opens, because the cap may move once it is free and the message
        // would then give the wrong gap.
        var gap = head.DetectorPoint - cap.SocketAttachPoint.Position;
        wearer.LetGo(Left);
        Assert.True(head.Socketables.Contains(cap), $"It was let go {gap} from a socket of radius {head.DetectorRadius}.");
    }

    [Fact]
    public void A_stamp_held_against_a_client_is_pressed_by_the_trigger()
    {
        using var game = Playtest.Start(Wearer.Setup);
        var wearer = new Wearer(game);
        var client = game.Shift.WaitForClient();
        var stamp = Scene.FindAll<Stamp>().First(stamp => !stamp.IsApprove);
        wearer.Take(Right, stamp.Pickup);
        // Turned before it is moved, because turning the hand also shifts the ray's origin, from
        // which the next step measures.
        wearer.Turn(Right, Quaternion.FromTo(stamp.RayOrigin.Forward, Vector3.Forward));
        wearer.MoveBy(Right, client.ChestRigidbody.Position + Vector3.Back * 0.2f - stamp.RayOrigin.Position);
        // Being held 0.2 from the client's chest must not count as a verdict; only the trigger
        // may.
        Assert.Equal(ClientStates.Idle, client.StateMachine.CurrentState);

        wearer.PullTrigger(Right);
        Assert.Equal(ClientStates.Reject, client.StateMachine.CurrentState);
    }
}
