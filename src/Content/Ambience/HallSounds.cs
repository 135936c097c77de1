/*
 * Synthesises the sounds of a busy terminal out of noise, tones and the lounge's vibraphone.
 * Murmur is one long loop, while the clips in Distant are single events that HallAmbience hands to
 * RandomBackgroundSounds. Babble supplies the speech for both, and its seed decides how a voice
 * wanders.
 */
using GateDuty.Content.Sounds;
using GateDuty.Engine.Audio;
using static GateDuty.Content.Sounds.Synth;

namespace GateDuty.Content.Ambience;

/// <summary>The terminal around the checkpoint.</summary>
internal static class HallSounds
{
    private const float MurmurSeconds = 13;

    /// <summary>Air conditioning, and people talking too far off to be understood.</summary>
    public static readonly AudioClip Murmur = Foley.Clip("Murmur", () =>
    {
        var voices = Enumerable.Range(1, 7).Select(seed => (0f, Babble(MurmurSeconds, 95 + 19 * seed, seed)));
        // The clip is looped, so both layers have to join end to start: the air is made a second
        // longer than the loop for Seamless to use, and the voices are wrapped only after the room
        // has added its echo.
        var air = Hiss(MurmurSeconds + 1).LowPass(260).HighPass(50).Normalized(0.7f).Seamless(1);
        return Wave.Mix(voices).LowPass(1100).InRoom(2.2f, 1.2f).Wrapped(MurmurSeconds).Normalized() + air;
    });

    public static readonly AudioClip[] Distant =
    [
        Foley.Clip("Take-off", TakeOff),
        Foley.Clip("Announcement", () => Announcement(205, 0, 4, 7, 12)),
        Foley.Clip("Trolley", Trolley),
        Foley.Clip("Last call", () => Announcement(120, 12, 7, 4)),
    ];

    /// <summary>A buzz through a mouth that takes another shape, and now and then a breath, at every syllable.</summary>
    private static Wave Babble(float seconds, float hertz, int seed)
    {
        var random = new Random(seed);
        var (pitch, vowel, tongue) = (Wander(0.88f, 1.18f), Wander(320, 800), Wander(1000, 2200));
        // Values below zero become silence, which makes the pauses: 0.3 out of a range of 1.3, or
        // nearly a quarter of the knots.
        var loudness = Wander(-0.3f, 1);
        var buzz = Tone(seconds, time => hertz * pitch.Evaluate(time), Saw);
        return (buzz.BandPass(vowel.Evaluate, 4) + buzz.BandPass(tongue.Evaluate, 6))
            .Map((sample, time) => sample * MathF.Max(0, loudness.Evaluate(time)))
            .Faded(0.1f, 0.2f);

        // Knots lie an eighth of a second apart, and the two extra ones carry the curve past the
        // end: 3.6 seconds give 30 knots, the last at 3.625.
        Curve Wander(float least, float most) => Curve.Linear(
            [.. Enumerable.Range(0, (int)(seconds * 8) + 2).Select(i => (i / 8f, Maths.Lerp(least, most, random.NextSingle())))]);
    }

    /// <summary>
    /// The number of chime notes also seeds the speech, so two announcements with equally long
    /// chimes would share its rhythm.
    /// </summary>
    private static Wave Announcement(float voiceHertz, params int[] chime)
    {
        var bells = Melody(0.38f, hertz => Band.Vibraphone(hertz * 2, 1.1f), chime).Normalized(0.7f);
        var speech = Babble(3.6f, voiceHertz, chime.Length).HighPass(350).Normalized().Driven(2).LowPass(1700);
        return bells.Then(speech * 0.6f).InRoom(2.4f, 0.9f);
    }

    private static Wave TakeOff()
    {
        var roar = Hiss(9).LowPass(time => 180 + 520 * MathF.Sin(MathF.PI * time / 9)).Normalized();
        return (roar + Sweep(9, 2100, 1300) * 0.012f).Faded(4, 5);
    }

    private static Wave Trolley()
    {
        // The squeak's interval is twice that of the joints, so it falls on every second pair of
        // ticks.
        var joints = (Tick(0.04f, 520) + Tick(0.04f, 430, 1).Delayed(0.09f)).Repeated(14, every: 0.34f);
        var squeak = Sweep(0.09f, 1750, 2100).Faded(0.03f, 0.04f).Repeated(7, every: 0.68f) * 0.12f;
        return (joints + squeak + Hiss(4.6f).BandPass(210, 1) * 0.9f).Faded(2, 2.4f).InRoom(1.6f, 0.6f);
    }
}
