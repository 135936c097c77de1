using GateDuty.Engine.Tweening;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Common;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Punching;

namespace GateDuty.Game.Tools.Stabbing;

// The scripted stab of the left hand. Places and directions are in the space of the hand's parent.
internal sealed partial class VoodooDoll
{
    /// <summary>How much harder the needle pushes with each physics step.</summary>
    private const float ProgressStep = 5 * Time.FixedStep;

    private const float RestSeconds = 0.1f;

    /// <summary>The stab's ray runs from here along +Z. It must stay outside the doll.</summary>
    internal required Transform NeedleCollider;

    /// <summary>Offsets of the hand that line the needle up with a limb each; shuffled, and then used in turn.</summary>
    internal required Vector3[] HitStartPositions;

    internal required Vector3 HitDirection;
    internal required Curve HitMoveCurve;

    /// <summary>The least and the most metres of a stab.</summary>
    internal required Vector2 HitDistanceRange;

    /// <summary>Degrees that the hand first turns about its own X and Z.</summary>
    internal Vector3 HitAngle;

    /// <summary>The least and the most degrees that it turns about its own Y.</summary>
    internal Vector2 HitYAngleRange;

    /// <summary>Seconds of the way in and out together.</summary>
    internal float HitDuration;

    internal float HitRotateDuration;
    internal float StartPoseMoveDuration;

    /// <summary>Seconds for which the needle stays in.</summary>
    internal float HitDelay = 0.25f;

    private Sequence? _stab;
    private int _poseIndex;
    private bool _isHitting;
    private float _progress;

    protected override void OnInteract()
    {
        if (_stab is not null)
            return;

        VoodooGrip.Pickup.Rigidbody.IsKinematic = true;
        HandsAnimator.Instance.PrepareForAnimation(HandType.Left);
        LetHandsDrift(false);
        _progress = 0;
        var hand = PunchController.Instance.GetHand(isRightHand: false);
        _stab = Stab(hand).OnUpdate(Press).OnEnd(EndStab).InFixedUpdate().For(this);
    }

    private static void LetHandsDrift(bool isOn)
    {
        if (HandsAnimator.Existing is { } hands)
            hands.AnimateLeftHandTransform = hands.ApplyNoiseToLeftHandTransform = hands.ApplyNoiseToRightHandTransform = isOn;
    }

    private Sequence Stab(Transform hand)
    {
        var start = hand.LocalPosition + HitStartPositions[_poseIndex++ % HitStartPositions.Length];
        var rotation = hand.LocalRotation;
        return Tween.Sequence()
            .Append(hand.TweenRotateBy(HitAngle with { Y = HitYAngleRange.RandomBetween() }, HitRotateDuration))
            .Append(hand.TweenLocalPosition(start, StartPoseMoveDuration))
            .Append(hand.TweenLocalPosition(start + HitDistanceRange.RandomBetween() * HitDirection, HitDuration / 2)
                .Eased(HitMoveCurve))
            .AppendCallback(() => _isHitting = true)
            .AppendInterval(HitDelay)
            .Append(hand.TweenLocalPosition(start, HitDuration / 2).Eased(Ease.InCubic))
            .AppendInterval(RestSeconds)
            .AppendCallback(() => _isHitting = false)
            .Append(hand.TweenLocalRotation(rotation, HitRotateDuration));
    }

    private void Press()
    {
        if (!_isHitting)
            return;

        _progress = MathF.Min(1, _progress + ProgressStep);
        Penetrate(BoneColliders, _progress, NeedleCollider.Position, NeedleCollider.Forward, withBruises: true);
    }

    private void EndStab()
    {
        (_stab, _isHitting) = (null, false);
        HandsAnimator.Existing?.PrepareForIdle(HandType.Left);
        VoodooGrip.Pickup.Rigidbody.IsKinematic = false;
        LetHandsDrift(true);
    }
}
