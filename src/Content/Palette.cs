/*
 * Holds the shared colours as fixed values, written as hexadecimal red, green and blue, so that a
 * change here reaches all that refer to them by name.
 */
namespace GateDuty.Content;

/// <summary>The game's colours. Red means banned and green means cleared, always with a shape or word as well.</summary>
internal static class Palette
{
    public static readonly Color Cream = Color.Hex(0xF4EBD9);
    public static readonly Color Teal = Color.Hex(0x2A9D9F);
    public static readonly Color Navy = Color.Hex(0x22335B);
    public static readonly Color Yellow = Color.Hex(0xFFC63D);
    public static readonly Color Coral = Color.Hex(0xF26B5B);
    public static readonly Color Sky = Color.Hex(0x9AD5F2);
    public static readonly Color Steel = Color.Hex(0xAEB8C4);

    /// <summary>
    /// Kept apart from Coral and Leaf, so that a decorative red or green can be retinted without
    /// altering what signals a verdict.
    /// </summary>
    public static readonly Color Banned = Color.Hex(0xE23B3B);
    public static readonly Color Cleared = Color.Hex(0x3DBE66);

    /// <summary>
    /// Slightly warm, unlike the pure Color.White that BodyModel uses to leave skin untinted. Ink
    /// is likewise a dark blue, not black.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFFFDF8);
    public static readonly Color Ink = Color.Hex(0x1C2133);
    public static readonly Color Slate = Color.Hex(0x56627A);
    public static readonly Color Wood = Color.Hex(0xC98F55);
    public static readonly Color Leather = Color.Hex(0x84502F);
    public static readonly Color Gold = Color.Hex(0xE9B13A);
    public static readonly Color Orange = Color.Hex(0xF7943A);
    public static readonly Color Leaf = Color.Hex(0x5DAE54);
    public static readonly Color Plum = Color.Hex(0x8559B5);
    public static readonly Color Pink = Color.Hex(0xF59BBD);
}
