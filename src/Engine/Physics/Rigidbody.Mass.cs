using GateDuty.Engine.Physics.Geometry;

namespace GateDuty.Engine.Physics;

public sealed partial class Rigidbody
{
    private const float LeastMass = 0.001f;
    private const float LeastInertia = 1e-7f;

    private MassProperties? _measured;
    private Vector3? _centerOfMass;
    private Vector3? _inertiaTensor;

    /// <summary>Kilograms. Default 1.</summary>
    public float Mass { get; set => Disturb(ref field, float.IsFinite(value) ? MathF.Max(value, LeastMass) : field); } = 1;

    /// <summary>Metres from the body's origin along its own axes, unscaled. Setting it ends the automatic one.</summary>
    public Vector3 CenterOfMass
    {
        get => _centerOfMass ?? Measured.Center;
        set => Disturb(ref _centerOfMass, value.IsAllFinite ? value : _centerOfMass);
    }

    public bool AutomaticCenterOfMass
    {
        get => _centerOfMass is null;
        set => Disturb(ref _centerOfMass, value ? null : CenterOfMass);
    }

    public Vector3 WorldCenterOfMass => Pose * CenterOfMass;

    /// <summary>Kilogram square metres about <see cref="InertiaTensorRotation"/>. Setting it ends the automatic one.</summary>
    public Vector3 InertiaTensor
    {
        get => _inertiaTensor ?? Measured.InertiaPerKilogram * Mass;
        set => Disturb(ref _inertiaTensor, value.IsAllFinite ? Vector3.Max(value, new Vector3(LeastInertia)) : _inertiaTensor);
    }

    /// <summary>Relative to the body; the identity while the tensor is automatic.</summary>
    public Quaternion InertiaTensorRotation
    {
        get => AutomaticInertiaTensor ? Quaternion.Identity : field;
        set => Disturb(ref field, value.LengthSquared() > 0 ? Quaternion.Normalize(value) : Quaternion.Identity);
    } = Quaternion.Identity;

    public bool AutomaticInertiaTensor
    {
        get => _inertiaTensor is null;
        set => Disturb(ref _inertiaTensor, value ? null : InertiaTensor);
    }

    private MassProperties Measured => _measured ??= MassProperties.Of(ColliderList);

    internal void ForgetMassProperties()
    {
        _measured = null;
        Wake();
    }
}
