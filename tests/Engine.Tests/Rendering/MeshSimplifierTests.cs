/*
 * Checks the mesh simplifier on two meshes built here, a square grid and a unit sphere, by
 * measuring what it returns. The result indexes the same positions as the input, so outlines,
 * areas, normals and distances of both can be compared directly, and a vertex can be followed by
 * its index. The grid's index arithmetic is shared by its builder and the seam tests, so the
 * vertex order, the row index and the seam copy's index must change together. The helpers at the
 * end work from triangles in their winding, which is how a flipped face or an open edge is found.
 */
using GateDuty.Engine.Rendering.Simplifying;

namespace GateDuty.Engine.Tests.Rendering;

public sealed class MeshSimplifierTests
{
    /// <summary>
    /// Sixteen cells of a quarter metre make a square 4 m a side, with 289 vertices and 512
    /// triangles. Multiples of a quarter are exact in a float, which the outline test relies on.
    /// </summary>
    private const int Cells = 16;
    private const float Spacing = 0.25f;

    /// <summary>
    /// The second error is wider than the whole grid, so there only the rule that the outline stays
    /// can stop the merging.
    /// </summary>
    [Theory]
    [InlineData(1e-4f)]
    [InlineData(10f)]
    public void A_flat_grid_keeps_its_outline_and_area_in_few_triangles(float error)
    {
        var (positions, indices) = Grid(seamColumn: -1);

        var simplified = MeshSimplifier.Simplify(positions, indices, new SimplifyOptions(error));

        // The outline has 64 edges. With all its 64 points kept and none inside, a square splits
        // into 62 triangles, and each inner point left over adds two, so the upper bound of 72
        // lets five remain.
        var outline = BoundaryEdges(indices);
        Assert.Equal(outline, BoundaryEdges(simplified));
        // The outline's points alone, less some that a triangle could only reach by lying along a side.
        Assert.InRange(simplified.Length / 3, outline.Count - 2, outline.Count + 8);
        Assert.Equal(Area(positions, indices), Area(positions, simplified), 3);
        // Area alone would miss a flipped triangle, as it counts the length of the normal and not
        // its direction.
        Assert.All(Normals(positions, simplified), normal => Assert.True(normal.Y > 0));
    }

    [Fact]
    public void A_sphere_stays_within_the_error_and_loses_more_as_it_grows()
    {
        var (positions, indices) = Sphere(rings: 24, segments: 48);
        var counts = new List<int>();

        foreach (var error in (float[])[0.002f, 0.01f, 0.05f])
        {
            var simplified = MeshSimplifier.Simplify(positions, indices, new SimplifyOptions(error));

            counts.Add(simplified.Length / 3);
            // Measured from every vertex of the first mesh to the simplified surface. The
            // hundredth and the 1e-5 on top of the error allow for rounding.
            var farthest = positions.Max(point => Distance(point, positions, simplified));
            Assert.InRange(farthest, 0, error * 1.01f + 1e-5f);
            Assert.All(Triangles(simplified), triangle => Assert.True(FacesOut(positions, triangle)));
        }

        Assert.True(counts[0] < indices.Length / 3 && counts[1] < counts[0] && counts[2] < counts[1], string.Join(", ", counts));
    }

    [Fact]
    public void No_error_keeps_every_triangle_of_a_curved_mesh()
    {
        // So gently curved that a millimetre of slack would flatten it.
        var (positions, indices) = Grid(seamColumn: -1, bulge: 0.01f);

        // Compares the index arrays themselves, so the order of the triangles must stay as well.
        // At the grid's spacing, a vertex lies only 0.01 × 0.25² = 0.0006 m below the middle of
        // its two neighbours in a row.
        Assert.Equal(indices, MeshSimplifier.Simplify(positions, indices, new SimplifyOptions(0)));
    }

    [Fact]
    public void A_seam_stays_closed_unless_welded()
    {
        var (positions, indices) = Grid(seamColumn: Cells / 2);
        // The same points twice: the cells left of the middle column use the first indices, and
        // those right of it the copies.
        var seam = Enumerable.Range(0, Cells + 1).Select(z => Index(Cells / 2, z)).ToArray();
        var copies = Enumerable.Range(0, Cells + 1).Select(z => SeamCopy(z)).ToArray();

        var kept = MeshSimplifier.Simplify(positions, indices, new SimplifyOptions(1e-4f));
        var welded = MeshSimplifier.Simplify(positions, indices, new SimplifyOptions(1e-4f) { Welds = true });

        // Each side still has every edge along the seam, so the two sides meet without a crack.
        var edges = Edges(kept);
        // The two sides run along the seam in opposite directions, since both wind the same way
        // up: the left side goes from z + 1 to z, and the right from z to z + 1.
        for (var z = 0; z < Cells; z++)
        {
            Assert.Contains((seam[z + 1], seam[z]), edges);
            Assert.Contains((copies[z], copies[z + 1]), edges);
        }

        Assert.Equal(Area(positions, indices), Area(positions, kept), 3);
        Assert.Equal(Area(positions, indices), Area(positions, welded), 3);
        Assert.True(welded.Length < kept.Length, $"{welded.Length / 3} triangles welded, {kept.Length / 3} not");
        // The first and last points of the seam lie on the square's outline, so welding need not
        // remove them and they are left out of the check.
        Assert.DoesNotContain(welded, index => seam[1..^1].Contains(index) || copies[1..^1].Contains(index));
    }

