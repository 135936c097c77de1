using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;

namespace GateDuty.Game.Client.Hair.Authoring;

/// <summary>Works out which way each vertex of a hair mesh grew from the head.</summary>
internal static class HairGrowDirectionBaker
{
    /// <summary>The capsule stands along its entity's up, and its size is taken unscaled.</summary>
    public static Vector3 ClosestPointOnCapsuleSurface(CapsuleCollider capsule, Vector3 point)
    {
        var (centre, axis) = (capsule.Transform.TransformPoint(capsule.Center), capsule.Transform.Up);
        var reach = MathF.Max(capsule.Height / 2 - capsule.Radius, 0);
        var core = centre + axis * Math.Clamp(Vector3.Dot(point - centre, axis), -reach, reach);
        return core + (point - core).Normalized * capsule.Radius;
    }

    /// <summary>
    /// A copy of the mesh that carries each vertex's direction to the capsule. A mesh's channels hold two numbers, so X and Y
    /// go into the given one (0 or 1) and Z into the second number of its finishes.
    /// </summary>
    public static Mesh? CopyNormalsToUVs(MeshRenderer? source, CapsuleCollider? capsule, int uvChannel, Vector3 inverse)
    {
        if (source?.Mesh is null || capsule is null)
        {
            Log.Error("Source or Target mesh is null.");
            return null;
        }

        var mesh = source.Mesh.Copy();
        var directions = Array.ConvertAll(mesh.Positions, position =>
        {
            var point = source.Transform.TransformPoint(position);
            return (ClosestPointOnCapsuleSurface(capsule, point) - point).Normalized * inverse;
        });
        var across = Array.ConvertAll(directions, direction => new Vector2(direction.X, direction.Y));
        (mesh.Uvs, mesh.SecondUvs) = uvChannel == 0 ? (across, mesh.SecondUvs) : (mesh.Uvs, across);
        mesh.Finishes = [.. directions.Select((direction, i) => mesh.Finishes.ElementAtOrDefault(i) with { Y = direction.Z })];
        return mesh;
    }
}
