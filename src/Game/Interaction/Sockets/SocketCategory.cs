/*
 * Kinds of socket, matched against either of an item's two categories.
 */
namespace GateDuty.Game.Interaction.Sockets;

internal enum SocketCategory
{
    Default,
    Hat,
    Glasses,
    Mouth,
    Pocket,
    PocketBig,
    Belt,
    Nose,
    Necklace,
    Watch,
    Ring,
    Earrings,
    Mask,
    Helmet,
    Handcliff,
    Hand,
}
