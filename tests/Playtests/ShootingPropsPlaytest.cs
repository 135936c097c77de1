/*
 * Fires the rifle, the nailer and the pigeon at a client and checks the reaction through the
 * client's state, punch count and the objects left behind. Each test fixes day and seed, waits for
 * the client, wields one weapon, aims relative to a part of the client's body and uses it. Most
 * end with SeeOff, so that the client must still be able to leave after being shot.
 */
using GateDuty.Content.Items.Toys.Weapons;
using GateDuty.Game.Client.States;
using GateDuty.Game.Tools.Shooting;
using GateDuty.Game.Voice;
using GateDuty.Playtests.Harness;

namespace GateDuty.Playtests;

public sealed class ShootingPropsPlaytest
{
    private static string LastPrompt => VoiceLinePrompter.Instance.LastCustomVoiceline;

    [Fact]
    public void The_rifle_scares_with_a_miss_and_floors_with_a_hit()
    {
        using var game = Playtest.Start(day: 2, seed: 6);
        var client = game.Shift.WaitForClient();
        game.Wield(Guns.Rifle);
        // The point lies 0.4 to the side of the head and 0.3 above it, half a unit away in all, so
        // the shot passes close by without hitting.
        game.Player.AimAt(client.HeadRigidbody.Position + new Vector3(0.4f, 0.3f, 0));
        game.Player.Use();
        game.Player.Use();
        // The trigger was pulled twice with no time between, yet the client may be scared only
        // once.
        Assert.Single(game.Logged, entry => entry.Message == "Scared");
        game.Wait(0.8f);
        game.Screenshot("rifle-held");
        // A scare wears off by itself: after 0.8 seconds the client must be idle again, which also
        // gives the hit below a known state to start from.
        Assert.True(client.StateMachine.IsState(ClientStates.Idle));

        game.Player.AimAt(client.ChestRigidbody.Position + 0.15f * Vector3.Up);
        game.Player.Use();
        game.Wait(0.08f);
        game.Screenshot("rifle");
        Assert.True(client.StateMachine.IsState(ClientStates.Knockout));
        game.SeeOff(client);
    }

    [Fact]
    public void Nails_stay_in_the_client()
    {
        using var game = Playtest.Start(day: 2, seed: 7);
        var client = game.Shift.WaitForClient();
        game.Wield(Guns.Nailer);
        foreach (var offset in new Vector3[] { new(0.08f, -0.3f, 0), new(-0.05f, 0.23f, 0), new(0.06f, 0.2f, 0) })
        {
            // The nailer gets 0.8 seconds before each shot, so that the three uses make three
            // separate hits.
            game.Wait(0.8f);
            // Aim is given as a function and not as a point, so it can follow the head if the
            // client moves between shots.
            game.Player.AimAt(() => client.HeadRigidbody.Position + offset);
            game.Player.Use();
        }

        game.Wait(0.8f);
        game.Screenshot("nail-gun");
        Assert.Equal(3, client.PunchCounter.HitCount);
        game.SeeOff(client);
        // Counted after the client was seen off: the nails must still hang beneath the client's
        // transform, not merely exist in the scene.
        Assert.Equal(3, Scene.Entities().Count(entity => entity.Source == Guns.Nail && entity.Transform.IsUnder(client.Transform)));
    }

    [Fact]
    public void Each_dropping_of_the_pigeon_counts_as_one_punch()
    {
        using var game = Playtest.Start(day: 2, seed: 8);
        var client = game.Shift.WaitForClient();
        game.Wield(Pigeons.Feral);
        game.Player.AimAt(client.HeadRigidbody.Position + 0.1f * Vector3.Up);
        game.Screenshot("pigeon-held");
        game.Player.Use();
        game.Player.Use();
        game.WaitUntil(() => Scene.Find<Poop>() is not null, seconds: 1);
        game.Screenshot("pigeon-squeezed");
        Assert.Equal("Pigeon poop", LastPrompt);
        game.Wait(0.35f);
        game.Screenshot("pigeon");
        game.Wait(2);

        // Two quick squeezes may leave one dropping or two. Whichever it is, the punch count has
        // to match, and both are read before the droppings vanish.
        Assert.InRange(Scene.FindAll<Poop>().Count, 1, 2);
        Assert.Equal(Scene.FindAll<Poop>().Count, client.PunchCounter.HitCount);
        game.WaitUntil(() => Scene.Find<Poop>() is null, seconds: 4);
        game.SeeOff(client);
    }
}
