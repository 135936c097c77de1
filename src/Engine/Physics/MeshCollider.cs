using GateDuty.Engine.Physics.Geometry;
using GateDuty.Engine.Rendering;

namespace GateDuty.Engine.Physics;

/// <summary>The convex hull of a mesh. Build hollow things from several colliders.</summary>
public sealed class MeshCollider : Collider
{
    private readonly Hull _hull = new();
    private bool _isWrapped;

    /// <summary>Set it again after editing the mesh. Without one the collider touches nothing.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            _isWrapped = false;
            Reshape(ref field, value);
        }
    }

    private protected override Convex ShapeAt(Vector3 scale)
    {
        if (Mesh is not { Positions.Length: > 0 })
            return new Convex(Transform.Pose, Vector3.Zero);

        if (!_isWrapped)
            _hull.Wrap(Mesh.Positions);
        _isWrapped = true;
        return new Convex(WorldPoseOf(_hull.Origin), scale, Hull: _hull);
    }
}
