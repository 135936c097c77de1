/*
 * Polls the headset's controls and flies the player's rig with its collision off. Update watches
 * the mode button each frame and flips the mode, which also switches the colliders and bodies.
 * FixedUpdate moves the rig in fixed steps while the mode is on: it reads both sticks, snap-turns
 * first, then shifts the origin along the head's axes.
 */
using GateDuty.Engine.Physics;
using GateDuty.Engine.Platform;

namespace GateDuty.Game.Interaction.Headset;

/// <summary>Lets a headset's player fly through everything, until the button is pressed again.</summary>
internal sealed class GhostModeController : Component
{
    private const float SnapDeflection = 0.6f;

    /// <summary>Metres a second.</summary>
    internal float NormalSpeed = 15;

    internal float BoostedSpeed = 30;

    /// <summary>Degrees.</summary>
    internal float SnapTurningAngle = 30;

    internal HeadsetAction LeftThumbstickInput = HeadsetAction.Of(HandType.Left, HeadsetAction.Thumbstick);
    internal HeadsetAction RightThumbstickInput = HeadsetAction.Of(HandType.Right, HeadsetAction.Thumbstick);
    internal HeadsetAction GhostModeButtonInput = HeadsetAction.Of(HandType.Right, HeadsetAction.ThumbstickButton);
    internal HeadsetAction BoostButtonInput = HeadsetAction.Of(HandType.Left, HeadsetAction.ThumbstickButton);

    internal required Transform TrackingSpace;
    internal required Transform Head;
    internal required Transform XrOrigin;

    /// <summary>Switched off in flight.</summary>
    internal Collider[] Colliders = [];

    /// <summary>Kinematic in flight.</summary>
    internal Rigidbody[] Rigidbodies = [];

    private bool _wasButtonDown;
    private bool _thumbstickPressed;

    public bool GhostModeEnabled { get; private set; }

    private static IHeadset Device => World.Current.Require<IHeadset>();

    protected override void Update()
    {
        var isButtonDown = Device.ReadValue(GhostModeButtonInput) > 0;
        // Compares with the last frame, so holding the button down flips the mode once and not on
        // every frame.
        if (isButtonDown && !_wasButtonDown)
            Toggle();

        _wasButtonDown = isButtonDown;
    }

    protected override void FixedUpdate()
    {
        if (!GhostModeEnabled)
            return;

        var (left, right) = (Device.ReadStick(LeftThumbstickInput), Device.ReadStick(RightThumbstickInput));
        var speed = Device.ReadValue(BoostButtonInput) > 0 ? BoostedSpeed : NormalSpeed;
        SnapTurn(right.X);
        // The offset is in the head's frame: pushing forward while looking down descends. A full
        // push at 15 metres a second with a 0.02 second step moves the rig 0.3 metres.
        XrOrigin.Position += Head.Rotation * new Vector3(left.X, right.Y, left.Y) * speed * Time.FixedStep;
    }

    private void Toggle()
    {
        GhostModeEnabled = !GhostModeEnabled;
        foreach (var collider in Colliders)
            collider.Enabled = !GhostModeEnabled;
        foreach (var body in Rigidbodies)
            body.IsKinematic = GhostModeEnabled;
    }

    private void SnapTurn(float deflection)
    {
        var isPushed = MathF.Abs(deflection) > SnapDeflection;
        // One push gives one turn; the stick must come back to 0.6 or less before it can turn
        // again.
        if (isPushed && !_thumbstickPressed)
        {
            var (turn, pivot) = (Quaternion.Euler(0, MathF.CopySign(SnapTurningAngle, deflection), 0), Head.Position);
            // Rotates the space's offset from the head about the head, so the player turns on the
            // spot and is not swung round the space's origin. A deflection of -0.8 turns by -30
            // degrees.
            TrackingSpace.Pose = new Pose(pivot + turn * (TrackingSpace.Position - pivot), turn * TrackingSpace.Rotation);
        }

        _thumbstickPressed = isPushed;
    }
}
