using GateDuty.Content.People;
using GateDuty.Content.People.Bodies;
using GateDuty.Content.People.Faces;
using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Content.Appearance;

/// <summary>The drawings in <c>art/tattoos</c>, in black and red, put in their places on the tattoo layers.</summary>
internal static class Tattoos
{
    /// <summary>What every design adds to the average red of its layer, so that the three on a client count alike.</summary>
    public const float Amount = 0.0012f;

    /// <summary>
    /// A client's two layers start at an average of 1.5 amounts; this is passed part-way through the last tattoo.
    /// </summary>
    public const float CleanLimit = 0.35f * Amount;

    private const int Size = PaintLayers.TattooResolution;

    private static readonly string[] Drawings = ["anchor", "heart", "star", "swallow", "skull", "rose", "lightning", "aeroplane"];

    private static readonly Lazy<Texture[]> OnFace =
        new(() => [.. Drawings.Select((name, i) => OnCheek(name, i % 2 == 0 ? Side.Left : Side.Right))]);

    private static readonly Lazy<Texture[]> OnLeftHand = new(() => [.. Drawings[..4].Select(name => OnHand(name, Side.Left))]);
    private static readonly Lazy<Texture[]> OnRightHand = new(() => [.. Drawings[4..].Select(name => OnHand(name, Side.Right))]);

    public static Texture[] Face => OnFace.Value;

    public static Texture[] HandLeft => OnLeftHand.Value;

    public static Texture[] HandRight => OnRightHand.Value;

    /// <summary>Between the eye and the top of a beard.</summary>
    private static Texture OnCheek(string name, Side side)
    {
        var (centre, half) = (new Vector2(0.083f * (int)side, 1.541f), new Vector2(0.034f, 0.031f));
        return Place(name, Skull.UvOf(centre - half), Skull.UvOf(centre + half));
    }

    /// <summary>Towards the thumb, which faces forwards when the arm hangs.</summary>
    private static Texture OnHand(string name, Side side) =>
        Place(name, HandLayout.UvOf(side, -0.08f, 0.768f), HandLayout.UvOf(side, 0.27f, 0.672f));

    private static Texture Place(string name, Vector2 fromUv, Vector2 toUv)
    {
        var (corner, extent) = (fromUv * Size, (toUv - fromUv) * Size);
        var drawing = Texture.FromSvgAsset($"art/tattoos/{name}.svg", (int)extent.X, (int)extent.Y);
        var inks = (from y in Enumerable.Range(0, drawing.Height)
                    from x in Enumerable.Range(0, drawing.Width)
                    select (X: x + (int)corner.X, Y: y + (int)corner.Y, Color: drawing.GetPixel(x, y))).ToList();
        var score = Amount * Size * Size / inks.Sum(ink => ink.Color.A);

        var design = new Texture(Size, Size) { Name = name, HasMipmaps = false };
        foreach (var (x, y, color) in inks)
            design.SetPixel(x, y, new Color(score * color.A, (1 - color.R) * color.A, color.R * color.A));
        return design;
    }
}
