/*
 * Drives both AnimatedHands once a frame in LateUpdate: the fingers first, from hover, held grip,
 * controller curls and punch, then a step of each hand towards its target. Callers only choose the
 * target through SetTargetTransforms, as HandsGrabber does on a grab or drop, and the motion
 * follows over later frames. State such as the target, hover progress and curl lives in each
 * AnimatedHand. Awake must run before a pose is applied, because it builds the finger transforms
 * and remembers the default places.
 */
using GateDuty.Engine.Physics;
using GateDuty.Engine.Tweening;
using GateDuty.Game.Interaction.Headset;
using GateDuty.Game.Interaction.Poses;
using GateDuty.Game.Interaction.Punching;

namespace GateDuty.Game.Interaction.Hands;

/// <summary>Poses the fingers, and moves the hands between their stored places in front of the camera.</summary>
internal sealed class HandsAnimator : Service<HandsAnimator>
{
    /// <summary>The share of a blend that one frame makes.</summary>
    private const float BlendStep = 10 * Time.FixedStep;

    internal required AnimatedHand Left;
    internal required AnimatedHand Right;
    internal required HandsGrabber HandsGrabber;
    internal required HandsPoses PoseOpen;
    internal required HandsPoses PoseClose;
    internal required HandsPoses PoseHover;

    /// <summary>Seconds of the hover blend.</summary>
    internal float Transition = 0.1f;

    /// <summary>Its local position is added to both hands'.</summary>
    internal required Transform HandsOffset;

    internal HandTransformData GrabTransform;
    internal HandTransformData PunchTransform;
    internal HandTransformData HiddenTransform;

    private HandsTransforms? _hands;

    /// <summary>Cleared by a tool while it moves the hand itself.</summary>
    public bool AnimateRightHandTransform { get => Right.Animate; set => Right.Animate = value; }

    public bool AnimateLeftHandTransform { get => Left.Animate; set => Left.Animate = value; }

    public bool ApplyNoiseToRightHandTransform { get => Right.ApplyNoise; set => Right.ApplyNoise = value; }

    public bool ApplyNoiseToLeftHandTransform { get => Left.ApplyNoise; set => Left.ApplyNoise = value; }

    public HandTransformType CurrentLeftTransformType => Left.TransformType;

    public HandTransformType CurrentRightTransformType => Right.TransformType;

    /// <summary>
    /// Anything but Left gives the right hand, HandType.None included, so a caller for whom None
    /// matters must test for it first, as IsCloseToTransform does.
    /// </summary>
    public AnimatedHand Of(HandType hand) => hand == HandType.Left ? Left : Right;

    public void SetTargetTransforms(HandTransformType type, HandType hand)
    {
        if (type != HandTransformType.None && !Of(hand).IsReady(type))
            Of(hand).Retarget(StoredPose(type, hand), type);
    }

    public void SetTargetTransforms(HandTransformData newTarget, HandType hand) =>
        Of(hand).Retarget(newTarget.Of(hand), HandTransformType.Custom);

    public void ResetTransforms(HandType hand) => SetTargetTransforms(HandTransformType.Default, hand);

    /// <summary>Whether the hand has arrived at that stored place.</summary>
    public bool IsTransformTypeReady(HandTransformType type, HandType hand) => Of(hand).IsReady(type);

    /// <summary>Whether the hand is heading for that stored place, or within a centimetre of it.</summary>
    public bool IsCloseToTransform(HandTransformType type, HandType hand) =>
        hand != HandType.None && Vector3.Distance(Of(hand).Target.Position, StoredPose(type, hand).Position) < 0.01f;

    /// <summary>Keeps the held item smooth through a motion that advances with the physics step.</summary>
    public void PrepareForAnimation(HandType hand) => SetHeldInterpolation(hand, Interpolation.Extrapolate);

    /// <summary>
    /// Turns interpolation off rather than back to the body's own setting, which HandsGrabber
    /// restores on the drop. An empty hand is skipped.
    /// </summary>
    public void PrepareForIdle(HandType hand) => SetHeldInterpolation(hand, Interpolation.None);

    public void SetCollidersActivity(HandType hand, bool isActive)
    {
        foreach (var collider in Of(hand).Colliders)
            collider.Enabled = isActive;
    }

