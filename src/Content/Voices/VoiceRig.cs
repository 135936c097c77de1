/*
 * Assembles the entity that speaks: the live speech chain, the lip sync that listens to it, the
 * moving parts of the face and body, and the player of recorded lines. The order of building
 * follows what each part needs: the speaker comes first because the analyser and the animator are
 * given it, then the body, then the player that drives them. Two links run backwards and are set
 * once both ends exist.
 */
using GateDuty.Content.Hall;
using GateDuty.Content.People.Faces;
using GateDuty.Engine.Audio;
using GateDuty.Engine.Audio.Speech;
using GateDuty.Game.Voice;
using GateDuty.Game.Voice.Lines;
using GateDuty.Game.Voice.Playback;
using GateDuty.Game.Voice.Realtime;
using GateDuty.Game.Voice.Recording;
using GateDuty.Game.Voice.Talking;

namespace GateDuty.Content.Voices;

/// <summary>The one voice of the checkpoint, which moves into each client in turn.</summary>
internal static class VoiceRig
{
    public static readonly Template Template = new("Voice rig", Build);

    private static void Build(Entity rig)
    {
        var speaker = AddRealtimeSpeech(rig);
        // One analyser serves both the face's blend shapes and the player below, so they work from
        // the same reading of the sound.
        var analyser = rig.Add(new LipSync { Feed = speaker });
        var body = new TalkingBody(
            rig.Add(new AIAnimatorController { AudioStreamHandler = speaker }),
            rig.Add(new EmotionForAI
            {
                EmotionBlendShapesList =
                    [Mood(FaceShape.Smile, 1), Mood(FaceShape.Sad, 0), Mood(FaceShape.Angry, -1), Mood(FaceShape.Rage, -1)],
            }),
            rig.Add(new MouthAnimator
            {
                // Starting at the clench leaves a silent jaw exactly at rest.
                MinAngle = 3.01f,
                MaxAngle = 13,
                VisemsToOpenMouth = [(int)FaceShape.MouthAh, (int)FaceShape.MouthOh, (int)FaceShape.MouthEh],
                VisemToConsiderMax = 90,
            }),
            rig.Add(new LipSyncBlendShape { Analyser = analyser }),
            rig.Add(new FollowPosotion { StartPos = HallLayout.WorkingPoint.Position }));

        var player = rig.Add(new AISenderReciever
        {
            VoiceLineDatabase = new VoiceLineDatabase(VoiceCast.Lines),
            VoiceCodeAndFillers = VoiceCast.Voices,
            MaleMouthOccupiedSound = VoiceCast.MaleMumbles,
            FemaleMouthOccupiedSound = VoiceCast.FemaleMumbles,
            Body = body,
            LipSync = analyser,
        });
        // The player needs the body when it is made and the gestures need the player, so this half
        // of the circle has to wait until now. The prompter needs both and comes last.
        body.Gestures.AiSenderReciever = player;
        player.VoiceLinePrompter = rig.Add(new VoiceLinePrompter { AiSenderReciever = player, Body = body, IsAirport = true });
    }

    /// <summary>
    /// The blend shape is passed by the number of its FaceShape, so the enum's values must match
    /// the order of the shapes on the face.
    /// </summary>
    private static EmotionForAI.EmotionBlendShapes Mood(FaceShape shape, int happiness) =>
        new((int)shape, shape.ToString(), happiness);

    /// <summary>
    /// Returns the speaker, which is the only part of this chain that the rest of the rig is wired
    /// to.
    /// </summary>
    private static AudioStreamHandler AddRealtimeSpeech(Entity rig)
    {
        var source = rig.Add(new AudioSource { Output = Mixer.Current.Effects });
        var speaker = rig.Add(new AudioStreamHandler { AudioSource = source });
        // The recorder works at the speaker's sample rate, so speech goes in and comes out at one
        // rate, and it starts disabled. The settings are looked up in the current world, which
        // must therefore exist before the rig is built.
        rig.Add(new PushToTalk
        {
            Service = rig.Add(new AIStreamingInOut { Settings = World.Current.Find<RealtimeSettings>() }),
            Recorder = rig.Add(new VoiceRecorder { SampleRate = AudioStreamHandler.SampleRate, Enabled = false }),
            Speaker = speaker,
        });
        return speaker;
    }
}
