/*
 * Paints noises such as "BANG!" into textures and pops them up as single particles. A word's
 * material is drawn when its property is first read and kept from then on, so effects that show
 * the same word share one material, and a change to it shows in all of them. Draw lays the letters
 * over the balloon and leaves the inked edges of both to Outlined.
 */
using GateDuty.Content.Modelling;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Engine.Ui;
using SkiaSharp;

namespace GateDuty.Content.Effects;

/// <summary>Noises spelt out on a spiky balloon, as in a comic.</summary>
internal static class ComicWords
{
    private const int Pixels = 256;
    private const int Spikes = 13;

    public static Material Bang => field ??= Draw("BANG!", Palette.Yellow, Palette.Banned);

    public static Material Boom => field ??= Draw("BOOM!", Palette.Banned, Palette.Yellow);

    public static Material Zap => field ??= Draw("ZAP!", Palette.Sky, Palette.Yellow);

    public static Material Splat => field ??= Draw("SPLAT!", Palette.Leaf, Palette.White);

    public static Material Whoops => field ??= Draw("WHOOPS!", Palette.Yellow, Palette.White);

    public static Material Bonk => field ??= Draw("BONK!", Palette.Orange, Palette.White);

    public static Material Pow => field ??= Draw("POW!", Palette.Yellow, Palette.Banned);

    public static Material Ouch => field ??= Draw("OUCH!", Palette.Plum, Palette.Yellow);

    /// <summary>Pops up once, so many metres across and in front of everything, and hops clear of what it is about.</summary>
    public static ParticleSystem AddComicWord(this Entity parent, Material word, float size = 0.3f) =>
        parent.AddEffect("Word", 1, new ParticleSystem
        {
            Material = word,
            Bursts = [new(1)],
            Lifetime = 0.7f,
            Shape = EmitterShape.Ring(0.01f),
            Speed = size * 9,
            Drag = 9,
            Gravity = -0.8f,
            Size = size,
            Rotation = (-14, 14),
            SizeOverLife = LifeCurves.Pop,
            Renderer = { SortingOrder = 5 },
        });

    private static Material Draw(string word, Color balloon, Color letters)
    {
        var texture = Texture.Draw(Pixels, Pixels, canvas =>
        {
            // Puts the origin in the middle, which both the balloon's corners and the centred text
            // count from.
            canvas.Translate(Pixels / 2, Pixels / 2);
            using var spikes = Balloon();
            Outlined(balloon, outline: 7, paint => canvas.DrawPath(spikes, paint));

            // A word may fill 0.8 of the texture, or 204.8 pixels. One that measures 256 is
            // squeezed to a ScaleX of 0.8, while a shorter one keeps 1 and is not stretched.
            using var font = new SKFont(Font.Black.Typeface, 70) { SkewX = -0.15f };
            font.ScaleX = MathF.Min(1, 0.8f * Pixels / font.MeasureText(word));
            // The 25 is the baseline, set below the middle because letters stand on it.
            Outlined(letters, outline: 13, paint => canvas.DrawText(word, 0, 25, SKTextAlign.Center, font, paint));
        });
        var material = Material.Transparent(Shader.Unlit, Color.White, texture);
        (material.Name, material.DepthTest) = (word, CompareFunction.Always);
        return material;
    }

    private static SKPath Balloon()
    {
        var corners = Enumerable.Range(0, 2 * Spikes).Select(i =>
        {
            // Odd corners are the notches, at 84. Even ones are the tips, whose reach varies so
            // that the balloon looks uneven: 122 for i = 0, 108 for i = 2, 115 for i = 4, then 122
            // again.
            var (angle, radius) = (MathF.PI * i / Spikes, i % 2 == 1 ? 84 : 122 - 7 * (i % 3));
            // Invariant formatting matters: a decimal comma would be read as a separator in the
            // path data.
            return FormattableString.Invariant($"{radius * MathF.Cos(angle):0.#} {0.8f * radius * MathF.Sin(angle):0.#}");
        });
        return SKPath.ParseSvgPathData($"M{string.Join('L', corners)}Z");
    }

    private static void Outlined(Color fill, float outline, Action<SKPaint> draw)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = outline, StrokeJoin = SKStrokeJoin.Round };
        // Ink goes first, and the fill then covers the inner half of the stroke, so an outline of
        // 7 shows as 3.5.
        foreach (var (color, style) in new[] { (Palette.Ink, SKPaintStyle.Stroke), (fill, SKPaintStyle.Fill) })
        {
            (paint.ColorF, paint.Style) = (new SKColorF(color.R, color.G, color.B), style);
            // Runs twice with the same paint, which is disposed of afterwards, so the callback
            // must not keep it.
            draw(paint);
        }
    }
}
