/*
 * Runs for each pair of shapes that Jitter's narrow phase reports, and adds contacts of its own
 * beside the one found there. Filter picks the thin box of the pair, AddCorners tests its eight
 * corners against a plane through the other shape's contact point, and Register hands those below
 * it to the world.
 */
using GateDuty.Engine.Physics.Geometry;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace GateDuty.Engine.Physics.Solving;

/// <summary>
/// Gives a thin box a contact at every corner that is under the surface. Jitter finds only the deepest unless the box lies
/// almost flat, and a card held up by one corner at a time see-saws for ever.
/// </summary>
internal sealed class CornerContacts(Jitter2.World world) : INarrowPhaseFilter
{
    /// <summary>Metres of half thickness.</summary>
    private const float Thin = 0.015f;

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float depth)
    {
        var (a, b) = ((SolverShape)shapeA, (SolverShape)shapeB);
        // If both are thin boxes, only the first has its corners tested.
        if (IsThinBox(a))
            AddCorners(a, b, pointB.InMetres, normal);
        else if (IsThinBox(b))
            AddCorners(b, a, pointA.InMetres, -normal);
        // Jitter's own contact is kept in every case.
        return true;
    }

    private static bool IsThinBox(SolverShape shape) =>
        shape is { Body.IsDynamic: true, Collider: BoxCollider } && shape.AboutCenter.HalfThickness < Thin;

    private static Convex InWorld(SolverShape shape) => shape.AboutCenter with
    {
        Pose = new Pose(shape.RigidBody.Position.InMetres, shape.RigidBody.Orientation) * shape.AboutCenter.Pose,
    };

    private void AddCorners(SolverShape box, SolverShape ground, Vector3 onSurface, Vector3 down)
    {
        var (boxShape, groundShape) = (InWorld(box), InWorld(ground));
        var axes = boxShape.Pose.Rotation;
        for (var i = 0; i < 8; i++)
        {
            // The bits of i choose the corner: 5 is binary 101, which gives (1, -1, 1).
            var signs = new Vector3(i & 1, i >> 1 & 1, i >> 2) * 2 - Vector3.One;
            // A rounded corner reaches furthest along down at one radius from its centre.
            var corner = boxShape.Pose.Position + axes * (boxShape.HalfSize * signs) + down * boxShape.Radius;
            var depth = Vector3.Dot(corner - onSurface, down);
            var above = corner - down * depth;
            // The plane goes on for ever but the ground does not: a corner is skipped if its point
            // on the plane is over a millimetre from the ground, as when it hangs past an edge.
            if (depth <= 0 || Vector3.Distance(groundShape.ClosestPoint(above), above) > 0.001f)
                continue;

            // The lower id goes first, whichever shape is the box. The normal flips with the swap,
            // so it still points from first to second.
            if (box.ShapeId < ground.ShapeId)
                Register(box, ground, corner, above, down);
            else
                Register(ground, box, above, corner, -down);
        }
    }

    private void Register(SolverShape first, SolverShape second, Vector3 onFirst, Vector3 onSecond, Vector3 normal) =>
        world.RegisterContact(
            first.ShapeId, second.ShapeId, first.RigidBody, second.RigidBody, onFirst.InUnits, onSecond.InUnits, normal);
}
