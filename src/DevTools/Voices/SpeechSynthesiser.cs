/*
 * Turns a line of text into MP3 bytes by running two programs in turn over files in a temporary
 * folder. The voice code selects an Actor, whose numbers steer flite's pitch and pace and then the
 * filters of ffmpeg. Both programs must be installed, and a failure of either ends Speak with an
 * exception.
 */
using System.Diagnostics;
using GateDuty.Content.Voices;
using GateDuty.Engine.Platform;

namespace GateDuty.DevTools.Voices;

/// <summary>Speaks with flite, then has ffmpeg shape the result into a character, trim it and level it.</summary>
internal static class SpeechSynthesiser
{
    /// <summary>
    /// The rate at which flite's output is taken to be sampled. A voice with another rate would
    /// come out at the wrong pitch and pace.
    /// </summary>
    private const int FliteRate = 16000;
    private const string TrimStart = "silenceremove=start_periods=1:start_threshold=-45dB:start_silence=0.03";

    private static readonly Dictionary<string, Actor> Actors = new()
    {
        [VoiceCast.Barry] = new("awb", Hertz: 128, Liveliness: 30, Stretch: 1.08f, Speed: 1.1f),
        [VoiceCast.Gus] = new("rms", Hertz: 100, Liveliness: 22, Stretch: 0.88f, Speed: 0.95f),
        [VoiceCast.Daisy] = new("slt", Hertz: 196, Liveliness: 40, Stretch: 1.12f, Speed: 1.12f),
        [VoiceCast.Marge] = new("slt", Hertz: 168, Liveliness: 32, Stretch: 1, Speed: 0.95f),
    };

    /// <summary>
    /// Ask this before Speak, which throws for a code that has no actor.
    /// </summary>
    public static bool Knows(string voiceCode) => Actors.ContainsKey(voiceCode);

    /// <summary>The line as an MP3 file.</summary>
    public static async Task<byte[]> Speak(string text, string voiceCode)
    {
        var actor = Actors[voiceCode];
        using var folder = new TemporaryFolder();
        var (script, raw, finished) = (InFolder("line.txt"), InFolder("raw.wav"), InFolder("line.mp3"));
        // The text travels in a file, so no part of it can be read as an option.
        await File.WriteAllTextAsync(script, text);
        await Run(
            "flite",
            ["-voice", actor.FliteVoice, "-f", script, "-o", raw],
            ["--setf", $"int_f0_target_mean={actor.Hertz}", "--setf", $"int_f0_target_stddev={actor.Liveliness}"],
            ["--setf", $"duration_stretch={actor.Stretch}"]);

        // Declaring another sample rate changes pitch and pace together. Speed 1.1 declares 17600,
        // which lifts Barry's 128 hertz to about 141 and offsets his stretch of 1.08.
        var character = $"asetrate={(int)(FliteRate * actor.Speed)},highpass=70,equalizer=f=3000:t=o:w=1.5:g=4";
        // The trim works only on the start, so the sound is reversed, trimmed again and turned
        // back to cut the silence at its end.
        var finish = $"{TrimStart},areverse,{TrimStart},areverse,speechnorm=e=5:r=0.01:p=0.6";
        await Run(
            "ffmpeg",
            ["-v", "error", "-i", raw, "-af", $"{character},{finish}"],
            ["-ar", "22050", "-b:a", "32k", "-bitexact", finished]);
        // The bytes must be read before the folder is disposed on return.
        return await File.ReadAllBytesAsync(finished);

        string InFolder(string name) => Path.Combine(folder.Path, name);
    }

    private static async Task Run(string program, params string[][] arguments)
    {
        // The groups are joined in order and handed over as separate arguments with no shell
        // between, so paths with spaces need no quotes.
        using var process = Process.Start(program, arguments.SelectMany(group => group));
        await process.WaitForExitAsync();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} failed with code {process.ExitCode}.");
    }

    /// <param name="Liveliness">How far the pitch wanders, in hertz.</param>
    /// <param name="Speed">Played faster, the speaker also sounds smaller.</param>
    private sealed record Actor(string FliteVoice, int Hertz, int Liveliness, float Stretch, float Speed);
}
