using GateDuty.Content.Hands;
using GateDuty.Content.People;
using GateDuty.Engine.Input;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Headset;

namespace GateDuty.Desktop.Headset;

/// <summary>Works the simulated headset with the mouse and the keyboard.</summary>
internal sealed class HeadsetKeys(SimulatedHeadset headset) : Component
{
    /// <summary>Metres; short enough for calibration to have something to do.</summary>
    public const float EyeHeight = 1.6f;

    private const float CrouchedEyeHeight = 0.9f;
    private const float PitchRange = 80;

    /// <summary>What H hides.</summary>
    internal required Entity Help;

    /// <summary>Says to walk closer when the wheel pushes a hand as far as it goes.</summary>
    internal required Notice OutOfReach;

    private readonly KeyedHand _left = new(headset.Left, -1, Key.Q, Key.MouseLeft, Key.Z);
    private readonly KeyedHand _right = new(headset.Right, 1, Key.E, Key.MouseRight, Key.C);
    private float _yaw;
    private float _pitch = PlayerRig.StartingPitch;
    private float _height = EyeHeight;

    /// <summary>
    /// A Backspace still held from before the scene was loaded, as after a restart, is not a new press: the new scene
    /// would otherwise take it for one and start the day once more.
    /// </summary>
    private bool _isBackspaceHeldOver;

    protected override void Awake()
    {
        _left.ReachedEnd += OutOfReach.Show;
        _right.ReachedEnd += OutOfReach.Show;
        var touched = new TouchedButtons();
        _left.Guide = Entity.Add(new HandGuide(headset.Left, HandType.Left, touched));
        _right.Guide = Entity.Add(new HandGuide(headset.Right, HandType.Right, touched));
        _isBackspaceHeldOver = Controls.IsDown(Key.Backspace);
        headset.Right.Primary = ButtonState.Up;
    }

    protected override void Update()
    {
        if (_left.IsMoving || _right.IsMoving)
        {
            Steer(_left);
            Steer(_right);
        }
        else
        {
            Look(Controls.Look * PlayerRig.DegreesPerMouseCount);
            _right.Move(Vector2.Zero, Controls.Scroll);
        }

        _height = Maths.Lerp(_height, Controls.IsDown(Key.LeftControl) ? CrouchedEyeHeight : EyeHeight, 8 * Time.FrameSeconds);
        headset.Head = new Pose(Vector3.Up * _height, Quaternion.Euler(_pitch, _yaw, 0));
        _left.Drive(headset.Head);
        _right.Drive(headset.Head);
        WorkThumbs();
        RunCommands();
    }

    private static void Steer(KeyedHand hand)
    {
        if (hand.IsMoving && Controls.IsDown(Key.Space))
            hand.Turn(Controls.Look, Controls.Scroll);
        else if (hand.IsMoving)
            hand.Move(Controls.Look, Controls.Scroll);
    }

    private static ButtonState StateOf(Key key, ButtonState otherwise = ButtonState.Up) =>
        Controls.IsDown(key) ? ButtonState.Down : otherwise;

    private void Look(Vector2 degrees) =>
        (_yaw, _pitch) = (_yaw + degrees.X, Math.Clamp(_pitch - degrees.Y, -PitchRange, PitchRange));

    /// <summary>The thumbs rest on their sticks, so the grip alone points and grip and trigger make a fist.</summary>
    private void WorkThumbs()
    {
        headset.Left.Thumbstick = new Vector2(Controls.Axis(Key.A, Key.D), Controls.Axis(Key.S, Key.W));
        headset.Right.Thumbstick = new Vector2(Controls.Axis(Key.Left, Key.Right), Controls.Axis(Key.Down, Key.Up));
        headset.Left.ThumbstickButton = StateOf(Key.LeftShift, ButtonState.Touch);
        headset.Right.ThumbstickButton = StateOf(Key.G, ButtonState.Touch);
        _isBackspaceHeldOver &= Controls.IsDown(Key.Backspace);
        headset.Right.Primary = _isBackspaceHeldOver ? ButtonState.Up : StateOf(Key.Backspace);
    }

    private void RunCommands()
    {
        if (Controls.WasPressed(Key.X))
        {
            _left.Rest();
            _right.Rest();
        }

        if (Controls.WasPressed(Key.R))
            headset.Recenter();
        if (Controls.WasPressed(Key.H))
            Help.SetActive(!Help.IsActiveSelf);
    }
}
