namespace GateDuty.Content.Modelling;

internal sealed partial class Shape
{
    /// <summary>
    /// Paints the parts that have no paint yet. What is never painted is white, and so takes a material's colour.
    /// </summary>
    public Shape Painted(Color color) => EachVertex(vertex => vertex with { Paint = vertex.Paint ?? color });

    /// <summary>Paints bare vertices by where they are now; colours blend between vertices.</summary>
    public Shape Painted(Func<Vector3, Color> colorAt) =>
        EachVertex(vertex => vertex with { Paint = vertex.Paint ?? colorAt(vertex.Position) });

    /// <summary>Changes every vertex's colour, given its position and its colour so far.</summary>
    public Shape Repainted(Func<Vector3, Color, Color> change) =>
        EachVertex(vertex => vertex with { Paint = change(vertex.Position, vertex.Paint ?? Color.White) });

    /// <summary>Paints a crisp stripe between two heights, over any paint.</summary>
    public Shape Banded(float fromY, float toY, Color color)
    {
        var (bottom, top) = (Vector3.Up * fromY, Vector3.Up * toY);
        var band = Cut(bottom, Vector3.Down).Cut(top, Vector3.Up).Repainted((_, _) => color);
        return Cut(bottom, Vector3.Up) + band + Cut(top, Vector3.Down);
    }

    /// <summary>0 is matt and 1 polished.</summary>
    public Shape Glossy(float gloss = 0.8f) => EachVertex(vertex => vertex with { Finish = vertex.Finish with { X = gloss } });

    /// <summary>0 is lit by the scene and 1 self-lit.</summary>
    public Shape Glowing(float glow = 1) => EachVertex(vertex => vertex with { Finish = vertex.Finish with { Y = glow } });

    /// <summary>Painted and glossy: metal, glass, new plastic.</summary>
    public Shape Polished(Color color) => Painted(color).Glossy();

    /// <summary>Painted and glowing: lamps and screens.</summary>
    public Shape Lit(Color color) => Painted(color).Glowing();

    /// <summary>Sets texture coordinates by position.</summary>
    public Shape Mapped(Func<Vector3, Vector2> uvAt) => EachVertex(vertex => vertex with { Uv = uvAt(vertex.Position) });
}
