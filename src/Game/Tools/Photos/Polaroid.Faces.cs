/*
 * Update calls UpdateFace each frame to compare whether the camera, held in the right hand, points
 * at the queue's current client with what it found last time. Only a change acts: a random face
 * when the aim arrives, and Emotion.None when it leaves.
 */
using GateDuty.Engine.Rendering;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Game.Tools.Photos;

// The face that the client pulls for the camera.
internal sealed partial class Polaroid
{
    private static readonly Emotion[] Faces =
        [Emotion.Smile, Emotion.Happy, Emotion.Exstase, Emotion.ForceEyeClose, Emotion.Cry, Emotion.Sad, Emotion.None];

    internal float EmotionDuration = 10;

    /// <summary>The cosine above which it counts as pointed at the client's eyes.</summary>
    internal float EmotionDotGreater = 0.5f;

    private bool _isLookingAtClient;

    private void UpdateFace()
    {
        var client = QueueController.Existing?.ClientConfig;
        var isLooking =
            client is not null && Pickup.IsGrabbedBy(HandType.Right) && IsPointedAt(client.AttentionController.EyePoint);
        if (isLooking == _isLookingAtClient)
            return;

        _isLookingAtClient = isLooking;
        // A client is certain here, as isLooking is false without one; in the other branch they
        // may have gone.
        if (isLooking)
            client!.EmotionsController.ChangeEmotion(Rng.Pick(Faces), EmotionDuration);
        else
            client?.EmotionsController.ChangeEmotion(Emotion.None);
    }

    /// <summary>
    /// Both vectors have length 1, so the dot product is the cosine of the angle between them: 0.5
    /// means within 60 degrees of the lens axis.
    /// </summary>
    private bool IsPointedAt(Transform eyes) =>
        Vector3.Dot(Camera.Transform.Forward, (eyes.Position - Camera.Transform.Position).Normalized) > EmotionDotGreater;
}
