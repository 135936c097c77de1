using GateDuty.Engine.Physics.Solving;

namespace GateDuty.Game.Interaction.Headset;

/// <summary>A controller's button, which also feels a finger that only rests on it.</summary>
internal enum ButtonState
{
    Up,
    Down,
    Touch,
}
