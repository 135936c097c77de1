/*
 * Goes through the two script files and asks the service for a clip of each text in each voice,
 * one request at a time. GenerateAClip decides whether a clip is needed and where it goes, Fetch
 * gets the audio or null, and Request builds the message. Failed requests add to Failures and the
 * run carries on, so the caller has to read that count afterwards.
 */
using System.Net.Http.Headers;
using System.Text.Json;
using GateDuty.Game.Voice.Lines;

namespace GateDuty.DevTools.Voices;

/// <summary>
/// Has a text-to-speech service say every line of the script in every voice. A failed line is logged and skipped.
/// </summary>
internal sealed class VoicelineBatchGenerator(HttpClient http, Uri endpoint)
{
    private const string JsonType = "application/json";

    public required string ScriptFolder { get; init; }

    public required string OutputFolder { get; init; }

    public required IReadOnlyList<string> VoiceCodes { get; init; }

    public string ElevenLabsApiKey { get; init; } = "";

    /// <summary>Leaves the clips that exist already, so that a few new lines do not re-record them all.</summary>
    public bool OnlyMissing { get; init; }

    /// <summary>
    /// Adds up over the life of the generator; a second run does not start again from zero.
    /// </summary>
    public int Failures { get; private set; }

    public async Task StartGenerateVoicelines()
    {
        foreach (var file in new[] { VoiceScript.NormalLinesFile, VoiceScript.AssholeLinesFile })
            await GenerateLinesFromDic(VoiceScript.ReadVoiceLinesNew(Path.Combine(ScriptFolder, file)));
    }

    public async Task GenerateLinesFromDic(ILookup<string, string> lines)
    {
        // The lookup's keys play no part here: only the texts are spoken, and one that is listed
        // twice counts twice.
        var texts = lines.SelectMany(answers => answers).ToList();
        var generated = 0;
        foreach (var voiceCode in VoiceCodes)
        {
            foreach (var text in texts)
            {
                await GenerateAClip(text, voiceCode);
                // Counts the lines dealt with, including those skipped or failed, so it ends at
                // the total: 50 texts in 2 voices reach 100.
                Log.Info($"Generated: {++generated}out of{texts.Count * VoiceCodes.Count}");
            }
        }
    }

    public async Task GenerateAClip(string text, string voiceCode)
    {
        var path = Path.Combine(OutputFolder, VoiceScript.ClipFileName(text, voiceCode));
        if (OnlyMissing && File.Exists(path))
            return;

        Log.Info($"Sending voice request at: {DateTime.Now:T}");
        // On failure nothing is written, so a clip from an earlier run stays as it was.
        if (await Fetch(text, voiceCode) is not { } audio)
        {
            Failures++;
            return;
        }

        Directory.CreateDirectory(OutputFolder);
        await File.WriteAllBytesAsync(path, audio);
    }

    /// <summary>
    /// Null stands for an error status, a failed connection, a timeout, which HttpClient reports as
    /// TaskCanceledException, or an empty body. Other exceptions pass through and end the run.
    /// </summary>
    private async Task<byte[]?> Fetch(string text, string voiceCode)
    {
        try
        {
            using var request = Request(text, voiceCode);
            using var response = await http.SendAsync(request);
            // The whole body is in memory before any file is touched, so a download that breaks
            // off leaves no partial clip.
            var audio = await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
            if (audio.Length > 0)
                return audio;

            Log.Error("Downloaded audio data is empty.");
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException)
        {
            Log.Error("Voice request error: " + failure.Message);
        }

        return null;
    }

    private HttpRequestMessage Request(string text, string voiceCode)
    {
        // The property names go into the JSON as they stand, hence their spelling.
        var body = new
        {
            text,
            model_id = "eleven_turbo_v2_5",
            voice_settings = new { stability = 0.5, similarity_boost = 0.8, style = 0.0m, use_speaker_boost = false },
        };

        // Dots survive escaping, and a code of two would climb out of its place in the path.
        var segment = Uri.EscapeDataString(voiceCode.Replace('.', '_'));
        // The leading slash makes the path replace whatever path the endpoint has: one ending in
        // /base loses that part, and only its scheme, host and port remain.
        var request = new HttpRequestMessage(HttpMethod.Post, new Uri(endpoint, $"/v1/text-to-speech/{segment}/stream"))
        {
            Content = new StringContent(JsonSerializer.Serialize(body), new MediaTypeHeaderValue(JsonType)),
        };
        request.Headers.Add("xi-api-key", ElevenLabsApiKey);
        request.Headers.Accept.ParseAdd(JsonType);
        return request;
    }
}
