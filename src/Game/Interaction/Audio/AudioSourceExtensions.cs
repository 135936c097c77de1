using GateDuty.Engine.Audio;

namespace GateDuty.Game.Interaction.Audio;

internal static class AudioSourceExtensions
{
    /// <summary>Makes it a source for sounds in the world.</summary>
    public static AudioSource Setup(this AudioSource source, MixerGroup aMixerGroup)
    {
        source.UiSoundSetup(aMixerGroup);
        source.SpatialBlend = 1;
        source.Spread = 180;
        source.MaxDistance = 6;
        return source;
    }

    /// <summary>Makes it a source that is heard the same everywhere.</summary>
    public static AudioSource UiSoundSetup(this AudioSource source, MixerGroup aMixerGroup)
    {
        source.Output = aMixerGroup;
        source.SpatialBlend = 0;
        source.PlayOnAwake = false;
        source.Loop = false;
        return source;
    }

    /// <summary>A random index other than <paramref name="reference"/>, where there is a choice.</summary>
    public static int RandomIndex(int reference, int size)
    {
        if (size == 1)
            return 0;

        var index = Rng.Range(0, size);
        return index == reference ? (reference + 1) % size : index;
    }
}
