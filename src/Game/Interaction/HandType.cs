/*
 * Tells the hands apart; None, the default value, means neither.
 */
namespace GateDuty.Game.Interaction;

internal enum HandType
{
    None,
    Left,
    Right,
}
