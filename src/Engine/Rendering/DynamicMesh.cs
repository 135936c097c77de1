using System.Runtime.InteropServices;
using GateDuty.Engine.Rendering.Gpu;

namespace GateDuty.Engine.Rendering;

/// <summary>Triangles that are rebuilt often without allocating: screens, particles, lines. Uploaded only when changed.</summary>
public sealed class DynamicMesh : IDisposable
{
    private readonly List<DynamicVertex> _vertices = [];
    private readonly List<int> _indices = [];

    public int VertexCount => _vertices.Count;

    public int IndexCount => _indices.Count;

    public ReadOnlySpan<DynamicVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    internal int Version { get; private set; }

    internal GpuMesh? Uploaded { get; set; }

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        Version++;
    }

    /// <summary>Returns its index.</summary>
    public int AddVertex(in DynamicVertex vertex)
    {
        _vertices.Add(vertex);
        Version++;
        return _vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        _indices.AddRange(a, b, c);
        Version++;
    }

    /// <summary>The same triangles in another order: as many indices as it holds.</summary>
    public void SetIndices(ReadOnlySpan<int> indices)
    {
        if (indices.Length != _indices.Count)
            throw new ArgumentException($"{indices.Length} indices for {_indices.Count}.", nameof(indices));

        indices.CopyTo(CollectionsMarshal.AsSpan(_indices));
        Version++;
    }

    /// <summary>Corners in order around the quad; clockwise faces the viewer.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <inheritdoc cref="AddQuad(int, int, int, int)"/>
    public void AddQuad(in DynamicVertex a, in DynamicVertex b, in DynamicVertex c, in DynamicVertex d) =>
        AddQuad(AddVertex(a), AddVertex(b), AddVertex(c), AddVertex(d));

    /// <summary>Frees its video memory without waiting for the garbage collector.</summary>
    public void Dispose()
    {
        Uploaded?.Dispose();
        Uploaded = null;
    }
}
