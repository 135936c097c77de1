using GateDuty.Engine.Physics;
using GateDuty.Engine.Tweening;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Phone.Hud;

namespace GateDuty.Game.Tools.Grooming;

/// <summary>A tool whose use reaches out to the aimed spot, works it in circles and comes back.</summary>
internal abstract class RubbingTool : Interactable
{
    internal required Pickup Pickup;

    /// <summary>The point of the tool that is brought to the aimed spot.</summary>
    internal required Transform Tip;

    /// <summary>What the aim can land on.</summary>
    internal required LayerMask Layers;

    /// <summary>The reach in metres at either end of <see cref="ZPositionRange"/>, which is the camera's world Z.</summary>
    internal required Vector2 HandDistanceRange;
    internal required Vector2 ZPositionRange;

    /// <summary>Added to the reach when the aim meets nothing.</summary>
    internal Vector3 Offset;

    /// <summary>The hand's Euler angles at work.</summary>
    internal Vector3 SpongeAngle;
    internal float MoveDuration;
    internal float RotateDuration;
    internal float CircleRadius;

    /// <summary>Degrees of one loop, which takes <see cref="InspectionDuration"/> seconds.</summary>
    internal float InspectionAngle;
    internal float InspectionDuration;
    internal int Loops = 1;

    private readonly HandMotion _motion = new();

    public bool IsActive => _motion.IsActive;

    protected virtual Func<float, float> Easing => Ease.OutQuad;

    protected override void Awake() => Pickup.MainGrip?.OnUngrab += OnUngrab;

    protected override void OnDestroy() => Pickup.MainGrip?.OnUngrab -= OnUngrab;

    protected override void OnInteract()
    {
        if (IsActive)
            return;

        // A throw or a punch leaves it marked as a weapon.
        Pickup.Rigidbody.Entity.Tag = Entity.Untagged;
        HandsAnimator.Instance.PrepareForAnimation(HandType.Right);

        var hand = HandMotion.Hand;
        var (start, turn) = (hand.LocalPose, Quaternion.Euler(SpongeAngle));
        var end = EndPoint(hand, turn);
        var circling = Tween.Value(0, InspectionAngle, InspectionDuration, angle =>
            hand.LocalPosition = end + CircleOffset(angle));
        _motion.Begin()
            .Append(hand.TweenLocalPosition(end, MoveDuration).Eased(Easing))
            .Join(hand.TweenLocalRotation(turn, RotateDuration).Eased(Easing))
            .AppendCallback(() => SetCircling(true))
            .Append(circling.Eased(Easing).Looped(Loops))
            .AppendCallback(() => SetCircling(false))
            .Append(hand.TweenLocalPosition(start.Position, MoveDuration).Eased(Easing))
            .Join(hand.TweenLocalRotation(start.Rotation, RotateDuration).Eased(Easing));
    }

    protected abstract Vector3 CircleOffset(float degrees);

    protected virtual void SetCircling(bool isCircling)
    {
    }

    protected virtual void OnUngrab() => _motion.Stop();

    private Vector3 EndPoint(Transform hand, Quaternion turn)
    {
        var eye = MobileInput.Instance.ScreenOrigin;
        var share = Maths.InverseLerp(ZPositionRange.X, ZPositionRange.Y, eye.Position.Z);
        var reach = Maths.Lerp(HandDistanceRange.X, HandDistanceRange.Y, share);
        if (!PhysicsQuery.Raycast(new Ray(eye.Position, eye.Forward), out var hit, reach, Layers, triggers: false))
            return hand.LocalPosition + Vector3.Forward * reach + Offset;

        return hand.Parent!.InverseTransformPoint(hit.Point) - turn * hand.InverseTransformPoint(Tip.Position);
    }
}
