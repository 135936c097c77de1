using GateDuty.Engine.Physics;
using GateDuty.Game.Interaction;

namespace GateDuty.Game.Client.Ragdolls;

/// <summary>Lets the one body part that the player holds give way, instead of following its animation.</summary>
internal sealed class BonesAccuracy : Component
{
    internal required ClientConfig ClientConfig;

    /// <summary>Each part as the bones that go slack together.</summary>
    internal required Rigidbody[][] Bodyparts;

    /// <summary>How strictly a held part follows, where 1 is normal.</summary>
    internal required float TargetPositionAccuracy;

    /// <inheritdoc cref="TargetPositionAccuracy"/>
    internal required float TargetRotationAccuracy;

    private readonly Dictionary<HandType, Rigidbody[]?> _grabbing = new() { [HandType.Left] = null, [HandType.Right] = null };

    public void GrabBodypartAccuracy(Rigidbody bone, HandType hand)
    {
        var part = Array.Find(Bodyparts, bones => bones.Contains(bone));
        if (part == _grabbing[hand] || (HeldByOther(hand) is { } other && other != part))
            return;

        SetAccuracy(_grabbing[hand], 1, 1);
        SetAccuracy(part, TargetPositionAccuracy, TargetRotationAccuracy);
        _grabbing[hand] = part;
    }

    public void UngrabBodypartAccuracy(HandType hand)
    {
        if (_grabbing[hand] != HeldByOther(hand))
            SetAccuracy(_grabbing[hand], 1, 1);
        _grabbing[hand] = null;
    }

    private Rigidbody[]? HeldByOther(HandType hand) => _grabbing[hand == HandType.Left ? HandType.Right : HandType.Left];

    private void SetAccuracy(Rigidbody[]? part, float position, float rotation)
    {
        foreach (var bone in ClientConfig.Ragdoll.Bones.Where(bone => part?.Contains(bone.Body) == true))
            (bone.PositionAccuracy, bone.RotationAccuracy) = (position, rotation);
    }
}
