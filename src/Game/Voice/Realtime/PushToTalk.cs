using GateDuty.Engine.Audio;
using GateDuty.Engine.Input;
using GateDuty.Game.Voice.Recording;

namespace GateDuty.Game.Voice.Realtime;

/// <summary>
/// Joins the microphone, the speech service and the speaker. The microphone is open only while the key is held.
/// </summary>
internal sealed class PushToTalk : Component
{
    internal required AIStreamingInOut Service;
    internal required VoiceRecorder Recorder;
    internal required AudioStreamHandler Speaker;
    internal Key Key = Key.V;

    protected override void Awake()
    {
        Service.Opened += () => _ = Service.SendWebSocketMessageSetup();
        Service.OnMessageReceivedAudioDelta += Speaker.OnAudioDeltaReceived;
        Recorder.TakeRecorded += Upload;
    }

    protected override void Update() => Recorder.Enabled = Service.IsOpen && Controls.IsDown(Key);

    private void Upload(AudioClip take) =>
        _ = Service.AppendAndCommitAudio(Convert.ToBase64String(WavUtility.ToPcm(take.Samples)));
}
