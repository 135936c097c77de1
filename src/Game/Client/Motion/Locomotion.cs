using GateDuty.Engine.Animation;
using GateDuty.Engine.Physics;

namespace GateDuty.Game.Client.Motion;

/// <summary>
/// Turns and walks a character along straight lines. Moves run whether or not it is enabled; enabling only keeps the
/// character on the floor.
/// </summary>
internal sealed class Locomotion : Component
{
    /// <summary>A walk that begins this far off the facing, as <see cref="TurnShare"/> counts, turns on the spot first.</summary>
    private const float SharpTurn = 0.5f;

    private const float MaxTurnSpeed = 10;

    /// <summary>The moment of the walk cycle at which the feet pass each other.</summary>
    private const float FirstStepPhase = 0.25f;

    internal required Animator Animator;
    internal required ClientConfig ClientConfig;

    /// <summary>Eases the share of a turn, 0..1 over 0..1.</summary>
    internal required Curve Curve;

    internal LayerMask GroundLayer;

    /// <summary>Seconds for a turn of 90° or more before a walk.</summary>
    internal float RotateToTargetDuration = 1;

    /// <summary>The same for the turn after it.</summary>
    internal float RotateToFinishDuration = 1;

    internal float RotateDurationMin = 0.25f;

    /// <summary>Metres per second.</summary>
    internal float MoveToTargetSpeed = 1;

    /// <summary>Metres over which a smooth walk speeds up or slows down.</summary>
    internal float MoveToTargetFadeTime = 0.5f;

    /// <summary>The lowest share of its speed that it slows to.</summary>
    internal float MoveToTargetMinTime = 0.2f;

    /// <summary>Metres above and below the root within which the floor is looked for.</summary>
    internal float GroundRayHeight = 1;

    /// <summary>Metres from the floor to the root.</summary>
    internal float GroundHeight = 0.05f;

    private Transform? _target;
    private Routine? _moveRoutine;

    /// <summary>Raised at the end of every move that was not replaced by another.</summary>
    public event Action? OnFinish;

    public bool IsFinished { get; private set; }

    /// <summary>Extra metres above the floor, for heels.</summary>
    public float VerticalOffset { get; set; }

    private Transform Root => ClientConfig.Root;

    public void SetSpeed(float metresPerSecond) => MoveToTargetSpeed = metresPerSecond;

    public void SetRotationSpeed(float seconds) => RotateToTargetDuration = RotateToFinishDuration = seconds;

    /// <summary>
    /// Starts a move, unless the last one had the same target. Null only forgets that target and stops nothing.
    /// </summary>
    public void SetTarget(Transform? target, MoveStyle style = MoveStyle.All)
    {
        if (target == _target)
            return;

        _target = target;
        if (target.Exists())
            Replace(Move(target, style));
    }

    /// <summary>Turns on the spot to face something, in place of any running move.</summary>
    public void RotateToTarget(Transform? target, bool useAnimation)
    {
        if (!target.Exists())
            return;

        var direction = (target.Position - Root.Position).Normalized with { Y = 0 };
        if (direction.LengthSquared() < 1e-10f)
            return;

        var seconds = MathF.Max(RotateDurationMin, RotateToTargetDuration * TurnShare(Root.Forward, direction));
        if (useAnimation)
            AnimateTurn(direction, seconds);
        Replace(Turn(Root, Quaternion.LookRotation(direction), seconds));
    }

    /// <summary>Turns a transform alongside any running move.</summary>
    public void Rotate(Transform root, Quaternion rotation, float seconds) => Run(Turn(root, rotation, seconds));

    protected override void Update()
    {
        var ray = new Ray(Root.Position + Vector3.Up * GroundRayHeight, Vector3.Down);
        if (PhysicsQuery.Raycast(ray, out var floor, 2 * GroundRayHeight, GroundLayer, triggers: false))
            Root.Position = floor.Point + Vector3.Up * (GroundHeight + VerticalOffset);
    }

