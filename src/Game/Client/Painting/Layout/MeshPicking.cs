using GateDuty.Engine.Rendering;

namespace GateDuty.Game.Client.Painting.Layout;

/// <summary>Finds the texture coordinate under a ray, which colliders cannot tell.</summary>
internal static class MeshPicking
{
    /// <summary>At the first triangle that the ray meets from either side; null when it meets none.</summary>
    public static Vector2? UvUnder(Ray ray, Mesh? mesh, Transform placement, bool useSecondUvs = false)
    {
        var uvs = useSecondUvs ? mesh?.SecondUvs : mesh?.Uvs;
        if (mesh is null || uvs is not { Length: > 0 })
            return null;

        var origin = placement.InverseTransformPoint(ray.Origin);
        var direction = placement.InverseTransformPoint(ray.Origin + ray.Direction) - origin;
        var (nearest, found) = (float.MaxValue, (Vector2?)null);
        for (var i = 0; i < mesh.Triangles.Length; i += 3)
        {
            var (a, b, c) = (mesh.Triangles[i], mesh.Triangles[i + 1], mesh.Triangles[i + 2]);
            var corner = mesh.Positions[a];
            var (toB, toC, distance) = Cross(origin - corner, direction, mesh.Positions[b] - corner, mesh.Positions[c] - corner);
            if (toB >= 0 && toC >= 0 && toB + toC <= 1 && distance >= 0 && distance < nearest)
                (nearest, found) = (distance, uvs[a] * (1 - toB - toC) + uvs[b] * toB + uvs[c] * toC);
        }

        return found;
    }

    /// <summary>Where a ray crosses the plane of two edges, in shares of each; not finite when it runs alongside.</summary>
    private static (float First, float Second, float Distance) Cross(
        Vector3 origin, Vector3 direction, Vector3 first, Vector3 second)
    {
        var (p, q) = (Vector3.Cross(direction, second), Vector3.Cross(origin, first));
        var scale = 1 / Vector3.Dot(first, p);
        return (Vector3.Dot(origin, p) * scale, Vector3.Dot(direction, q) * scale, Vector3.Dot(second, q) * scale);
    }
}
