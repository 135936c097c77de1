using GateDuty.Engine.Tweening;
using GateDuty.Game.Client.Hits;
using GateDuty.Game.Interaction.Common;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Phone.Hud;

namespace GateDuty.Game.Interaction.Punching;

/// <summary>
/// Turns presses of the punch button into hooks with alternate hands. It only moves the hands: what they touch feels
/// the blow by itself. Tools borrow the same out-and-back motion.
/// </summary>
internal sealed class PunchController : Service<PunchController>
{
    /// <summary>Seconds of each of the small rests in and after a punch.</summary>
    private const float Beat = 0.1f;

    /// <summary>The hands are moved in their parents' space.</summary>
    internal required Transform LeftHand;

    internal required Transform RightHand;

    /// <summary>The least and the most metres that a punch reaches forward.</summary>
    internal required Vector2 PunchDistanceRange;

    /// <summary>The least and the most seconds; the fist flies for half of that.</summary>
    internal required Vector2 PunchDurationRange;

    /// <summary>The right fist's yaw at the end, in degrees.</summary>
    internal float PunchYAngle = -25;

    /// <summary>The right fist's roll at the end, in degrees.</summary>
    internal float PunchZAngle = 80;

    /// <summary>Seconds without a press after which raised fists come down.</summary>
    internal float TimeToHideHandsAfterPunch = 5;

    private bool _wasLastPunchRight;
    private int _punchesThrown;
    private float _punchTime;
    private float _lastPunchTime;
    private Routine? _waitAndPunchRoutine;

    public event Action? OnHitLeftHand;

    public event Action? OnHitRightHand;

    /// <summary>Raised as a bare or loaded hand sets off.</summary>
    public event Action<Transform>? Swung;

    public bool IsRightHandPunching { get; private set; }

    public bool IsLeftHandPunching { get; private set; }

    /// <summary>Tells one punch from the next; null while no hand is out.</summary>
    public int? CurrentPunch => IsRightHandPunching || IsLeftHandPunching ? _punchesThrown : null;

    private static HandsAnimator Hands => HandsAnimator.Instance;

    private static HandsGrabber Grabber => HandsGrabber.Instance;

    private static Pickup? HeldInRightHand => Grabber.GrabbedGripRight.OrNull()?.Pickup;

    private static bool IsAFistUp => Hands.IsTransformTypeReady(HandTransformType.Punch, HandType.Left)
        || Hands.IsTransformTypeReady(HandTransformType.Punch, HandType.Right);

    public Transform GetHand(bool isRightHand) => isRightHand ? RightHand : LeftHand;

    /// <summary>One press of the button.</summary>
    public void Punch()
    {
        RaiseIfEmpty(HandType.Right);
        RaiseIfEmpty(HandType.Left);
        if (Time.SinceSceneLoad - _lastPunchTime < Beat)
            return;

        _punchTime = Time.SinceSceneLoad;
        if (IsRightHandPunching || IsLeftHandPunching)
            return;

        HeldInRightHand?.Rigidbody.Entity.Tag = HitRecieverBase.HitSource;
        _waitAndPunchRoutine?.Stop();
        if ((Grabber.IsGrabbedLeft && Grabber.IsGrabbedRight) || IsAFistUp)
            PunchHand(!_wasLastPunchRight);
        else
            _waitAndPunchRoutine = Run(PunchOnceAFistIsUp());
    }

    public void PunchHand(bool isRightHand)
    {
        _wasLastPunchRight = isRightHand;
        var hand = isRightHand ? HandType.Right : HandType.Left;
        Hands.PrepareForAnimation(hand);

        // The motion goes on through a face. The hand's body stops against it, and that is what should be seen.
        ShowBareHandAt(hand, Grabber.RigOf(hand).HandCollider);

        var motion = isRightHand && HeldInRightHand?.Get<IBat>() is { } bat ? Swing(bat) : Hook(isRightHand);
        motion.OnComplete(() =>
        {
            ShowBareHandAt(hand, Grabber.HandsTargeter.HandGoalDefault(hand));
            Tween.DelayedCall(Beat, () => Hands.PrepareForIdle(hand)).InRealTime().For(this);
            _lastPunchTime = Time.SinceSceneLoad;
        });
    }

