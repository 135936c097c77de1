using Jitter2.Collision;

namespace GateDuty.Engine.Physics.Solving;

/// <summary>
/// Sweeping stops the first corner of a thin body, but the rest can swing round that corner and through a thin wall within
/// the step. So no centre of mass is allowed to enter anything immovable.
/// </summary>
internal sealed class TunnelGuard
{
    /// <summary>Metres that a body may be in a surface already when the step begins.</summary>
    private const float DeepestSag = 0.02f;

    private const float Clearance = 0.001f;

    private readonly DynamicTree _tree;
    private readonly IBroadPhaseFilter _filter;
    private readonly DynamicTree.RayCastFilterPre _isObstacle;
    private SolverBody _body = null!;

    public TunnelGuard(DynamicTree tree, IBroadPhaseFilter filter) => (_tree, _filter, _isObstacle) = (tree, filter, IsObstacle);

    /// <summary>Call after the solver's step.</summary>
    public void Check(SolverBody body)
    {
        var native = body.Native;
        var path = native.Position.InMetres - body.StartCenter;
        var isAtRisk = path.Length() > MathF.Max(body.HalfThickness - DeepestSag, Maths.Tiny);
        if (!isAtRisk || !path.IsAllFinite || !HoldsItsCenter(body))
            return;

        _body = body;
        var (from, along) = (body.StartCenter.InUnits, path.InUnits);
        if (!_tree.RayCast(from, along, 1, _isObstacle, static hit => hit.Lambda > 0, out _, out var normal, out var share))
            return;

        var outward = ((Vector3)normal).Normalized;
        var velocity = native.Velocity.InMetres;

        // Not through the property, which would discard the contacts that it has begun to rest on.
        native.Data.Position = (body.StartCenter + path * share + outward * Clearance).InUnits;
        native.Velocity = (velocity - outward * MathF.Min(Vector3.Dot(velocity, outward), 0)).InUnits;
        body.UpdateBounds(0);
    }

    /// <summary>The centre of a ring is in its hole, where a peg may rightly be.</summary>
    private static bool HoldsItsCenter(SolverBody body)
    {
        for (var i = 0; i < body.Native.Shapes.Count; i++)
        {
            if (((SolverShape)body.Native.Shapes[i]).HoldsCenter)
                return true;
        }

        return false;
    }

    private bool IsObstacle(IDynamicTreeProxy proxy) =>
        proxy is SolverShape { Body.IsDynamic: false } && _filter.Filter(_body.Native.Shapes[0], proxy);
}
