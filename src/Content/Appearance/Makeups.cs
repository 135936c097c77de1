/*
 * Paints four make-up textures, one for each trio of colours, when the set is first asked for, and
 * gives out the same array from then on. To colour a texel, it finds the spot on the head that the
 * texel covers and lets the first region that claims it decide: lips, then lids, then cheeks.
 */
using GateDuty.Content.People.Faces;
using GateDuty.Content.People.Sculpting;
using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Content.Appearance;

/// <summary>Lipstick, eye shadow and blusher, painted in the head's layout.</summary>
internal static class Makeups
{
    private const int Size = 384;

    private static readonly Lazy<Texture[]> Painted = new(() =>
    [
        Paint(lips: 0xD81E3C, shadow: 0x4A3A52, blusher: 0xF0707A),
        Paint(lips: 0xF5559C, shadow: 0x2FB5C4, blusher: 0xFF7FA8),
        Paint(lips: 0x7B2458, shadow: 0x8B4FD0, blusher: 0xD0608A),
        Paint(lips: 0xF2603C, shadow: 0xF2B93C, blusher: 0xFF8A5E),
    ]);

    public static Texture[] All => Painted.Value;

    private static Texture Paint(uint lips, uint shadow, uint blusher)
    {
        var texture = Texture.Generate(Size, Size, uv =>
        {
            var spot = Skull.SpotAt(uv);
            // Folding X over the middle of the face lets one formula paint both halves alike.
            var (x, y) = (MathF.Abs(spot.X), spot.Y);
            // The lips curve upwards by 2x²: at x = 0.04, their corner, the centre line is 0.0032
            // above the middle. A softness of 0.15 keeps full strength up to 0.85 of the way out.
            var onLips = Within(x / 0.04f, (y - FaceSurface.MouthLine - 2 * x * x) / 0.0108f, softness: 0.15f);
            var onLids = Within((x - 0.063f) / 0.043f, (y - 1.626f - 0.14f * (x - 0.06f)) / 0.027f, softness: 0.35f);
            if (onLips > 0)
                return Color.Hex(lips).WithAlpha(0.92f * onLips);
            return onLids > 0
                ? Color.Hex(shadow).WithAlpha(0.75f * onLids)
                : Color.Hex(blusher).WithAlpha(0.45f * Form.Bell((x - 0.088f) / 0.024f, (y - 1.546f) / 0.016f));
        });
        texture.HasMipmaps = false;
        return texture;
    }

    /// <summary>1 well inside the unit circle and 0 outside it.</summary>
    private static float Within(float x, float y, float softness) => Maths.SmoothStep(1, 1 - softness, float.Hypot(x, y));
}
