using GateDuty.Engine.Audio;

namespace GateDuty.Game.Interaction.Audio;

/// <summary>An authored sound: its variants, and how loud, how high and how far they play.</summary>
internal sealed record Sound
{
    private const float SmallestPitchRandom = 0.01f;

    public required IReadOnlyList<AudioClip> Clips { get; init; }

    public float Volume { get; init; } = 1;

    /// <summary>Metres from the listener beyond which it is refused.</summary>
    public int MaxDistance { get; init; } = 6;

    public float Pitch { get; init; } = 1;

    /// <summary>The half-width of a random offset to the pitch.</summary>
    public float PitchRandom { get; init; }

    /// <summary>
    /// Volume by distance, with 1 standing for <see cref="Range"/> metres. Without it the source keeps its own.
    /// </summary>
    public Curve? CustomRolloffCurve { get; init; }

    public int Size => Clips.Count;

    /// <summary>The square of <see cref="MaxDistance"/>.</summary>
    public int Range => MaxDistance * MaxDistance;

    /// <summary>Puts one play on a source, never with the clip that this sound played last.</summary>
    public void SetupAudioSource(AudioSource audioSource)
    {
        var lastIndices = World.Current.Get<LastIndices>();
        var index = lastIndices[this] = AudioSourceExtensions.RandomIndex(lastIndices.GetValueOrDefault(this), Size);
        audioSource.Clip = Clips[index];
        audioSource.Volume = Volume;
        audioSource.Pitch = PitchRandom < SmallestPitchRandom ? Pitch : Pitch + Rng.Range(-PitchRandom, PitchRandom);
        if (CustomRolloffCurve is null)
            return;

        audioSource.Rolloff = CustomRolloffCurve;
        audioSource.MaxDistance = Range;
        audioSource.MinDistance = 0;
    }

    private sealed class LastIndices() : Dictionary<Sound, int>(ReferenceEqualityComparer.Instance);
}
