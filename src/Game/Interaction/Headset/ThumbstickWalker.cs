using GateDuty.Engine.Physics;
using GateDuty.Game.Interaction.Common;

namespace GateDuty.Game.Interaction.Headset;

/// <summary>Walks the rig over the floor with the left stick, the way that the head faces.</summary>
internal sealed class ThumbstickWalker : Component
{
    internal required VRInputBase Input;
    internal required Transform Head;

    /// <summary>While it is switched off, something else moves the rig.</summary>
    internal required CharacterController Controller;

    /// <summary>Metres a second; three times that with the stick pressed in.</summary>
    internal float MoveSpeed = 1.5f;

    protected override void Update()
    {
        if (!Controller.Enabled)
            return;

        var stick = Input.Left.Thumbstick;
        var heading = Head.Forward.ToXZPlane().Normalized * stick.Y + Head.Right.ToXZPlane().Normalized * stick.X;
        Controller.Move(heading * MoveSpeed * (Input.Left.ThumbstickButton.IsDown ? 3 : 1) * Time.Delta);
        Controller.Transform.Position = Controller.Transform.Position.ToXZPlane();
    }
}
