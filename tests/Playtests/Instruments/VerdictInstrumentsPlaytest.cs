/*
 * Plays the tools that decide what becomes of a person: stamps, cuffs and the jetpack. Each test
 * starts a day, brings a tool to someone at the desk, in the line or to the officer, and then
 * reads state machines, sockets and services. Where a client leaves, the test goes on to look for
 * the next client, a new suitcase or the returned tools, because the verdict is only over when the
 * checkpoint can carry on.
 */
using GateDuty.Content.Hall;
using GateDuty.Content.Items.Instruments;
using GateDuty.Engine.Audio;
using GateDuty.Game.Checkpoint.Arrests;
using GateDuty.Game.Checkpoint.Salaries;
using GateDuty.Game.Checkpoint.Scenery;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Client.States;
using GateDuty.Game.Interaction.Common;
using GateDuty.Game.Interaction.Sockets;
using GateDuty.Game.Tools.Attachments;
using GateDuty.Game.Tools.Stamping;

namespace GateDuty.Playtests.Instruments;

public sealed class VerdictInstrumentsPlaytest : InstrumentsPlaytest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_stamp_sends_the_client_and_the_case_away_without_counting(bool approves)
    {
        using var game = StartDay();
        // Both are kept from before the stamp, because game.Shift gives the current client and
        // case, and the checks below compare old with new.
        var (client, suitcase) = (game.Shift.Client, game.Shift.Suitcase);
        var stamp = Take(game, approves ? Stamps.Approve : Stamps.Reject).Require<Stamp>();

        AimAtFace(game, up: 0.05f);
        game.Player.Use();
        game.Wait(0.42f);
        game.Screenshot($"stamp-{approves}-pressing");
        // The verdict is read only after the press has ended; the picture above is taken while it
        // is still under way.
        game.WaitUntil(() => !stamp.IsStamping, seconds: 1);
        game.Screenshot($"stamp-{approves}");

        Assert.Equal(approves ? ClientStates.Approve : ClientStates.Reject, client.StateMachine.CurrentState);
        Assert.NotSame(client, game.Shift.WaitForClient());
        Assert.NotSame(suitcase, game.Shift.Suitcase);
        // With no salary events at all, the stamp has brought neither a fine nor any other entry.
        Assert.Empty(SalaryService.Instance.Events);
    }

    [Fact]
    public void The_officer_takes_no_verdict()
    {
        using var game = StartDay();
        var officer = ArrestSystem.Instance.PoliceMan;
        var stamp = Take(game, Stamps.Reject).Require<Stamp>();
        game.Player.WalkTo(new Vector3(-2.2f, 0, -0.3f));
        game.Player.WalkTo(officer.Root.Position, within: 1.1f);

        // The aim is given as a function and not as a point, so it can follow a head that moves.
        game.Player.AimAt(() => officer.HeadRigidbody.Position + Vector3.Up * 0.1f);
        game.Player.Use();
        // The particles show that the stamp was really used. Without this wait, the check for Idle
        // would also pass if nothing had happened.
        game.WaitUntil(() => stamp.Particles.IsPlaying, seconds: 1);

        Assert.Equal(ClientStates.Idle, officer.StateMachine.CurrentState);
    }

    [Fact]
    public void Cuffs_close_on_both_wrists_and_come_off_together()
    {
        using var game = StartDay();
        var client = game.Shift.Client;
        var cuffs = Take(game, Restraints.Cuffs).Require<Handcuffs>();
        AimAtChest(game);
        game.Wait(0.6f);
        game.Screenshot("cuffs-held");
        // The lock reads 1 while the cuffs are open in the hand, and has to read 0 once they are
        // shut.
        Assert.Equal(1, cuffs.Main.Lock.Value);

        game.Player.AttachTo(client.Sockets.First(socket => socket.Category == SocketCategory.Handcliff));
        // The player fastens one cuff only. The second has to find its own socket and be held
        // there without further input.
        Assert.True(cuffs.IsClosed && cuffs.Secondary.Socketable.IsHeldFast);
        game.Player.AimAt(client.Root.Position + Vector3.Up * 1.05f);
        game.Wait(1);
        game.Screenshot("cuffs");
        // IsClosed is checked right after attaching, while the lock's value gets a second to go
        // from 1 to 0.
        Assert.Equal(0, cuffs.Main.Lock.Value);

        // Pulling at the second cuff alone must free both, and the last check wants the pair
        // within 0.3 of each other, so neither is left behind on a wrist.
        game.Player.Grab(cuffs.Secondary.Pickup);
        game.Wait(0.5f);
        Assert.False(cuffs.Main.IsAttached || cuffs.Secondary.IsAttached);
        Assert.InRange(Vector3.Distance(cuffs.Transform.Position, cuffs.Secondary.Pickup.Transform.Position), 0, 0.3f);
    }

    [Fact]
    public void The_jetpack_leaves_through_the_hatch_and_the_line_goes_on()
    {
        using var game = StartDay();
        var (client, suitcase) = (game.Shift.Client, game.Shift.Suitcase);
        var jetpack = Take(game, Jetpacks.Twin);

        game.Player.AttachTo(client.GetAllInChildren<SocketBase>().First(socket => socket.Name == "Harness Socket"));
        // The hatch must be heard as soon as the jetpack is on. A source without a clip does not
        // match the pattern and causes no error.
        Assert.Contains(Scene.FindAll<AudioSource>(), source => source is { IsPlaying: true, Clip.Name: "Hatch" });
        game.Wait(1);
        game.Screenshot("jetpack");
        // Keeps the hatch's X and Z but takes height 4, the height at which the next wait ends, so
        // the flight picture is aimed where the client will be.
        game.Player.AimAt(HallLayout.Hatch with { Y = 4 });
        game.WaitUntil(() => client.ChestRigidbody.Position.Y > 4, seconds: 4);
        game.Screenshot("jetpack-flight");

        game.WaitUntil(() => client.ChestRigidbody.Position.Y > HallLayout.Hatch.Y, seconds: 1);
        Assert.True(JetpackHatchAirport.Instance.Animator.GetBool(JetpackHatchAirport.IsOpenAnimationStateKey));
        // Height is dropped, so this is the sideways distance from the middle of the hatch. With a
        // width of 2, the chest may be at most 1 off.
        Assert.InRange((client.ChestRigidbody.Position - HallLayout.Hatch).ToXZPlane().Length(), 0, HallLayout.HatchWidth / 2);
        game.WaitUntil(() => !client.Exists() && !jetpack.Exists(), seconds: 6);
        game.Shift.WaitForClient();
        Assert.NotSame(suitcase, game.Shift.Suitcase);
    }

    [Fact]
    public void Cuffs_on_someone_in_the_line_close_on_that_one()
    {
        using var game = StartDay();
        // The pattern needs at least two clients, with the second presentable, so index 1 below is
        // within the list.
        game.WaitUntil(() => QueueController.Instance.Clients is [_, { IsPresentable: true }, ..]);
        var waiting = QueueController.Instance.Clients[1];
        var cuffs = game.Find<Handcuffs>();

        waiting.Sockets.First(socket => socket.Category == SocketCategory.Handcliff).ForceAttach(cuffs.Main.Socketable);

        Assert.True(cuffs.IsClosed);
        // The second cuff must have gone to the same person, not to the client at the desk.
        Assert.Contains(cuffs.Secondary.Socketable.LastSocket, waiting.Sockets);
    }

    [Fact]
    public void Cuffs_and_breath_tester_come_back_to_the_desk_when_their_wearer_has_gone()
    {
        using var game = StartDay();
        var client = game.Shift.Client;
        var cuffs = Take(game, Restraints.Cuffs).Require<Handcuffs>();
        game.Player.AttachTo(client.Sockets.First(socket => socket.Category == SocketCategory.Handcliff));
        var tester = Take(game, Meters.BreathTester);
        game.Player.AttachTo(client.MouthSocket);

        game.Shift.Arrest();
        game.WaitUntil(() => !client.Exists(), seconds: 40);
        game.Wait(8);

        // Exists is asked first, so the position of a tool that is gone is not read. Each tool
        // must lie less than 2 from the origin, whatever its height.
        Assert.All([tester, cuffs.Main.Pickup, cuffs.Secondary.Pickup], tool =>
            Assert.True(tool.Exists() && tool.Transform.Position.ToXZPlane().Length() < 2, $"{tool} is lost."));
        // Being near the desk is not enough: the tester must also let itself be picked up again.
        game.Player.Grab(tester);
    }
}
