namespace GateDuty.Engine.Rendering.Simplifying;

/// <summary>Coarser triangles for a mesh, for drawing it where its detail would not show.</summary>
public static class MeshSimplifier
{
    /// <summary>
    /// Returns triangles that stand for <paramref name="indices"/> within <see cref="SimplifyOptions.MaxError"/> metres.
    /// They index the same vertices and use only those that were used already, so every vertex attribute stays valid, and
    /// they keep their winding. Points are removed one at a time by moving each onto a neighbour; both tests below hold
    /// after each move, and it stops when no move passes them.
    /// <list type="bullet">
    /// <item>Every input vertex lies within MaxError of the output triangles.</item>
    /// <item>For each remaining vertex, the area-weighted root-mean-square distance from it to the planes of the input
    /// triangles that it has taken over, its own included, is at most MaxError. This measure orders the moves, cheapest
    /// first.</item>
    /// </list>
    /// Vertices on an open boundary or on an edge with more than two triangles stay, and so, without
    /// <see cref="SimplifyOptions.Welds"/>, does every vertex at a position that another vertex has too. Triangles that
    /// repeat a vertex (when welding, a position) are left out.
    /// </summary>
    public static int[] Simplify(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> indices, in SimplifyOptions options)
    {
        if (indices.Length % 3 != 0)
            throw new ArgumentException($"{indices.Length} indices do not make whole triangles.", nameof(indices));

        foreach (var index in indices)
        {
            if ((uint)index >= (uint)positions.Length)
                throw new ArgumentOutOfRangeException(nameof(indices), $"Index {index} is not one of {positions.Length} vertices.");
        }

        if (!(options.MaxError >= 0))
            throw new ArgumentOutOfRangeException(nameof(options), $"MaxError {options.MaxError} is not zero or more.");

        return new Simplification(positions, indices, options).Run();
    }
}
