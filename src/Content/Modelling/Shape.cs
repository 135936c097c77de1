using GateDuty.Content.Modelling.Meshing;
using GateDuty.Engine.Rendering;

namespace GateDuty.Content.Modelling;

/// <summary>
/// A model, described now and meshed on first use: immutable, and safe on any thread. Metres and degrees. Solids are
/// centred on the origin, round ones stand along Y, and flat ones lie in the XY plane and are read from −Z.
/// </summary>
internal sealed partial class Shape
{
    private readonly Action<Surface> _emit;
    private readonly Lazy<Mesh> _mesh;

    private Shape(Action<Surface> emit)
    {
        _emit = emit;
        _mesh = new Lazy<Mesh>(() => Emit().ToMesh());
    }

    public static Shape Empty { get; } = new(_ => { });

    /// <summary>Shared by everything that shows this shape: do not edit it.</summary>
    public Mesh Mesh => _mesh.Value;

    public Bounds Bounds => Mesh.Bounds;

    public static Shape operator +(Shape a, Shape b) => new(a._emit + b._emit);

    /// <summary>All the parts as one. A query is not run until the shape is meshed.</summary>
    public static Shape Group(params IEnumerable<Shape> parts) => new(surface =>
    {
        foreach (var part in parts)
            part._emit(surface);
    });

    /// <summary>Puts off even describing a large model until it is meshed.</summary>
    public static Shape Deferred(Func<Shape> describe) => new(surface => describe()._emit(surface));

    /// <summary>A primitive, meshed once however often it is repeated.</summary>
    private static Shape Primitive(Action<Surface> build)
    {
        var built = new Lazy<Surface>(() => new Shape(build).Emit());
        return new Shape(surface => surface.Append(built.Value));
    }

    private Surface Emit()
    {
        var surface = new Surface();
        _emit(surface);
        return surface;
    }

    private Shape EachVertex(Func<Vertex, Vertex> change, bool turnsInsideOut = false) => new(surface =>
    {
        var (firstVertex, firstIndex) = (surface.Vertices.Count, surface.Indices.Count);
        _emit(surface);
        for (var i = firstVertex; i < surface.Vertices.Count; i++)
            surface.Vertices[i] = change(surface.Vertices[i]);
        if (turnsInsideOut)
            surface.ReverseTrianglesFrom(firstIndex);
    });
}
