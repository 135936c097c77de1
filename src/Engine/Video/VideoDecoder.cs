/*
 * Runs one background task that fetches a web video if need be, measures it, decodes its whole
 * sound and then its pictures. A fixed set of frame buffers circulates between two channels: the
 * task fills a spare one and queues it, and TryReadFrame copies it out and hands it back.
 * IsPrepared turns true after the first picture, when the length and any sound are already set. A
 * failure ends the task and is kept in Error for the player to poll.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using System.Threading.Channels;
using GateDuty.Engine.Audio;
using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Engine.Video;

/// <summary>Decodes one MP4 off the main thread: its sound whole, and its pictures a few ahead of the player.</summary>
internal sealed class VideoDecoder : IDisposable
{
    public const int FramesPerSecond = 30;

    private const int FramesAhead = 8;
    private const float MaxSeconds = 180;
    private const int MaxDownloadBytes = 128 << 20;

    private readonly Channel<byte[]> _decoded = Channel.CreateUnbounded<byte[]>();
    private readonly Channel<byte[]> _spare = Channel.CreateUnbounded<byte[]>();
    private readonly CancellationTokenSource _stop = new();
    private readonly Settings _settings;
    /// <summary>
    /// Written after Seconds and Sound. Being volatile, it guarantees that a thread that reads true
    /// also sees both.
    /// </summary>
    private volatile bool _isPrepared;
    private volatile Exception? _error;

    public VideoDecoder(Settings settings)
    {
        _settings = settings;
        for (var i = 0; i < FramesAhead; i++)
            _spare.Writer.TryWrite(new byte[settings.Width * settings.Height * Texture.BytesPerPixel]);
        _ = Task.Run(RunAsync);
    }

    /// <summary>Whether the length, the sound and the first picture are there.</summary>
    public bool IsPrepared => _isPrepared;

    public Exception? Error => _error;

    public float Seconds { get; private set; }

    /// <summary>Null for a silent video.</summary>
    public AudioClip? Sound { get; private set; }

    /// <summary>Copies the next picture out, bottom row first, if it has been decoded.</summary>
    public bool TryReadFrame(Span<byte> pixels)
    {
        if (!_decoded.Reader.TryRead(out var frame))
            return false;

        frame.CopyTo(pixels);
        _spare.Writer.TryWrite(frame);
        return true;
    }

    public void Dispose() => _stop.Cancel();

    private async Task RunAsync()
    {
        try
        {
            var isWeb = Application.TryParseWebAddress(_settings.Source, out var address);
            // Lives until the pictures are decoded, because ffmpeg reads the downloaded file until
            // then.
            using var folder = isWeb ? new TemporaryFolder() : null;
            var input = VideoTool.Input(folder is null ? LocalFile() : await DownloadAsync(address!, folder));
            await MeasureAndListenAsync(input);
            await DecodePicturesAsync(input);
        }
        catch (Exception failure)
        {
            _error = failure;
        }
    }

    private string LocalFile() => Path.IsPathFullyQualified(_settings.Source) && File.Exists(_settings.Source)
        ? _settings.Source
        : throw new VideoException("The video is neither a file nor an http or https address.");

    /// <summary>Fetched here, once, so that the decoder needs no network and never sees an outside address.</summary>
    private async Task<string> DownloadAsync(Uri address, TemporaryFolder folder)
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !address.IsLoopback });
        client.MaxResponseContentBufferSize = MaxDownloadBytes;

        var path = Path.Combine(folder.Path, "video.mp4");
        await File.WriteAllBytesAsync(path, await client.GetByteArrayAsync(address, _stop.Token), _stop.Token);
        return path;
    }

    private async Task MeasureAndListenAsync(string[] input)
    {
        using var probe = Start("ffprobe", [.. input, "-show_entries", "format=duration:stream=codec_type", "-of", "csv=p=0"]);
        // ffprobe lists the streams before the format, one value to a line: a film with sound
        // gives video, audio, 12.5, so the length is the last line.
        var lines = Encoding.UTF8.GetString(await probe.ReadToEndAsync()).Trim().Split('\n', StringSplitOptions.TrimEntries);
        // Written as a negation so that NaN is refused along with zero and less.
        if (!float.TryParse(lines[^1], CultureInfo.InvariantCulture, out var seconds) || !(seconds > 0))
            throw new VideoException("The video has no length.");

        Seconds = MathF.Min(seconds, MaxSeconds);
        if (!lines.Any(line => line.StartsWith("audio")))
            return;

        using var listener = Start(
            "ffmpeg", [.. input, "-vn", "-t", $"{MaxSeconds}", "-ac", "1", "-ar", $"{Mixer.SampleRate}", "-f", "f32le", "-"]);
        var bytes = await listener.ReadToEndAsync();

        // Exactly as long as the pictures, so that the two stay together when they loop.
        var samples = MemoryMarshal.Cast<byte, float>(bytes).ToArray();
        // Pads a short track with silence and cuts a long one.
        Array.Resize(ref samples, (int)(Seconds * Mixer.SampleRate));
        Sound = new AudioClip("Video", samples);
    }

    private async Task DecodePicturesAsync(string[] input)
    {
        var size = $"{_settings.Width}:{_settings.Height}";
        // Fits the picture, then centres it on black: 1000 by 500 into 400 by 400 becomes 400 by
        // 200 with 100 black rows above and below. The flip puts the bottom row first, as
        // TryReadFrame promises.
        var fitted = $"fps={FramesPerSecond},scale={size}:force_original_aspect_ratio=decrease,pad={size}:-1:-1,vflip";
        string[] repeats = ["-stream_loop", _settings.Loops ? "-1" : "0", "-threads", "1"];
        using var tool = Start("ffmpeg", [.. repeats, .. input, "-an", "-vf", fitted, "-pix_fmt", "rgba", "-f", "rawvideo", "-"]);

        // Once all eight buffers are queued this waits for the player to return one, which bounds
        // the memory and holds ffmpeg back on its full pipe. The channel is never completed, so
        // the loop ends at the break below or by cancellation.
        await foreach (var frame in _spare.Reader.ReadAllAsync(_stop.Token))
        {
            // Fewer bytes than a frame mean that the output has ended; a partial picture is
            // dropped.
            if (await tool.Output.ReadAtLeastAsync(frame, frame.Length, throwOnEndOfStream: false) < frame.Length)
                break;

            _decoded.Writer.TryWrite(frame);
            _isPrepared = true;
        }

        await tool.EnsureSuccessAsync();
        if (!_isPrepared)
            throw new VideoException("The video has no pictures.");
    }

    private VideoTool Start(string program, string[] arguments) =>
        new(Path.Combine(_settings.ToolFolder, program), arguments, _stop.Token);

    public sealed record Settings(string Source, int Width, int Height, bool Loops, string ToolFolder);
}
