/*
 * Checks the meshes that the shape builders produce: solids for volume and facing, lettering for
 * size and direction, and paint for what it covers. Faces turns a mesh into triangles with their
 * normals, and the first two tests rest on it.
 */
using GateDuty.Content.Modelling;
using GateDuty.Engine.Rendering;

namespace GateDuty.Game.Tests.Modelling;

public sealed class ShapeTests
{
    /// <summary>
    /// A 10 by 10 square with holes of 3 by 3, 3 by 3 and 8 by 3, which leaves an area of 100 - 42
    /// = 58.
    /// </summary>
    private const string Frame = "M0 0H10V10H0Z M1 1H4V4H1Z M6 1H9V4H6Z M1 6H9V9H1Z";

    /// <summary>
    /// Each solid is paired with its ideal volume. The capsule, for example, has radius 1 and total
    /// height 4: a cylinder of 2π and two half balls of 4π/3 make 10π/3.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["sharp box"] = (Shape.Box(1, 2, 3, round: 0), 6),
        ["round box"] = (Shape.Box(1, 2, 3, round: 0.05f), 6),
        ["slab"] = (Shape.Slab(2, 0.5f, 2, corner: 1, bevel: 0.02f), MathF.PI / 2),
        ["ellipsoid"] = (Shape.Ellipsoid(1, 2, 3), 8 * MathF.PI),
        ["capsule"] = (Shape.Capsule(1, 4), 10 * MathF.PI / 3),
        ["cone"] = (Shape.Cone(1, 3), MathF.PI),
        ["torus"] = (Shape.Torus(2, 0.5f), MathF.PI * MathF.PI),
        ["lathe drawn downwards"] = (Shape.Lathe((1, 2), (1, 0)), 2 * MathF.PI),
        ["smooth lathe"] = (Shape.SmoothLathe((0, -1), (0.5f, -0.87f), (1, 0), (0.5f, 0.87f), (0, 1)), 4 * MathF.PI / 3),
        ["arc"] = (Shape.Arc(4, 0.5f), MathF.PI * (MathF.PI + 1 / 6f)),
        ["loft"] = (Shape.Loft(new(0, 2, 4), new(1, 2, 4), new(3, 2, 4)), 6 * MathF.PI),
        ["outline with holes"] = (Shape.Extrude(Frame, 10, 1, bevel: 0.05f), 58),
        ["round hole"] = (Shape.Extrude("M0 0H4V4H0Z M1 2a1 1 0 0 0 2 0a1 1 0 0 0-2 0", 4, 1), 16 - MathF.PI),
        ["mirrored"] = (Shape.Box(1, 1, 1, 0).At(x: 2).Mirrored(), 2),
        ["bent"] = (Shape.Box(1, 6, 1, 0).Subdivided(0.5f).Bent(4), 6),
        ["banded"] = (Shape.Cylinder(1, 2).Banded(-0.2f, 0.3f, Color.Red), 2 * MathF.PI),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var (shape, expected) = Solids[name];

        // Away from the origin, any gap or reversed triangle throws the signed volume far off.
        var mesh = shape.At(7, 11, 13).Mesh;
        var volume = Faces(mesh).Sum(face => Vector3.Dot(mesh.Positions[face.Corner], face.Normal)) / 6;

        // Flat facets cut inside a curve and bevels trim edges, so the range allows more missing
        // volume than surplus.
        Assert.InRange(volume, expected * 0.92f, expected * 1.04f);
        Assert.All(Faces(mesh), face => Assert.True(Vector3.Dot(face.Normal, mesh.Normals[face.Corner]) >= 0));
    }

    [Fact]
    public void Lettering_is_centred_fits_its_width_and_faces_the_reader()
    {
        var mesh = Shape.Text("BOARDING 8", height: 1, maxWidth: 2).Mesh;

        Assert.Equal(-1, mesh.Bounds.Min.X, 0.02f);
        Assert.Equal(1, mesh.Bounds.Max.X, 0.02f);
        // The reader looks along positive z, so no face may point that way; side faces with zero
        // are fine.
        Assert.All(Faces(mesh), face => Assert.True(face.Normal.Z <= 0));
    }

    [Fact]
    public void Paint_covers_only_bare_parts_and_leaves_the_original_alone()
    {
        var bare = Shape.Quad(1, 1);

        // Only the second half is still bare when blue is applied, so the red half has to keep its
        // colour.
        var colors = (bare.Painted(Color.Red) + bare).Painted(Color.Blue).Mesh.Colors;

        Assert.Equal([Color.Red, Color.Blue], colors.Distinct());
        Assert.Equal([Color.White], bare.Mesh.Colors.Distinct());
    }

    /// <summary>
    /// The normal is not normalised: its length is twice the triangle's area, which is why the
    /// volume sum is divided by 6.
    /// </summary>
    private static IEnumerable<(int Corner, Vector3 Normal)> Faces(Mesh mesh) => mesh.Triangles.Chunk(3).Select(corners =>
    {
        var origin = mesh.Positions[corners[0]];
        return (corners[0], Vector3.Cross(mesh.Positions[corners[1]] - origin, mesh.Positions[corners[2]] - origin));
    });
}
