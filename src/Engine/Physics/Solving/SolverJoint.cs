/*
 * Holds a Jitter constraint for one Joint while its ends allow it. BeforeStep looks up the ends,
 * reconnects if they differ from those in _ends, and then describes the anchors and settings to
 * _rows, which the constraint reaches through _handle. AfterStep turns the step's impulses into
 * force and torque and may break the joint. Connect sets _handle, _constraint and _ends together,
 * and Disconnect undoes them together.
 */
using System.Runtime.InteropServices;

namespace GateDuty.Engine.Physics.Solving;

/// <summary>Keeps a joint's constraint in the solver for as long as it has a dynamic body to hold.</summary>
internal sealed class SolverJoint(Jitter2.World world, Joint joint) : IDisposable
{
    private readonly JointRows _rows = new();
    private GCHandle<JointRows> _handle;
    private JointConstraint? _constraint;
    private Ends? _ends;

    /// <summary>False when the joint is gone.</summary>
    public bool BeforeStep()
    {
        var ends = FindEnds();
        // Ends compares by value, so a change of EnableCollision alone also reconnects.
        if (ends != _ends)
        {
            Disconnect();
            if (ends is not null)
                Connect(ends.Value);
        }

        if (_ends is var (own, other, _))
            Describe(own, other);
        // A joint between two kinematic bodies has no constraint but still counts as in the
        // solver, so its ends are looked up again next step.
        joint.IsInSolver = joint.IsActiveAndEnabled;
        return joint.IsInSolver;
    }

    public void AfterStep(float seconds)
    {
        if (_ends is null || !_rows.TryTakeImpulses(out var linear, out var angular))
            return;

        (joint.CurrentForce, joint.CurrentTorque) = (linear / seconds, angular / seconds);
        // An impulse of 2 over 0.02 s is a force of 100. A load equal to the limit still holds.
        if (joint.CurrentForce.Length() > joint.BreakForce || joint.CurrentTorque.Length() > joint.BreakTorque)
            joint.Break();
    }

    public void Dispose() => _handle.Dispose();

    private Ends? FindEnds()
    {
        // No connected body means a joint to the world. A connected body that has no solver body
        // yet means no joint for now.
        var (own, other) = (joint.Body.Solved, joint.ConnectedBody?.Solved);
        if (!joint.IsActiveAndEnabled || own is null || own == other || (joint.ConnectedBody is not null && other is null))
            return null;
        return own.IsDynamic || other is { IsDynamic: true } ? new Ends(own, other, joint.EnableCollision) : null;
    }

    private void Connect(Ends ends)
    {
        _ends = ends;
        _rows.Reset();
        _handle = new GCHandle<JointRows>(_rows);
        _constraint = world.CreateConstraint<JointConstraint>(ends.Own.Native, ends.Other?.Native ?? world.NullBody);
        _constraint.Use(_handle);
        Wake(ends);
        if (ends is { Collide: false, Other: { } other })
        {
            ends.Own.JoinedTo.Add(other);
            other.JoinedTo.Add(ends.Own);
            ends.Own.ForgetContacts();
        }
    }

    private void Disconnect()
    {
        if (_ends is not { } ends)
            return;

        // Jitter takes a body's constraints out along with the body, so this one may be gone
        // already.
        if (_constraint!.IsValid)
            world.Remove(_constraint);
        _handle.Dispose();
        (_ends, _constraint) = (null, null);
        joint.CurrentForce = joint.CurrentTorque = Vector3.Zero;
        Wake(ends);
        if (ends is { Collide: false, Other: { } other })
        {
            // Takes out one entry only, so another joint between the same two still keeps them
            // from colliding.
            ends.Own.JoinedTo.Remove(other);
            other.JoinedTo.Remove(ends.Own);
        }
    }

    private void Describe(SolverBody own, SolverBody? other)
    {
        var frame = Quaternion.Normalize(joint.Frame);
        var ownFrame = new Pose(Scaled(joint.Anchor, own) - own.Center, frame);
        // Without another body the anchor is a point in the world, which has no scale and no
        // centre of mass to allow for.
        var otherAnchor = other is null ? joint.ConnectedAnchor : Scaled(joint.ConnectedAnchor, other) - other.Center;
        var otherFrame = new Pose(otherAnchor, joint.RestRotation * frame);
        var hasJumped = own.HasJumped || other is { HasJumped: true };
        if (hasJumped)
            _rows.Reset();
        // Take must stand first: after a true IsMoved the || would skip it, and the rows would
        // keep the old frames.
        if (_rows.Take(joint.Settings, ownFrame, otherFrame) || own.IsMoved || other is { IsMoved: true })
            Wake(_ends!.Value);
    }

    private static Vector3 Scaled(Vector3 anchor, SolverBody body) =>
        anchor == Vector3.Zero ? anchor : anchor * body.Transform.LossyScale;

    private static void Wake(Ends ends)
    {
        if (ends.Own is { IsDynamic: true, IsRemoved: false })
            ends.Own.Wake();
        if (ends.Other is { IsDynamic: true, IsRemoved: false })
            ends.Other.Wake();
    }

    private readonly record struct Ends(SolverBody Own, SolverBody? Other, bool Collide);
}
