/*
 * Holds one corner of a mesh as an immutable value, which shapes copy with changes.
 */
namespace GateDuty.Content.Modelling.Meshing;

internal readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv = default)
{
    /// <summary>Null while it is bare.</summary>
    public Color? Paint { get; init; }

    public Vector2 Finish { get; init; }

    /// <summary>
    /// Finish is taken from a unblended, and so is the paint when either vertex is bare.
    /// </summary>
    public static Vertex Lerp(Vertex a, Vertex b, float t) => a with
    {
        Position = Vector3.Lerp(a.Position, b.Position, t),
        Normal = Vector3.Lerp(a.Normal, b.Normal, t).Normalized,
        Uv = Vector2.Lerp(a.Uv, b.Uv, t),
        Paint = a.Paint is { } from && b.Paint is { } to ? Color.Lerp(from, to, t) : a.Paint,
    };
}
