using GateDuty.Content.Modelling.Meshing;

namespace GateDuty.Content.Modelling;

// Only vertices move, so subdivide a part with long flat faces before curving it.
internal sealed partial class Shape
{
    /// <summary>Moves every vertex by a smooth function; normals follow.</summary>
    public Shape Deformed(Func<Vector3, Vector3> move) => EachVertex(vertex =>
    {
        const float Step = 0.0005f;
        var across = vertex.Normal.Perpendicular;
        var along = Vector3.Cross(vertex.Normal, across);
        var moved = move(vertex.Position);
        var normal = Vector3.Cross(
            (move(vertex.Position + across * Step) - moved) / Step,
            (move(vertex.Position + along * Step) - moved) / Step).Normalized;
        return vertex with { Position = moved, Normal = normal == Vector3.Zero ? vertex.Normal : normal };
    });

    /// <summary>Curves the Y axis towards +X (−X when negative) on a circle of this radius.</summary>
    public Shape Bent(float radius) => Deformed(point =>
    {
        var (sine, cosine) = MathF.SinCos(point.Y / radius);
        return new Vector3(radius - (radius - point.X) * cosine, (radius - point.X) * sine, point.Z);
    });

    /// <summary>Wraps a flat part round the −Z side of an upright cylinder: a label on a bottle.</summary>
    public Shape Wrapped(float radius) => Subdivided(radius * 0.4f).Deformed(point =>
    {
        var (sine, cosine) = MathF.SinCos(point.X / radius);
        return new Vector3((radius - point.Z) * sine, point.Y, (point.Z - radius) * cosine);
    });

    /// <summary>Scales width and depth from 1 at one height to <paramref name="factor"/> at another.</summary>
    public Shape Tapered(float fromY, float toY, float factor) => Deformed(point =>
    {
        var scale = Maths.Lerp(1, factor, Maths.InverseLerp(fromY, toY, point.Y));
        return point * new Vector3(scale, 1, scale);
    });

    public Shape Twisted(float degreesPerMetre) => Deformed(point => Quaternion.Euler(0, point.Y * degreesPerMetre, 0) * point);

    public Shape Subdivided(float longestEdge) => Primitive(surface => Cutter.Subdivide(Emit(), surface, longestEdge));

    /// <summary>
    /// Removes what lies beyond a plane, on the side that <paramref name="away"/> points to. The cut is left open.
    /// </summary>
    public Shape Cut(Vector3 point, Vector3 away) => Primitive(surface => Cutter.Clip(Emit(), surface, point, away));

    /// <summary>Faces inwards, for a sky or a lining.</summary>
    public Shape InsideOut() => EachVertex(vertex => vertex with { Normal = -vertex.Normal }, turnsInsideOut: true);

    public Shape TwoSided() => this + InsideOut();
}
