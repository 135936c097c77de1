/*
 * Tries the grenade, the stun gun and the banana peel on clients and follows them into the
 * Knockout state. Each test starts day 2 with a fixed seed, brings a prop to bear through the
 * player and waits on the state machine. Timing carries much of the meaning, since fuse, shock and
 * fall each take a while. Together the tests also fix what Invulnerable covers: it holds against a
 * blast, but not against a shock or a slip.
 */
using GateDuty.Content.Items.Toys.Weapons;
using GateDuty.Engine.Input;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Client.States;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Tools.Knockouts;
using GateDuty.Playtests.Harness;

namespace GateDuty.Playtests;

public sealed class KnockoutPropsPlaytest
{
    [Fact]
    public void A_grenade_floors_the_client_though_a_punch_interrupts_the_pin_and_a_pause_the_fuse()
    {
        using var game = Playtest.Start(day: 2, seed: 3);
        var client = game.Shift.WaitForClient();
        var grenade = game.Wield(Grenades.Pineapple);
        var pin = grenade.Require<Grenade>().Pin;
        game.Player.AimAt(client.ChestRigidbody.Position);
        game.Player.Use();
        // A pin without a parent has come off the grenade. The punch follows at just that moment,
        // and the left hand must still end up holding something.
        game.WaitUntil(() => pin.Transform.Parent is null, seconds: 1);
        game.Player.Punch();
        game.WaitUntil(() => HandsGrabber.Instance.IsGrabbedLeft, seconds: 1);
        game.Wait(1);
        game.Screenshot("grenade-lit");

        // The first press pauses and the second resumes. A fuse that ran on in between would be 2
        // s further along than the waits below allow for.
        game.Press(Key.Escape);
        game.Wait(2);
        game.Press(Key.Escape);
        game.Player.AimAt(client.HeadRigidbody.Position + new Vector3(-0.3f, 0.1f, 0));
        game.Wait(1.65f);
        game.Player.Drop();
        // The grenade ceases to exist when it goes off, so this is the wait for the blast; the
        // 0.15 s after it give the picture something to show.
        game.WaitUntil(() => !grenade.Exists(), seconds: 1);
        game.Wait(0.15f);
        game.Screenshot("grenade-boom");

        Assert.True(client.StateMachine.IsState(ClientStates.Knockout));
        // The blast must leave the left hand empty, and the pin must be gone by the time the
        // client has been seen off.
        Assert.False(HandsGrabber.Instance.IsGrabbedLeft);
        game.SeeOff(client);
        Assert.False(pin.Exists());
    }

    [Fact]
    public void The_shocker_lights_the_client_up_and_drops_them_when_it_stops()
    {
        using var game = Playtest.Start(day: 2, seed: 4);
        var client = game.Shift.WaitForClient();
        game.Wield(Shockers.StunGun);
        game.Player.AimAt(client.ChestRigidbody.Position + 0.15f * Vector3.Up);
        game.Screenshot("shocker-held");
        game.Player.Use();
        game.Wait(0.7f);
        game.Screenshot("shocker");
        Assert.True(client.ShockerController.IsShocked);
        // While the current runs, the client is shocked but still Idle. The knockout comes only
        // when the shock ends, so the two are checked in turn.
        Assert.True(client.StateMachine.IsState(ClientStates.Idle));

        game.WaitUntil(() => client.StateMachine.IsState(ClientStates.Knockout), seconds: 1);
        Assert.False(client.ShockerController.IsShocked);
        game.SeeOff(client);
    }

    [Fact]
    public void Swinging_the_shocker_to_the_officer_frees_the_client_and_never_drops_the_officer()
    {
        using var game = Playtest.Start(day: 2, seed: 4);
        var client = game.Shift.WaitForClient();
        var officer = QueueController.Instance.PoliceConfig!;
        // Without a target the officer has nowhere to walk to, and so stays at the spot given
        // next.
        officer.Locomotion.SetTarget(null);
        officer.Root.Position = new Vector3(-0.8f, 0, 1.3f);
        game.Wield(Shockers.StunGun);
        game.Player.AimAt(client.ChestRigidbody.Position);
        game.Player.Use();
        game.Step(3);
        Assert.True(client.ShockerController.IsShocked);

        // In one frame, so that there is no moment with nobody under the aim.
        var toOfficer = Quaternion.LookRotation(officer.ChestRigidbody.Position - game.Player.Eye.Position).EulerAngles;
        // DeltaAngle gives the shortest signed turn, so going from 350 to 10 degrees is 20 and not
        // -340. Only the heading changes; the aim's height is left alone.
        game.Player.Turn(right: Maths.DeltaAngle(game.Player.Eye.EulerAngles.Y, toOfficer.Y), up: 0);
        game.WaitUntil(() => officer.ShockerController.IsShocked, seconds: 0.8f);
        Assert.False(client.ShockerController.IsShocked);

        // Long enough for the shock to run out. The same ending floors a client, but the officer
        // must stay on their feet.
        game.Wait(1.5f);
        Assert.False(officer.ShockerController.IsShocked);
        Assert.False(officer.StateMachine.IsState(ClientStates.Knockout));
    }

    [Fact]
    public void A_blast_leaves_an_invulnerable_client_standing_but_a_shock_does_not()
    {
        using var game = Playtest.Start(day: 2, seed: 4);
        var client = game.Shift.WaitForClient();
        client.Invulnerable = true;
        var grenade = game.Wield(Grenades.Pineapple);
        game.Player.AimAt(client.ChestRigidbody.Position);
        game.Player.Use();
        // The grenade is held until it goes off, so the 7 s have to cover the whole fuse, and the
        // blast happens right in front of the client.
        game.WaitUntil(() => !grenade.Exists(), seconds: 7);
        game.Wait(1);
        Assert.True(client.StateMachine.IsState(ClientStates.Idle));

        game.Wield(Shockers.StunGun);
        game.Player.AimAt(client.ChestRigidbody.Position);
        game.Player.Use();
        // Invulnerable is still set here, so this knockout shows that the flag does not stop a
        // shock.
        game.WaitUntil(() => client.StateMachine.IsState(ClientStates.Knockout), seconds: 2);
    }

    /// <summary>
    /// Both values expect the same fall, so a peel trips an invulnerable client too.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_peel_thrown_in_the_way_trips_the_client_who_walks_up(bool isInvulnerable)
    {
        using var game = Playtest.Start(day: 2, seed: 5);
        var peel = game.Wield(Bananas.Peel);
        // The peel is thrown before a client is awaited, so that it already lies in the way when
        // they walk up.
        game.Player.ThrowAt(new Vector3(-0.35f, 0.15f, 3.2f));
        game.WaitUntil(() => QueueController.Instance.ClientConfig is not null);
        var client = game.Shift.Client;
        client.Invulnerable = isInvulnerable;

        // The text is built before the wait begins, so it tells where the peel lay at that moment.
        game.WaitUntil(() => client.StateMachine.IsState(ClientStates.Knockout), seconds: 10,
            $"a slip on the peel at {peel.Transform.Position}");
        game.Player.AimAt(client.ChestRigidbody.Position);
        game.Wait(0.15f);
        game.Screenshot("banana");
        // A peel that has been slipped on must vanish soon after, so it cannot trip the next one
        // in line.
        game.WaitUntil(() => !peel.Exists(), seconds: 2);
        game.SeeOff(client);
    }
}
