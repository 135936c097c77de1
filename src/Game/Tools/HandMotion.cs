using GateDuty.Engine.Tweening;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Punching;

namespace GateDuty.Game.Tools;

/// <summary>A tool's loan of the right hand for the length of one sequence.</summary>
internal sealed class HandMotion
{
    private Sequence? _useSequence;

    /// <summary>It is moved in its parent's space.</summary>
    public static Transform Hand => PunchController.Instance.GetHand(isRightHand: true);

    public bool IsActive => _useSequence is { IsActive: true };

    /// <summary>Takes the hand from its animator, until the returned sequence ends or is stopped.</summary>
    public Sequence Begin()
    {
        HandsAnimator.Instance.AnimateRightHandTransform = false;
        return _useSequence = Tween.Sequence().For(Hand).OnEnd(GiveBack);
    }

    public void Stop() => _useSequence?.Kill();

    private static void GiveBack()
    {
        HandsAnimator.Existing?.AnimateRightHandTransform = true;
        HandsAnimator.Existing?.PrepareForIdle(HandType.Right);
    }
}