    /// <summary>Drives a hand out along a bowed path and, after <paramref name="delay"/> seconds there, straight back.</summary>
    public Sequence PunchHand(bool isRightHand, Pose start, Pose end, float moveDuration, float rotateDuration, float delay)
    {
        _punchesThrown++;
        SetPunching(isRightHand, true);
        var hand = GetHand(isRightHand);
        var bow = Vector3.Right * (isRightHand ? 0.2f : -0.2f);
        var lead = Vector3.Forward * 0.1f;
        Vector3[] path = [start.Position, start.Position + bow + lead, end.Position + bow - lead, end.Position];

        // An even speed, so that a punch from close by is no harder than one at full reach.
        return Tween.Sequence()
            .Append(hand.TweenLocalRotation(end.Rotation, rotateDuration / 2))
            .Join(hand.TweenLocalPath(path, moveDuration / 2).Eased(Ease.Linear))
            .AppendInterval(delay)
            .AppendCallback(() => (isRightHand ? OnHitRightHand : OnHitLeftHand)?.Invoke())
            .Append(hand.TweenLocalRotation(start.Rotation, rotateDuration))
            .Join(hand.TweenLocalPosition(start.Position, moveDuration / 2))
            .AppendInterval(Beat)
            .OnEnd(() => SetPunching(isRightHand, false))
            .InFixedUpdate()
            .For(hand);
    }

    protected override void Start() => MobileInput.Existing?.OnPunchPressed += Punch;

    protected override void Update()
    {
        if (Time.SinceSceneLoad - _punchTime <= TimeToHideHandsAfterPunch)
            return;

        LowerIfRaised(HandType.Left);
        LowerIfRaised(HandType.Right);
    }

    private static void RaiseIfEmpty(HandType hand)
    {
        if (Grabber.GrabbedGrip(hand) is null)
            Hands.SetTargetTransforms(HandTransformType.Punch, hand);
    }

    private static void ShowBareHandAt(HandType hand, Transform goal)
    {
        if (Grabber.GrabbedGrip(hand) is null)
            Grabber.HandsTargeter.TargetHand(hand, goal);
    }

    private void LowerIfRaised(HandType hand)
    {
        if (Hands.Of(hand).TransformType != HandTransformType.Punch)
            return;

        Hands.ResetTransforms(hand);
        _wasLastPunchRight = true;
    }

    private IEnumerable<Wait> PunchOnceAFistIsUp()
    {
        yield return Wait.Until(() => IsAFistUp);
        Punch();
    }

    private Sequence Swing(IBat bat)
    {
        _punchesThrown++;
        IsRightHandPunching = true;
        return bat.AnimateBatHit(RightHand).OnEnd(() => IsRightHandPunching = false);
    }

    private Sequence Hook(bool isRightHand)
    {
        var distance = PunchDistanceRange.RandomBetween() * (HeldInRightHand?.Get<IDoublesReach>() is null ? 1 : 2);
        var seconds = PunchDurationRange.RandomBetween();
        var side = isRightHand ? 1 : -1;
        var hand = GetHand(isRightHand);
        var end = new Pose(
            hand.LocalPosition + new Vector3(-0.1f * side, 0.15f, distance),
            Quaternion.Euler(hand.LocalEulerAngles.X, PunchYAngle * side, PunchZAngle * side));

        Swung?.Invoke(hand);
        return PunchHand(isRightHand, hand.LocalPose, end, seconds, 2 * seconds, Beat);
    }

    private void SetPunching(bool isRightHand, bool isPunching)
    {
        if (isRightHand)
            IsRightHandPunching = isPunching;
        else
            IsLeftHandPunching = isPunching;
    }
}
