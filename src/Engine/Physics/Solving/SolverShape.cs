/*
 * Answers Jitter's questions about one collider's support points, centre and bounds, in solver
 * units. MoveTo puts it on a body or takes it off, and Refresh follows later changes to the
 * collider; both use Take to store the shape and mark the body. _onBody keeps the shape in the
 * body's frame, and Recenter derives _aboutCenter from it, again whenever the body's TakeShapes
 * runs.
 */
using GateDuty.Engine.Physics.Geometry;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace GateDuty.Engine.Physics.Solving;

/// <summary>A solid collider as the solver sees it: about its body's centre of mass.</summary>
internal sealed class SolverShape(ColliderEntry entry) : RigidBodyShape
{
    /// <summary>Metres. Paper is padded to this, or it would sink past its own middle and rattle.</summary>
    private const float LeastHalfThickness = 0.0035f;

    private Convex _onBody;
    private Convex _aboutCenter;
    private int _revision;

    public ColliderEntry Entry => entry;

    public Collider Collider => entry.Collider;

    public SolverBody? Body { get; private set; }

    public ref readonly Convex AboutCenter => ref _aboutCenter;

    /// <summary>
    /// The closest point to the centre of mass is that centre itself only when the shape contains
    /// it.
    /// </summary>
    public bool HoldsCenter => _aboutCenter.ClosestPoint(Vector3.Zero) == Vector3.Zero;

    public void MoveTo(SolverBody? body)
    {
        if (body == Body)
            return;

        if (Body is { IsRemoved: false })
        {
            Body.WakeNeighbours();
            // Mass and inertia come from the owner through TakeWeight, so Jitter must not work
            // them out from the shapes.
            Body.Native.RemoveShape(this, MassInertiaUpdateMode.Preserve);
        }

        Body = body;
        if (body is null)
            return;

        // Needs Body to be set, and must come before AddShape so that Jitter is given a finished
        // shape.
        Take(Collider.ShapeOnBody);
        body.Native.AddShape(this, MassInertiaUpdateMode.Preserve);
    }

    /// <summary>Catches up with a collider that has been resized, or moved within its body.</summary>
    public void Refresh()
    {
        if (Body is null || _revision == Collider.Revision)
            return;

        _revision = Collider.Revision;
        var shape = Collider.ShapeOnBody;
        if (entry.WasReshaped || !shape.IsLike(_onBody))
            Take(shape);
    }

    /// <summary>
    /// Starts from _onBody each time, so repeated calls add up neither shift nor padding. A half
    /// thickness of 0.001 gains 0.0025 of radius; one of 0.01 gains nothing.
    /// </summary>
    public void Recenter(Vector3 center) =>
        _aboutCenter = _onBody with
        {
            Pose = _onBody.Pose with { Position = _onBody.Pose.Position - center },
            Radius = _onBody.Radius + MathF.Max(LeastHalfThickness - _onBody.HalfThickness, 0),
        };

    public override void SupportMap(in JVector direction, out JVector result)
    {
        // Only the heading of the direction counts, so it needs no conversion; the point found
        // does.
        _aboutCenter.SupportMap(direction, out var metres);
        result = ((Vector3)metres).InUnits;
    }

    public override void GetCenter(out JVector point) => point = _aboutCenter.Inside.InUnits;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var bounds = (_aboutCenter with { Pose = new Pose(position.InMetres, orientation) * _aboutCenter.Pose }).Bounds;
        box = new JBoundingBox(bounds.Min.InUnits, bounds.Max.InUnits);
    }

    private void Take(in Convex shape)
    {
        _onBody = shape;
        entry.WasReshaped = false;
        Recenter(Body!.Center);
        // Has the body run TakeShapes in its next BeforeStep, which renews bounds, bounciness and
        // contacts.
        Body.HasNewShapes = true;
        Body.Owner?.ForgetMassProperties();
    }
}