    /// <summary>Shakes the hand. Whoever kills the shake must switch the hand's animation on again.</summary>
    public Sequence DOShakeAnimation(
        HandType handType, float positionForce, float rotationForce, float cycleDuration, int cyclesCount)
    {
        var (hand, shaken) = (Of(handType), Of(handType).PhysicalHand);
        // Read once, when the shake is built, so that each cycle swings about the same rest pose
        // and ends on it instead of drifting.
        var (position, angles) = (shaken.LocalPosition, shaken.LocalEulerAngles);
        var sequence = Tween.Sequence().AppendCallback(() => hand.Animate = false);
        Swing(1, Ease.OutSine);
        Swing(-1, Ease.InOutSine);
        Swing(0, Ease.InSine);
        return sequence.AppendCallback(() => hand.Animate = true).Looped(cyclesCount).InFixedUpdate().For(shaken);

        void Swing(float side, Func<float, float> ease)
        {
            // A positionForce of 0.03 gives offsets of (0.01, 0.03, 0), then (-0.01, -0.03, 0),
            // then none, for sides 1, -1 and 0.
            var place = position + new Vector3(1 / 3f, 1, 0) * positionForce * side;
            var turn = Quaternion.Euler(angles + new Vector3(0.5f, 0, 1) * rotationForce * side);
            sequence.Append(shaken.TweenLocalPosition(place, cycleDuration / 3).Eased(ease));
            // Joined to the move above, so a swing lasts a third of cycleDuration and the three
            // make one cycle.
            sequence.Join(shaken.TweenLocalRotation(turn, cycleDuration / 3).Eased(ease));
        }
    }

    protected override void Awake()
    {
        _hands = new HandsTransforms(Left.Visual.HandTransform, Right.Visual.HandTransform);
        Left.RememberDefault();
        Right.RememberDefault();
    }

    protected override void LateUpdate()
    {
        BlendFingers(HandType.Left);
        BlendFingers(HandType.Right);
        // A punch by either hand holds back the movement of both, though their fingers have
        // already been blended.
        if (PunchController.Existing is { IsLeftHandPunching: true } or { IsRightHandPunching: true })
            return;

        Left.Move(BlendStep, HandsOffset.LocalPosition);
        Right.Move(BlendStep, HandsOffset.LocalPosition);
    }

    private void BlendFingers(HandType type)
    {
        var (hand, detector) = (Of(type), HandsGrabber.RigOf(type).GripDetector);
        // Kept after the hover ends, so that the fading blend still has a pose to leave. A hovered
        // grip without a GrabPose keeps the earlier one.
        if (detector is { IsHover: true, GripHover.GrabPose: { } hoveredPose })
            hand.LastPose = hoveredPose;

        // An item on its way is met with open fingers, which then close on it.
        var isReaching = detector.IsHover || HandsGrabber.Attractor is { IsInTransition: true } flight && flight.HandType == type;
        // Linear here and eased below: with Transition at 0.1 and a frame of 0.02 s it moves by
        // 0.2, so a full blend takes five frames.
        hand.HoverProgress = Maths.MoveTowards(hand.HoverProgress, isReaching ? 1 : 0, Time.Delta / Transition);
        var hover = Maths.SmoothStep(hand.HoverProgress);

        var open = PoseOpen.Of(type).Lerp(PoseHover.Of(type), hover);
        // A grip that locks the fingers replaces the open pose with its own. While the detector
        // hovers, that pose is used unblended; otherwise a remaining hover of 0.5 puts the fingers
        // halfway to PoseHover, so they settle onto the item as the hover fades.
        if (HandsGrabber.GrabbedGrip(type) is { LockFingers: true, GrabPose: { } heldPose })
            open = heldPose.Of(type).Lerp(PoseHover.Of(type), detector.IsHover ? 0 : hover);
        var closed = PoseClose.Of(type).Lerp((hand.LastPose ?? PoseClose).Of(type), hover);

        // Closes the fist of a hand sent to Punch when no controller curls are used. Each frame
        // covers a share of what is left, so with a step of 0.2 the curl goes 0, 0.2, 0.36 and on
        // towards 1.
        hand.FingerCurl = Maths.Lerp(hand.FingerCurl, hand.TransformType == HandTransformType.Punch ? 1 : 0, BlendStep);

        // A tracked hand's fingers follow its controller, unless they are closed round something.
        var isLocked = HandsGrabber.GrabbedGrip(type) is { LockFingers: true };
        // Null for a locked hand or a missing input, which fails the five-element pattern below
        // and falls back to FingerCurl. The pattern's order must match
        // ControllerState.FingerCurls, thumb last.
        var curls = isLocked ? null : VRInputManager.Existing?.Input?.Of(type).FingerCurls;
        _hands!.Of(type).ApplyPose(curls is [var index, var middle, var ring, var pinky, var thumb]
            ? HandPose.Lerp(open, closed, index, middle, ring, pinky, thumb)
            : open.Lerp(closed, hand.FingerCurl));
    }

    private Pose StoredPose(HandTransformType type, HandType hand) => type switch
    {
        HandTransformType.Default => Of(hand).Default,
        HandTransformType.Grab => GrabTransform.Of(hand),
        HandTransformType.Punch => PunchTransform.Of(hand),
        _ => HiddenTransform.Of(hand),
    };

    private void SetHeldInterpolation(HandType hand, Interpolation interpolation) =>
        HandsGrabber.GrabbedGrip(hand)?.Pickup.Rigidbody.Interpolation = interpolation;
}
