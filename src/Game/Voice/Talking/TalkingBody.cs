/*
 * Points the gesture, emotion, jaw, lip and position components at one client's animator, ragdoll,
 * head and mouth, so that one shared rig animates whichever client was last given to Become,
 * overwriting the targets set before.
 */
using GateDuty.Engine.Audio.Speech;
using GateDuty.Game.Client;

namespace GateDuty.Game.Voice.Talking;

/// <summary>The parts of the voice rig that move whoever is speaking.</summary>
internal sealed record TalkingBody(
    AIAnimatorController Gestures, EmotionForAI Emotion, MouthAnimator Jaw, LipSyncBlendShape Lips, FollowPosotion Follower)
{
    public void Become(ClientConfig client)
    {
        Gestures.Animator = Emotion.Animator = client.Animator;
        Gestures.Ragdoll = client.Ragdoll;
        Emotion.MeshRenderer = Jaw.MeshRenderer = client.EmotionsController.Head;
        Lips.Head = client.EmotionsController.Head;
        Jaw.Jaw = client.MouthCopy;
        Follower.Target = client.MouthTransform;
    }
}
