/*
 * Pairs brushes with layers: a Painter skips layers of another category.
 */
namespace GateDuty.Game.Client.Painting;

internal enum PaintableCategory
{
    /// <summary>Dirt.</summary>
    Default = 0,
    Tatoo = 1,
    Hair = 2,
    Paint = 3,
    Bruises = 4,
    Makeup = 5,
}
