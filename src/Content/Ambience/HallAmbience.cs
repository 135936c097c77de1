/*
 * Sets up the sound that lies under a scene. Build puts three audio sources below one entity, and
 * two of them are driven by components that hold lists of clips. Preparations offers one action
 * for each of the same clips, to make them ready beforehand.
 */
using GateDuty.Engine.Audio;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Tools.Ambience;

namespace GateDuty.Content.Ambience;

/// <summary>Music and background noise, kept well under the voices.</summary>
internal static class HallAmbience
{
    public static IEnumerable<Action> Preparations =>
        LoungeMusic.All.Concat([HallSounds.Murmur, .. HallSounds.Distant]).Select(clip => (Action)clip.Prepare);

    public static void Build()
    {
        var root = new Entity("Ambience");
        root.Add(new BackgroundMusic { Source = AddSource("Music", 0.16f), Clips = LoungeMusic.All });
        root.Add(new RandomBackgroundSounds { Source = AddSource("Distant Sounds", 0.13f), Clips = HallSounds.Distant });

        // No component drives this source, so it has to start and loop by itself.
        var murmur = AddSource("Murmur", 0.06f);
        (murmur.Clip, murmur.Loop, murmur.PlayOnAwake) = (HallSounds.Murmur, true, true);

        AudioSource AddSource(string name, float volume) =>
            root.AddChild(name).Add(new AudioSource { Volume = volume }).UiSoundSetup(Mixer.Current.Effects);
    }
}
