/*
 * Draws the suitcase's shapes and the colour texture that they share, and holds the measures that
 * its colliders are built from too. Parts are modelled in metres in the space of the shut case,
 * with y = 0 at its underside. Tray and Lid join the parts and send each through Shell, Lining or
 * Plain, which picks its row of the texture. The lid's shapes are finally moved into the hinge's
 * space, since they are shown below that entity. Colors is generated from ShellColors at
 * initialisation, so the array must stay above it.
 */
using GateDuty.Content.Hall;
using GateDuty.Content.Modelling;
using GateDuty.Engine.Rendering.Textures;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Checkpoint;

/// <summary>
/// A trolley case lying on its back, with its hinge on the +X side. Shell and lining take their colours from two rows
/// of <see cref="Colors"/>; every other part is mapped to its white row and keeps its own paint.
/// </summary>
internal static class SuitcaseModel
{
    public const float Width = 0.7f;
    public const float Length = 0.88f;
    public const float Wall = 0.024f;
    public const float Floor = 0.035f;

    /// <summary>The height at which the lid meets the tray.</summary>
    public const float Seam = 0.095f;

    public const float Top = 0.245f;

    private const float Corner = 0.07f;
    private const float LidCeiling = Top - 0.04f;

    /// <summary>None is reddish: the hints that show through the lid are.</summary>
    public static readonly Color[] ShellColors =
        [Color.Hex(0x8CC84B), Teal.Lighter(0.1f), Yellow, Plum.Lighter(0.12f), Color.Hex(0x4C8FE0)];

    /// <summary>Three sixteenths of its width to a colour.</summary>
    public static readonly Texture Colors = Swatches();

    /// <summary>Turned so that a rising angle about its Z opens the lid.</summary>
    public static readonly Pose Hinge = Pose.At(Width / 2, Seam, 0, 180);

    /// <summary>
    /// A light grey for the rim's lining and the ribs, which darkens the swatch colour a little
    /// whichever one is chosen.
    /// </summary>
    private static readonly Color Shade = new(0.8f, 0.8f, 0.84f);

    public static readonly Shape Tray =
        Deferred(() => Shell(TrayShell()) + Lining(TrayCloth()) + Plain(Straps() + Zip() + Wheels() + Handles()));

    /// <summary>In the hinge's space.</summary>
    public static readonly Shape Lid =
        Deferred(() => (Shell(LidShell()) + Lining(LidCloth()) + Plain(LidPocket() + Stickers() + Clasps())).At(Hinge.Inverted));

    /// <summary>
    /// The rim stands 3 mm outside the visible wall, and the floor is left out, so that the x-ray
    /// shows the case as an outline around its contents.
    /// </summary>
    public static readonly Shape XRayTray = Deferred(() => Rim(0, Seam, 0.003f) + Wheels() + Handles());

    /// <summary>
    /// Brought into the hinge's space like Lid, because it hangs from the hinge entity and has to
    /// turn with it.
    /// </summary>
    public static readonly Shape XRayLid = Deferred(() => (Rim(Seam, LidCeiling) + Clasps()).At(Hinge.Inverted));

    private static Texture Swatches()
    {
        // Sixteen columns hold five colours of three columns each. Column 13 gives 13 / 3 = 4, the
        // last colour, and column 15 gives 5, which the remainder wraps to the first. Smoothing
        // and mipmaps are turned off below, as either would blend neighbouring swatches.
        var texture = Texture.Generate(16, 3, uv =>
        {
            var shell = ShellColors[(int)(uv.X * 16) / 3 % ShellColors.Length];
            return (int)(uv.Y * 3) switch
            {
                0 => shell,
                1 => Color.Lerp(shell, White, 0.7f),
                _ => Color.White,
            };
        });
        (texture.IsSmooth, texture.HasMipmaps) = (false, false);
        return texture;
    }

    private static Shape Shell(Shape shape) => InRow(0, shape.Glossy(0.6f));

    private static Shape Lining(Shape shape) => InRow(1, shape);

    private static Shape Plain(Shape shape) => InRow(2, shape);

    /// <summary>
    /// Every vertex gets the same point, so a part has one flat swatch. Across, 0.09 × 16 = 1.44
    /// falls in the middle column of the first colour, and each further 3/16 lands on the next one.
    /// Upwards it is the middle of the row: row 1 gives 0.5.
    /// </summary>
    private static Shape InRow(int row, Shape shape) => shape.Mapped(_ => new Vector2(0.09f, (row + 0.5f) / 3));

    /// <summary>The case's wall between two heights, moved outwards by <paramref name="grow"/>.</summary>
    private static Shape Rim(float from, float to, float grow = 0, float thickness = Wall) =>
        Drawn(Outline(grow) + Outline(grow - thickness), to - from, MathF.Min(thickness, to - from) / 4).Turned(x: 90)
            .At(y: (from + to) / 2);

