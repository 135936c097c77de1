/*
 * Builds the JSON messages that go to the speech service and reads the ones that come back.
 * SessionUpdate describes the session, and Append and Commit carry the player's speech as base64.
 * Parse turns incoming bytes into a type and an optional delta. All of them share one set of
 * serializer options, which derives the JSON names from the C# property names, so renaming a
 * record parameter changes the message.
 */
using System.Buffers.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace GateDuty.Game.Voice.Realtime;

/// <summary>The speech service's JSON events.</summary>
internal static class RealtimeProtocol
{
    /// <summary>
    /// Parse does not filter by this value: it returns events of other types as well, so the caller
    /// has to compare the type before it treats a delta as audio.
    /// </summary>
    public const string AudioDeltaType = "response.audio.delta";

    private const string Persona =
        "You play a visitor to a club: an NPC in a game whose visitors vary in clothes, gender and personality. The player " +
        "can interact with you in many ways: slap, touch or hit you, take off your accessories or clothes, and remove your " +
        "dirt or tattoos. In the end the player approves or denies you. When isNew is true this is your first interaction, " +
        "and your first line must say that you want to get into the club. When isNew is false no greeting is needed.\n" +
        "When you are approved you are happy and thank the player. When you are hit or slapped you are upset. When you are " +
        "denied you are mad and emotionally upset, but you do not ask for another chance. Keep your lines varied, quirky, " +
        "informal and eccentric, and now and then throw in an odd catchphrase or one-liner. You speak English with an " +
        "Indian accent.";

    /// <summary>Relaxed so that the plus signs of base64 go out as they are.</summary>
    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string SessionUpdate()
    {
        // The named arguments have to stay in the order of the record's parameters, because
        // unnamed ones follow them. Both formats match the 16-bit samples that WavUtility.ToPcm
        // writes and AudioStreamHandler.ConvertBytesToFloats reads, so a change here needs one
        // there.
        var session = new Session(
            Modalities: ["text", "audio"],
            Instructions: Persona,
            Voice: "alloy",
            InputAudioFormat: "pcm16",
            OutputAudioFormat: "pcm16",
            new InputAudioTranscription("whisper-1"),
            new TurnDetection("server_vad", Threshold: 0.5, PrefixPaddingMs: 300, SilenceDurationMs: 200),
            ToolChoice: "auto",
            Temperature: 1.0m);
        return JsonSerializer.Serialize(new RootObject("5903", "session.update", session), Json);
    }

    public static string Append(string base64Audio) =>
        JsonSerializer.Serialize(new { Type = "input_audio_buffer.append", Audio = base64Audio }, Json);

    /// <summary>
    /// Carries no audio of its own: it closes what earlier Append messages have sent, so it has to
    /// follow them.
    /// </summary>
    public static string Commit() => JsonSerializer.Serialize(new { Type = "input_audio_buffer.commit" }, Json);

    /// <summary>Null for anything but a JSON object with a type. A delta that is no base64 text is left out.</summary>
    public static AudioDeltaEvent? Parse(byte[] message)
    {
        try
        {
            var parsed = JsonSerializer.Deserialize<AudioDeltaEvent>(message, Json);
            // The JSON text "null" deserializes to a null reference without an exception, hence
            // the check on parsed itself.
            if (parsed?.Type is null)
                return null;
            // A delta that is kept can be decoded by AppendAudioDelta without a format exception.
            // An event with a bad delta still comes back with its type.
            return parsed.Delta is null || Base64.IsValid(parsed.Delta) ? parsed : parsed with { Delta = null };
        }
        catch (JsonException)
        {
            // Reached by broken JSON and by valid JSON of the wrong shape, such as a number where
            // the delta's text belongs.
            return null;
        }
    }

    internal sealed record AudioDeltaEvent(string? Type, string? Delta);

    private sealed record RootObject(string EventId, string Type, Session Session);

    /// <param name="Temperature">A decimal, so that it is written with its fraction.</param>
    private sealed record Session(
        string[] Modalities,
        string Instructions,
        string Voice,
        string InputAudioFormat,
        string OutputAudioFormat,
        InputAudioTranscription InputAudioTranscription,
        TurnDetection TurnDetection,
        string ToolChoice,
        decimal Temperature);

    private sealed record InputAudioTranscription(string Model);

    /// <summary>
    /// The snake-case policy writes PrefixPaddingMs as prefix_padding_ms.
    /// </summary>
    private sealed record TurnDetection(string Type, double Threshold, int PrefixPaddingMs, int SilenceDurationMs);
}
