/*
 * Checks what clients say, when one line may cut off another, and how mouth, gestures and sound go
 * together. Most tests call AwaitSilentClient first, so that the greeting is over, then cause an
 * event through the player, the shift or VoiceLinePrompter and watch the LastLine, IsSpeaking and
 * audio sources of the one AISenderReciever. That voice serves client after client, so tests keep
 * hold of the client they began with. The last two tests swap in recordings whose decoding they
 * control, to see how a line behaves while its samples are missing.
 */
using GateDuty.Content.Items;
using GateDuty.Content.Items.Instruments;
using GateDuty.Content.Modelling;
using GateDuty.Content.People.Faces;
using GateDuty.Content.Voices;
using GateDuty.Engine.Animation;
using GateDuty.Engine.Audio;
using GateDuty.Engine.Audio.Speech;
using GateDuty.Game.Checkpoint.Arrests;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Client.States;
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Sockets;
using GateDuty.Game.Phone.Hud;
using GateDuty.Game.Voice;
using GateDuty.Game.Voice.Lines;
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
        // Still walking when the line has begun, so the greeting doesn't wait for the desk.
        Assert.True(client.StateMachine.IsState(ClientStates.Walk));

        // The rest of the hall is turned down, to hear the voice alone.
        voice.LipSync.Source!.Output = null;
        // The voice no longer has an output group, so silencing Main leaves it audible to the tap
        // below.
        Mixer.Current.Main.Volume = 0;
        var heard = new List<float>();
        // One loudness value per block. The comparison below pairs block n with frame n of the
        // clip, so it relies on a block lasting about a sixtieth of a second.
        Mixer.Current.Tap += block => heard.Add(Loudness.Of(block));
        var (shapes, widestJaw) = (new HashSet<FaceShape>(), 0f);
        // The condition also does the measuring: at each check it gathers the shapes on show and
        // the widest jaw, and it ends the wait when the voice falls silent.
        game.WaitUntil(() =>
        {
            shapes.UnionWith(MouthShapesOf(client));
            widestJaw = MathF.Max(widestJaw, client.MouthCopy.RotationOffset.X);
            return !voice.IsSpeaking;
        });

        // Compares how loudness rises and falls, not its level, so the volume of playback doesn't
        // matter. A late or wrong clip would bring the value down.
        Assert.InRange(Correlation(heard, LoudnessByFrame(greeting.AudioClip)), 0.6f, 1);
        // Eight is as many as MouthShapesOf can tell apart. Fewer than three would mean that the
        // mouth hardly moves.
        Assert.InRange(shapes.Count, 3, 8);
        Assert.InRange(widestJaw, 4, 10.1f);

        game.Wait(0.7f);
        Assert.Empty(MouthShapesOf(client));
        Assert.Equal(0, client.MouthCopy.RotationOffset.X, 0.1f);
        Assert.False(game.Find<AIAnimatorController>().IsTalking);
    }

    [Fact]
    public void The_jaw_can_follow_the_loudness_alone()
    {
        using var game = Playtest.Start(seed: 4);
        // The settings that follow switch the bobble on and empty the list of visemes that open
        // the mouth, so only loudness is left to move the jaw. The minimum angle of 0 lets it
        // close fully, which the exact comparison at the end needs.
        var (jaw, voice) = (game.Find<MouthAnimator>(), game.Find<AISenderReciever>());
        (jaw.DoMouthBobble, jaw.MinAngle, jaw.VisemsToOpenMouth) = (true, 0, []);

        game.WaitUntil(() => voice.IsSpeaking);
        game.WaitUntil(() => jaw.Jaw!.RotationOffset.X > 5, seconds: 2);
        game.WaitUntil(() => !voice.IsSpeaking);
        game.WaitUntil(() => jaw.Jaw!.RotationOffset.X == 0, seconds: 1.5f);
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
        // The small talk is still running, so the slap has to replace it at once rather than wait
        // for its end.
        game.WaitUntil(() => voice.LastLine!.Prompt == "Slapped", seconds: 1);
        game.WaitUntil(() => client.MouthCopy.RotationOffset.X > 5, seconds: 2);
        game.Screenshot("answering-a-slap");

        VoiceLinePrompter.Instance.InvokeCustomPlayerActionVoiceLine("Egg break");
        game.Step(3);
        // Three steps would be enough for the egg remark to take over, but it ranks below the
        // answer to a slap and is dropped.
        Assert.Equal("Slapped", voice.LastLine!.Prompt);
    }

    [Fact]
    public void A_client_answers_a_taken_garment_and_a_pass_and_is_not_heard_of_again()
    {
        using var game = Playtest.Start(day: 2, seed: 3);
        var (client, voice) = AwaitSilentClient(game);

        game.Player.AimAt(() => client.ChestRigidbody.Position);
        game.Player.PressWhenOffered(MobileInput.Instance.GrabButton, Key.E);
        AssertSaysInFull(game, client, "player took off an item of your clothing");
        // Puts the garment down away from the client, which frees the hand for the ticket.
        game.Player.AimAt(new Vector3(-0.45f, 0.85f, 0.55f));
        game.Player.Drop();

        game.Shift.PrintAndGiveTicket();
        AssertSaysInFull(game, client, "Approved");

        game.WaitUntil(() => voice.LastLine!.Prompt.StartsWith("Get intro"));
        // Waits until the prompter has turned to someone else. Before that, the first client could
        // still rightly speak.
        game.WaitUntil(() => !voice.IsSpeaking && VoiceLinePrompter.Instance.Client != client);
        // Forces the client who has left into a state that would normally bring the line "Denied".
        // As the voice now belongs to the next client, no such line may come.
        client.StateMachine.ChangeState(ClientStates.Reject);
        Assert.NotEqual("Denied", voice.LastLine!.Prompt);
    }

    [Fact]
    public void A_client_answers_the_reject_stamp()
    {
        using var game = Playtest.Start(day: 2, seed: 3);
        var (client, _) = AwaitSilentClient(game);
        TakeFromDesk(game, Stamps.Reject);

        // Five centimetres above the eyes, so that the stamp meets the forehead.
        game.Player.AimAt(() => client.AttentionController.EyePoint.Position + Vector3.Up * 0.05f);
        game.Player.Use();

        AssertSaysInFull(game, client, "Denied");
    }

    [Fact]
    public void A_grip_with_a_line_of_its_own_is_remarked_on_only_now_and_then()
    {
        using var game = Playtest.Start(day: 2, seed: 3);
        var (_, voice) = AwaitSilentClient(game);
        var indicator = AddThinkingIndicator(voice);
        var grip = TakeFromDesk(game, Stamps.Reject).GetInChildren<GripBase>()!;
        var remark = grip.Entity.Add(new GrabAIEvent { Pickup = grip });
        // Both conditions are needed: a line in progress or a cooldown not yet over would swallow
        // the first remark.
        game.WaitUntil(() => !voice.IsSpeaking && Time.Game > remark.PlayCooldown);

        // The test raises the end of a grab itself instead of dropping the stamp, so it can do so
        // twice with the same grip.
        grip.OnEndGrab();
        game.Step();
        // One step is enough to choose the line and show the indicator. Within three more the
        // indicator must be hidden again.
        Assert.Equal(("Grabbed", "Thinking"), (voice.LastLine!.Prompt, indicator.CurrentState()));
        game.Step(3);
        Assert.Equal("Hidden", indicator.CurrentState());

        game.WaitUntil(() => !voice.IsSpeaking);
        grip.OnEndGrab();
        game.Step(3);
        // The second release falls within the cooldown started by the first, so the client stays
        // silent.
        Assert.False(voice.IsSpeaking);
    }

    [Fact]
    public void The_arrested_client_has_the_last_word_before_the_next_one_greets()
    {
        using var game = Playtest.Start(day: 2, seed: 3);
        var (client, voice) = AwaitSilentClient(game);

        game.Shift.Arrest();

        AssertSaysInFull(game, client, "Arrested");
        // The next client's greeting may start only after the line above has played to its end,
        // which AssertSaysInFull has already checked.
        game.WaitUntil(() => voice.LastLine!.Prompt.StartsWith("Get intro"));
        Assert.NotSame(client, VoiceLinePrompter.Instance.Client);
    }

    [Fact]
    public void A_full_mouth_only_mumbles_and_the_gestures_stop_with_it()
    {
        using var game = Playtest.Start(day: 2, seed: 3);
        var (client, voice) = AwaitSilentClient(game);
        var gestures = game.Find<AIAnimatorController>();
        // Made here because the test needs only a pickup that fits the mouth socket. Giving it
        // that socket category is what lets AttachTo put it there.
        Template<Pickup> lollipop = new Item("Lollipop", 0.1f, Shape.Sphere(0.03f)) { Wear = new Wear(SocketCategory.Mouth) };
        game.Player.Grab(lollipop.Create(Pose.At(0, 0.9f, 0.5f)));
        game.WaitUntil(() => !gestures.IsTalking);
        // Taken before the lollipop goes in, to show later that mumbling is played without being
        // recorded as a new line.
        var lastLine = voice.LastLine;

        game.Player.AttachTo(client.MouthSocket);

        game.WaitUntil(() => voice.IsSpeaking && gestures.IsTalking, seconds: 1);
        Assert.Same(lastLine, voice.LastLine);
        // The gestures must end with the short mumble and not run on as they would for a full
        // line.
        game.WaitUntil(() => !gestures.IsTalking, seconds: 3);
    }

    [Fact]
    public void The_development_aids_repeat_the_slap_find_a_filler_and_swap_the_head()
    {
        using var game = Playtest.Start(day: 2, seed: 3);
        var (client, voice) = AwaitSilentClient(game);
        var (prompter, slaps) = (VoiceLinePrompter.Instance, 0);
        voice.OnSlap += () => slaps++;

        prompter.Invoke100VoiceLines();
        // Long enough for the repeated slap to come exactly twice.
        game.Wait(4.1f);
        Assert.Equal((2, "Slapped"), (slaps, voice.LastLine!.Prompt));
        // Single demands exactly one voice with the current code, and the filler must come from
        // that voice's own set.
        Assert.Contains(voice.GetRandomFillerClip(), VoiceCast.Voices.Single(one => one.VoiceCode == voice.CurrentVoice).Fillers);

        // Borrows the policeman's head mesh. The check afterwards is by reference, so the client
        // must wear this very mesh and not a similar one.
        prompter.Head = ArrestSystem.Instance.PoliceMan.EmotionsController.Head.Mesh;
        prompter.FuckItEveryOneGetsTheSameHead();
        Assert.Same(prompter.Head, client.EmotionsController.Head.Mesh);
    }

    [Fact]
    public void A_line_waits_for_its_samples_off_the_game_thread_and_counts_as_playing_meanwhile()
    {
        using var game = Playtest.Start(day: 2, seed: 3);
        var (_, voice) = AwaitSilentClient(game);
        // Holds the decoding back until Finish is called, so the test can look at the time in
        // between.
        var recordings = new SlowRecordings();
        var (smallTalk, slap) = (recordings.Clip("small talk"), recordings.Clip("slap"));
        UseOnlyLines(voice, ("Overweight", smallTalk), ("Hair cut", recordings.Clip("haircut")), ("Slapped", slap));
        GiveDecodingTime(voice);
        var prompter = VoiceLinePrompter.Instance;

        prompter.InvokeCustomPlayerActionVoiceLine("Overweight");
        game.Step(3);
        // The line counts as spoken though no source is playing yet. Without that, other small
        // talk could slip in while the samples are being decoded.
        Assert.True(voice.IsSpeaking);
        Assert.Empty(PlayingClips(voice));
        // The test steps the game on its own thread, so decoding on this thread would hold up the
        // frames.
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, recordings.DecodingThreads);

        // The same rank as the line that is waiting, so it must not take its place, even though
        // nothing can be heard yet.
        prompter.InvokeCustomPlayerActionVoiceLine("Hair cut");
        game.Step(3);
        Assert.Same(smallTalk, voice.LastLine!.AudioClip);

        // A slap outranks small talk and replaces the waiting line just as it would one being
        // played.
        prompter.InvokeCustomPlayerActionVoiceLine("Slapped");
        game.Step(3);
        Assert.Same(slap, voice.LastLine!.AudioClip);

        recordings.Finish();
        // Decoding runs on other threads in real time, so waiting in game time could run out
        // before it is done.
        game.WaitInRealTimeUntil(() => PlayingClips(voice).Any(), seconds: 2);
        game.Step(3);
        // Only the slap may sound. The small talk it replaced must not start late once its samples
        // arrive.
        Assert.Equal([slap], PlayingClips(voice));
    }

    [Fact]
    public void A_line_that_cannot_be_decoded_leaves_the_voice_free_for_the_next()
    {
        using var game = Playtest.Start(day: 2, seed: 3);
        var (_, voice) = AwaitSilentClient(game);
        var recordings = new SlowRecordings();
        var answer = recordings.Clip("answer");
        UseOnlyLines(voice, ("Overweight", recordings.Clip("broken", fails: true)), ("Hair cut", answer));
        GiveDecodingTime(voice);

        VoiceLinePrompter.Instance.InvokeCustomPlayerActionVoiceLine("Overweight");
        game.Step(3);
        Assert.True(voice.IsSpeaking);
        recordings.Finish();
        // A failed decoding must end the speaking state. If it stayed on, the small talk below
        // would be turned away.
        game.WaitInRealTimeUntil(() => !voice.IsSpeaking, seconds: 2);
        Assert.Contains(game.Logged, entry => entry.Message.Contains("Couldn't decode voiceline broken"));

        VoiceLinePrompter.Instance.InvokeCustomPlayerActionVoiceLine("Hair cut");
        game.WaitInRealTimeUntil(() => PlayingClips(voice).Contains(answer), seconds: 2);
    }

    /// <summary>Long enough that no line stops to wait for a decoding that the test is still holding.</summary>
    private static void GiveDecodingTime(AISenderReciever voice)
    {
        // A voice can have several of these players, so each one gets the longer limit. The test
        // with the slap takes nine steps before Finish, well under 30.
        foreach (var child in voice.Entity.GetAllInChildren<AudioSourceChild>())
            child.FramesToDecode = 30;
    }

    /// <summary>
    /// Gives each entry the client's present voice and temper, so that a lookup for this client
    /// finds it. The new database is initialised only after it has been put in place.
    /// </summary>
    private static void UseOnlyLines(AISenderReciever voice, params (string Prompt, AudioClip Clip)[] lines)
    {
        voice.VoiceLineDatabase = new VoiceLineDatabase(
            [.. lines.Select(line => new VoiceLineEntry(voice.CurrentVoice, line.Prompt, line.Clip, voice.IsCharacterAsshole))]);
        voice.VoiceLineDatabase.Initialize();
    }

    /// <summary>
    /// Looks through the players below the voice, not just the lip-sync source, so a second line
    /// sounding at the same time would be found.
    /// </summary>
    private static List<AudioClip> PlayingClips(AISenderReciever voice) =>
        [.. voice.Entity.GetAllInChildren<AudioSourceChild>().Select(child => child.AudioSource)
            .Where(source => source.IsPlaying).Select(source => source.Clip!)];

    /// <summary>
    /// The item is created above the desk and gets half a second to come to rest before the player
    /// reaches for it.
    /// </summary>
    private static Pickup TakeFromDesk(Playtest game, Template<Pickup> template)
    {
        var item = template.Create(Pose.At(-0.25f, 1.1f, 0.4f));
        game.Wait(0.5f);
        game.Player.Grab(item);
        return item;
    }

    /// <summary>
    /// Builds the smallest animator that the indicator can drive: "Start" leads from Hidden to
    /// Thinking and "Kill" leads back, both without a blend. The states are empty, as only their
    /// names are checked.
    /// </summary>
    private static Animator AddThinkingIndicator(AISenderReciever voice)
    {
        var layer = new AnimatorLayer("Base");
        var (hidden, thinking) = (layer.Empty("Hidden"), layer.Empty("Thinking"));
        hidden.To(thinking, 0, animator => animator.IsTriggered("Start"));
        thinking.To(hidden, 0, animator => animator.IsTriggered("Kill"));
        var indicator = new Entity("Indicator").Add(new Animator(new AnimatorController(layer)));
        indicator.Entity.Add(new VisualsthinkingPlaceholder { Animator = indicator, AiSenderReciever = voice });
        return indicator;
    }

    /// <summary>
    /// Waits for the line to start, keeps its source, and compares the playhead with the clip's
    /// length at the end. A three-second clip cut off after two seconds would be a whole second
    /// short, far beyond the 0.05 allowed.
    /// </summary>
    private static void AssertSaysInFull(Playtest game, ClientConfig client, string prompt)
    {
        var voice = game.Find<AISenderReciever>();
        game.WaitUntil(() => voice.LastLine!.Prompt == prompt && voice.LipSync.Source!.IsPlaying, seconds: 12, prompt);
        var (line, source) = (voice.LastLine!, voice.LipSync.Source!);
        // A source more than 30 cm from this client's mouth also ends the wait, since the same
        // voice goes on to speak for the next client.
        game.WaitUntil(() => !source.IsPlaying
            || Vector3.Distance(source.Transform.Position, client.MouthTransform.Position) > 0.3f);
        Assert.Equal(line.AudioClip.Seconds, source.Playhead, 0.05f);
    }

    /// <summary>
    /// Returns when the client has come and the greeting is over. Callers rely on this: LastLine is
    /// then set, and the next line doesn't have to compete with the greeting.
    /// </summary>
    private static (ClientConfig Client, AISenderReciever Voice) AwaitSilentClient(Playtest game)
    {
        var voice = game.Find<AISenderReciever>();
        var client = game.Shift.WaitForClient();
        game.WaitUntil(() => !voice.IsSpeaking);
        return (client, voice);
    }

    /// <summary>
    /// Checks eight shapes in a row from MouthOh on, so it depends on their order in the enum. A
    /// weight must be above 20 to count, which leaves out shapes that are fading.
    /// </summary>
    private static IEnumerable<FaceShape> MouthShapesOf(ClientConfig client) => Enumerable.Range((int)FaceShape.MouthOh, 8)
        .Where(shape => client.EmotionsController.Head.GetBlendShapeWeight(shape) > 20)
        .Select(shape => (FaceShape)shape);

    /// <summary>
    /// Cuts the clip into sixtieths of a second. At 48,000 samples a second a frame has 800 samples
    /// and frame 2 starts at sample 1600. A part frame at the end is dropped, so 2.51 seconds give
    /// 150 frames.
    /// </summary>
    private static List<float> LoudnessByFrame(AudioClip clip) =>
        [.. Enumerable.Range(0, (int)(clip.Seconds * 60))
            .Select(frame => Loudness.Of(clip.Samples.AsSpan(frame * clip.SampleRate / 60, clip.SampleRate / 60)))];

    /// <summary>
    /// Pearson correlation: 1 when both lists rise and fall in proportion, as 1, 2, 3 and 2, 4, 6
    /// do (4 divided by the root of 2 * 8). Zip stops at the shorter list, while the means cover
    /// each list in full. An empty list throws in Average, and one without any variation gives NaN,
    /// which fails the range check.
    /// </summary>
    private static float Correlation(List<float> first, List<float> second)
    {
        var (firstMean, secondMean) = (first.Average(), second.Average());
        var pairs = first.Zip(second, (a, b) => new Vector2(a - firstMean, b - secondMean)).ToList();
        return pairs.Sum(pair => pair.X * pair.Y)
            / MathF.Sqrt(pairs.Sum(pair => pair.X * pair.X) * pairs.Sum(pair => pair.Y * pair.Y));
    }
}
