/*
 * Checks the simplified index runs that a mesh's ShadowLevels hold for drawing it into the sun's
 * shadow map. The first two tests take pictures and compare the shadow with that of the same
 * caster under a cut-out material, which is drawn whole. The other two build levels directly on a
 * small grid and look at their geometry, their index ranges and when they stop standing. A level
 * is asked for by texel size, and LevelRange turns an allowed error into that size, so the tests
 * can walk ShadowLevels.Errors without knowing its values.
 */
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Pipeline;
using GateDuty.Engine.Rendering.Simplifying;
using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Engine.Tests.Rendering;

public sealed class ShadowLevelTests : PictureTest
{
    /// <summary>
    /// Gives the grid 25 by 25 vertices and 24 * 24 * 2 = 1152 triangles, or 3456 indices. Keep it
    /// even, as one test splits the triangles into two sub-meshes at a whole column.
    /// </summary>
    private const int Cells = 24;

    [Fact]
    public void A_dense_caster_draws_fewer_triangles_into_the_sun_and_leaves_the_shadow_of_the_whole_mesh()
    {
        // The sun shines along +X and +Z alike, so the ball at x = -1, z = 5 throws its shadow
        // onto the wall at x = 0, z = 6, clear of the ball itself.
        new Entity("Light").Add(new Lighting { SunDirection = new Vector3(1, 0, 1), ContactShadowStrength = 0 });
        // The wall only receives, so the triangles counted in the shadow pass are the ball's
        // alone.
        Show(Material.Default, z: 6, size: 4).CastsShadows = false;
        var ball = new Entity("Ball") { Transform = { Position = new Vector3(-1, 0, 5) } }
            .Add(new MeshRenderer { Mesh = Ball(), SharedMaterial = Material.Default });
        RenderWorld.Current.MeasuresPasses = true;

        var coarse = Shoot();
        var coarseTriangles = RenderWorld.Current.PassCosts[(int)Pass.Shadows].Triangles;
        ball.SharedMaterial = CutOut();
        var whole = Shoot();
        var wholeTriangles = RenderWorld.Current.PassCosts[(int)Pass.Shadows].Triangles;

        // The lower bound catches a ball that was not drawn into the map at all, which would
        // otherwise pass as a saving.
        Assert.InRange(coarseTriangles, 1, wholeTriangles / 2);
        // Of the 200 * 200 = 40000 pixels, fewer than 40 may differ.
        Assert.True(ShareDiffering(coarse, whole) < 0.001f, $"{ShareDiffering(coarse, whole):P2} of the pixels differ.");
        // Losing the shadow must change more than 200 pixels, or the near equality above would
        // prove nothing.
        ball.CastsShadows = false;
        Assert.True(ShareDiffering(coarse, Shoot()) > 0.005f, "The ball casts no shadow to compare.");
    }

    [Fact]
    public void A_caster_spread_far_past_the_squares_draws_only_the_runs_of_its_level_that_lie_in_them()
    {
        new Entity("Light").Add(new Lighting { SunDirection = new Vector3(1, -1, 1), ContactShadowStrength = 0 });
        Show(Material.Default, z: 6, size: 4).CastsShadows = false;
        var row = new Entity("Row") { Transform = { Position = new Vector3(0, 0, 5) } }
            .Add(new MeshRenderer { Mesh = Beads(), SharedMaterial = Material.Default });
        RenderWorld.Current.MeasuresPasses = true;

        var culled = Shoot();
        var culledTriangles = RenderWorld.Current.PassCosts[(int)Pass.Shadows].Triangles;
        // The coarsest level of the whole 60 m row, as the upper bound for what culling leaves.
        var levelTriangles = LevelRange(row.Mesh!, 0, ShadowLevels.Errors[^1]).IndexCount / 3;
        foreach (var error in ShadowLevels.Errors)
        {
            // Each square's runs cut up the level that it would draw whole.
            var range = LevelRange(row.Mesh!, 0, error);
            // RunsOf gets the same texel that LevelRange passes to RangeOf, so both choose the
            // same level.
            var (chunks, part) = row.Mesh!.ShadowLevels!.RunsOf(row.Mesh, 0, texel: 2 * error)!.Value;
            // The end is exclusive. A run missing from the part would make the sum below fall
            // short of the level's length.
            var (first, end) = chunks.SubMeshes[part];
            Assert.Equal(range.FirstIndex, chunks.Runs[first].FirstIndex);
            Assert.Equal(range.IndexCount, chunks.Runs[first..end].Sum(run => run.IndexCount));
        }

        row.SharedMaterial = CutOut();
        var whole = Shoot();

        // Drawn whole, the fine level in the near square and the coarse one in the far square would be far more.
        Assert.InRange(culledTriangles, 1, levelTriangles);
        // A level is as close as a texel of the map allows, which small balls show at their edges.
        Assert.True(ShareDiffering(culled, whole) < 0.005f, $"{ShareDiffering(culled, whole):P2} of the pixels differ.");
        // More than 800 pixels must change here, four times what the comparison above tolerates.
        row.CastsShadows = false;
        Assert.True(ShareDiffering(culled, Shoot()) > 0.02f, $"The beads' shadow covers only {ShareDiffering(culled, Shoot()):P2}.");
    }

