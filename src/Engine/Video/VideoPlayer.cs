using GateDuty.Engine.Audio;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Engine.Video;

/// <summary>
/// Plays an MP4 into a render texture and an audio source, in real time, through the system's ffmpeg. Its events are
/// raised from its own update, so it must be active to prepare.
/// </summary>
public sealed class VideoPlayer : Component
{
    private VideoDecoder? _decoder;
    private Texture? _picture;
    private int _framesShown;

    public event Action? Prepared;

    /// <summary>Raised with the reason when ffmpeg is missing or the video is bad. The player has stopped by then.</summary>
    public event Action<string>? ErrorReceived;

    /// <summary>Raised at the end of a video that does not loop. Its last picture stays.</summary>
    public event Action? Finished;

    /// <summary>An http or https address, or a file's full path.</summary>
    public string Url { get; set; } = "";

    /// <summary>The picture is fitted into it, with black bars where the shapes differ.</summary>
    public required RenderTexture Target { get; set; }

    public AudioSource? AudioOutput { get; set; }

    public bool Loops { get; set; }

    public bool IsPrepared { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>The video's length; 0 until it is prepared.</summary>
    public float Seconds => IsPrepared ? _decoder!.Seconds : 0;

    /// <summary>Seconds played, over all loops.</summary>
    public float Playhead { get; private set; }

    /// <summary>Where ffmpeg is. Default: on the search path.</summary>
    internal string ToolFolder { get; init; } = "";

    /// <summary>Drops what it had and opens <see cref="Url"/>.</summary>
    public void Prepare()
    {
        Stop();
        _decoder = new VideoDecoder(new VideoDecoder.Settings(Url, Target.Width, Target.Height, Loops, ToolFolder));
    }

    /// <summary>Starts a video that has been prepared.</summary>
    public void Play()
    {
        if (!IsPrepared || IsPlaying)
            return;

        IsPlaying = true;
        ShowDueFrame();
        if (AudioOutput is { } output)
        {
            (output.Clip, output.Loop) = (_decoder!.Sound, Loops);
            output.Play(Playhead);
        }
    }

    /// <summary>Also abandons a preparation. It has to be prepared again before it can play.</summary>
    public void Stop()
    {
        if (IsPlaying)
            AudioOutput?.Stop();

        _decoder?.Dispose();
        _picture?.Dispose();
        (_decoder, _picture) = (null, null);
        (IsPrepared, IsPlaying, Playhead, _framesShown) = (false, false, 0, 0);
    }

    protected override void Update()
    {
        if (_decoder?.Error is { } error)
        {
            Stop();
            Mishaps.Report(Explain(error), error.Message);
            ErrorReceived?.Invoke(error.Message);
        }
        else if (IsPlaying)
        {
            Advance();
        }
        else if (!IsPrepared && _decoder is { IsPrepared: true })
        {
            IsPrepared = true;
            Prepared?.Invoke();
        }
    }

    protected override void OnDisable() => Stop();

    private static string Explain(Exception error) => error is VideoException { IsToolMissing: true }
        ? "Videos need ffmpeg, which is not installed, so they are skipped."
        : "A video is damaged or cannot be fetched, so it was skipped.";

    private void Advance()
    {
        Playhead += Time.FrameSeconds;
        ShowDueFrame();
        if (Loops || Playhead < Seconds)
            return;

        IsPlaying = false;
        Finished?.Invoke();
    }

    /// <summary>The clock never waits for the decoder: pictures that come late are skipped.</summary>
    private void ShowDueFrame()
    {
        _picture ??= new Texture(Target.Width, Target.Height) { HasMipmaps = false };
        var shownBefore = _framesShown;
        while (_framesShown <= Playhead * VideoDecoder.FramesPerSecond && _decoder!.TryReadFrame(_picture.Pixels))
            _framesShown++;

        if (_framesShown == shownBefore)
            return;

        _picture.MarkChanged();
        Graphics.Blit(_picture, Target);
    }
}
