/*
 * Turns pushes on a dynamic body into changes of motion. Instant modes alter the velocity at once,
 * while the others add up in the pending accelerations for the next step. An explosion becomes a
 * force at a point, which splits into AddForce and AddTorque; those two check the push, allow for
 * mass or inertia, and wake the body.
 */
namespace GateDuty.Engine.Physics;

public sealed partial class Rigidbody
{
    /// <summary>What forces have asked of the next step.</summary>
    internal Vector3 PendingAcceleration { get; set; }

    internal Vector3 PendingAngularAcceleration { get; set; }

    /// <summary>In world space, through the centre of mass.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!Accepts(force))
            return;

        var change = DependsOnMass(mode) ? force / Mass : force;
        if (IsInstant(mode))
            _velocity += change;
        else
            PendingAcceleration += change;
        Wake();
    }

    /// <summary>About world axes.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (!Accepts(torque))
            return;

        var axes = Rotation * InertiaTensorRotation;
        // The tensor holds one value per principal axis, so the torque is turned into those axes,
        // divided, and turned back.
        var change = DependsOnMass(mode) ? axes * (axes.Inverted * torque / InertiaTensor) : torque;
        if (IsInstant(mode))
            _angularVelocity += change;
        else
            PendingAngularAcceleration += change;
        Wake();
    }

    public void AddForceAtPosition(Vector3 force, Vector3 worldPoint, ForceMode mode = ForceMode.Force)
    {
        // AddTorque will divide by inertia, so an acceleration must first become a force: 2 m/s²
        // on 3 kg counts as 6 N.
        var torque = Vector3.Cross(worldPoint - WorldCenterOfMass, DependsOnMass(mode) ? force : force * Mass);
        AddForce(force, mode);
        AddTorque(torque, IsInstant(mode) ? ForceMode.Impulse : ForceMode.Force);
    }

    /// <summary>
    /// Pushes its nearest point away from a centre, fading to nothing at the radius (0 reaches everywhere in full).
    /// <paramref name="upwards"/> lowers the centre by so many metres, so that things are thrown up.
    /// </summary>
    public void AddExplosionForce(float force, Vector3 center, float radius, float upwards = 0, ForceMode mode = ForceMode.Force)
    {
        // Measured before the centre is lowered, so upwards does not alter the fading. At 2 m from
        // an 8 m blast it is 0.75.
        var strength = radius > 0 ? 1 - Vector3.Distance(NearestPointTo(center), center) / radius : 1;
        if (strength <= 0)
            return;

        center.Y -= upwards;
        var point = NearestPointTo(center);
        // Coinciding points give no direction to push in.
        if (point == center)
            point = WorldCenterOfMass;
        AddForceAtPosition((point - center).Normalized * (force * strength), point, mode);
    }

    private static bool DependsOnMass(ForceMode mode) => mode is ForceMode.Force or ForceMode.Impulse;

    private static bool IsInstant(ForceMode mode) => mode is ForceMode.Impulse or ForceMode.VelocityChange;

    /// <summary>
    /// Refusing zero keeps an empty push from waking a sleeping body.
    /// </summary>
    private bool Accepts(Vector3 push) => !IsKinematic && IsActiveAndEnabled && push.IsAllFinite && push != Vector3.Zero;

    private Vector3 NearestPointTo(Vector3 target)
    {
        var nearest = WorldCenterOfMass;
        foreach (var collider in ColliderList)
        {
            // A trigger offers the current best, which is never strictly nearer, so it is passed
            // over.
            var point = collider.IsTrigger ? nearest : collider.ClosestPoint(target);
            if (Vector3.DistanceSquared(point, target) < Vector3.DistanceSquared(nearest, target))
                nearest = point;
        }

        return nearest;
    }
}
