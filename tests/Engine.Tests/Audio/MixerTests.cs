/*
 * Checks the mixer's output without a sound device by listening to its Tap while the world is
 * stepped. Listen keeps the last stereo frame and the loudest sample so far, and the tests compare
 * these with levels worked out by hand. Play gives each source the same steady clip, so a change
 * in level comes from the mixing.
 */
using GateDuty.Engine.Audio;

namespace GateDuty.Engine.Tests.Audio;

public sealed class MixerTests : WorldTest
{
    /// <summary>
    /// 8000 samples at 16000 a second last 0.5 seconds, or 30 frames at 60 a second.
    /// </summary>
    private static readonly AudioClip HalfSecond = new("steady", [.. Enumerable.Repeat(0.5f, 8000)], 16000);

    private Vector2 _lastFrame;
    private float _peak;

    public MixerTests() => Mixer.Current.Tap += Listen;

    [Theory]
    [InlineData(1, 30)]
    [InlineData(0.5f, 60)]
    public void A_clip_plays_for_its_length_by_the_clock_with_no_device(float groupPitch, int frames)
    {
        // Set on Main while the source plays into Effects, so the pitch has to carry from one
        // group to the other; half pitch doubles 30 frames to 60.
        Mixer.Current.Main.Pitch = groupPitch;
        var source = Play(new AudioSource { Output = Mixer.Current.Effects });

        Step(frames - 1);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.5f, _lastFrame.X, 0.001f);
        Step(2);
        Assert.False(source.IsPlaying);
        Assert.Equal(Vector2.Zero, _lastFrame);
    }

    [Fact]
    public void A_placed_source_leans_to_its_side_and_fades_with_distance()
    {
        var source = Play(new AudioSource { SpatialBlend = 1, Spread = 180, MaxDistance = 10, Rolloff = Curve.Linear((0, 1), (1, 0)) });
        source.Transform.Position = new Vector3(5, 0, 0);

        Step(5);

        // At 5 of 10 units the rolloff gives 0.5, so the near, right side hears 0.5 * 0.5 = 0.25
        // and the far side half of that.
        Assert.Equal(0.125f, _lastFrame.X, 0.001f);
        Assert.Equal(0.25f, _lastFrame.Y, 0.001f);
    }

    [Fact]
    public void A_pile_of_sounds_never_clips_and_falls_silent_when_destroyed()
    {
        var sources = Enumerable.Range(0, 10).Select(_ => Play(new AudioSource { Loop = true })).ToList();
        StepSeconds(1);
        // Ten sources at 0.5 would sum to 5, yet the peak has to stay within 1.
        Assert.InRange(_peak, 0.9f, 1);

        sources.ForEach(source => source.Entity.Destroy());
        Step(6);
        Assert.Equal(Vector2.Zero, _lastFrame);
    }

    [Fact]
    public void A_stream_is_heard_at_the_global_volume_and_held_by_a_freeze()
    {
        Mixer.Current.GlobalVolume = 0.5f;
        Play(new AudioSource { Stream = (buffer, _) => buffer.Fill(0.4f) });
        Step();
        // 0.4 * 0.5 = 0.2 shows that the stream is heard in place of the clip that Play also
        // assigns, which would give 0.25.
        Assert.Equal(0.2f, _lastFrame.Y, 0.001f);

        using var freeze = World.Freeze();
        Step();
        Assert.Equal(Vector2.Zero, _lastFrame);
    }

    private static AudioSource Play(AudioSource source)
    {
        source.Clip = HalfSecond;
        new Entity("source").Add(source).Play();
        return source;
    }

    private void Listen(ReadOnlySpan<float> block)
    {
        // Samples alternate left and right, so the last two form the newest frame.
        _lastFrame = new Vector2(block[^2], block[^1]);
        foreach (var sample in block)
            _peak = MathF.Max(_peak, MathF.Abs(sample));
    }
}
