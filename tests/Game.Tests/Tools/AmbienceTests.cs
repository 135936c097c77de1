/*
 * Checks that background music keeps changing tracks while the game is paused, whereas random hall
 * noises stand still. Both components share the same two clips but have their own audio sources,
 * so their current clips can be compared side by side.
 */
using GateDuty.Content.Ambience;
using GateDuty.Content.Items.Toys;
using GateDuty.Engine.Audio;
using GateDuty.Engine.Tests;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Shell;
using GateDuty.Game.Tools.Ambience;

namespace GateDuty.Game.Tests.Tools;

public sealed class AmbienceTests : WorldTest
{
    [Fact]
    public void Music_alternates_through_a_pause_while_the_hall_holds_its_breath()
    {
        AudioClip[] clips = [new("First", new float[Mixer.SampleRate]), new("Second", new float[Mixer.SampleRate])];
        var hall = new Entity("Hall");
        var music = hall.Add(new BackgroundMusic { Source = hall.Add<AudioSource>(), Clips = clips });
        var noises = hall.Add(new RandomBackgroundSounds
        {
            Source = hall.Add<AudioSource>(),
            Clips = clips,
            IntervalMin = 1,
            IntervalMax = 1
        });
        PauseManager.Pause();

        var heard = new List<string>();
        // Readings fall at 0, 1.2 and 2.4 seconds, the first before any step. Clips of SampleRate
        // samples run out between readings, so the music has moved on by the next one.
        for (var i = 0; i < 3; i++)
        {
            heard.Add($"{music.Source.Clip} {noises.Source.Clip}");
            StepSeconds(1.2f);
        }

        Assert.Equal(["Second Second", "First Second", "Second Second"], heard);
        music.StopMusic();
        // Two seconds outlasts a clip, so a follow-up track would have had time to start.
        StepSeconds(2);
        Assert.False(music.Source.IsPlaying);
    }
}
