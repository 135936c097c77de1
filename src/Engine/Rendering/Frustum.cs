namespace GateDuty.Engine.Rendering;

/// <summary>The space that a camera sees.</summary>
public readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 _columns = Matrix4x4.Transpose(viewProjection);

    /// <summary>May be true for a box just outside a corner, and is never false for one inside.</summary>
    public bool Intersects(Bounds bounds)
    {
        var center = new Vector4(bounds.Center, 1);
        var extents = new Vector4(bounds.Extents, 0);
        return Reaches(_columns.W + _columns.X) && Reaches(_columns.W - _columns.X)
            && Reaches(_columns.W + _columns.Y) && Reaches(_columns.W - _columns.Y)
            && Reaches(_columns.W + _columns.Z) && Reaches(_columns.W - _columns.Z);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0;
    }

    public bool Contains(Vector3 point) => Intersects(new Bounds(point, point));
}
