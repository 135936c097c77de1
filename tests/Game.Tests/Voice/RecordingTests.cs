/*
 * Covers the voice path from microphone to file and from received bytes to speaker. A scripted
 * microphone feeds VoiceRecorder, whose segments and takes are collected through events;
 * AudioPlayer is handed MP3 bytes and stepped until it plays. The remaining tests check WAV
 * encoding, silence trimming, the running price and a clip that plays on request.
 */
using GateDuty.Content.Voices;
using GateDuty.Engine.Audio;
using GateDuty.Engine.Audio.Capture;
using GateDuty.Engine.Platform;
using GateDuty.Engine.Ui;
using GateDuty.Game.Voice.Realtime;
using GateDuty.Game.Voice.Recording;

namespace GateDuty.Game.Tests.Voice;

public sealed class RecordingTests : WorldTest
{
    [Fact]
    public void A_wav_image_has_the_standard_header_and_clamps_what_is_too_loud()
    {
        // The samples 3 and -3 must come out as the same bytes as 1 and -1, so they are clamped
        // and do not wrap round.
        var wav = WavUtility.ConvertToWav([1, -1, 3, -3], channels: 2, sampleRate: 16000);

        Assert.Equal(
            "524946462C00000057415645666D74201000000001000200803E000000FA0000040010006461746108000000" + "FF7F0180FF7F0180",
            Convert.ToHexString(wav));
    }

    [Fact]
    public void A_take_runs_from_speech_to_a_second_of_silence_and_its_segments_add_up_to_it()
    {
        var microphone = new ScriptedMicrophone();
        World.Provide<IMicrophones>(microphone);
        var recorder = new Entity("recorder").Add(new VoiceRecorder { SampleRate = 6000 });
        var (segments, takes) = (new List<AudioClip>(), new List<AudioClip>());
        recorder.SegmentCut += segments.Add;
        recorder.TakeRecorded += takes.Add;

        StepSeconds(1);
        microphone.Level = 0.5f;
        StepSeconds(0.5f);
        microphone.Level = 0;
        StepSeconds(2);

        // Half a second of speech plus the second of silence that ends the take; the quiet first
        // second is left out.
        Assert.Equal(1.5f, Assert.Single(takes).Seconds, 0.05f);
        // Segments must join without a gap or overlap, sample for sample.
        Assert.Equal(takes[0].Samples, segments.SelectMany(segment => segment.Samples));

        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, "take.wav");
        VoiceRecorder.SaveWavFile(path, takes[0]);
        // The header takes 44 bytes and each sample two.
        Assert.Equal(44 + 2 * takes[0].Samples.Length, new FileInfo(path).Length);
        Assert.Equal(File.ReadAllBytes(path), Convert.FromBase64String(VoiceRecorder.AudioClipToBase64(takes[0])));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Mp3_payloads_play_in_turn_with_or_without_a_writable_data_folder_and_a_bad_one_is_only_logged(bool isWritable)
    {
        // Nobody can make a folder inside a file, whatever their rights.
        using var folder = new TemporaryFolder();
        var file = Path.Combine(folder.Path, "file");
        File.WriteAllText(file, "");
        World.Provide(new ApplicationSettings { DataFolder = isWritable ? folder.Path : Path.Combine(file, "data") });
        var source = new Entity("speaker").Add<AudioSource>();
        var player = source.Entity.Add<AudioPlayer>();
        var line = VoiceCast.ClipPath(VoiceCast.NormalLines["Approved"].First(), VoiceCast.Gus);

        // The unreadable payload goes first, so the test also shows that it does not block the
        // good one behind it.
        player.ProcessAudioBytes([1, 2, 3]);
        player.ProcessAudioBytes(File.ReadAllBytes(line));
        // Playback needs the world to be stepped, so the condition does that itself on each try,
        // for up to 20 seconds.
        Assert.True(SpinWait.SpinUntil(StepAndListen, TimeSpan.FromSeconds(20)));

        Assert.Equal(Mp3.Decode(line).Samples, source.Clip!.Samples);
        Assert.Single(Logged, entry => entry.Message.StartsWith("Audio file loading error: "));
        // No temporary MP3 may be left in the folder once playback has begun.
        Assert.Empty(Directory.GetFiles(folder.Path, "*.mp3"));

        bool StepAndListen()
        {
            Step();
            return source.IsPlaying;
        }
    }

    [Fact]
    public void The_price_starts_at_eight_seconds_of_speech_and_follows_both_services()
    {
        var label = new Entity("screen").Add<Canvas>().AddRect("Price").Add<Label>();
        var counter = label.Entity.Add(new UsagepriceCounter { PriceText = label });
        Step();
        Assert.Equal("0.0136", label.Text);

        // The label must follow both calls without a step between them.
        counter.AddGptTokenUsed(2_000_000);
        counter.AddElevenLabsSecondsUsed(640);
        Assert.Equal("2.1000", label.Text);
    }

    [Fact]
    public void A_spawned_clip_plays_only_when_asked()
    {
        var tester = new Entity("tester").Add(new TestSpawnedAudio { Clip = VoiceCast.MaleMumbles[0] });
        Step();
        // Until it is asked, the component has not even added an audio source.
        Assert.Null(tester.Get<AudioSource>());

        tester.justPlaye();
        Step();
        Assert.True(tester.Require<AudioSource>().IsPlaying);
    }

    /// <summary>
    /// Start and end are inclusive indexes. In the first row 0.1 only equals the threshold, so the
    /// sound runs from index 2 to the -0.5 at index 4, which counts by its size, and two buffer
    /// samples make the end 6. In the second row the buffer is cut off at the last index, 1. With
    /// nothing above the threshold the end is -1, before the start, which marks an empty range.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0.1f, 0.5f, 0, -0.5f, 0, 0, 0 }, 2, 6)]
    [InlineData(new[] { 0.5f, 0 }, 0, 1)]
    [InlineData(new[] { 0, 0.1f }, 0, -1)]
    public void Trimming_keeps_what_is_above_the_threshold_and_a_little_after(float[] samples, int start, int end) =>
        Assert.Equal((start, end), new TrimSilenceJob(samples, Threshold: 0.1f, BufferSamples: 2).Execute());
}
