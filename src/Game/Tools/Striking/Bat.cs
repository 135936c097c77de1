using GateDuty.Engine.Tweening;
using GateDuty.Game.Interaction.Punching;

namespace GateDuty.Game.Tools.Striking;

/// <summary>
/// The swing that takes the place of the right hand's punch. Metres, degrees and seconds, in the hand's parent's space.
/// </summary>
internal sealed class Bat : Component, IBat
{
    /// <summary>How far the swing bows out to the right, and leads in and out of that bow.</summary>
    private static readonly Vector3 Bow = Vector3.Right * 0.2f;
    private static readonly Vector3 Lead = Vector3.Forward * 0.1f;

    internal required float ForwardDistance;

    /// <summary>Of the wind-up.</summary>
    internal required float BackwardDistance;

    /// <summary>The swing ends this far to the left.</summary>
    internal float RightDistance = 0.1f;
    internal required float UpDistance;
    internal required float HitDuration;
    internal required float BackDuration;
    internal required float ReturnDuration;

    /// <summary>The share of <see cref="HitDuration"/>, 0..1, that turning to the start angle takes.</summary>
    internal required float SwingStartPercentage;
    internal required Vector3 SwingStartAngle;
    internal required Vector3 SwingEndAngle;

    /// <summary>The wind-up is over.</summary>
    public event Action? Swung;

    public Sequence AnimateBatHit(Transform hand)
    {
        var (start, startRotation) = (hand.LocalPosition, hand.LocalRotation);
        var end = start + new Vector3(-RightDistance, UpDistance, ForwardDistance);
        return Tween.Sequence()
            .Append(hand.TweenLocalPosition(start + Vector3.Back * BackwardDistance, BackDuration))
            .Append(hand.TweenLocalRotation(Quaternion.Euler(SwingStartAngle), HitDuration * SwingStartPercentage))
            .AppendCallback(() => Swung?.Invoke())
            .Append(hand.TweenLocalRotation(Quaternion.Euler(SwingEndAngle), HitDuration * (1 - SwingStartPercentage)))
            .Join(hand.TweenLocalPath([start, start + Bow + Lead, end + Bow - Lead, end], HitDuration))
            .Append(hand.TweenLocalRotation(startRotation, ReturnDuration).Eased(Ease.InQuad))
            .Join(hand.TweenLocalPosition(start, ReturnDuration).Eased(Ease.InQuad))
            .Eased(Ease.OutQuad)
            .InFixedUpdate()
            .For(hand);
    }
}
