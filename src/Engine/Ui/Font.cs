using System.Collections.Concurrent;
using GateDuty.Engine.Ui.Lettering;
using SkiaSharp;

namespace GateDuty.Engine.Ui;

/// <summary>One weight of the first installed family on a preference list, with the system's fallback for other scripts.</summary>
public sealed class Font
{
    /// <summary>The height of a capital letter, in ems. Every face is scaled to it, so layouts hold on any machine.</summary>
    internal const float CapHeight = 0.72f;

    private static readonly string[] Families =
        ["M PLUS 2", "Segoe UI", "Arial Rounded MT Bold", "Helvetica Neue", "Arial", "DejaVu Sans", "Liberation Sans"];

    private readonly ConcurrentDictionary<int, Glyph> _glyphs = new();
    private readonly Lazy<SKTypeface> _typeface;

    private Font(SKFontStyleWeight weight) => _typeface = new Lazy<SKTypeface>(() => FindTypeface(weight));

    /// <summary>For running text.</summary>
    public static Font Regular { get; } = new(SKFontStyleWeight.SemiBold);

    public static Font Bold { get; } = new(SKFontStyleWeight.ExtraBold);

    /// <summary>For titles and large numbers.</summary>
    public static Font Black { get; } = new(SKFontStyleWeight.Black);

    /// <summary>For lettering drawn straight into a texture.</summary>
    public SKTypeface Typeface => _typeface.Value;

    internal Glyph GlyphOf(int codePoint) => _glyphs.GetOrAdd(codePoint, static (code, font) => font.Bake(code), this);

    private static SKTypeface FindTypeface(SKFontStyleWeight weight)
    {
        using var style = new SKFontStyle(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        var family = Families.FirstOrDefault(SKFontManager.Default.FontFamilies.Contains);
        return SKTypeface.FromFamilyName(family, style) ?? SKTypeface.Default;
    }

    private Glyph Bake(int codePoint)
    {
        using var probe = new SKFont(Typeface);
        var fallback = probe.ContainsGlyph(codePoint) ? null : SKFontManager.Default.MatchCharacter(codePoint);
        return Glyph.Bake(fallback ?? Typeface, codePoint);
    }
}
