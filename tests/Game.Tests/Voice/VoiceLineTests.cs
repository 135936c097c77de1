/*
 * Checks how a spoken answer is picked for an action, and that the recordings behind the answers
 * exist and are audible. xUnit builds the class anew for each case, so the constructor gives each
 * one its own initialised database over the shared cast. Two tests query that database, while the
 * others check the name and file name rules or measure the cast's clips directly.
 */
using GateDuty.Content.Voices;
using GateDuty.Engine.Audio;
using GateDuty.Engine.Audio.Speech;
using GateDuty.Game.Voice.Lines;

namespace GateDuty.Game.Tests.Voice;

public sealed class VoiceLineTests : WorldTest
{
    private const string GrabTail = ". It is not your item, it is an item that player can use on you or put on you";

    private readonly VoiceLineDatabase _database = new(VoiceCast.Lines);

    public VoiceLineTests() => _database.Initialize();

    /// <summary>
    /// Case, padding and trailing dots do not hinder a match. Handcuffs have a prompt of their own,
    /// which wins, while being hit with water falls back to "water"; null means that nothing fits.
    /// </summary>
    [Theory]
    [InlineData("  HAIR CUT...", "Hair cut")]
    [InlineData("Player grabbed Bat(Clone)" + GrabTail, "player picked up an item")]
    [InlineData("Sticker on you removed", "player took a small item from you")]
    [InlineData("Player put handcuffs on you", "Player put handcuffs on you")]
    [InlineData("Player hit you with water", "water")]
    [InlineData("Measured alcohol level. It is 0.4", null)]
    [InlineData(" ", null)]
    public void An_action_finds_its_own_lines_before_the_first_fallback_that_fits(string action, string? prompt) =>
        Assert.Equal(prompt, _database.GetVoiceline(action, isAsshole: false, VoiceCast.Gus)?.Prompt);

    [Fact]
    public void Answers_alternate_and_never_come_from_another_voice()
    {
        var answers = Enumerable.Range(0, 6)
            .Select(_ => _database.GetVoiceline("Slapped", isAsshole: true, VoiceCast.Daisy)!).ToList();

        // Six answers make five neighbouring pairs, and no pair may repeat the same entry.
        Assert.All(answers.Zip(answers.Skip(1)), pair => Assert.NotSame(pair.First, pair.Second));
        Assert.All(answers, line => Assert.Equal((VoiceCast.Daisy, true), (line.VoiceID, line.IsAsshole)));
        Assert.Null(_database.GetVoiceline("Slapped", isAsshole: true, "DAISY"));
    }

    [Theory]
    [InlineData("Shoe2R(Clone)", "Shoe2")]
    [InlineData("Glove L12 Variant", "Glove")]
    [InlineData("Top Hat", "Top Hat")]
    public void Names_lose_their_copy_marks_number_and_side(string name, string cleaned) =>
        Assert.Equal(cleaned, Prompts.CleanName(name));

    [Fact]
    public void No_text_or_voice_code_can_leave_the_clip_folder()
    {
        // The text is trimmed, then the comma becomes 1 and the exclamation mark 4, with the voice
        // code joined straight on.
        Assert.Equal("Ouch1 sir4gus.mp3", VoiceScript.ClipFileName(" Ouch, sir! ", "gus"));
        // Dots become 2 and both kinds of slash become underscores, so neither argument can add a
        // folder step.
        Assert.Equal("22_22_x_y_22.mp3", VoiceScript.ClipFileName("../..\\x", "/y/.."));
    }

    [Fact]
    public void Every_prompt_has_two_recorded_lines_in_every_voice_and_temper()
    {
        // With a single line under a prompt, answers could not alternate.
        Assert.All(VoiceCast.RudeLines.Concat(VoiceCast.NormalLines), answers => Assert.True(answers.Count() >= 2, answers.Key));
        Assert.Equal(
            ["filler"], VoiceCast.NormalLines.Select(lines => lines.Key).Except(VoiceCast.RudeLines.Select(lines => lines.Key)));
        Assert.All(VoiceCast.Lines.AsParallel().Select(Measure).ToList(), clip =>
        {
            Assert.InRange(clip.Seconds, 0.4f, 6);
            Assert.InRange(clip.Loudness, 0.04f, 0.3f);
        });

        // Decoded apart from the shared clips, which would keep every line's samples for the rest of the run.
        static (string Name, float Seconds, float Loudness) Measure(VoiceLineEntry line)
        {
            var (samples, rate) = Mp3.Decode(Engine.Platform.Assets.PathOf($"voice/clips/{line.AudioClip.Name}.mp3"));
            return (line.AudioClip.Name, (float)samples.Length / rate, Loudness.Of(samples));
        }
    }
}
