namespace GateDuty.Content.Wardrobe;

/// <summary>What the cloth shader weaves into a fabric.</summary>
internal enum Pattern
{
    Plain,
    Stripes,
    Pinstripes,
    Checks,
    Dots,
    Flowers,
    Zigzag,
    Diamonds,
}
