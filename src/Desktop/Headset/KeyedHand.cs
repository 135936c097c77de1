using GateDuty.Engine.Input;

namespace GateDuty.Desktop.Headset;

/// <summary>One hand under the mouse and the keys. It keeps its place in the view until it is moved.</summary>
/// <param name="side">−1 for the left hand, 1 for the right.</param>
internal sealed class KeyedHand(SimulatedController controller, int side, Key moveKey, Key gripKey, Key triggerKey)
{
    public const float MetresPerCount = 0.0011f;
    public const float MetresPerNotch = 0.06f;

    public const float DegreesPerCount = 0.25f;
    private const float DegreesPerNotch = 15;
    private const float SqueezesPerSecond = 14;

    /// <summary>Per second. It smooths the wheel's notches, which would otherwise land as punches.</summary>
    private const float Following = 16;

    /// <summary>Longer than a real arm, since this player cannot lean over the desk.</summary>
    private static readonly Bounds Reach = new(new Vector3(-0.8f, -0.8f, -0.05f), new Vector3(0.8f, 0.8f, 1.25f));

    private Pose _wanted = RestOf(side);
    private Pose _inView = RestOf(side);

    /// <summary>When the wheel pushes it on past the far end of its reach, where a player must walk closer instead.</summary>
    public event Action? ReachedEnd;

    public bool IsMoving => Controls.IsDown(moveKey);

    /// <summary>What its forefinger points at, which can stop its reach.</summary>
    public HandGuide? Guide { get; set; }

    public void Rest() => _wanted = RestOf(side);

    /// <summary>
    /// The mouse moves it across the view, and the wheel along the line from the eye through its fingertip, so that the
    /// tip stays over whatever it was over on the screen.
    /// </summary>
    public void Move(Vector2 counts, float notches)
    {
        var across = new Vector3(counts * MetresPerCount, 0);
        var along = (Guide?.InView ?? _wanted.Position).Normalized * notches * MetresPerNotch;
        var ahead = _wanted.Position.Z + along.Z;
        if (notches > 0 && ahead > Reach.Max.Z)
        {
            // Only as far as the end along the line, since clamping the depth alone would slide the hand across the view.
            along *= MathF.Max(0, Reach.Max.Z - _wanted.Position.Z) / along.Z;
            ReachedEnd?.Invoke();
        }

        _wanted = _wanted with { Position = Vector3.Clamp(_wanted.Position + across + along, Reach.Min, Reach.Max) };
    }

    public void Turn(Vector2 counts, float notches) => _wanted = _wanted with
    {
        Rotation = Quaternion.Euler(-counts.Y * DegreesPerCount, counts.X * DegreesPerCount, notches * DegreesPerNotch)
            * _wanted.Rotation,
    };

    public void Drive(Pose head)
    {
        StopAtButton();
        _inView = Pose.Lerp(_inView, _wanted, Following * Time.FrameSeconds);
        controller.Pose = head * _inView;

        // A screen that takes the keys must not make the hand drop what it holds.
        if (!Controls.ReachWorld)
            return;

        controller.Grip = Squeezed(controller.Grip, gripKey);
        controller.Trigger = Squeezed(controller.Trigger, triggerKey);
    }

    /// <summary>A pointing finger comes to rest on the button ahead, rather than pushing the hand into what holds it.</summary>
    private void StopAtButton()
    {
        if (Guide is { IsPointing: true, Stop: { } stop } && _wanted.Position.Length() > stop)
            _wanted = _wanted with { Position = _wanted.Position.Normalized * stop };
    }

    private static Pose RestOf(int side) =>
        new(new Vector3(0.24f * side, -0.2f, 0.42f), Quaternion.Euler(-12, -8 * side, -65 * side));

    private static float Squeezed(float value, Key key) =>
        Maths.MoveTowards(value, Controls.IsDown(key) ? 1 : 0, SqueezesPerSecond * Time.FrameSeconds);
}