    [Fact]
    public void A_vetoed_merge_keeps_its_vertex()
    {
        var (positions, indices) = Grid(seamColumn: -1);
        // True for columns 0 to 7. The middle column, at exactly 2 m, counts as right, so its
        // inner points must go.
        bool OnLeft(int vertex) => positions[vertex].X < Cells * Spacing / 2;

        var simplified = MeshSimplifier.Simplify(
            positions, indices, new SimplifyOptions(1e-4f) { MayMerge = (removed, _) => !OnLeft(removed) });

        var used = simplified.ToHashSet();
        var interior = Enumerable.Range(0, positions.Length).Where(vertex => !IsOnOutline(positions[vertex])).ToArray();
        // Of the inner points, the 7 × 15 on the left must all stay, and the 8 × 15 others must
        // all go, which shows that the veto holds back nothing more than it names.
        Assert.All(interior.Where(OnLeft), vertex => Assert.Contains(vertex, used));
        Assert.DoesNotContain(interior, vertex => !OnLeft(vertex) && used.Contains(vertex));
    }

    [Fact]
    public void The_same_mesh_gives_the_same_triangles()
    {
        var (positions, indices) = Sphere(rings: 24, segments: 48);
        var (grid, gridIndices) = Grid(seamColumn: Cells / 2);
        // Welding is on for both meshes, but only the grid has copied points for it to join.
        var options = new SimplifyOptions(0.01f) { Welds = true };

        Assert.Equal(MeshSimplifier.Simplify(positions, indices, options), MeshSimplifier.Simplify(positions, indices, options));
        Assert.Equal(MeshSimplifier.Simplify(grid, gridIndices, options), MeshSimplifier.Simplify(grid, gridIndices, options));
    }

    /// <summary>
    /// A square facing up, of <see cref="Cells"/> by <see cref="Cells"/> cells, rising by the bulge times the square of the
    /// distance from its middle. Where a seam column is given, the cells to its right use a copy of each of its vertices.
    /// </summary>
    private static (Vector3[] Positions, int[] Indices) Grid(int seamColumn, float bulge = 0)
    {
        var positions = new List<Vector3>();
        for (var z = 0; z <= Cells; z++)
        {
            for (var x = 0; x <= Cells; x++)
            {
                // Whole cells from the middle vertex, column and row 8, turned into metres.
                var fromMiddle = new Vector2(x - Cells / 2, z - Cells / 2) * Spacing;
                positions.Add(new Vector3(x * Spacing, bulge * fromMiddle.LengthSquared(), z * Spacing));
            }
        }

        // The copies come after the whole grid, in order of z, as SeamCopy expects. They lie at
        // height zero, so a seam matches its column only in a grid without a bulge.
        if (seamColumn >= 0)
            positions.AddRange(Enumerable.Range(0, Cells + 1).Select(z => new Vector3(seamColumn, 0, z) * Spacing));

        // The cell decides, not the corner alone: with the seam at 8, cell 7 reaches column 8
        // through the first vertex, and cell 8 through the copy.
        int Corner(int x, int z, int cellX) => x == seamColumn && cellX >= seamColumn ? SeamCopy(z) : Index(x, z);

        var indices = new List<int>();
        for (var z = 0; z < Cells; z++)
        {
            for (var x = 0; x < Cells; x++)
            {
                var (near, far, farRight, right) = (Corner(x, z, x), Corner(x, z + 1, x), Corner(x + 1, z + 1, x), Corner(x + 1, z, x));
                // Winds from near to far to right, for which the cross product of the first two
                // edges points up.
                indices.AddRange([near, far, farRight, near, farRight, right]);
            }
        }

        return ([.. positions], [.. indices]);
    }

    /// <summary>
    /// Rows of 17, so column 8 of row 1 is vertex 25.
    /// </summary>
    private static int Index(int x, int z) => z * (Cells + 1) + x;

    private static int SeamCopy(int z) => (Cells + 1) * (Cells + 1) + z;

    private static bool IsOnOutline(Vector3 point) =>
        point.X == 0 || point.Z == 0 || point.X == Cells * Spacing || point.Z == Cells * Spacing;

