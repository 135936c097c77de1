using System.Runtime.InteropServices;

namespace GateDuty.Engine.Ui.Lettering;

/// <summary>A text broken into lines. Lengths are ems, and a line is as tall as its capitals, so centred text looks centred.</summary>
internal sealed class TextBlock
{
    private const float LineGap = 0.52f;

    private readonly List<Letter> _letters = [];

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    public Vector2 Size { get; private set; }

    public void Read(string text, Font font, float fontSize)
    {
        _letters.Clear();
        Markup.Read(text, font, fontSize, _letters);
    }

    /// <summary>Breaks at spaces to stay within the width. X is measured from the alignment's point (0 left, 1 right).</summary>
    public void Break(float maxWidth, float alignment)
    {
        var size = new Vector2(0, -LineGap);
        for (var rest = Letters; !rest.IsEmpty;)
        {
            var length = LineLength(rest, maxWidth);
            var line = Measure(rest[..length]);
            size = new Vector2(MathF.Max(size.X, line.X), size.Y + LineGap + line.Y);

            var pen = new Vector2(-line.X * alignment, -size.Y);
            foreach (ref var letter in rest[..length])
            {
                letter.Pen = pen with { X = pen.X + letter.Inset };
                pen.X += letter.Advance;
            }

            rest = rest[Math.Min(length + 1, rest.Length)..];
        }

        Size = Vector2.Max(size, Vector2.Zero);
    }

    /// <summary>The letters before the space or line feed that ends the first line.</summary>
    private static int LineLength(ReadOnlySpan<Letter> letters, float maxWidth)
    {
        var (width, lastSpace) = (0f, -1);
        for (var i = 0; i < letters.Length; i++)
        {
            if (letters[i].CodePoint == '\n')
                return i;
            if (letters[i].CodePoint == ' ')
                lastSpace = i;

            width += letters[i].Advance;
            if (width > maxWidth && lastSpace >= 0)
                return lastSpace;
        }

        return letters.Length;
    }

    private static Vector2 Measure(ReadOnlySpan<Letter> line)
    {
        var (width, scale) = (0f, line.IsEmpty ? 1f : 0f);
        foreach (var letter in line)
            (width, scale) = (width + letter.Advance, MathF.Max(scale, letter.Scale));
        return new Vector2(width, scale * Font.CapHeight);
    }
}
