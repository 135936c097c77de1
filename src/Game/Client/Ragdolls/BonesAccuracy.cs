/*
 * Swaps the follow accuracy of a held part's bones for the configured values, and puts it back to
 * 1 on release. RagdollLiftManager calls in as a hand takes or leaves a character. Both hands
 * share one slack part, so a second hand on a different part changes nothing.
 */
using GateDuty.Engine.Physics;
using GateDuty.Game.Interaction;

namespace GateDuty.Game.Client.Ragdolls;

/// <summary>Lets the one body part that the player holds give way, instead of following its animation.</summary>
internal sealed class BonesAccuracy : Component
{
    internal required ClientConfig ClientConfig;
    internal required BodyPart[] Bodyparts;

    /// <summary>How strictly a held part follows, where 1 is normal.</summary>
    internal required float TargetPositionAccuracy;

    /// <inheritdoc cref="TargetPositionAccuracy"/>
    internal required float TargetRotationAccuracy;

    private readonly Dictionary<HandType, BodyPart?> _grabbing = new() { [HandType.Left] = null, [HandType.Right] = null };

    public void GrabBodypartAccuracy(Rigidbody bone, HandType hand)
    {
        // A bone in no listed part gives null, which loosens nothing.
        var part = Array.Find(Bodyparts, listed => listed.Bones.Contains(bone));
        if (part == _grabbing[hand] || (HeldByOther(hand) is { } other && other != part))
            return;

        // The old part is reset first, so a bone listed in both ends up slack.
        SetAccuracy(_grabbing[hand], 1, 1);
        SetAccuracy(part, TargetPositionAccuracy, TargetRotationAccuracy);
        _grabbing[hand] = part;
    }

    public void UngrabBodypartAccuracy(HandType hand)
    {
        // While both hands hold one part, the first to let go leaves it slack and the second
        // restores it.
        if (_grabbing[hand] != HeldByOther(hand))
            SetAccuracy(_grabbing[hand], 1, 1);
        _grabbing[hand] = null;
    }

    private BodyPart? HeldByOther(HandType hand) => _grabbing[hand == HandType.Left ? HandType.Right : HandType.Left];

    private void SetAccuracy(BodyPart? part, float position, float rotation)
    {
        foreach (var bone in ClientConfig.Ragdoll.Bones.Where(bone => part?.Bones.Contains(bone.Body) == true))
            (bone.PositionAccuracy, bone.RotationAccuracy) = (position, rotation);
    }

    /// <summary>Bones that go slack together.</summary>
    internal sealed record BodyPart(Rigidbody[] Bones);
}
