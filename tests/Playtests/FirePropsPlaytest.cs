/*
 * Plays the flamethrower, and once a grenade, in a running game and checks what the fire does to a
 * client, a wall, a cigarette and the day that follows. A test starts its own game and arms the
 * player through Wield, which creates the weapon on the desk and grabs it, then aims, uses it and
 * lets game time pass. Where a test ends with SeeOff, it also proves that the queue still moves on
 * to another client.
 */
using GateDuty.Content.Items.Toys.Weapons;
using GateDuty.Engine.Audio;
using GateDuty.Engine.Physics;
using GateDuty.Game.Checkpoint;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Tools.Attachments;
using GateDuty.Game.Tools.Burning;
using GateDuty.Game.Voice;
using GateDuty.Playtests.Harness;

namespace GateDuty.Playtests;

public sealed class FirePropsPlaytest
{
    /// <summary>
    /// Searches the scene at each read, so a condition given to WaitUntil sees the fires of that
    /// moment.
    /// </summary>
    private static List<PooledFire> Fires => Scene.FindAll<PooledFire>();

    [Fact]
    public void The_flamethrower_sets_the_client_dancing_and_the_fires_go_out()
    {
        using var game = Playtest.Start(day: 2, seed: 9);
        var client = game.Shift.WaitForClient();
        var torch = game.Wield(Flamethrowers.Torch);
        game.Player.AimAt(client.ChestRigidbody.Position + 0.2f * Vector3.Up);
        game.Screenshot("flamethrower-held");
        game.Player.Use();
        game.Wait(0.7f);
        game.Screenshot("flamethrower");
        Assert.Contains(Fires, fire => fire.Transform.IsUnder(client.Transform));
        Assert.Equal(Emotion.ForceEyeClose, client.EmotionsController.EmotionCurrent);

        // Dropped with its trigger down.
        game.Player.Drop();
        game.Wait(0.8f);
        game.Screenshot("fire-dance");
        game.WaitUntil(() => VoiceLinePrompter.Instance.LastCustomVoiceline == "Fire", seconds: 5);
        game.WaitUntil(() => Fires.Count == 0, seconds: 3);

        // The torch was dropped in use, so taking it up and aiming again, without another Use,
        // must leave no fire.
        game.Player.Grab(torch);
        game.Player.AimAt(client.ChestRigidbody.Position);
        Assert.Empty(Fires);
        game.SeeOff(client);
    }

    [Fact]
    public void A_flame_held_on_one_spot_lights_one_fire_there()
    {
        using var game = Playtest.Start();
        game.Wield(Flamethrowers.Torch);
        var spot = game.Player.Position + new Vector3(0, 1.2f, -1.3f);
        var wall = new Entity("Wall");
        wall.Transform.Position = spot;
        // The box is 0.1 thick and centred on the spot, so its near face lies 0.05 in front; the
        // 0.3 tolerance below covers that.
        wall.Add(new BoxCollider { Size = new Vector3(1.5f, 1.5f, 0.1f) });
        game.Player.AimAt(spot);
        game.Player.Use();
        game.Wait(1);
        game.Screenshot("one-spot");

        var fire = Assert.Single(Fires);
        Assert.InRange(Vector3.Distance(spot, fire.Transform.Position), 0, 0.3f);
    }

    [Fact]
    public void A_day_that_ends_amid_fire_and_a_burning_fuse_leaves_the_next_one_clean()
    {
        using var game = Playtest.Start(day: 2, seed: 10);
        var client = game.Shift.WaitForClient();
        game.Wield(Flamethrowers.Torch);
        game.Player.AimAt(client.ChestRigidbody.Position);
        game.Player.Use();
        game.Wait(0.3f);
        game.Player.Drop();
        var grenade = game.Wield(Grenades.Pineapple);
        game.Player.Use();
        game.Wait(0.5f);
        // Without a fire alight before the restart, the empty check at the end would prove
        // nothing.
        Assert.NotEmpty(Fires);

        GameManager.Instance.RestartLevel();
        game.WaitUntil(() => !grenade.Exists(), seconds: 2);
        // Looks after each step, because a blast could come and go between checks spaced further
        // apart.
        for (var frame = 0; frame < 360; frame++)
        {
            game.Step();
            Assert.Null(Scene.Find(Grenades.Blast.Name));
        }

        Assert.Empty(Fires);
        // The pattern groups both names before the && applies, so only a playing source counts;
        // one without a clip matches neither.
        Assert.DoesNotContain(Scene.FindAll<AudioSource>(), source => source.IsPlaying && source.Clip?.Name is "Fuse" or "Roar");
        game.SeeOff(game.Shift.WaitForClient());
    }

    [Fact]
    public void A_fire_lights_the_cigarette_in_a_clients_mouth()
    {
        using var game = Playtest.Start(day: 2, seed: 9);
        var client = game.Shift.WaitForClient();
        var cigarette = game.Find<Cigarette>();
        game.Player.Grab(cigarette.Socketable.Pickup);
        game.Player.AttachTo(client.MouthSocket);
        game.Wield(Flamethrowers.Torch);
        game.Player.AimAt(() => client.MouthTransform.Position);
        // Shows that being put in the mouth did not light it, so the wait below can only be met
        // after the flame starts.
        Assert.False(cigarette.IsLit);

        game.Player.Use();

        game.WaitUntil(() => cigarette.IsLit, seconds: 2);
    }
}
