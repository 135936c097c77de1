/*
 * Builds a box with no rounding radius from a local centre and edge lengths.
 */
using GateDuty.Engine.Physics.Geometry;

namespace GateDuty.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>Full edge lengths in local space. Default 1 each.</summary>
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    /// <summary>
    /// Convex wants half sizes, and Abs keeps them positive: size 2 at scale -3 gives 3.
    /// </summary>
    private protected override Convex ShapeAt(Vector3 scale) => new(WorldPoseOf(Center), Vector3.Abs(Size * scale) / 2);
}
