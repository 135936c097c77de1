/*
 * Describes a sphere to the physics as a single point with a radius around it.
 */
using GateDuty.Engine.Physics.Geometry;

namespace GateDuty.Engine.Physics;

public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>Scaled by the largest axis. Default 0.5.</summary>
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Convex ShapeAt(Vector3 scale)
    {
        // Abs keeps mirrored scales positive: radius 0.5 at scale (1, -3, 2) gives 1.5.
        scale = Vector3.Abs(scale * Radius);
        return new Convex(WorldPoseOf(Center), Vector3.Zero, MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
