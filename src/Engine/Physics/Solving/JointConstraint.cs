using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Jitter2;
using Jitter2.Dynamics.Constraints;

namespace GateDuty.Engine.Physics.Solving;

/// <summary>
/// Plugs <see cref="JointRows"/> into Jitter's solver. Its stock constraints take the axes one group at a time and in
/// unitless softness, which leaves a light item wobbling on a stiff, off-centre drive.
/// </summary>
internal sealed unsafe class JointConstraint : Constraint<JointConstraint.Slot>
{
    private static readonly uint Registration = RegisterFullConstraint(&Prepare, &Iterate);

    public void Use(GCHandle<JointRows> rows) => Data.Rows = GCHandle<JointRows>.ToIntPtr(rows);

    protected override void Create()
    {
        DispatchId = Registration;
        base.Create();
    }

    private static void Prepare(ref ConstraintData constraint, in TimeStep step) =>
        RowsOf(ref constraint).Prepare(ref constraint.Body1.Data, ref constraint.Body2.Data, step.SubstepDt);

    private static void Iterate(ref ConstraintData constraint, in TimeStep step) =>
        RowsOf(ref constraint).Iterate(ref constraint.Body1.Data, ref constraint.Body2.Data);

    private static JointRows RowsOf(ref ConstraintData constraint) =>
        GCHandle<JointRows>.FromIntPtr(Unsafe.As<ConstraintData, Slot>(ref constraint).Rows).Target;

    /// <summary>Lies over the solver's record of the constraint, whose first bytes are its own.</summary>
    [StructLayout(LayoutKind.Explicit)]
    internal struct Slot
    {
        [FieldOffset(64)]
        public nint Rows;
    }
}