    [Theory]
    [InlineData("rigid")]
    [InlineData("every other column on a second bone")]
    [InlineData("every other column moved by a blend shape")]
    public void Vertices_merge_only_where_bones_and_blend_shapes_move_them_alike(string grid)
    {
        var mesh = Grid();
        // Vertices lie column by column, 25 to each, so the division gives the column: vertex 30
        // is in column 1 and moves, vertex 50 is in column 2 and stays.
        var isMoved = Enumerable.Range(0, mesh.Positions.Length).Select(vertex => vertex / (Cells + 1) % 2 == 1).ToArray();
        var offsets = isMoved.Select(moves => moves && grid != "rigid" ? Vector3.UnitZ * 0.01f : Vector3.Zero).ToArray();
        // Weights and shapes must be on the mesh before its levels are built, as they decide which
        // vertices may merge.
        if (grid.Contains("bone"))
            mesh.BoneWeights = [.. isMoved.Select(moves => BoneWeights.Rigid(moves ? 1 : 0))];
        if (grid.Contains("blend shape"))
            mesh.BlendShapes = [new BlendShape("Ripple", offsets, [])];

        mesh.ShadowLevels = ShadowLevels.Builder(mesh)();

        // As the second bone or the shape moves its columns, each level's triangles still pass by every vertex.
        var moved = mesh.Positions.Zip(offsets, (position, offset) => position + offset).ToArray();
        foreach (var error in ShadowLevels.Errors)
        {
            var level = IndicesOf(mesh, LevelRange(mesh, 0, error));
            // Two triangles, so 6 indices, are the least that can cover the square, and at most a
            // tenth of the 3456 may remain.
            Assert.InRange(level.Length, 6, mesh.Triangles.Length / 10);
            // Vertices and level are both measured in their moved places. A level that ignored the
            // movement could leave a column up to 0.01 m from its surface.
            Assert.All(moved, point => Assert.InRange(DistanceToTriangles(point, moved, level), 0, error));
        }
    }