    /// <summary>0 for no turn, rising to 1 at a right angle and beyond.</summary>
    private static float TurnShare(Vector3 from, Vector3 to) => 1 - Maths.Clamp01(Vector3.Dot(from, to));

    private void Replace(IEnumerable<Wait> move)
    {
        _moveRoutine?.Stop();
        _moveRoutine = Run(move);
    }

    private IEnumerable<Wait> Move(Transform target, MoveStyle style)
    {
        IsFinished = false;
        var start = Root.Position;
        var offset = (target.Position - start) with { Y = 0 };
        var direction = offset.Normalized == Vector3.Zero ? Root.Forward : offset.Normalized;
        var (startTurn, finishTurn) = (TurnShare(Root.Forward, direction), TurnShare(direction, target.Forward));

        if (startTurn >= SharpTurn)
        {
            if (style.HasFlag(MoveStyle.TurnAnimation))
                style |= MoveStyle.SmoothStart;
            yield return TurnOnTheSpot(Quaternion.LookRotation(direction), startTurn * RotateToTargetDuration);
        }

        if (style.HasFlag(MoveStyle.TurnAnimation | MoveStyle.TurnEnd))
            style |= MoveStyle.SmoothEnd;
        yield return Wait.For(Walk(start, target, offset, style));

        if (style.HasFlag(MoveStyle.TurnEnd))
            yield return TurnOnTheSpot(target.Rotation, finishTurn * RotateToFinishDuration);

        OnFinish?.Invoke();
        IsFinished = true;
    }

    private IEnumerable<Wait> Walk(Vector3 start, Transform target, Vector3 offset, MoveStyle style)
    {
        if (style.HasFlag(MoveStyle.Animation))
        {
            Animator.SetBool("Walk", true);
            Animator.SetFloat("CycleOffset", FirstStepPhase);
        }

        var (distance, facing) = (offset.Length(), Quaternion.LookRotation(offset));
        for (var travelled = 0f; travelled < distance - Maths.Tiny;)
        {
            var fromStart = style.HasFlag(MoveStyle.SmoothStart) ? travelled : MoveToTargetFadeTime;
            var toEnd = style.HasFlag(MoveStyle.SmoothEnd) ? distance - travelled : MoveToTargetFadeTime;
            var pace = Math.Clamp(MathF.Min(fromStart, toEnd) / MoveToTargetFadeTime, MoveToTargetMinTime, 1);
            travelled += pace * MoveToTargetSpeed * Time.Delta;
            Root.Position = Maths.Lerp(start, target.Position + Vector3.Up * VerticalOffset, travelled / distance);
            Root.Rotation = Maths.Slerp(Root.Rotation, facing, travelled);
            yield return Wait.NextFrame;
        }

        Animator.SetBool("Walk", false);
    }

    private Wait TurnOnTheSpot(Quaternion rotation, float seconds)
    {
        seconds = MathF.Max(RotateDurationMin, seconds);
        AnimateTurn(rotation * Vector3.Forward, seconds);
        return Wait.For(Turn(Root, rotation, seconds));
    }

    private void AnimateTurn(Vector3 direction, float seconds)
    {
        var degrees = Vector3.SignedAngle(Root.Forward, direction, Vector3.Up);
        if (MathF.Abs(degrees) < 0.01f)
            return;

        Animator.SetFloat("TurnSpeed", MathF.Min(1 / seconds, MaxTurnSpeed));
        Animator.SetFloat("TurnAngle", degrees / 180);
        Animator.SetTrigger("Turn");
    }

    private IEnumerable<Wait> Turn(Transform root, Quaternion rotation, float seconds)
    {
        var from = root.Rotation;
        for (var timer = 0f; timer < seconds;)
        {
            yield return Wait.NextFrame;
            timer += Time.Delta;
            root.Rotation = Maths.Slerp(from, rotation, Curve.Evaluate(Maths.Clamp01(timer / seconds)));
        }

        root.Rotation = rotation;
    }
}