    /// <summary>
    /// A closed path in millimetres for a rectangle with round corners, centred on the origin.
    /// Without growth it starts at −280, −440 and turns corners of radius 70. The radius grows with
    /// the sides, which keeps two outlines evenly apart round the corners, so grow must stay above
    /// −Corner. Invariant formatting is needed because a decimal comma would spoil the path.
    /// </summary>
    private static string Outline(float grow)
    {
        var (x, y, r) = ((Width / 2 + grow) * 1000, (Length / 2 + grow) * 1000, (Corner + grow) * 1000);
        var arc = FormattableString.Invariant($"A{r} {r} 0 0 1");
        return FormattableString.Invariant($"M{r - x} {-y}H{x - r}{arc} {x} {r - y}V{y - r}{arc} {x - r} {y}")
               + FormattableString.Invariant($"H{r - x}{arc} {-x} {y - r}V{r - y}{arc} {r - x} {-y}Z");
    }

    /// <summary>
    /// The wall begins inside the floor slab, so no gap shows, and stops 1 cm short of the seam,
    /// where the zip's band covers the rest.
    /// </summary>
    private static Shape TrayShell() =>
        Slab(Width, Floor - 0.003f, Length, Corner, 0.012f).At(y: Floor / 2) + Rim(0.012f, Seam - 0.01f);

    private static Shape TrayCloth()
    {
        // The dots float 0.6 mm above the cloth and the straps 1.2 mm, so that no two faces lie in
        // one plane and flicker.
        var dots = Disc(0.007f, 8).Turned(x: 90).Row(9, x: 0.068f).Row(12, z: 0.068f).Painted(new Color(0.88f, 0.88f, 0.9f));
        return Slab(Width - Wall, 0.004f, Length - Wall, Corner).At(y: Floor - 0.002f) + dots.At(y: Floor + 0.0006f)
            + LinedRim(Floor - 0.004f, Seam - 0.004f);
    }

    /// <summary>
    /// The wall's inner face is at −Wall. The lining runs from 3 mm inside the wall's thickness to
    /// 3 mm in front of it, so it hides that face without a gap.
    /// </summary>
    private static Shape LinedRim(float from, float to) => Rim(from, to, 0.003f - Wall, 0.006f).Painted(Shade);

    private static Shape Straps()
    {
        var strap = Tile(Width - 0.055f, 0.035f).Painted(White) + Box(0.05f, 0.002f, 0.046f, 0.001f).Painted(Steel);
        return strap.Row(2, z: 0.41f).At(y: Floor + 0.0012f);
    }

    private static Shape Zip()
    {
        // 48 teeth at 15 mm make a row of about 0.71, which fits the straight 0.74 between the
        // round corners. A longer row would run past the curve.
        var teeth = Box(0.004f, 0.008f, 0.007f, 0).Row(48, z: 0.015f).Polished(Steel).At(-Width / 2 - 0.004f, Seam - 0.009f);
        var hinges = Cylinder(0.012f, 0.11f, 0.003f).Polished(Steel).Turned(x: 90).Row(2, z: 0.46f).At(Width / 2, Seam);
        return Rim(Seam - 0.018f, Seam, 0.004f).Painted(Navy) + teeth + hinges;
    }

    private static Shape Wheels()
    {
        var wheel = (Cylinder(0.04f, 0.04f, 0.012f).Painted(Ink) + Cylinder(0.02f, 0.046f, 0.004f).Polished(White)).Turned(z: 90);
        var fork = Box(0.075f, 0.06f, 0.06f, 0.016f).Painted(Slate).At(0, 0.008f, -0.032f);
        // The wheels are on the +Z end and the pull handle is on the −Z end. One wheel is built
        // off centre and mirrored for the other.
        return (wheel + fork).At(0.24f, 0.042f, Length / 2 + 0.045f).Mirrored();
    }

    private static Shape Handles()
    {
        var pull = Rod(Vector3.Zero, Vector3.Back * 0.07f, 0.011f).Polished(Steel).Row(2, x: 0.2f)
            + Box(0.25f, 0.034f, 0.034f, 0.014f).Painted(Navy).At(z: -0.07f);
        var carry =
            Tube(0.013f, (0, 0, 0.1f), (-0.032f, 0, 0.075f), (-0.038f, 0, 0), (-0.032f, 0, -0.075f), (0, 0, -0.1f)).Painted(Navy)
            + Box(0.014f, 0.04f, 0.05f, 0.006f).Polished(Steel).Row(2, z: 0.2f);
        return pull.At(0, 0.05f, -Length / 2) + carry.At(-Width / 2, 0.052f);
    }

