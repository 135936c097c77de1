/*
 * Walks a grid over the bounds, finds the grid edges where the distance changes sign, and joins
 * the four cells around each with two triangles. Cells get their vertex when a quad first needs
 * it, and the dictionary lets neighbouring quads share it. The lists fill up during Build, so use
 * a new instance for each mesh.
 */
using GateDuty.Engine.Rendering;

namespace GateDuty.Content.Hands;

/// <summary>Turns a distance field into a smooth mesh, with one vertex in each grid cell that the surface crosses.</summary>
internal sealed class FieldMesher(Func<Vector3, float> distance, Bounds bounds, float cellSize)
{
    private readonly Dictionary<Vector3, int> _vertexOfCell = [];
    private readonly List<Vector3> _positions = [];
    private readonly List<int> _triangles = [];

    public Mesh Build()
    {
        var cells = bounds.Size / cellSize;
        for (var x = 0; x < cells.X; x++)
        {
            for (var y = 0; y < cells.Y; y++)
            {
                for (var z = 0; z < cells.Z; z++)
                    CoverEdgesFrom(new Vector3(x, y, z));
            }
        }

        return new Mesh { Positions = [.. _positions], Normals = [.. _positions.Select(NormalAt)], Triangles = [.. _triangles] };
    }

    private Vector3 PointAt(Vector3 gridPoint) => bounds.Min + gridPoint * cellSize;

    private void CoverEdgesFrom(Vector3 corner)
    {
        var here = distance(PointAt(corner));
        // One grid step can't reach a surface more than two cells away, so the other three samples
        // are spared. This needs a field that doesn't overstate distances by more than about
        // double.
        if (MathF.Abs(here) > cellSize * 2)
            return;

        CoverEdge(corner, here < 0, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        // The axes rotate in a fixed cycle, which keeps the winding consistent in all three
        // directions.
        CoverEdge(corner, here < 0, Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX);
        CoverEdge(corner, here < 0, Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY);
    }

    /// <summary>An edge that crosses the surface gets a quad between the four cells around it.</summary>
    private void CoverEdge(Vector3 corner, bool startsInside, Vector3 along, Vector3 u, Vector3 v)
    {
        if (distance(PointAt(corner + along)) < 0 == startsInside)
            return;

        var (a, b, c, d) = (VertexOf(corner), VertexOf(corner - u), VertexOf(corner - u - v), VertexOf(corner - v));
        // The order flips with the side the edge starts on, so that the faces all look outwards.
        _triangles.AddRange(startsInside ? [a, b, c, a, c, d] : [a, c, b, a, d, c]);
    }

    private int VertexOf(Vector3 cell)
    {
        if (_vertexOfCell.TryGetValue(cell, out var known))
            return known;

        var point = PointAt(cell + new Vector3(0.5f));
        // Each step moves the cell's centre along the slope by its distance to the surface;
        // repeating corrects for fields that aren't exact.
        for (var step = 0; step < 3; step++)
            point -= NormalAt(point) * distance(point);
        _positions.Add(point);
        return _vertexOfCell[cell] = _positions.Count - 1;
    }

    private Vector3 NormalAt(Vector3 point)
    {
        return new Vector3(Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ)).Normalized;

        // The samples lie half a cell to either side, so the span is one cell.
        float Slope(Vector3 axis) => (distance(point + axis * cellSize / 2) - distance(point - axis * cellSize / 2)) / cellSize;
    }
}
