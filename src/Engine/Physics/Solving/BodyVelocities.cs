using System.Runtime.CompilerServices;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace GateDuty.Engine.Physics.Solving;

/// <summary>
/// A working copy of how a joint's two bodies move, in the solver's units. It stays in registers while the rows take their
/// turns, where Jitter's own vectors would be taken apart and put together again for each.
/// </summary>
internal struct BodyVelocities
{
    public Vector3 Own, OwnSpin, Other, OtherSpin;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public BodyVelocities(in RigidBodyData own, in RigidBodyData other)
    {
        Own = Unsafe.BitCast<JVector, Vector3>(own.Velocity);
        OwnSpin = Unsafe.BitCast<JVector, Vector3>(own.AngularVelocity);
        Other = Unsafe.BitCast<JVector, Vector3>(other.Velocity);
        OtherSpin = Unsafe.BitCast<JVector, Vector3>(other.AngularVelocity);
    }

    /// <summary>How fast the own body moves away from the other, in metres per second.</summary>
    public readonly Vector3 Apart
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => (Own - Other) * (1 / SolverUnits.PerMetre);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly void WriteTo(ref RigidBodyData own, ref RigidBodyData other)
    {
        own.Velocity = Unsafe.BitCast<Vector3, JVector>(Own);
        own.AngularVelocity = Unsafe.BitCast<Vector3, JVector>(OwnSpin);
        other.Velocity = Unsafe.BitCast<Vector3, JVector>(Other);
        other.AngularVelocity = Unsafe.BitCast<Vector3, JVector>(OtherSpin);
    }
}
