/*
 * Holds one web socket to the speech service. Start launches Converse, which connects, raises
 * Opened and then receives until the service closes or the connection fails. Receive runs on a
 * worker and only queues whole messages in _received; Update empties the queue and raises the
 * audio event, so its listeners run in the game's update. Every send method ends in Send, where
 * _sending lets one message through at a time. Settings must be in place before Start, and without
 * a key nothing is connected.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;

namespace GateDuty.Game.Voice.Realtime;

/// <summary>
/// The connection to a speech-to-speech service. It connects once, never again after a close, and what is sent while
/// it is not open is dropped.
/// </summary>
internal sealed class AIStreamingInOut : Component
{
    /// <summary>
    /// 8 &lt;&lt; 20 is 8,388,608 bytes. A longer message makes Receive throw, which Converse
    /// treats as a failed connection and closes.
    /// </summary>
    private const int LongestMessageBytes = 8 << 20;

    internal RealtimeSettings? Settings;

    private readonly ConcurrentQueue<byte[]> _received = new();
    private readonly SemaphoreSlim _sending = new(1);
    private ClientWebSocket? _websocket;

    public event Action? Opened;

    /// <summary>Base64 of 16-bit PCM.</summary>
    public event Action<string>? OnMessageReceivedAudioDelta;

    public bool IsOpen => _websocket?.State == WebSocketState.Open;

    public Task SendWebSocketMessageSetup() => SendWebSocketMessageString(RealtimeProtocol.SessionUpdate());

    /// <summary>
    /// The append is awaited first, so the commit cannot overtake the audio it belongs to.
    /// </summary>
    public async Task AppendAndCommitAudio(string base64Audio)
    {
        await AppendAudio(base64Audio);
        await CommitAudio();
    }

    public Task AppendAudio(string base64Audio) => SendWebSocketMessageString(RealtimeProtocol.Append(base64Audio));

    public Task CommitAudio() => SendWebSocketMessageString(RealtimeProtocol.Commit());

    public Task SendSetText(string text) => SendWebSocketMessageString(text);

    public Task SendWebSocketMessageString(string text) => Send(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text);

    public Task SendWebSocketMessageBytes(byte[] bytes) => Send(bytes, WebSocketMessageType.Binary);

    protected override void Start()
    {
        if (Settings is not { ApiKey.Length: > 0 })
            return;

        if (Settings.IsSafe)
            _ = Converse(Settings);
        else
            Log.Error("Error! The speech service needs a wss address, or a ws address on this machine.");
    }

    protected override void Update()
    {
        while (_received.TryDequeue(out var bytes))
        {
            var message = RealtimeProtocol.Parse(bytes);
            Log.Info("OnMessage!");
            Log.Info("Received Message: " + message?.Type);
            // Other message types, and audio messages without a delta, are logged and go no
            // further.
            if (message is { Type: RealtimeProtocol.AudioDeltaType, Delta: { } delta })
                OnMessageReceivedAudioDelta?.Invoke(delta);
        }
    }

    protected override void OnDestroy()
    {
        // Closing can take up to a second, so it runs on a worker. Clearing the field makes IsOpen
        // false and drops later sends.
        if (_websocket is { } socket)
            _ = Task.Run(() => Close(socket));
        _websocket = null;
    }

    /// <summary>
    /// ObjectDisposedException belongs here because OnDestroy can dispose the socket while a
    /// receive or a send is still waiting on it.
    /// </summary>
    private static bool IsConnectionFailure(Exception exception) =>
        exception is WebSocketException or IOException or OperationCanceledException
            or ObjectDisposedException or FormatException;

    private static async Task Close(ClientWebSocket socket)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(1));
        // A close message can only be sent in these two states. If it fails or runs out of time,
        // the exception is suppressed so that the socket is still disposed.
        if (socket.State is WebSocketState.Open or WebSocketState.CloseReceived)
        {
            var goodbye = socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, patience.Token);
            await goodbye.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }

        socket.Dispose();
    }

    private async Task Converse(RealtimeSettings settings)
    {
        // Kept in a local as well, because OnDestroy clears the field while this method may still
        // be waiting.
        var socket = _websocket = new ClientWebSocket();
        try
        {
            // A proxy could not reach this machine, and would read the key in the clear.
            if (settings.Url.IsLoopback)
                socket.Options.Proxy = null;
            // Headers have to be set before ConnectAsync, after which the socket's options can no
            // longer be changed.
            socket.Options.SetRequestHeader("Authorization", "Bearer " + settings.ApiKey.Trim());
            socket.Options.SetRequestHeader("OpenAI-Beta", "realtime=v1");
            await socket.ConnectAsync(settings.Url, CancellationToken.None);
            Log.Info("Connection open!");
            Opened?.Invoke();
            await Task.Run(() => Receive(socket));
        }
        catch (Exception exception) when (IsConnectionFailure(exception))
        {
            // Destroying the component breaks off the receive, and that failure is expected, so it
            // is not logged.
            if (!IsDestroyed)
                Log.Error("Error! " + exception.Message);
        }

        await Close(socket);
        Log.Info("Connection closed!");
    }

    private async Task Receive(ClientWebSocket socket)
    {
        var block = new byte[16384];
        using var message = new MemoryStream();
        // A message may come in pieces: 40,000 bytes in full blocks arrive as 16,384, 16,384 and
        // 7,232, and are queued once, at EndOfMessage.
        while (await socket.ReceiveAsync(block, CancellationToken.None) is { MessageType: not WebSocketMessageType.Close } piece)
        {
            message.Write(block, 0, piece.Count);
            if (message.Length > LongestMessageBytes)
                throw new WebSocketException("A message was too long.");
            if (!piece.EndOfMessage)
                continue;

            // ToArray copies the bytes, so the stream can be emptied and used for the next
            // message.
            _received.Enqueue(message.ToArray());
            message.SetLength(0);
        }
    }

    private async Task Send(byte[] bytes, WebSocketMessageType type)
    {
        // A socket takes one send at a time.
        await _sending.WaitAsync();
        try
        {
            // Checked only after the wait for a turn, since the socket may have closed in the
            // meantime.
            if (_websocket is { State: WebSocketState.Open } socket)
                await socket.SendAsync(bytes, type, endOfMessage: true, CancellationToken.None);
        }
        catch (Exception exception) when (IsConnectionFailure(exception))
        {
            // The receiving side meets the same failure, and reports it once.
        }
        finally
        {
            // Without this in a finally, one failed send would hold up all later ones for good.
            _sending.Release();
        }
    }
}
