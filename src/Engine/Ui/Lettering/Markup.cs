/*
 * Turns marked-up text into letters, which it appends to the caller's list. Read eats the text
 * from the front: Restyled gives a new style for a tag that it knows, or null, and then one letter
 * is added in the current style. Styles do not nest, as a closing tag restores the default and not
 * the earlier value.
 */
using System.Globalization;
using System.Text;

namespace GateDuty.Engine.Ui.Lettering;

/// <summary>Reads the tags that <see cref="Label"/> lists. Any other stays as text.</summary>
internal static class Markup
{
    public static void Read(ReadOnlySpan<char> text, Font font, float fontSize, List<Letter> letters)
    {
        var style = new Style(false, false, 1, null);
        while (!text.IsEmpty)
        {
            var end = text[0] == '<' ? text.IndexOf('>') : -1;
            var tag = end > 0 ? text[1..end] : [];
            if (Restyled(style, tag) is { } restyled)
            {
                style = restyled;
                text = text[(end + 1)..];
                continue;
            }

            // An unknown tag gives up only its '<' here and the rest is read again, so a real tag
            // right after a stray '<' still works.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            // A line feed borrows the space's glyph but keeps its code point, at which TextBlock
            // breaks the line.
            var codePoint = tag is "br" ? '\n' : rune.Value;
            var glyph = (style.IsBold ? Font.Black : font).GlyphOf(codePoint < ' ' ? ' ' : codePoint);
            // A pitch of 12 at font size 24 makes cells of 0.5 em, whatever the letter's scale.
            letters.Add(new Letter(codePoint, glyph, style.Scale, style.Color, style.IsItalic) { Pitch = style.Pitch / fontSize });
            text = text[(tag is "br" ? end + 1 : length)..];
        }
    }

    /// <summary>
    /// Numbers must fit a ushort: size=150% gives 1.5, but size=-5% gives null and so shows as
    /// text.
    /// </summary>
    private static Style? Restyled(Style style, ReadOnlySpan<char> tag) => tag switch
    {
        "b" or "/b" => style with { IsBold = tag.Length == 1 },
        "i" or "/i" => style with { IsItalic = tag.Length == 1 },
        "/color" => style with { Color = null },
        "/size" => style with { Scale = 1 },
        "/mspace" => style with { Pitch = null },
        "color=red" => style with { Color = Color.Red },
        "color=green" => style with { Color = Color.Green },
        _ when tag.StartsWith("color=#") && uint.TryParse(tag[7..], NumberStyles.HexNumber, null, out var rgb) =>
            style with { Color = Color.Hex(rgb) },
        [.., '%'] when tag.StartsWith("size=") && ushort.TryParse(tag[5..^1], out var percent) =>
            style with { Scale = percent / 100f },
        _ when tag.StartsWith("mspace=") && ushort.TryParse(tag[7..], out var pitch) => style with { Pitch = pitch },
        _ => null,
    };

    private readonly record struct Style(bool IsBold, bool IsItalic, float Scale, Color? Color, float? Pitch = null);
}
