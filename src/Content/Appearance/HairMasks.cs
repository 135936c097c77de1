using System.Collections.Concurrent;
using GateDuty.Content.People;
using GateDuty.Content.People.Faces;
using GateDuty.Content.People.Hair;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Game.Client.Hair;
using SkiaSharp;

namespace GateDuty.Content.Appearance;

/// <summary>The skin that each style, pair of brows and beard grows from, in red. A mask has the name of its hair.</summary>
internal static class HairMasks
{
    /// <summary>
    /// The layer's average below which a head counts as shaved. A scalp alone measures 0.36, the fullest beard adds 0.2,
    /// and stubble counts a tenth. Shaving all that can be reached from in front gets down to between 0.19 and 0.23.
    /// </summary>
    public const float NoHairLimit = 0.245f;

    private const int Size = PaintLayers.HairResolution;

    /// <summary>Texels by which a mask overlaps its mesh, so that no vertex reads its soft edge.</summary>
    private const float Overlap = 2.5f;

    private static readonly ConcurrentDictionary<string, Lazy<Texture>> Made = [];

    private static readonly Lazy<Texture> WholeScalp =
        new(() => Texture.Generate(Size, Size, uv => Scalp.Covers(uv) ? Color.Red : Color.Black));

    private static readonly Lazy<Texture> Crown = new(() => Texture.Generate(32, 32, uv =>
        Color.Gray(Maths.Lerp(1, 0.08f, Maths.SmoothStep(5, 28, Skull.LatitudeOf(Skull.SpotAt(uv).Y))))));

    /// <summary>Half of the men are clean-shaven.</summary>
    public static HairPack Male =>
        new([.. HairStyles.Male.Select(Of)],
            [.. Brows.Male.Select(Of)],
            [.. Beards.All.SelectMany(beard => new[] { Of(beard), null })]);

    public static HairPack Female => new([.. HairStyles.Female.Select(Of)], [.. Brows.Female.Select(Of)], []);

    /// <summary>Presses down all that a hat would cover.</summary>
    public static Texture UnderHat => Crown.Value;

    /// <summary>Exactly the hair that a look was given.</summary>
    public static HairPack Of(Look look) =>
        new([look.Hair is null ? null : Of(look.Hair)], [Of(look.Brows)], [look.Beard is null ? null : Of(look.Beard)]);

    public static Texture Of(HairStyle style) => Once(style.Name, () => new Texture(Size, Size, WholeScalp.Value.Pixels));

    public static Texture Of(FacialHair hair) => Once(hair.Name, () => Footprint(hair.MeshFor(FaceCatalogue.Male[0])));

    /// <summary>Gives a figure the mesh that a mask stands for.</summary>
    public static void Show(Texture mask, Figure figure)
    {
        if (HairStyles.Male.Concat(HairStyles.Female).FirstOrDefault(style => style.Name == mask.Name) is { } style)
            figure.Hair.Mesh = style.Mesh;
        else if (Brows.Male.Concat(Brows.Female).FirstOrDefault(brows => brows.Name == mask.Name) is { } brows)
            figure.Brows.Mesh = brows.MeshFor(figure.Look.Face);
        else if (Beards.All.FirstOrDefault(beard => beard.Name == mask.Name) is { } beard)
            figure.Beard.Mesh = beard.MeshFor(figure.Look.Face);
    }

    private static Texture Once(string name, Func<Texture> make) => Made.GetOrAdd(name, _ => new(() =>
    {
        var mask = make();
        (mask.Name, mask.HasMipmaps) = (name, false);
        return mask;
    })).Value;

    private static Texture Footprint(Mesh mesh) => Texture.Draw(Size, Size, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.Red, StrokeWidth = 2 * Overlap, StrokeCap = SKStrokeCap.Round };
        var corners = Array.ConvertAll(mesh.Triangles, i => new SKPoint(mesh.Uvs[i].X * Size, (1 - mesh.Uvs[i].Y) * Size));
        canvas.Clear(SKColors.Black);
        canvas.DrawVertices(SKVertexMode.Triangles, corners, null, paint);
        foreach (var triangle in corners.Chunk(3))
            canvas.DrawPoints(SKPointMode.Polygon, [.. triangle, triangle[0]], paint);
    });
}
