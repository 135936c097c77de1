/*
 * Hand poses; VRInputXR sets Custom while gestures are switched off.
 */
using GateDuty.Game.Client.Hits;

namespace GateDuty.Game.Interaction.Headset;

internal enum HandGesture
{
    Custom,
    Opened,
    Fist,
    Point,
    Handgun,
    ThumbUp,
    Scissors,
}
