/*
 * Decorates three walls with flat signs, clocks and posters. The wall poses turn a wall's own
 * space, X along it and Y up, into hall coordinates. The left frieze takes its pose from its
 * fixture, while the other fixtures have none and place each part themselves. Frames and pictures
 * are separate fixtures because the pictures need a textured material, yet both read Posters and
 * so stay aligned.
 */
using GateDuty.Content.Modelling;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Textures;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Hall.Furniture;

/// <summary>The painted frieze, the world clocks and the travel posters.</summary>
internal static class WallArt
{
    private const string CloudPath = "M20 60A20 20 0 0 1 22 20A28 28 0 0 1 74 14A22 22 0 0 1 104 28A16 16 0 0 1 104 60Z";
    private const int PosterCount = 3;

    private static readonly Bounds Room = HallLayout.Room;
    /// <summary>
    /// The wall poses must come after Room and before Posters and All, which use them during
    /// initialisation.
    /// </summary>
    private static readonly Pose LeftWall = Pose.At(Room.Min.X, 0, 3.5f, -90);
    private static readonly Pose BackWall = Pose.At(Room.Center.X, 0, Room.Min.Z, 180);
    private static readonly Pose RightWall = Pose.At(Room.Max.X, 0, -1.5f, 90);

    /// <summary>
    /// Picture is the column in the shared texture, from 0 to PosterCount - 1, and has to be kept
    /// in step with the caption by hand.
    /// </summary>
    private static readonly (Pose Place, int Picture, string Caption)[] Posters =
    [
        (LeftWall * Pose.At(2.4f, 2.1f, 0), 0, "LOS LOST"),
        (LeftWall * Pose.At(6.05f, 2.1f, 0), 1, "MT. OUCH"),
        (LeftWall * Pose.At(7.4f, 2.1f, 0), 2, "THE MOON"),
        (BackWall * Pose.At(-4.6f, 2.1f, 0), 2, "THE MOON"),
        (BackWall * Pose.At(-5.9f, 2.1f, 0), 0, "LOS LOST"),
    ];

    public static readonly Fixture[] All =
    [
        new("Left frieze", LeftFrieze, LeftWall) { CastsShadows = false, ReceivesShadows = false },
        new("Back frieze", () =>
            BackFrieze().At(BackWall) + Clouds(3, 2.2f).At(RightWall)) { CastsShadows = false, ReceivesShadows = false },
        new("Poster frames", () =>
            Group(Posters.Select(poster => Frame(poster.Caption).At(poster.Place)))) { CastsShadows = false },
        new("Posters", () => Group(Posters.Select(poster => Picture(poster.Picture).At(poster.Place))))
        {
            CastsShadows = false,
            Material = new(() => new Material { Texture = Texture.FromSvgAsset("art/hall/travel-posters.svg", 1200) }),
        },
    ];

    /// <summary>
    /// Dividing by 2f centres even counts too: four clouds sit at -1.5, -0.5, 0.5 and 1.5 times
    /// apart. The sizes cycle through 1.1, 1.6 and 1.35 while the height alternates, so the row
    /// looks uneven but is the same on each run.
    /// </summary>
    private static Shape Clouds(int count, float apart) => Repeat(count, i =>
        Signs.Icon(CloudPath, 1.1f + i * 5 % 3 * 0.25f, White).At((i - (count - 1) / 2f) * apart, 4.2f + i % 2 * 0.55f));

    private static Shape LeftFrieze()
    {
        string[] cities = ["HERE", "THERE", "FARAWAY"];
        // Subtracting 1 from i centres exactly three clocks, so another city needs a new offset as
        // well as a name.
        var clocks = Repeat(cities.Length, i =>
            (Signs.Clock(0.42f, 9.15f + i * 3.7f) + Signs.Words(cities[i], 0.17f, Navy).At(y: -0.62f)).At((i - 1) * 1.5f, 4.5f));
        return clocks.At(x: -2) + Clouds(4, 1.9f).At(x: 4.6f) + Clouds(2, 1.9f).At(x: -6.5f);
    }

    private static Shape BackFrieze()
    {
        var name = Text("PORT PANIC", 0.66f, 0.08f).Painted(Navy).Glowing(0.5f).At(0, 4.65f, -0.04f)
            + Signs.Words("INTERNATIONAL", 0.27f, Coral).At(y: 3.95f);
        var plane = Signs.Icon(Signs.Aeroplane, 1.1f, Coral).Turned(z: 25).At(4, 4.5f);
        return (name + plane).At(x: 1.3f) + Clouds(3, 1.6f).At(x: -4.5f);
    }

    /// <summary>
    /// The white plate leaves a 0.06 border around the picture at the top and sides and 0.27 below
    /// it for the caption.
    /// </summary>
    private static Shape Frame(string caption) =>
        (Signs.Plate(1, 1.5f, White, 0.04f) + Signs.Words(caption, 0.12f, Navy, 0.86f).At(y: -0.61f)).At(z: -0.04f);

    /// <summary>
    /// Maps the quad to one third of the texture. Dividing by 0.89 rather than the width of 0.88
    /// keeps the edges just inside: index 1 covers about 0.335 to 0.665, so its neighbours do not
    /// bleed in. Mapping comes before the move, as it relies on points centred on zero. The final
    /// -0.044 puts the picture in front of its frame at -0.04.
    /// </summary>
    private static Shape Picture(int index) => Quad(0.88f, 1.17f)
        .Mapped(point => new Vector2((index + point.X / 0.89f + 0.5f) / PosterCount, point.Y / 1.17f + 0.5f))
        .Glowing(0.8f).At(0, 0.105f, -0.044f);
}
