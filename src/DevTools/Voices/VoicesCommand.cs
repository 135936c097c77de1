/*
 * Checks the address, then sets up a VoicelineBatchGenerator for the voices of the cast and runs
 * it to its end. The script is read from the voice folder under assets, and the clips go into a
 * folder within it. The exit code is 0 only if the address was accepted and no line failed.
 */
using System.CommandLine;
using GateDuty.Content.Voices;
using GateDuty.Engine.Platform;
using GateDuty.Game.Services;

namespace GateDuty.DevTools.Voices;

/// <summary>Records the script in assets/voice.</summary>
internal sealed class VoicesCommand : Command
{
    private const string KeyVariable = "GATE_DUTY_TTS_KEY";

    private readonly Option<string> _endpoint = new("--endpoint")
    {
        Description = $"A text-to-speech service, such as the one that ./dev backend runs. Its key is read from {KeyVariable}",
        HelpName = "URL",
        Required = true,
    };

    private readonly Option<bool> _onlyMissing = new("--only-missing") { Description = "Keep the clips that exist already" };

    public VoicesCommand()
        : base("voices", "Record the passengers' lines in every voice.")
    {
        Add(_endpoint);
        Add(_onlyMissing);
        SetAction((parsed, _) => Record(parsed.GetRequiredValue(_endpoint), parsed.GetValue(_onlyMissing)));
    }

    private static async Task<int> Record(string address, bool onlyMissing)
    {
        // The key goes out in a request header, so plain http is accepted only where it does not
        // leave this machine. The parse has to come first, as it sets the endpoint that the rest
        // reads.
        if (!Application.TryParseWebAddress(address, out var endpoint)
            || !(endpoint.Scheme == Uri.UriSchemeHttps || endpoint.IsLoopback))
        {
            Log.Error("--endpoint takes an https address, or an http address on this machine.");
            return 1;
        }

        var folder = Path.Combine(Repository.Root, "assets", VoiceCast.Folder);
        var generator = new VoicelineBatchGenerator(WebRequest.ClientFor(endpoint), endpoint)
        {
            ScriptFolder = folder,
            OutputFolder = Path.Combine(folder, VoiceCast.ClipFolder),
            VoiceCodes = [.. VoiceCast.Voices.Select(voice => voice.VoiceCode)],
            ElevenLabsApiKey = Environment.GetEnvironmentVariable(KeyVariable) ?? "",
            OnlyMissing = onlyMissing,
        };
        await generator.StartGenerateVoicelines();
        // One failed line is enough for a 1, though the other clips have been written. A second
        // run with --only-missing then asks just for those still absent.
        return generator.Failures == 0 ? 0 : 1;
    }
}
