using GateDuty.Engine.Audio;
using GateDuty.Game.Interaction.Audio;

namespace GateDuty.Content.Sounds;

/// <summary>Turns recipes for waves into levelled sounds. Nothing is synthesised until it is first needed.</summary>
internal static class Foley
{
    private const float Peak = 0.85f;

    /// <summary>A sound that is the same every time, such as a beep or a jingle.</summary>
    /// <param name="metres">How far it carries.</param>
    public static Sound Fixed(string name, Func<Wave> recipe, float volume = 0.7f, int metres = 10) =>
        Make([Clip(name, () => recipe().Faded(0.0005f, 0.005f))], volume, metres);

    /// <summary>A sound that differs a little every time. The recipe gets the take's number, to seed its noise with.</summary>
    public static Sound Varied(string name, Func<int, Wave> recipe, float volume = 0.7f, int metres = 10, int takes = 3)
    {
        var clips = Enumerable.Range(1, takes).Select(take => Clip($"{name} {take}", () => recipe(take).Faded(0.0005f, 0.005f)));
        return Make([.. clips], volume, metres) with { PitchRandom = 0.07f };
    }

    /// <summary>A steady sound for a looping source.</summary>
    public static Sound Loop(string name, Func<Wave> recipe, float volume = 0.5f, int metres = 10) =>
        Make([Clip(name, () => recipe().Seamless())], volume, metres);

    public static AudioClip Clip(string name, Func<Wave> recipe) =>
        new(name, () => (recipe().Normalized(Peak).Samples, Wave.Rate));

    private static Sound Make(AudioClip[] clips, float volume, int metres)
    {
        // A source reads the curve over the square of the distance, so the metres are scaled down to match.
        float span = metres * metres;
        var rolloff = Curve.Linear(
            (MathF.Min(1.5f, metres / 4f) / span, 1), (metres * 0.45f / span, 0.5f), (metres * 1.2f / span, 0));
        return new Sound { Clips = clips, Volume = volume, MaxDistance = metres, CustomRolloffCurve = rolloff };
    }
}
