/*
 * Loads the normal and rude scripts and pairs each of their lines with each voice, as clips that
 * are wrapped lazily under a path built from text and voice code. It also synthesizes wordless
 * mumbles, at one pitch for male voices and a higher one for female. The static fields feed one
 * another, and C# fills them from top to bottom, so the scripts must stay above Voices and Voices
 * above Lines.
 */
using GateDuty.Content.Sounds;
using GateDuty.Engine.Audio;
using GateDuty.Engine.Platform;
using GateDuty.Game.Voice.Lines;

namespace GateDuty.Content.Voices;

/// <summary>The passengers' voices and everything that they have recorded. <c>./dev voices</c> makes the clips.</summary>
internal static class VoiceCast
{
    public const string Barry = "barry";
    public const string Gus = "gus";
    public const string Daisy = "daisy";
    public const string Marge = "marge";

    /// <summary>Below the assets folder: the script, with the clips in <see cref="ClipFolder"/> beside it.</summary>
    public const string Folder = "voice";

    public const string ClipFolder = "clips";

    /// <summary>
    /// A key in the normal script. Its answers become each voice's fillers, and they stay among
    /// Lines too, since Entries leaves no key out. A lookup gives an empty sequence for a key it
    /// lacks, so a script without it means no fillers.
    /// </summary>
    private const string FillerPrompt = "filler";

    public static readonly ILookup<string, string> NormalLines = Read(VoiceScript.NormalLinesFile);
    public static readonly ILookup<string, string> RudeLines = Read(VoiceScript.AssholeLinesFile);

    public static readonly IReadOnlyList<VoiceCodeAndFillers> Voices =
    [
        Voice(Barry, isMale: true),
        Voice(Gus, isMale: true),
        Voice(Daisy, isMale: false),
        Voice(Marge, isMale: false),
    ];

    public static readonly IReadOnlyList<VoiceLineEntry> Lines =
        [.. Entries(NormalLines, isRude: false), .. Entries(RudeLines, isRude: true)];

    public static readonly IReadOnlyList<AudioClip> MaleMumbles = Mumbles(hertz: 125);
    public static readonly IReadOnlyList<AudioClip> FemaleMumbles = Mumbles(hertz: 235);

    public static string ClipPath(string text, string voiceCode) =>
        Assets.PathOf($"{Folder}/{ClipFolder}/{VoiceScript.ClipFileName(text, voiceCode)}");

    private static ILookup<string, string> Read(string file) => VoiceScript.ReadVoiceLinesNew(Assets.PathOf($"{Folder}/{file}"));

    private static VoiceCodeAndFillers Voice(string code, bool isMale) =>
        new(code, isMale, [.. NormalLines[FillerPrompt].Select(text => Mp3.Lazily(ClipPath(text, code)))]);

    private static IEnumerable<VoiceLineEntry> Entries(ILookup<string, string> script, bool isRude) =>
        from voice in Voices
        from answers in script
        from text in answers
        select new VoiceLineEntry(voice.VoiceCode, answers.Key, Mp3.Lazily(ClipPath(text, voice.VoiceCode)), isRude);

    /// <summary>
    /// Three clips, of 3, 4 and 5 syllables.
    /// </summary>
    private static AudioClip[] Mumbles(float hertz) =>
        [.. Enumerable.Range(3, 3).Select(syllables => Foley.Clip($"Mumble {syllables}", () => Mumble(hertz, syllables)))];

    /// <summary>Indignant humming: a buzz that rises and falls, heard through the nose.</summary>
    private static Wave Mumble(float hertz, int syllables) => Wave.Mix(Enumerable.Range(0, syllables).Select(i =>
    {
        // Syllables start 0.21 apart, so the short ones leave a gap of 0.04 and the last is held.
        // Three syllables end at 0.42 + 0.4 = 0.82 seconds.
        var seconds = i == syllables - 1 ? 0.4f : 0.17f;
        var pitch = hertz * (0.9f + 0.5f * Noise.Hash(i, syllables));
        // Halving the time runs the sine through only half a turn, so the pitch climbs by a fifth
        // at mid-syllable and comes back.
        var buzz = Synth.Tone(seconds, time => pitch * (1 + 0.2f * Synth.Sine(time / seconds / 2)), Synth.Saw);
        return (i * 0.21f, (buzz.LowPass(hertz * 3, 1.5f) + buzz.BandPass(1100, 5) * 0.2f).Faded(0.03f, 0.08f));
    }));
}
