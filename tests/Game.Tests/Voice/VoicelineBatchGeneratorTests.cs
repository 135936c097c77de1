/*
 * Runs the batch recorder against a real local backend and a temporary script folder, then checks
 * the one clip that results and the failure that is counted.
 */
using GateDuty.Content.Voices;
using GateDuty.DevTools.Backend;
using GateDuty.DevTools.Voices;
using GateDuty.Engine.Audio;
using GateDuty.Engine.Platform;
using GateDuty.Game.Voice.Lines;

namespace GateDuty.Game.Tests.Voice;

public sealed class VoicelineBatchGeneratorTests : WorldTest
{
    [Fact]
    public async Task The_local_backend_records_a_script_and_a_refused_voice_is_skipped()
    {
        using var backend = new LocalBackend();
        using var folder = new TemporaryFolder();
        using var http = new HttpClient();
        // Only the first line has the & between prompt and text; the second must yield no clip.
        File.WriteAllText(Path.Combine(folder.Path, VoiceScript.NormalLinesFile), "Greeting & Hello, you!\r\nno separator\n");
        var generator = new VoicelineBatchGenerator(http, backend.Address)
        {
            ScriptFolder = folder.Path,
            OutputFolder = Path.Combine(folder.Path, "clips"),
            VoiceCodes = ["../gus", VoiceCast.Gus],
        };

        await generator.StartGenerateVoicelines();

        var clip = Assert.Single(Directory.GetFiles(generator.OutputFolder));
        // One usable line in two voices makes two attempts: "../gus" is the failure, and the other
        // voice writes the clip. The progress message counts both, hence 2 of 2.
        Assert.Equal(("Hello1 you4gus.mp3", 1), (Path.GetFileName(clip), generator.Failures));
        Assert.NotEmpty(Mp3.Decode(clip).Samples);
        Assert.Contains(Logged, entry => entry.Message == "Generated: 2out of2");
    }
}