    /// <summary>A unit sphere of rings and segments, each triangle facing out.</summary>
    private static (Vector3[] Positions, int[] Indices) Sphere(int rings, int segments)
    {
        var positions = new List<Vector3> { Vector3.UnitY };
        for (var ring = 1; ring < rings; ring++)
        {
            var polar = MathF.PI * ring / rings;
            for (var segment = 0; segment < segments; segment++)
            {
                var around = 2 * MathF.PI * segment / segments;
                positions.Add(new Vector3(MathF.Sin(polar) * MathF.Cos(around), MathF.Cos(polar), MathF.Sin(polar) * MathF.Sin(around)));
            }
        }

        positions.Add(-Vector3.UnitY);
        // The poles are one vertex each, whatever the segment, and the segment wraps, so that 48
        // of 48 is segment 0 again. The last pole is found by the count, so this works only once
        // every position is added.
        int At(int ring, int segment) => ring == 0 ? 0 : ring == rings ? positions.Count - 1 : 1 + (ring - 1) * segments + segment % segments;

        var indices = new List<int>();
        void Add(int a, int b, int c)
        {
            var triangle = (a, b, c);
            // Swaps two corners where the triangle would face in, so the loops below need not care
            // about winding.
            indices.AddRange(FacesOut(positions, triangle) ? [a, b, c] : [a, c, b]);
        }

        for (var ring = 0; ring < rings; ring++)
        {
            for (var segment = 0; segment < segments; segment++)
            {
                // Each cell between two rings is split in two. At a pole one side of the cell
                // shrinks to a point, so the half that would use the pole twice is skipped. For 24
                // rings of 48 segments that leaves 2,208 triangles.
                if (ring > 0)
                    Add(At(ring, segment), At(ring, segment + 1), At(ring + 1, segment + 1));
                if (ring < rings - 1)
                    Add(At(ring, segment), At(ring + 1, segment + 1), At(ring + 1, segment));
            }
        }

        return ([.. positions], [.. indices]);
    }

    private static bool FacesOut(IReadOnlyList<Vector3> positions, (int A, int B, int C) triangle)
    {
        var (a, b, c) = (positions[triangle.A], positions[triangle.B], positions[triangle.C]);
        // The sum of the corners points from the origin towards the triangle's middle, so this
        // holds only for a shape around the origin. A triangle without area counts as not facing
        // out.
        return Vector3.Dot(Vector3.Cross(b - a, c - a), a + b + c) > 0;
    }

    private static IEnumerable<(int A, int B, int C)> Triangles(int[] indices) =>
        indices.Chunk(3).Select(triangle => (triangle[0], triangle[1], triangle[2]));

    /// <summary>
    /// Not normalised: the length is twice the triangle's area, which Area halves.
    /// </summary>
    private static IEnumerable<Vector3> Normals(Vector3[] positions, int[] indices) =>
        Triangles(indices).Select(t => Vector3.Cross(positions[t.B] - positions[t.A], positions[t.C] - positions[t.A]));

    private static double Area(Vector3[] positions, int[] indices) => Normals(positions, indices).Sum(normal => normal.Length() / 2);

    /// <summary>Each triangle's edges, in its winding.</summary>
    private static HashSet<(int, int)> Edges(int[] indices) =>
        [.. Triangles(indices).SelectMany(t => new[] { (t.A, t.B), (t.B, t.C), (t.C, t.A) })];

    /// <summary>The edges that no triangle shares the other way round.</summary>
    private static HashSet<(int, int)> BoundaryEdges(int[] indices)
    {
        // Edges are directed, so two neighbours wound alike hold their shared edge once each way,
        // and an edge with no reverse lies on the border.
        var edges = Edges(indices);
        return [.. edges.Where(edge => !edges.Contains((edge.Item2, edge.Item1)))];
    }

    /// <summary>From a point to the nearest of the triangles, by brute force.</summary>
    private static float Distance(Vector3 point, Vector3[] positions, int[] indices) =>
        Triangles(indices).Min(t => DistanceToTriangle(point, positions[t.A], positions[t.B], positions[t.C]));

    /// <summary>To the face where the point's foot falls inside it, and otherwise to the nearest edge.</summary>
    private static float DistanceToTriangle(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        var foot = point - normal * Vector3.Dot(point - a, normal);
        // On the inner side of an edge, judged against the triangle's own normal, so either
        // winding works.
        bool Inside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, foot - from), normal) >= 0;
        if (Inside(a, b) && Inside(b, c) && Inside(c, a))
            return Vector3.Distance(point, foot);

        return MathF.Min(ToSegment(point, a, b), MathF.Min(ToSegment(point, b, c), ToSegment(point, c, a)));
    }

    private static float ToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        // The clamp keeps the nearest point on the segment: 1.4 becomes 1, its end, and −0.2
        // becomes 0, its start. The two ends must differ, as the squared length divides.
        var along = Math.Clamp(Vector3.Dot(point - from, to - from) / (to - from).LengthSquared(), 0, 1);
        return Vector3.Distance(point, from + (to - from) * along);
    }
}
