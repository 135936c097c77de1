/*
 * Talks through the game's speech connection to a WebSocket service on the same machine, and
 * checks what is sent, heard and logged. Game and service run side by side: Converse collects the
 * incoming texts in Received on the server's side, while the test waits in real time for their
 * number to grow. A scripted microphone supplies the speech, and a tap on the mixer collects what
 * the game plays. Completing Hangup ends the conversation, so it comes after every check that
 * needs the line.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;
using GateDuty.DevTools.Backend;
using GateDuty.Engine.Audio;
using GateDuty.Engine.Audio.Capture;
using GateDuty.Engine.Audio.Speech;
using GateDuty.Game.Tests.Voice;
using GateDuty.Game.Voice.Realtime;
using GateDuty.Game.Voice.Recording;
using GateDuty.Game.Voice.Talking;
using GateDuty.Playtests.Harness;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace GateDuty.Playtests;

public sealed class RealtimeSpeechPlaytest
{
    private const string ApiKey = "test-key";
    private const int ReplyHertz = 440;

    [Fact]
    public void Holding_the_key_sends_speech_and_the_reply_plays_at_its_pitch_whatever_else_arrives()
    {
        var service = new SpeechService();
        var microphone = new ScriptedMicrophone { Level = 0.25f };
        using var server = new LocalBackend(services: [service]);
        using var game = Start(new UriBuilder(server.Address) { Scheme = "ws", Path = "/v1/realtime" }.Uri, microphone);
        // The first text arrives on connecting, before any key is held, so the microphone must
        // still be closed.
        game.WaitInRealTimeUntil(() => service.Received.Count == 1);
        Assert.False(microphone.IsOpen);

        // Only the reply is to be heard below.
        var output = new List<float>();
        var reply = game.Find<AudioStreamHandler>();
        // The reply's source is taken off its output so that it is still heard when the main
        // volume goes to 0.
        reply.AudioSource.Output = null;
        Mixer.Current.Main.Volume = 0;
        // Samples of the channels are interleaved, so only the first channel is kept; mixing them
        // would spoil the count of sign changes.
        Mixer.Current.Tap += block => output.AddRange(block.ToArray().Where((_, i) => i % Mixer.Channels == 0));
        var isPlaying = false;
        reply.OnPlaybackStarted += () => isPlaying = true;

        game.Hold(Key.V, seconds: 0.5f);
        game.WaitInRealTimeUntil(() => isPlaying);
        Assert.False(microphone.IsOpen);
        Assert.True(game.Find<AIAnimatorController>().IsTalking);
        // Cleared once the reply is playing, so that the samples cover just the half second of the
        // wait below.
        output.Clear();
        var lips = game.Find<LipSync>();
        lips.Source = null;
        game.Wait(0.5f);
        Assert.InRange(lips.Volume, 0.1f, 1);

        // A sine changes sign twice a cycle, so half a second at 440 hertz gives 440 × 2 × 0.5 =
        // 440 changes, with 8 either way allowed. The count equals ReplyHertz only because the
        // wait is half a second, and the two must change together.
        Assert.Equal(ReplyHertz, output.Zip(output.Skip(1)).Count(pair => pair.First < 0 != pair.Second < 0), 8f);
        Assert.Equal($"Bearer {ApiKey}", service.Authorization);
        var events = service.Received.Select(text => JsonNode.Parse(text)!).ToList();
        Assert.Equal(
            ["session.update", "input_audio_buffer.append", "input_audio_buffer.commit"],
            events.Select(sent => (string?)sent["type"]));
        // Compared as raw text, because parsing would hide the order of the fields and the
        // difference between 1.0 and 1.
        Assert.EndsWith("\"silence_duration_ms\":200},\"tool_choice\":\"auto\",\"temperature\":1.0}}", service.Received.First());
        // Turns the sent sound back into samples, whose number must match the half second the key
        // was held.
        var sentSamples = AudioStreamHandler.ConvertBytesToFloats(Convert.FromBase64String((string)events[1]["audio"]!));
        Assert.Equal(0.5f, (float)sentSamples.Length / AudioStreamHandler.SampleRate, 0.06f);

        reply.ClearAudioBuffer();
        Assert.True(reply.CurrentSamples(1).IsEmpty);
        var connection = game.Find<AIStreamingInOut>();
        // The sends are started without waiting for them. The fifth text shows that both arrived,
        // and the comparison checks their order.
        _ = connection.SendSetText("as it is");
        _ = connection.SendWebSocketMessageBytes("bytes"u8.ToArray());
        game.WaitInRealTimeUntil(() => service.Received.Count == 5);
        Assert.Equal(["as it is", "bytes"], service.Received.Skip(3));

        // Only now may the service drop the line. Once the game has logged that, holding the key
        // must no longer open the microphone.
        service.Hangup.SetResult();
        game.WaitInRealTimeUntil(() => game.Logged.Any(entry => entry.Message == "Connection closed!"));
        game.Hold(Key.V);
        game.Wait(0.2f);
        Assert.False(microphone.IsOpen);
        // Three of the service's replies contain "private", so a log entry that quotes a faulty
        // reply fails here, as does one that shows the key.
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains(ApiKey) || entry.Message.Contains("private"));
    }

    [Fact]
    public void The_key_is_never_sent_in_the_clear_to_another_machine()
    {
        // Names ending in .invalid are reserved and lead to no machine, so the message has to come
        // from a check of the address and not from a failed talk.
        using var game = Start(new Uri("ws://speech.invalid/v1/realtime"), new ScriptedMicrophone());

        Assert.Contains(game.Logged, entry => entry.Message.Contains("needs a wss address"));
    }

    private static Playtest Start(Uri address, IMicrophones microphone) => Playtest.Start(new PlaytestSetup
    {
        Options = options => options with { Speech = new RealtimeSettings(address, ApiKey) },
        Arrange = () => World.Current.Provide(microphone),
    });

    /// <summary>Answers a commit with rubbish and then a second of one tone, and drops the line when told to.</summary>
    private sealed class SpeechService : IEndpoints
    {
        public ConcurrentQueue<string> Received { get; } = new();

        /// <summary>
        /// The test completes this on its own thread, and the option keeps the rest of Converse
        /// from running inside that call.
        /// </summary>
        public TaskCompletionSource Hangup { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public string? Authorization { get; private set; }

        public void Map(IEndpointRouteBuilder routes, LocalBackend backend)
        {
            // The branch has its own WebSocket support, without which the request could not be
            // accepted as a socket.
            var pipeline = routes.CreateApplicationBuilder().UseWebSockets();
            pipeline.Run(Converse);
            routes.Map("/v1/realtime", pipeline.Build());
        }

        private static string[] Replies()
        {
            var tone = Enumerable.Range(0, AudioStreamHandler.SampleRate)
                .Select(i => 0.5f * MathF.Sin(MathF.Tau * ReplyHertz * i / AudioStreamHandler.SampleRate));
            // The first three replies must be passed over: one is not JSON, one has a delta that
            // is not Base64, and one names the right type only in its text. The tone comes last,
            // so it plays only if none of them stopped the reader.
            return
            [
                "private rubbish",
                """{"type":"response.audio.delta","delta":"private!"}""",
                """{"type":"response.text","text":"private response.audio.delta","delta":"AAAA"}""",
                $$"""{"type":"response.audio.delta","delta":"{{Convert.ToBase64String(WavUtility.ToPcm([.. tone]))}}"}""",
            ];
        }

        private async Task Converse(HttpContext context)
        {
            Authorization = context.Request.Headers.Authorization;
            using var socket = await context.WebSockets.AcceptWebSocketAsync();
            // Received is never emptied, so the counts are totals: three texts before the replies
            // and two more after them.
            await Listen(socket, untilCount: 3, context.RequestAborted);
            foreach (var reply in Replies())
                await socket.SendAsync(Encoding.UTF8.GetBytes(reply), WebSocketMessageType.Text, true, context.RequestAborted);
            await Listen(socket, untilCount: 5, context.RequestAborted);
            await Hangup.Task.WaitAsync(context.RequestAborted);
            // Cuts the connection without a closing handshake.
            context.Abort();
        }

        private async Task Listen(WebSocket socket, int untilCount, CancellationToken gone)
        {
            // One whole text has to fit into these 65,536 bytes.
            var buffer = new byte[1 << 16];
            for (var length = 0; Received.Count < untilCount;)
            {
                // A text may come in pieces, and each is placed behind the last. Decoding waits
                // for the end of the message, so a character split between two pieces stays whole.
                var piece = await socket.ReceiveAsync(buffer.AsMemory(length), gone);
                length += piece.Count;
                if (!piece.EndOfMessage)
                    continue;

                Received.Enqueue(Encoding.UTF8.GetString(buffer, 0, length));
                length = 0;
            }
        }
    }
}
