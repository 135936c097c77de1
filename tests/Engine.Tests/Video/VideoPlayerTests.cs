/*
 * Plays a real trailer through the video player and checks the picture, the end of playback and
 * the reporting of errors. Each test gets its player from a helper that waits until preparation
 * has succeeded or failed, and only then starts playback.
 */
using GateDuty.Engine.Audio;
using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Engine.Video;

namespace GateDuty.Engine.Tests.Video;

public sealed class VideoPlayerTests : WorldTest
{
    private static readonly string Trailer = Assets.PathOf("adverts/trailer.mp4");

    private readonly List<string> _errors = [];

    [Fact]
    public void A_video_is_fitted_into_its_target_and_ends_after_its_length()
    {
        var player = Prepare(Trailer);
        var finishes = 0;
        player.Finished += () => finishes++;

        player.Play();
        // Read before any further step, so preparing and starting must already have put a picture
        // into the target.
        var picture = Graphics.Read(player.Target);
        StepSeconds(7.9f);
        Assert.True(player.IsPlaying && player.AudioOutput!.IsPlaying);
        StepSeconds(0.5f);

        Assert.Equal((1, false), (finishes, player.IsPlaying));
        Assert.True(picture.GetPixel(32, 2).B < 0.05f && picture.GetPixel(32, 47).B > 0.7f, "No sky under a black bar.");
    }

    [Theory]
    [InlineData("adverts/playable.html", "")]
    [InlineData("adverts/absent.mp4", "")]
    [InlineData("adverts/trailer.mp4", "no-such-folder")]
    public void A_bad_file_or_a_missing_decoder_raises_the_error_once(string asset, string toolFolder)
    {
        var player = Prepare(Assets.PathOf(asset), toolFolder);
        // Playing after a failed preparation must neither start the player nor raise a second
        // error.
        player.Play();
        Step(5);

        Assert.Single(_errors);
        Assert.False(player.IsPlaying);
    }

    private VideoPlayer Prepare(string url, string toolFolder = "")
    {
        var screen = new Entity("Screen");
        var player = screen.Add(new VideoPlayer
        {
            Url = url,
            Target = new RenderTexture(64, 64),
            AudioOutput = screen.Add<AudioSource>(),
            ToolFolder = toolFolder,
        });
        player.ErrorReceived += _errors.Add;
        player.Prepare();
        // Sleeping lets real time pass for the decoder, since stepping moves only the world's
        // time. The wait ends on success, on an error or after 2000 rounds, which is at least 20
        // seconds.
        for (var frames = 0; frames < 2000 && !player.IsPrepared && _errors.Count == 0; frames++, Thread.Sleep(10))
            Step();
        return player;
    }
}
