using System.Runtime.CompilerServices;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace GateDuty.Engine.Physics.Solving;

/// <summary>One direction in which a joint pushes its own body, and the other body back.</summary>
internal struct JointRow
{
    /// <summary>The velocity that the row steers towards, negated.</summary>
    public float Bias;

    /// <summary>Velocity yielded per unit of impulse.</summary>
    public float Softness;

    public float MaxImpulse;

    /// <summary>So far in this substep; it is also where the next one starts from.</summary>
    public float Impulse;

    public bool IsActive;

    private Vector3 _linear, _ownAngular, _otherAngular;
    private Vector3 _ownVelocity, _otherVelocity, _ownSpin, _otherSpin;

    /// <summary>How a unit impulse changes the own body's velocity relative to the other's, which every coupling reads.</summary>
    private Vector3 _velocityApart;

    /// <summary>The world axis that it pushes along, or turns about.</summary>
    public Vector3 Axis { get; private set; }

    public void AimAlong(Vector3 axis, Vector3 ownLever, Vector3 otherLever)
    {
        Axis = _linear = axis;
        _ownAngular = Vector3.Cross(ownLever, axis);
        _otherAngular = Vector3.Cross(otherLever, axis);
    }

    public void AimAbout(Vector3 axis) => (Axis, _linear, _ownAngular, _otherAngular) = (axis, Vector3.Zero, axis, axis);

    /// <summary>Works out what a unit impulse does to the two bodies.</summary>
    public void Weigh(in RigidBodyData own, in RigidBodyData other)
    {
        _ownVelocity = _linear * (Vector3)own.InverseMassVector;
        _otherVelocity = _linear * (Vector3)other.InverseMassVector;
        _velocityApart = _ownVelocity + _otherVelocity;
        _ownSpin = JVector.Transform(_ownAngular * SolverUnits.PerSquareMetre, own.InverseInertiaWorld);
        _otherSpin = JVector.Transform(_otherAngular * SolverUnits.PerSquareMetre, other.InverseInertiaWorld);
    }

    /// <summary>How much a unit impulse on another row changes this row's speed.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly float Coupling(in JointRow other) =>
        Vector3.Sum(
            _linear * other._velocityApart
            + _ownAngular * other._ownSpin
            + _otherAngular * other._otherSpin);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly float Speed(in BodyVelocities bodies) => Speed(bodies.Apart, bodies);

    /// <param name="apart">The bodies' <see cref="BodyVelocities.Apart"/>, for rows that share it.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly float Speed(Vector3 apart, in BodyVelocities bodies) =>
        Vector3.Sum(_linear * apart + _ownAngular * bodies.OwnSpin - _otherAngular * bodies.OtherSpin);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly void Apply(float impulse, ref BodyVelocities bodies)
    {
        bodies.Own += _ownVelocity * impulse * SolverUnits.PerMetre;
        bodies.OwnSpin += _ownSpin * impulse;
        bodies.Other -= _otherVelocity * impulse * SolverUnits.PerMetre;
        bodies.OtherSpin -= _otherSpin * impulse;
    }
}
