namespace GateDuty.Content.Modelling;

// Moving and repeating. Everything turns and scales about the origin, so turn first and move last.
internal sealed partial class Shape
{
    public Shape At(float x = 0, float y = 0, float z = 0) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => EachVertex(vertex => vertex with { Position = vertex.Position + offset });

    public Shape At(Pose pose) =>
        EachVertex(vertex => vertex with { Position = pose * vertex.Position, Normal = pose.Rotation * vertex.Normal });

    /// <summary>Euler angles. <c>x: 90</c> lays an upright part's top towards +Z, and a flat part's face upwards.</summary>
    public Shape Turned(float x = 0, float y = 0, float z = 0) => At(new Pose(Vector3.Zero, Quaternion.Euler(x, y, z)));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    /// <summary>A negative factor reflects it.</summary>
    public Shape Scaled(float x, float y, float z)
    {
        var scale = new Vector3(x, y, z);
        return EachVertex(
            vertex => vertex with { Position = vertex.Position * scale, Normal = (vertex.Normal / scale).Normalized },
            turnsInsideOut: x * y * z < 0);
    }

    /// <summary>Both this and its reflection across x = 0.</summary>
    public Shape Mirrored() => this + Scaled(-1, 1, 1);

    /// <summary>Both this and its reflection across z = 0.</summary>
    public Shape MirroredZ() => this + Scaled(1, 1, -1);

    /// <summary>Copies a step apart, the whole row centred where this one is.</summary>
    public Shape Row(int count, float x = 0, float y = 0, float z = 0) =>
        Repeat(count, i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Copies turned evenly about Y. Move the part off the axis first.</summary>
    public Shape Ring(int count) => Repeat(count, i => Turned(y: 360f * i / count));

    public static Shape Repeat(int count, Func<int, Shape> part) => Group(Enumerable.Range(0, count).Select(part));

    /// <summary>Moved to rest on y = 0, centred over the origin.</summary>
    public Shape Grounded() => new(surface =>
    {
        var bounds = Bounds;
        At(-bounds.Center.X, -bounds.Min.Y, -bounds.Center.Z)._emit(surface);
    });
}