    [Fact]
    public void Each_sub_mesh_has_its_own_run_after_the_meshs_triangles_which_no_longer_stands_once_it_changes()
    {
        var mesh = Grid();
        // These 1728 indices are 12 columns of 144, so the sub-meshes meet at column 12 and share
        // its vertices, 300 to 324.
        var half = mesh.Triangles.Length / 2;
        mesh.SubMeshes = [new SubMesh(0, half), new SubMesh(half, half)];
        mesh.ShadowLevels = ShadowLevels.Builder(mesh)();

        var coarsest = ShadowLevels.Errors[^1];
        var (first, second) = (LevelRange(mesh, 0, coarsest), LevelRange(mesh, 1, coarsest));
        // Level indices are numbered on from the mesh's own, so the first run starts at 3456.
        Assert.Equal(mesh.Triangles.Length, first.FirstIndex);
        Assert.Equal(first.FirstIndex + first.IndexCount, second.FirstIndex);
        // Vertex 324 is the last of the first half and vertex 300 the first of the second. Each
        // run must still reach its own corner.
        Assert.Equal(mesh.Triangles[..half].Max(), IndicesOf(mesh, first).Max());
        Assert.Equal(mesh.Triangles[half..].Min(), IndicesOf(mesh, second).Min());
        // LevelRange asks with twice the error, so a texel of just the smallest error is too fine
        // for any level.
        Assert.Null(mesh.ShadowLevels.RangeOf(mesh, 0, texel: ShadowLevels.Errors[0]));
        Assert.False(ShadowLevels.AreWanted(mesh));

        mesh.MarkChanged();
        // Even a texel of a metre gets no run now, since the levels were built before the change.
        Assert.Null(mesh.ShadowLevels.RangeOf(mesh, 0, texel: 1));
        Assert.True(ShadowLevels.AreWanted(mesh));
        mesh.ShadowLevels = ShadowLevels.Builder(mesh)();
        // A change after the second build leaves new levels unwanted, so a mesh that keeps
        // changing is not simplified over and over.
        mesh.MarkChanged();
        Assert.False(ShadowLevels.AreWanted(mesh));
    }

    /// <summary>A cut-out's depth depends on more than its geometry, so it is drawn whole.</summary>
    private static Material CutOut()
    {
        var cutOut = new Material { Name = "Cut out" };
        cutOut.SetKeyword("_ALPHATEST_ON", isEnabled: true);
        // At a cutoff of 0 the alpha test takes nothing away, so the shadow keeps the shape of the
        // whole mesh.
        cutOut.SetFloat("_Cutoff", 0);
        return cutOut;
    }

    /// <summary>The run of the coarsest level that a square with texels twice the error may draw.</summary>
    private static SubMesh LevelRange(Mesh mesh, int subMesh, float error) =>
        mesh.ShadowLevels!.RangeOf(mesh, subMesh, texel: 2 * error) ?? throw new InvalidOperationException("No level.");

    /// <summary>
    /// Ranges count from the start of the mesh's triangles, while Indices holds the levels alone,
    /// hence the subtraction: 3456 becomes 0 for the grid.
    /// </summary>
    private static int[] IndicesOf(Mesh mesh, SubMesh range) =>
        mesh.ShadowLevels!.Indices.AsSpan(range.FirstIndex - mesh.Triangles.Length, range.IndexCount).ToArray();

    /// <summary>
    /// Gives a fraction from 0 to 1. Both pictures must have the same size, as only the first one's
    /// length bounds the loop.
    /// </summary>
    private static float ShareDiffering(Texture a, Texture b)
    {
        var differing = 0;
        for (var i = 0; i < a.Pixels.Length; i += Texture.BytesPerPixel)
        {
            for (var channel = 0; channel < 3; channel++)
            {
                // A difference of 8 still passes as equal and 9 does not. The break keeps a pixel
                // from counting once for each channel.
                if (Math.Abs(a.Pixels[i + channel] - b.Pixels[i + channel]) > 8)
                {
                    differing++;
                    break;
                }
            }
        }

        return differing / (a.Pixels.Length / (float)Texture.BytesPerPixel);
    }

