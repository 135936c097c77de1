/*
 * Names the two surface kinds, whose numbers materials store as floats.
 */
namespace GateDuty.Game.Rendering.Toon;

internal enum TarvoRenderingMode
{
    Opaque = 0,
    Transparent = 1,
}
