using GateDuty.Game.Client.Queue;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Voice;

namespace GateDuty.Game.Client.Face;

/// <summary>On a prop: the client being served pulls a face and comments for as long as the player holds it.</summary>
internal sealed class ClientPickupEmotion : GrabListener
{
    internal required Pickup Pickup;
    internal required Emotion Emotion;

    private static ClientConfig? Client => QueueController.Existing?.ClientConfig;

    /// <summary>What the client is told when the player picks the prop up.</summary>
    internal string VoiceAction =>
        $"Player picked up {Name}. The expected emotion is {Emotion}. "
        + "The reaction does not have to correlate with this emotion.";

    protected override void Start()
    {
        base.Start();

        // This comment takes the place of the pickup's own.
        Pickup.TriggerPickupVoiceline = false;
    }

    protected override void OnEndGrab(GripBase grip, HandType hand)
    {
        if (grip.Pickup != Pickup || Client is not { } client)
            return;

        client.EmotionsController.ChangeEmotion(Emotion);
        VoiceLinePrompter.Existing?.InvokeCustomPlayerActionVoiceLine(VoiceAction);
    }

    protected override void OnEndUngrab(GripBase grip, HandType hand)
    {
        if (grip.Pickup == Pickup && !Pickup.CheckIsGrabbed())
            Client?.EmotionsController.ChangeEmotion(Emotion.None);
    }
}
