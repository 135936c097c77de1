/*
 * Selects the axes that RotatorG turns about.
 */
namespace GateDuty.Game.Checkpoint.Scenery;

internal enum RotationSpace
{
    World,
    Self,
}
