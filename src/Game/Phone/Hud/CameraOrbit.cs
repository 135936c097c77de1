/*
 * Turns the camera from drag or mouse input and moves the character controller from keys or the
 * joystick. Each Update looks first and walks second, so steps follow the heading of the same
 * frame. Yaw and pitch are kept in fields, and the camera's rotation is rebuilt from them each
 * time.
 */
using GateDuty.Engine.Input;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Ui;
using GateDuty.Game.Interaction.Common;

namespace GateDuty.Game.Phone.Hud;

/// <summary>Looks around and walks over the floor.</summary>
internal sealed class CameraOrbit : Service<CameraOrbit>
{
    private const float RunFactor = 3;

    internal required Camera Camera;
    internal required DragArea DragArea;
    internal required Joystick Joystick;
    internal required CharacterController Controller;
    internal float MouseSensitivity = 1;

    /// <summary>Degrees of pitch either way.</summary>
    internal float UpdownRange = 80;

    /// <summary>Metres a second, walking.</summary>
    internal float MoveSpeed = 1.5f;

    /// <summary>A box that only marks the player's area, and is switched off.</summary>
    internal BoxCollider? MovingArea;

    private float _horizontalRotation;
    private float _verticalRotation;

    /// <summary>
    /// Multiplies MouseSensitivity; UpdateSens maps a setting of 0.15 to 0.6 and a setting of 1 to
    /// 2.
    /// </summary>
    public float MouthSensityFromSettings { get; set; } = 1;

    /// <summary>Takes the setting's 0.15..1.</summary>
    public void UpdateSens(float valueFromSettings) =>
        MouthSensityFromSettings = Utils.Remap(valueFromSettings, 0.15f, 1, 0.6f, 2);

    protected override void Start()
    {
        MovingArea?.Enabled = false;
        // Euler angles may be reported as 0..360; this makes 350 into -10, which the clamp in Look
        // needs.
        _verticalRotation = Maths.DeltaAngle(0, Camera.Transform.LocalEulerAngles.X);
    }

    protected override void Update()
    {
        Look();
        Walk();
    }

    /// <summary>
    /// The first key wins over the second, and either wins over the joystick: with A as -1, D gives
    /// 1.
    /// </summary>
    private static float Axis(Key first, float firstValue, Key second, float otherwise) =>
        Controls.IsDown(first) ? firstValue : Controls.IsDown(second) ? -firstValue : otherwise;

    private void Look()
    {
        DragArea.Sample();
        var turn = DragArea.DragValue * MouseSensitivity * MouthSensityFromSettings * Time.Delta;
        _horizontalRotation += turn.X * DragArea.AspectRatio;
        _verticalRotation = Math.Clamp(_verticalRotation - turn.Y, -UpdownRange, UpdownRange);
        Camera.Transform.LocalRotation = Quaternion.Euler(_verticalRotation, _horizontalRotation, 0);
    }

    private void Walk()
    {
        // Flattened and then normalised, so that looking up or down does not slow the walk.
        var forward = Camera.Transform.Forward.ToXZPlane().Normalized * Axis(Key.W, 1, Key.S, Joystick.Vertical);
        var sideways = Camera.Transform.Right.ToXZPlane().Normalized * Axis(Key.A, -1, Key.D, Joystick.Horizontal);
        var speed = Controls.IsDown(Key.LeftShift) ? RunFactor * MoveSpeed : MoveSpeed;
        Controller.Move((forward + sideways) * speed * Time.Delta);
        // Removes any height that the move gained, for instance by climbing a collider.
        Controller.Transform.Position = Controller.Transform.Position.ToXZPlane();
    }
}
