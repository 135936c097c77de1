using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Game;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Buttons;
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Tools.Stamping;

namespace GateDuty.Desktop.Headset;

/// <summary>
/// What a pointing forefinger has in front of it, seen along the line from the eye through its tip: a ring on that
/// surface (<see cref="DepthMark"/>), and an outline on a push button that the tip rests on. Without them a player at a
/// flat screen cannot tell whether the finger is short of a button, on it or past it. A held stamp gets the ring in front
/// of its face instead, and an open hand a yellow ring on what it would take when that shows no outline of its own.
/// </summary>
internal sealed class HandGuide(SimulatedController controller, HandType side, TouchedButtons touchedButtons) : Component
{
    /// <summary>
    /// Metres short of the face of a button's trigger at which a reach first stops: the tip then rests just off the cap,
    /// which shows as touched, and the next turn of the wheel pushes it.
    /// </summary>
    public const float RestingGap = 0.04f;

    /// <summary>Metres past that face that a reach from rest may take the tip, enough to push the button home.</summary>
    public const float PushDepth = 0.01f;

    /// <summary>How near to resting the tip must be to count as on the button.</summary>
    private const float Slack = 0.015f;

    private const float Sight = 1.5f;
    private const float StampSight = 0.6f;

    /// <summary>Sizes the ring before a stamp at least as a gap of so many metres would, so that it shows round the face.</summary>
    private const float StampRing = 0.14f;

    /// <summary>Sizes the ring about a grip as a gap of so many metres would: wide enough to show round the hand.</summary>
    private const float GripRing = 0.09f;

    /// <summary>How far short of the tip the line starts, so that a tip just past a face still finds it.</summary>
    private const float Behind = 0.08f;

    private static readonly LayerMask Buttons = LayerMask.Of(Layers.Control);
    private static readonly LayerMask Solids = LayerMask.Of(Layers.Default, Layers.Body);

    private readonly DepthMark _mark = new($"Depth Mark {side}");
    private Transform? _tip;
    private UIButton? _touched;

    /// <summary>Whether the grip is squeezed on nothing, which points the forefinger.</summary>
    public bool IsPointing => controller.Grip > 0.5f && HandsGrabber.Existing?.GrabbedGrip(side) is null;

    /// <summary>The button in reach of the tip while it points.</summary>
    public UIButton? Touched => _touched;

    /// <summary>
    /// Metres from the eye that the hand itself may go to while it points, so that the tip stops on the button ahead; none
    /// when there is no button ahead.
    /// </summary>
    public float? Stop { get; private set; }

    /// <summary>Where the tip is, seen from the eye: the head's own space, in which the hands are moved.</summary>
    public Vector3? InView { get; private set; }

    public HandType Side => side;

    public DepthMark Mark => _mark;

    private Stamp? HeldStamp => HandsGrabber.Existing?.GrabbedGrip(side)?.Pickup.Get<Stamp>();

    /// <summary>
    /// What the open hand touches and would take, when that shows no outline of its own: a body, or a garment's flap.
    /// </summary>
    private GripBase? UnmarkedGrip => HandsGrabber.Existing is { } grabber && grabber.GrabbedGrip(side) is null
        && grabber.RigOf(side).GripDetector.GripHover is { Pickup.IsAttractable: false } grip
            ? grip
            : null;

    protected override void LateUpdate()
    {
        _tip ??= Scene.Find($"Hand {side}")?.GetInChildren<UICollider>()?.Transform;
        var eye = Camera.Main?.Transform;
        InView = _tip is not null && eye is not null ? eye.InverseTransformPoint(_tip.Position) : null;
        Stop = null;

        UIButton? button = null;
        if (HeldStamp is { } stamp)
            Face(stamp);
        else if (IsPointing && _tip is not null && eye is not null)
            button = Follow(eye, _tip);
        else if (UnmarkedGrip is { } grip && eye is not null)
            MarkGrip(grip, eye);
        else
            _mark.Hide();

        Touch(button);
    }

    protected override void OnDestroy()
    {
        Touch(null);
        _mark.Destroy();
    }

    /// <summary>Places the mark, and returns the button in reach.</summary>
    private UIButton? Follow(Transform eye, Transform tip)
    {
        var sight = (tip.Position - eye.Position).Normalized;
        var line = new Ray(tip.Position - sight * Behind, sight);
        var onButton = PhysicsQuery.Raycast(line, out var buttonHit, Sight, Buttons);
        var onSolid = PhysicsQuery.Raycast(line, out var solidHit, Sight, Solids, triggers: false);
        var buttonFirst = onButton && (!onSolid || buttonHit.Distance <= solidHit.Distance + PushDepth);

        if (!onButton && !onSolid)
        {
            _mark.Hide();
            return null;
        }

        var hit = buttonFirst ? buttonHit : solidHit;
        var gap = hit.Distance - Behind;
        var button = buttonFirst ? buttonHit.Collider.GetInParents<UIButton>() : null;
        var isOn = button is not null && gap <= RestingGap + Slack;

        // Once it has gone down the tip goes back to rest, off the button, so that the next press needs the wheel again.
        var isPushing = isOn && !button!.IsDown;
        var controllerDistance = Vector3.Distance(eye.Position, HandsGrabber.Instance.RigOf(side).Controller.Position);
        Stop = button is not null ? controllerDistance + gap + (isPushing ? PushDepth : -RestingGap) : null;
        _mark.Place(hit, gap, isOn);
        return isOn ? button : null;
    }

    /// <summary>A stamp presses whatever lies a short way in front of its face, which nothing else shows.</summary>
    private void Face(Stamp stamp)
    {
        var line = new Ray(stamp.RayOrigin.Position, stamp.RayOrigin.Forward);
        if (PhysicsQuery.Raycast(line, out var hit, StampSight, stamp.LayerMask, triggers: false))
            _mark.Place(hit, MathF.Max(hit.Distance, StampRing), isNear: hit.Distance <= stamp.RayDistance, isOnTop: true);
        else
            _mark.Hide();
    }

    /// <summary>A ring about the place that the grip would take hold of, turned to the eye.</summary>
    private void MarkGrip(GripBase grip, Transform eye)
    {
        var point = grip.GetGrabPoint(side, HandsGrabber.Instance.RigOf(side).AttachPoint).Position;
        _mark.Place(point, (eye.Position - point).Normalized, GripRing, isNear: true);
    }

    private void Touch(UIButton? button)
    {
        if (button != _touched)
        {
            if (_touched is not null)
                touchedButtons.Remove(_touched);
            if (button is not null)
                touchedButtons.Add(button);
            _touched = button;
        }

        if (_touched is not null)
            touchedButtons.Show(_touched);
    }
}
