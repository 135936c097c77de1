namespace GateDuty.Content.Wardrobe.Tailoring;

/// <summary>
/// Vertex colours of garments. Alpha tells the cloth shader what to multiply a vertex by: 0 the patterned cloth, a half
/// the trim, 1 nothing. So one mesh serves every colourway.
/// </summary>
internal static class Dye
{
    public static readonly Color Cloth = new(1, 1, 1, 0);
    public static readonly Color Facing = new(0.86f, 0.84f, 0.86f, 0);
    public static readonly Color Trim = new(1, 1, 1, 0.5f);
}
