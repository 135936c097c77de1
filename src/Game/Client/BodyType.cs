/*
 * Decides a client's default hair pack and whether make-up is possible.
 */
namespace GateDuty.Game.Client;

internal enum BodyType
{
    Male = 0,
    Female = 1,
}
