using GateDuty.Content.People.Faces;
using GateDuty.Engine.Audio;
using GateDuty.Engine.Audio.Speech;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Client.States;
using GateDuty.Game.Voice;
using GateDuty.Game.Voice.Playback;
using GateDuty.Game.Voice.Talking;
using GateDuty.Playtests.Harness;

namespace GateDuty.Playtests;

public sealed class VoicePlaytest
{
    [Fact]
    public void A_client_greets_on_the_way_to_the_desk_with_sound_and_mouth_together()
    {
        using var game = Playtest.Start(seed: 4);
        var voice = game.Find<AISenderReciever>();
        game.WaitUntil(() => voice.IsSpeaking);
        var client = QueueController.Instance.ClientConfig!;
        var greeting = voice.LastLine!;
        Assert.Equal("Get intro voiceline airport", greeting.Prompt);
        Assert.True(client.StateMachine.IsState(ClientStates.Walk));

        var heard = new List<float>();
        Mixer.Current.Tap += block => heard.Add(Loudness.Of(block));
        var (shapes, widestJaw) = (new HashSet<FaceShape>(), 0f);
        game.WaitUntil(() =>
        {
            shapes.UnionWith(MouthShapesOf(client));
            widestJaw = MathF.Max(widestJaw, client.MouthCopy.RotationOffset.X);
            return !voice.IsSpeaking;
        });

        Assert.InRange(Correlation(heard, LoudnessByFrame(greeting.AudioClip)), 0.6f, 1);
        Assert.InRange(shapes.Count, 3, 8);
        Assert.InRange(widestJaw, 4, 10.1f);

        game.Wait(0.7f);
        Assert.Empty(MouthShapesOf(client));
        Assert.Equal(0, client.MouthCopy.RotationOffset.X, 0.1f);
        Assert.False(game.Find<AIAnimatorController>().IsTalking);
    }

    [Fact]
    public void A_slap_interrupts_small_talk_but_small_talk_does_not_interrupt_the_answer()
    {
        using var game = Playtest.Start(seed: 4);
        var (client, voice) = AwaitSilentClient(game);

        VoiceLinePrompter.Instance.InvokeCustomPlayerActionVoiceLine("Overweight");
        game.WaitUntil(() => voice.IsSpeaking, seconds: 1);
        game.Player.AimAt(() => client.MouthTransform.Position);
        game.Player.Punch();
        game.WaitUntil(() => voice.LastLine!.Prompt == "Slapped", seconds: 1);
        game.WaitUntil(() => client.MouthCopy.RotationOffset.X > 5, seconds: 2);
        game.Screenshot("answering-a-slap");

        VoiceLinePrompter.Instance.InvokeCustomPlayerActionVoiceLine("Egg break");
        game.Step(3);
        Assert.Equal("Slapped", voice.LastLine!.Prompt);
    }

    private static (ClientConfig Client, AISenderReciever Voice) AwaitSilentClient(Playtest game)
    {
        var voice = game.Find<AISenderReciever>();
        game.WaitUntil(() => QueueController.Instance.ClientConfig?.StateMachine.IsState(ClientStates.Idle) == true && !voice.IsSpeaking);
        return (QueueController.Instance.ClientConfig!, voice);
    }

    private static IEnumerable<FaceShape> MouthShapesOf(ClientConfig client) => Enumerable.Range((int)FaceShape.MouthOh, 8)
        .Where(shape => client.EmotionsController.Head.GetBlendShapeWeight(shape) > 20)
        .Select(shape => (FaceShape)shape);

    private static List<float> LoudnessByFrame(AudioClip clip) =>
        [.. Enumerable.Range(0, (int)(clip.Seconds * 60)).Select(frame => Loudness.Of(clip.Samples.AsSpan(frame * clip.SampleRate / 60, clip.SampleRate / 60)))];

    private static float Correlation(List<float> first, List<float> second)
    {
        var (firstMean, secondMean) = (first.Average(), second.Average());
        var pairs = first.Zip(second, (a, b) => new Vector2(a - firstMean, b - secondMean)).ToList();
        return pairs.Sum(pair => pair.X * pair.Y) / MathF.Sqrt(pairs.Sum(pair => pair.X * pair.X) * pairs.Sum(pair => pair.Y * pair.Y));
    }
}
