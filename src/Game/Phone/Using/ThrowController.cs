using GateDuty.Engine.Tweening;
using GateDuty.Game.Client.Hits;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Phone.Hud;

namespace GateDuty.Game.Phone.Using;

/// <summary>Swings the right hand, and throws what it holds along the aim.</summary>
internal sealed class ThrowController : Service<ThrowController>
{
    internal required Transform RightHand;

    /// <summary>Degrees that the hand turns about its own axes as it winds up.</summary>
    internal Vector3 ThrowAngleBlend;

    /// <summary>The local direction of the wind-up; the release is as far the other way.</summary>
    internal Vector3 ThrowMoveDirection;

    internal float ThrowMoveDistance;

    /// <summary>Added to the aim's direction, to give the throw some loft.</summary>
    internal Vector3 ThrowForceDirection;

    /// <summary>Metres a second.</summary>
    internal float ThrowForce = 10;

    internal float ThrowAnimationDuration = 0.25f;

    public event Action? OnThrow;

    public bool IsSwinging { get; private set; }

    public void ThrowRight()
    {
        if (IsSwinging)
            return;

        OnThrow?.Invoke();
        HandsGrabber.Instance.Drop(HandType.Left);
        HandsAnimator.Instance.PrepareForAnimation(HandType.Right);
        if (HandsGrabber.Instance.GrabbedGripRight?.Pickup is not { } pickup)
            return;

        IsSwinging = true;
        HandsAnimator.Instance.AnimateRightHandTransform = false;
        Swing().OnComplete(() => Launch(pickup)).OnEnd(EndSwing);
    }

    protected override void Start() => MobileInput.Instance.OnThrowPressed += ThrowRight;

    private Sequence Swing()
    {
        var (start, reach, half) = (RightHand.LocalPosition, ThrowMoveDirection * ThrowMoveDistance, ThrowAnimationDuration / 2);
        return Tween.Sequence()
            .Append(RightHand.TweenRotateBy(ThrowAngleBlend, half))
            .Join(RightHand.TweenLocalPosition(start + reach, half))
            .Append(RightHand.TweenRotateBy(-ThrowAngleBlend, half))
            .Join(RightHand.TweenLocalPosition(start - reach, half))
            .InFixedUpdate()
            .For(this);
    }

    private void Launch(Pickup pickup)
    {
        if (pickup.Exists() && pickup.IsGrabbedBy(HandType.Right))
        {
            pickup.Entity.Tag = HitRecieverBase.HitSource;
            pickup.Rigidbody.Velocity = (MobileInput.Instance.ScreenOrigin.Forward + ThrowForceDirection).Normalized * ThrowForce;
            HandsGrabber.Instance.Drop(HandType.Right);
        }
    }

    private void EndSwing()
    {
        IsSwinging = false;
        HandsAnimator.Instance.AnimateRightHandTransform = true;
    }
}