    /// <summary>
    /// Compares squared distances and takes one root at the end. With no triangles the result is
    /// huge, so a range check on it fails.
    /// </summary>
    private static float DistanceToTriangles(Vector3 point, Vector3[] positions, int[] indices)
    {
        var nearest = float.MaxValue;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]]);
            nearest = MathF.Min(nearest, TriangleDistance.Squared(point, a, b, c));
        }

        return MathF.Sqrt(nearest);
    }

    /// <summary>One metre square in the plane of X and Y, facing −Z, in <see cref="Cells"/> columns and rows.</summary>
    private static Mesh Grid()
    {
        var positions = new List<Vector3>();
        for (var column = 0; column <= Cells; column++)
        {
            for (var row = 0; row <= Cells; row++)
                positions.Add(new Vector3((float)column / Cells - 0.5f, (float)row / Cells - 0.5f, 0));
        }

        var triangles = new List<int>();
        for (var column = 0; column < Cells; column++)
        {
            for (var row = 0; row < Cells; row++)
            {
                // The corners of the first cell are 0, 1, 26 and 25: up the column, across, and
                // down again, which makes both triangles face −Z.
                var (a, b) = (column * (Cells + 1) + row, column * (Cells + 1) + row + 1);
                var (c, d) = (b + Cells + 1, a + Cells + 1);
                triangles.AddRange([a, b, c, a, c, d]);
            }
        }

        return new Mesh { Positions = [.. positions], Triangles = [.. triangles] };
    }

    /// <summary>Small balls in a row along X from −30 m to 30 m, of which the squares of the sun's map hold a few.</summary>
    private static Mesh Beads()
    {
        const int beads = 240;
        const int rings = 12;
        const int segments = 24;
        var (positions, normals, triangles) = (new List<Vector3>(), new List<Vector3>(), new List<int>());
        for (var bead = 0; bead < beads; bead++)
        {
            // Bead 0 sits at -30 m and bead 239 at 29.75 m. With a radius of 0.1 m, neighbours
            // 0.25 m apart leave a gap of 0.05 m.
            var (middle, first) = (new Vector3((bead - beads / 2) * 0.25f, 0, 0), positions.Count);
            for (var ring = 0; ring <= rings; ring++)
            {
                var (y, across) = (MathF.Cos(MathF.PI * ring / rings), MathF.Sin(MathF.PI * ring / rings));
                // The last segment repeats the place of the first, so a ring has 25 vertices and a
                // + 1 below needs no wrap.
                for (var segment = 0; segment <= segments; segment++)
                {
                    var angle = 2 * MathF.PI * segment / segments;
                    var normal = new Vector3(across * MathF.Cos(angle), y, across * MathF.Sin(angle));
                    positions.Add(middle + normal * 0.1f);
                    normals.Add(normal);
                }
            }

            for (var ring = 0; ring < rings; ring++)
            {
                for (var segment = 0; segment < segments; segment++)
                {
                    var a = first + ring * (segments + 1) + segment;
                    var b = a + segments + 1;
                    triangles.AddRange([a, a + 1, b + 1, a, b + 1, b]);
                }
            }
        }

        return new Mesh { Positions = [.. positions], Normals = [.. normals], Triangles = [.. triangles] };
    }

    /// <summary>Half a metre across, in thousands of triangles that face out.</summary>
    private static Mesh Ball()
    {
        const int rings = 40;
        const int segments = 80;
        var positions = new List<Vector3>();
        for (var ring = 0; ring <= rings; ring++)
        {
            var (y, across) = (MathF.Cos(MathF.PI * ring / rings), MathF.Sin(MathF.PI * ring / rings));
            for (var segment = 0; segment <= segments; segment++)
            {
                var angle = 2 * MathF.PI * segment / segments;
                positions.Add(0.25f * new Vector3(across * MathF.Cos(angle), y, across * MathF.Sin(angle)));
            }
        }

        var triangles = new List<int>();
        for (var ring = 0; ring < rings; ring++)
        {
            for (var segment = 0; segment < segments; segment++)
            {
                var (a, b) = (ring * (segments + 1) + segment, ring * (segments + 1) + segment + 1);
                var (c, d) = (b + segments + 1, a + segments + 1);
                AddFacingOut(a, b, c);
                AddFacingOut(a, c, d);
            }
        }

        var mesh = new Mesh { Positions = [.. positions], Triangles = [.. triangles] };
        // Normals come from the triangles, so this has to follow the winding chosen in
        // AddFacingOut.
        mesh.RecalculateNormals();
        return mesh;

        void AddFacingOut(int a, int b, int c)
        {
            var (pa, pb, pc) = (positions[a], positions[b], positions[c]);
            var face = Vector3.Cross(pb - pa, pc - pa);
            // At the poles a whole ring falls on one point, so one triangle of each cell there has
            // no area and is left out.
            if (face.LengthSquared() < 1e-14f)
                return;
            // The ball is centred on the origin, so the sum of the corners points outward. A face
            // pointing the other way has two corners swapped.
            triangles.AddRange(Vector3.Dot(face, pa + pb + pc) > 0 ? [a, b, c] : [a, c, b]);
        }
    }
}
