/*
 * Blend shapes are applied to a six-vertex mesh to check that visiting only each shape's moved run
 * of vertices loses nothing. Offsets builds a full array of offsets from the few vertices that
 * move.
 */
using GateDuty.Engine.Rendering;

namespace GateDuty.Engine.Tests.Rendering;

public sealed class BlendShapeTests
{
    private static readonly Vector3 Up = new(0, 1, 0);

    [Fact]
    public void Blending_only_the_moved_run_gives_what_every_vertex_would()
    {
        var mesh = new Mesh
        {
            Positions = [.. Enumerable.Range(0, 6).Select(i => new Vector3(i, 0, 0))],
            Normals = [.. Enumerable.Repeat(Vector3.UnitZ, 6)],
            BlendShapes =
            [
                new BlendShape("Brow", Offsets((2, Up), (3, -Up)), []),
                new BlendShape("Turn", Offsets(), Offsets((5, Vector3.UnitX))),
                new BlendShape("Still", Offsets(), Offsets()),
            ],
        };
        var (positions, normals) = (new Vector3[6], new Vector3[6]);

        // Weights are percentages, so 50 moves vertex 2 by half of its offset, to y = 0.5.
        Skinning.ApplyBlendShapes(mesh, [50, 100, 100], positions, normals);

        // Each run spans the vertices moved in position or normal, with its end excluded: vertices
        // 2 and 3 give 2..4, and a shape that moves nothing gives an empty run.
        Assert.Equal([2..4, 5..6, 0..0], mesh.BlendShapes.Select(shape => shape.Moved));
        Assert.Equal(
            [new(0, 0, 0), new(1, 0, 0), new(2, 0.5f, 0), new(3, -0.5f, 0), new(4, 0, 0), new(5, 0, 0)], positions);
        // The blended normal is a plain sum, (0, 0, 1) + (1, 0, 0), and is not brought back to
        // unit length.
        Assert.Equal([.. Enumerable.Repeat(Vector3.UnitZ, 5), new Vector3(1, 0, 1)], normals);
    }

    private static Vector3[] Offsets(params (int Vertex, Vector3 By)[] moves)
    {
        var offsets = new Vector3[6];
        foreach (var (vertex, by) in moves)
            offsets[vertex] = by;
        return offsets;
    }
}
