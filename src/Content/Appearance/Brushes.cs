using GateDuty.Engine.Rendering.Materials;
using GateDuty.Game.Client.Painting;
using GateDuty.Game.Client.Painting.Brushes;

namespace GateDuty.Content.Appearance;

/// <summary>
/// New brushes for the <see cref="PaintLayers"/>, to be added to a tool. A radius is in metres, and has to bridge the two or
/// three centimetres between a body's colliders and its skin.
/// </summary>
internal static class Brushes
{
    /// <summary>The length that a clipper leaves: stubble.</summary>
    public const float Stubble = 0.1f;

    /// <summary>Adds a mask to a layer.</summary>
    public static readonly Material Brighten = new(Shader.Named("paint/compose"));

    public static readonly Material Darken = With(Brighten, "_DARKEN_ON");

    public static readonly Material Dab = new(Shader.Named("paint/dab")) { Blend = Blend.Alpha };

    private static readonly Material WindowedDab = With(Dab, "_WINDOW_ON");
    private static readonly Material Seal = With(Dab, "_SEAL_ON");
    private static readonly Material Splash = new(Shader.Named("paint/mud"));

    /// <summary>Every material that is drawn with a body.</summary>
    public static Material[] Dabs => [Dab, WindowedDab, Seal, Splash];

    public static WorldspacePainter Mud(float radius = 0.12f) => Make(PaintableCategory.Default, Splash, Color.Black, radius, 1);

    /// <summary>Touches nothing but mud, so scrubbing a clean sleeve earns nothing.</summary>
    public static WorldspacePainter Wash(float radius = 0.12f)
    {
        var brush = Make(PaintableCategory.Default, WindowedDab, new Color(PaintLayers.Washed, 0, 0), radius, hardness: 1);
        brush.PaintAtLessThan = PaintLayers.NeverMuddy / 2;
        return brush;
    }

    /// <summary>For another length, set both its grey and the lower bound of its window.</summary>
    public static WorldspacePainter Clipper(float radius = 0.1f)
    {
        var brush = Make(PaintableCategory.Hair, WindowedDab, Color.Gray(Stubble), radius, hardness: 0.75f);
        brush.PaintAtGreaterThan = Stubble;
        return brush;
    }

    public static WorldspacePainter Laser(float radius = 0.055f) =>
        Make(PaintableCategory.Tatoo, Dab, Color.Black, radius, 0.75f);

    public static WorldspacePainter Bruise() => Make(PaintableCategory.Bruises, Dab, Color.White, radius: 0.05f, hardness: 0);

    public static WorldspacePainter Heal(float radius = 0.1f) => Make(PaintableCategory.Bruises, Dab, Color.Black, radius, 0.6f);

    public static WorldspacePainter Ink(Color color, float radius = 0.05f) =>
        Make(PaintableCategory.Paint, Seal, color, radius, 0.9f);

    public static Material With(Material material, string keyword)
    {
        var variant = material.Copy();
        variant.SetKeyword(keyword, true);
        return variant;
    }

    private static WorldspacePainter Make(
        PaintableCategory category, Material material, Color color, float radius, float hardness) =>
        new() { Category = category, PaintMaterial = material, Color = color, BrushSize = radius, BrushHardness = hardness };
}
