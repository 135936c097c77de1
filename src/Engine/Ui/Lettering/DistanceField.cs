/*
 * Turns a bitmap of coverage bytes into signed distances from the shape's edge. Two grids of
 * squared distances, one to the shape and one to its background, are seeded, spread in place and
 * subtracted as roots. Columns go before rows, and the row pass builds on their results, since a
 * squared distance is the sum of its two axis parts.
 */
namespace GateDuty.Engine.Ui.Lettering;

/// <summary>The exact Euclidean distance transform (Felzenszwalb and Huttenlocher), with edges placed by their coverage.</summary>
internal static class DistanceField
{
    private const float Far = 1e9f;

    /// <summary>Pixels from the shape's edge, negative inside.</summary>
    public static float[] Of(byte[] coverage, int width)
    {
        var outside = Array.ConvertAll(coverage, cover => Seed(cover));
        var inside = Array.ConvertAll(coverage, cover => Seed(255 - cover));
        Spread(outside, width);
        Spread(inside, width);
        for (var i = 0; i < outside.Length; i++)
            outside[i] = MathF.Sqrt(outside[i]) - MathF.Sqrt(inside[i]);
        return outside;
    }

    /// <summary>
    /// Takes half cover as an edge through the pixel's centre: 64 gives about 0.25 pixels, stored
    /// squared as 0.06, and 128 or more gives 0.
    /// </summary>
    private static float Seed(int cover)
    {
        var distance = MathF.Max(0, 0.5f - cover / 255f);
        return cover == 0 ? Far : distance * distance;
    }

    private static void Spread(float[] squares, int width)
    {
        var height = squares.Length / width;
        for (var x = 0; x < width; x++)
            SpreadLine(squares, x, width, height);
        for (var y = 0; y < height; y++)
            SpreadLine(squares, y * width, 1, width);
    }

    /// <summary>Replaces a line with the lower envelope of the parabolas that stand on its values.</summary>
    private static void SpreadLine(float[] squares, int start, int stride, int length)
    {
        Span<(int At, float Value, float From)> envelope = stackalloc (int, float, float)[length];
        var count = 0;
        for (var at = 0; at < length; at++)
        {
            var value = squares[start + at * stride];
            if (value >= Far)
                continue;

            var from = float.NegativeInfinity;
            for (; count > 0; count--)
            {
                var last = envelope[count - 1];
                // Where the two parabolas cross: zeros at 0 and 4 give 16 / 8 = 2. A crossing at
                // or before last.From means that last is nowhere the lowest, so it is dropped.
                from = (value - last.Value + at * at - last.At * last.At) / (2 * (at - last.At));
                if (from > last.From)
                    break;
            }

            envelope[count++] = (at, value, from);
        }

        // A line without seeds keeps its Far values. Writing over the others is possible because
        // the envelope holds copies.
        for (int at = 0, lowest = 0; at < length && count > 0; at++)
        {
            while (lowest + 1 < count && envelope[lowest + 1].From < at)
                lowest++;
            var offset = at - envelope[lowest].At;
            squares[start + at * stride] = envelope[lowest].Value + offset * offset;
        }
    }
}