    private static Shape LidShell()
    {
        // The slab is made 0.1 high for its large rounding, then everything below 0.193 is cut
        // away. What is left overlaps the top 12 mm of the rim, which closes the lid.
        var crown =
            Slab(Width, 0.1f, Length, Corner, 0.04f).At(y: Top - 0.05f).Cut(Vector3.Up * (LidCeiling - 0.012f), Vector3.Down);
        var ribs = Box(0.05f, 0.016f, Length - 0.16f, 0.008f).Painted(Shade).Row(2, x: 0.085f).Row(2, x: 0.42f).At(y: Top);
        return Rim(Seam, LidCeiling) + crown + ribs;
    }

    private static Shape Clasps()
    {
        // Each clasp reaches from about 0.088 to 0.163, across the seam at 0.095. It belongs to
        // the lid and lifts off the tray with it.
        var clasp = Box(0.016f, 0.075f, 0.065f, 0.007f).Polished(Gold)
            + Box(0.02f, 0.012f, 0.03f, 0.004f).Painted(Navy).At(y: -0.012f);
        return clasp.Row(2, z: 0.5f).At(-Width / 2 - 0.005f, Seam + 0.03f);
    }

    private static Shape LidCloth() =>
        Slab(Width - Wall, 0.004f, Length - Wall, Corner).At(y: LidCeiling - 0.004f) + LinedRim(Seam + 0.004f, LidCeiling);

    /// <summary>Laid out as the player sees the open lid: upright, and read from −Z.</summary>
    private static Shape LidPocket()
    {
        // Two rows of thin strips, at 45 degrees either way, make the net. Cut removes the side
        // that its direction points to, so the four cuts leave 0.66 by 0.22, just inside the
        // pocket's 0.7 by 0.26.
        var net = Repeat(2, i => Quad(0.004f, 0.6f).Row(34, x: 0.03f).Turned(z: i * 90 - 45))
            .Cut(Vector3.Up * 0.11f, Vector3.Up).Cut(Vector3.Down * 0.11f, Vector3.Down)
            .Cut(Vector3.Right * 0.33f, Vector3.Right).Cut(Vector3.Left * 0.33f, Vector3.Left);
        var pocket = Panel(0.7f, 0.26f, 0.012f, 0.03f).Painted(Slate.Lighter(0.25f))
            + net.Painted(Slate.Lighter(0.5f)).At(z: -0.007f)
            + Box(0.7f, 0.026f, 0.02f, 0.008f).Painted(Navy).At(y: 0.125f)
            + Box(0.02f, 0.05f, 0.008f, 0.004f).Polished(Gold).At(0.27f, 0.1f, -0.014f);
        var postcard = Quad(0.2f, 0.14f).Painted(White) + Quad(0.18f, 0.12f).Painted(Sky).At(z: -0.0005f)
            + (Disc(0.022f).Painted(Yellow).At(0.05f, 0.028f)
                + Prism(0, 0, (-0.09f, -0.06f), (0.06f, -0.06f), (-0.025f, 0.04f)).Painted(Teal)).At(z: -0.001f);
        var ticket = Quad(0.09f, 0.17f).Painted(Yellow) + Extrude(Signs.Aeroplane, 0.06f, 0).Painted(Navy).At(0, 0.04f, -0.0005f);
        var face = pocket.At(0, -0.08f, -0.008f) + postcard.Turned(z: 9).At(-0.19f, 0.1f, -0.003f)
            + ticket.Turned(z: -12).At(0.17f, 0.08f, -0.003f);
        // The two turns lay the upright drawing under the lid's ceiling with its −Z face
        // downwards. Smaller z above therefore means nearer to the player, and the tiny steps in z
        // keep the printed layers apart.
        return face.Turned(y: 90).Turned(z: 90).At(y: LidCeiling - 0.004f);
    }

    /// <summary>Laid out as the player sees the shut lid.</summary>
    private static Shape Stickers()
    {
        // Layers are stacked towards −Z, which the closing turn makes upwards, so navy covers
        // white and the yellow aeroplane covers navy.
        var round = Disc(0.075f).Painted(White) + Disc(0.065f).Painted(Navy).At(z: -0.0004f)
            + Extrude(Signs.Aeroplane, 0.09f, 0).Painted(Yellow).Turned(z: 30).At(z: -0.0008f);
        var label = Panel(0.2f, 0.085f, 0.0004f, 0.015f).Painted(White)
            + Text("FRAGILE", 0.032f, maxWidth: 0.17f).Painted(Leather).At(z: -0.0008f);
        var star = Star(0.05f, 0.001f).Painted(White);
        return (round.At(-0.26f, 0.03f) + label.Turned(z: -14).At(0.25f, 0.04f) + star.Turned(z: 15).At(0.2f, -0.085f))
            .Turned(x: 90, y: 90).At(y: Top + 0.001f);
    }
}
