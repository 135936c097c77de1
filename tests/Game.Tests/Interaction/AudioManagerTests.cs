/*
 * Checks how sounds claim sources from a pool of 30 and give them back. Two scenes are registered,
 * each with a player from the same template and a camera at x = 0 or x = 100, and Load switches
 * between them. The tests then count FreeAudioSources after a sound ends, its followed entity
 * goes, a loop stops or particles land. Several checks depend on the test tone lasting half a
 * second.
 */
using GateDuty.Content.Sounds;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Common;

namespace GateDuty.Game.Tests.Interaction;

public sealed class AudioManagerTests() : WorldTest(new WorldSettings { Scenes = [SceneHeardFrom(0), SceneHeardFrom(100)] })
{
    // The tone carries 6 m, and its two takes allow neighbouring plays to use different clips.
    private static readonly Sound Beep = Foley.Varied("Beep", _ => Synth.Tone(0.5f, 440), metres: 6, takes: 2);

    [Fact]
    public void A_busy_pool_refuses_until_a_sound_ends_or_loses_what_it_follows()
    {
        var player = Load(0);
        var followed = new Entity("followed");
        var following = player.PlaySound(Beep, followed.Transform);
        // One following sound and 29 others fill the pool, so the next request gets null.
        var others = Enumerable.Range(0, 29).Select(_ => player.PlaySound(Beep, Vector3.Zero)!).ToList();
        Assert.Null(player.PlaySound(Beep, Vector3.Zero));
        Assert.All(others.Zip(others.Skip(1)), pair => Assert.NotSame(pair.First.Clip, pair.Second.Clip));

        followed.Destroy();
        // Three steps are too short for the tone to end, so the one free source can only come from
        // the destroyed entity.
        Step(3);
        Assert.Equal([following], player.FreeAudioSources);

        StepSeconds(1);
        Assert.Equal(30, player.FreeAudioSources.Count);
    }

    [Fact]
    public void The_first_player_outlives_its_scene_and_listens_from_the_new_camera()
    {
        var player = Load(0);
        // The range includes its limit: 6 m from the camera is heard, 6.01 m is not.
        Assert.NotNull(player.PlaySound(Beep, new Vector3(6, 0, 0)));
        Assert.Null(player.PlaySound(Beep, new Vector3(6.01f, 0, 0)));

        Load(1);

        // The second scene's recipe creates a player too, yet only the first may remain. A sound
        // at x = 100 is in range only if distance is now measured from the new camera.
        Assert.Equal([player], Scene.FindAll<AudioManager>());
        Assert.NotNull(player.PlaySound(Beep, new Vector3(100, 0, 0)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_faded_loop_gives_its_source_back_when_stopped_or_hidden(bool hide)
    {
        var player = Load(0);
        var loop = new Entity("motor").Add(new FadedAudioSource { Sound = Beep });
        // Two seconds outlast the half-second tone, so a source still in use shows that the sound
        // loops.
        StepSeconds(2);
        Assert.Equal(29, player.FreeAudioSources.Count);

        if (hide)
            loop.Entity.SetActive(false);
        else
            loop.IsPlaying = false;
        StepSeconds(0.4f);

        Assert.Equal(30, player.FreeAudioSources.Count);
    }

    [Theory]
    [InlineData(2.5f, 0)]
    [InlineData(3.5f, 2)]
    public void Every_particle_that_lands_is_passed_on_but_only_a_fast_one_is_heard(float speed, int sounds)
    {
        var player = Load(0);
        var wall = new Entity("Wall");
        // The near face is at z = 0.5, which a drop reaches in 0.2 s at 2.5 m/s and in about 0.14
        // s at 3.5 m/s. Both land within the 0.3 s stepped below, while their sounds are still
        // playing.
        wall.Add(new BoxCollider { Center = Vector3.Forward, Size = new Vector3(5, 5, 1) });
        var tap = new Entity("Tap");
        var drops = tap.Add(new ParticleSystem { Speed = speed, Shape = EmitterShape.Cone(0), CollidesWith = LayerMask.All });
        tap.Add(new ParticleSound { ParticleSystem = drops, OnCollisionSound = Beep });
        var struck = new List<Entity>();
        tap.Add<ParticlesCollisionReciever>().CollisionEnter += (entity, _) => struck.Add(entity);

        drops.Emit(2);
        StepSeconds(0.3f);

        Assert.Equal([wall, wall], struck);
        Assert.Equal(30 - sounds, player.FreeAudioSources.Count);
    }

    private static SceneRecipe SceneHeardFrom(float x) => new("Scene", () =>
    {
        SoundPlayer.Template.Create();
        new Entity("Camera").Add<Camera>().Transform.Position = new Vector3(x, 0, 0);
    });

    private AudioManager Load(int index)
    {
        Scene.Load(index);
        Step(2);
        return AudioManager.Instance;
    }
}
