using GateDuty.Engine.Rendering;

namespace GateDuty.Content.Modelling.Meshing;

/// <summary>A mesh while it is being put together.</summary>
internal sealed class Surface
{
    public List<Vertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public int Add(Vertex vertex)
    {
        Vertices.Add(vertex);
        return Vertices.Count - 1;
    }

    /// <summary>Leaves out a triangle with two corners in one place, as grids have at their poles.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        if (!Coincide(a, b) && !Coincide(b, c) && !Coincide(c, a))
            Indices.AddRange(a, b, c);
    }

    /// <summary>A flat convex face, its corners clockwise from the front.</summary>
    public void AddFace(Vector3 normal, IEnumerable<Vector3> corners)
    {
        var first = Vertices.Count;
        Vertices.AddRange(corners.Select(corner => new Vertex(corner, normal)));
        for (var i = first + 2; i < Vertices.Count; i++)
            AddTriangle(first, i - 1, i);
    }

    public void AddBox(Vector3 half)
    {
        foreach (var normal in new[] { Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back })
        {
            var u = normal.Perpendicular;
            var v = Vector3.Cross(normal, u);
            AddFace(normal, new[] { -u - v, u - v, u + v, v - u }.Select(corner => (normal + corner) * half));
        }
    }

    /// <summary>Cells of which, seen from the front, columns run to the right and rows upwards.</summary>
    public void AddGrid(int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        var first = Vertices.Count;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
                Add(vertexAt(column, row) with { Uv = new Vector2((float)column / columns, (float)row / rows) });
        }

        for (var cell = 0; cell < columns * rows; cell++)
        {
            var lower = first + cell + cell / columns;
            var upper = lower + columns + 1;
            AddTriangle(lower, upper, upper + 1);
            AddTriangle(lower, upper + 1, lower + 1);
        }
    }

    /// <summary>A grid whose normals come from neighbouring points; a closed one's last column repeats its first.</summary>
    public void AddSmoothGrid(int columns, int rows, Func<int, int, Vector3> pointAt, bool isClosed = false)
    {
        AddGrid(columns, rows, (column, row) =>
        {
            var up = At(column, row + 1) - At(column, row - 1);

            // A row that has shrunk to a point has no direction of its own: borrow its neighbour's.
            var right = Right(column, row);
            if (right == Vector3.Zero)
                right = Right(column, row == 0 ? 1 : row - 1);
            var normal = Vector3.Cross(up.Normalized, right).Normalized;
            return new Vertex(At(column, row), normal == Vector3.Zero ? Vector3.Up : normal);
        });

        Vector3 Right(int column, int row) => (At(column + 1, row) - At(column - 1, row)).Normalized;

        Vector3 At(int column, int row) =>
            pointAt(isClosed ? (column + columns) % columns : Math.Clamp(column, 0, columns), Math.Clamp(row, 0, rows));
    }

    public void Append(Surface other)
    {
        var first = Vertices.Count;
        Vertices.AddRange(other.Vertices);
        foreach (var index in other.Indices)
            Indices.Add(first + index);
    }

    public void ReverseTrianglesFrom(int firstIndex)
    {
        for (var i = firstIndex; i < Indices.Count; i += 3)
            (Indices[i + 1], Indices[i + 2]) = (Indices[i + 2], Indices[i + 1]);
    }

    public Mesh ToMesh() => new()
    {
        Positions = [.. Vertices.Select(vertex => vertex.Position)],
        Normals = [.. Vertices.Select(vertex => vertex.Normal)],
        Colors = [.. Vertices.Select(vertex => vertex.Paint ?? Color.White)],
        Finishes = [.. Vertices.Select(vertex => vertex.Finish)],
        Uvs = [.. Vertices.Select(vertex => vertex.Uv)],
        Triangles = [.. Indices],
    };

    private bool Coincide(int a, int b) => Vector3.DistanceSquared(Vertices[a].Position, Vertices[b].Position) < 1e-12f;
}
