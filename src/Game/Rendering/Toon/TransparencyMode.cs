/*
 * Selects a material's blend factors, and is stored on it by number.
 */
namespace GateDuty.Game.Rendering.Toon;

internal enum TransparencyMode
{
    Off = 0,
    Alpha = 1,
    Premultiply = 2,
    Additive = 3,
    Multiply = 4,
}
