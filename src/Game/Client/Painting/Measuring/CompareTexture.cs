namespace GateDuty.Game.Client.Painting.Measuring;

/// <summary>A square picture of one byte to a texel, bottom row first, that a layer's red channel is held against.</summary>
internal sealed record CompareTexture(int Size, byte[] Levels)
{
    public static CompareTexture Filled(int size, byte level)
    {
        var levels = new byte[size * size];
        Array.Fill(levels, level);
        return new CompareTexture(size, levels);
    }
}
