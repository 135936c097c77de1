using Texture = GateDuty.Engine.Rendering.Textures.Texture;

namespace GateDuty.Engine.Rendering.Gpu;

/// <summary>
/// The smaller levels of a texture, made in main memory. Software OpenGL answers glGenerateMipmap with a blit that it
/// compiles afresh for each kind of size, which cost a quarter of a second while the player waited for the menu; halving
/// the pixels here costs a millisecond or two for a picture the size of the screen.
/// </summary>
internal static class MipChain
{
    /// <summary>
    /// The level below: half as wide and high, rounded down as OpenGL does, and at least one pixel. Each pixel is the mean
    /// of the two by two above it, taken in straight alpha as the driver's own filter would.
    /// </summary>
    public static (byte[] Pixels, int Width, int Height) Halve(ReadOnlySpan<byte> pixels, int width, int height)
    {
        const int stride = Texture.BytesPerPixel;
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        var half = new byte[halfWidth * halfHeight * stride];
        for (var y = 0; y < halfHeight; y++)
        {
            var lower = 2 * y * width * stride;
            var upper = Math.Min(2 * y + 1, height - 1) * width * stride;
            for (var x = 0; x < halfWidth; x++)
            {
                var left = 2 * x * stride;
                var right = Math.Min(2 * x + 1, width - 1) * stride;
                var target = (y * halfWidth + x) * stride;
                for (var channel = 0; channel < stride; channel++)
                {
                    var sum = pixels[lower + left + channel] + pixels[lower + right + channel]
                        + pixels[upper + left + channel] + pixels[upper + right + channel];
                    half[target + channel] = (byte)((sum + 2) >> 2);
                }
            }
        }

        return (half, halfWidth, halfHeight);
    }
}
