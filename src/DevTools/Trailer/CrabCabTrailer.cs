/*
 * Draws the advert's pictures and composes its sound, both timed by the same constants. PictureAt
 * works out a whole frame from the time alone, so frames can be drawn in any order. It lays down
 * the scrolling beach, then the cab, then the words, each covering what came before. Jingle builds
 * the matching sound as one wave, with the horn falling at the moment the logo starts to appear.
 */
using GateDuty.Content;
using GateDuty.Content.Screens.Adverts;
using GateDuty.Content.Sounds;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Engine.Tweening;
using GateDuty.Engine.Ui;
using SkiaSharp;

namespace GateDuty.DevTools.Trailer;

/// <summary>The cab bounces along the beach under two slogans, and then the logo drops in.</summary>
internal sealed class CrabCabTrailer
{
    public const int Width = 960;
    public const int Height = 540;
    public const int Seconds = 8;

    private const float LogoAt = 4;
    private const float Beat = 0.25f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKImage _beach = SKImage.FromEncodedData(PromotedGame.CrabCab.Backdrop.Texture.EncodePng());
    private readonly SKImage _cab = SKImage.FromEncodedData(PromotedGame.CrabCab.Hero.Texture.EncodePng());

    public static Wave Jingle()
    {
        // Sixteen notes of a quarter second last 4 seconds, as do the eight bass notes of half a
        // second. Played twice, they fill the 8 seconds; a change to Beat, LogoAt or Seconds needs
        // new note counts.
        var tune = Synth.Melody(
            Beat, hertz => Synth.Mallet(0.4f, hertz), 12, 16, 19, 16, 21, 19, 16, 12, 14, 17, 21, 17, 19, 23, 26, 24);
        var bass =
            Synth.Melody(2 * Beat, hertz => Synth.Tone(0.4f, hertz, Synth.Triangle).Dying(), -12, -5, -12, -5, -7, -3, -5, -12);
        // Four ticks a second at this Beat: 32 ticks a quarter second apart cover the 8 seconds.
        var shaker = Synth.Tick(0.08f, 6000).Repeated(Seconds * 4, Beat);
        var horn =
            (Synth.Tone(0.16f, 392, Synth.Square) + Synth.Tone(0.16f, 494, Synth.Square)).Faded(0.01f, 0.03f).Repeated(2, 0.22f);
        return ((tune + bass).Repeated(2, LogoAt) + shaker * 0.2f + horn.Delayed(LogoAt) * 0.3f).Normalized(0.6f);
    }

    public Texture PictureAt(float time) => Texture.Draw(Width, Height, canvas =>
    {
        // The beach moves 240 pixels a second and wraps every 4 seconds: at 5 seconds it has gone
        // 1200, which leaves 240. At 8 seconds it is back at its start.
        var scrolled = time * 2 * Width / Seconds % Width;
        canvas.DrawImage(_beach, MathF.Round(-scrolled), 0, Smooth);
        // The second copy fills what the first has left free on the right. This needs a backdrop
        // as wide as the frame, and rounding to whole pixels keeps the two flush.
        canvas.DrawImage(_beach, MathF.Round(-scrolled) + Width, 0, Smooth);
        DrawCab(canvas, time);

        // Words take 0.35 seconds to spring up and shrink over their last 0.15, so this slogan is
        // at half size at 1.925 seconds. Those that last until Seconds do not shrink.
        DrawWords(canvas, "Need a ride?", new SKPoint(480, 92), 84, Palette.White, Presence(time, 0.2f, 2));
        DrawWords(canvas, "Go sideways!", new SKPoint(480, 92), 84, Palette.Yellow, Presence(time, 2, LogoAt));
        DrawWords(canvas, "Crab", new SKPoint(260, 190), 136, Palette.Yellow, Presence(time, LogoAt, Seconds));
        DrawWords(canvas, "Cab", new SKPoint(270, 320), 136, Palette.White, Presence(time, LogoAt + Beat, Seconds));
    });

    /// <summary>A scale that springs up at one moment and shrinks away just before another.</summary>
    private static float Presence(float time, float from, float until) =>
        Ease.OutBack(Maths.Clamp01((time - from) / 0.35f)) * (until < Seconds ? Maths.Clamp01((until - time) / 0.15f) : 1);

    private static void DrawWords(SKCanvas canvas, string words, SKPoint at, float size, Color color, float scale)
    {
        using var font = new SKFont(Font.Black.Typeface, size);
        using var fill = new SKPaint { IsAntialias = true, ColorF = new SKColorF(color.R, color.G, color.B) };
        using var outline = new SKPaint
        {
            IsAntialias = true,
            Color = new SKColor(0xFF22335B),
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = size / 6,
            StrokeJoin = SKStrokeJoin.Round,
        };

        using var restoring = new SKAutoCanvasRestore(canvas);
        // Moving first makes the words turn and grow about their own anchor, not about the corner
        // of the canvas.
        canvas.Translate(at);
        canvas.RotateDegrees(-5);
        canvas.Scale(scale);
        // The outline drawn a little lower serves as a shadow, 6 pixels down at size 84. The fill
        // has to come last, or the thick stroke would cover it.
        canvas.DrawText(words, 0, size / 14, SKTextAlign.Center, font, outline);
        canvas.DrawText(words, 0, 0, SKTextAlign.Center, font, outline);
        canvas.DrawText(words, 0, 0, SKTextAlign.Center, font, fill);
    }

    private void DrawCab(SKCanvas canvas, float time)
    {
        const float size = 400;
        // The cab reaches the middle at 0.8 seconds. Between 3.4 and 4.2 seconds it slides on from
        // 480 to 700, which clears the left side for the logo.
        var across =
            480 * Ease.OutBack(Maths.Clamp01(time + 0.2f)) + 220 * Ease.InOutSine(Maths.Clamp01((time - LogoAt + 0.6f) / 0.8f));
        // A full swing takes one second, and its absolute value gives a hop every half second, or
        // two beats. The tilt uses the sign, so the cab leans the other way on alternate hops.
        var swing = MathF.Sin(time * MathF.PI / (2 * Beat));

        using var restoring = new SKAutoCanvasRestore(canvas);
        canvas.Translate(across, 510 - 22 * MathF.Abs(swing));
        canvas.RotateDegrees(3 * swing);
        // The origin is the middle of the lower edge, so the cab tilts about the point where it
        // meets the ground.
        canvas.DrawImage(_cab, SKRect.Create(-size / 2, -size, size, size), Smooth);
    }
}
