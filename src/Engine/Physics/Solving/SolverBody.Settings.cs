using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace GateDuty.Engine.Physics.Solving;

internal sealed partial class SolverBody
{
    private (float Mass, Vector3 Inertia, Quaternion Axes) _weight;
    private FrozenAxes _frozen;

    /// <summary>1 on each axis that is not frozen.</summary>
    private Motion _free = new(Vector3.One, Vector3.One);

    private void TakeSettings()
    {
        if (Owner is { IsDisturbed: true })
        {
            Owner.IsDisturbed = false;
            var type = IsDynamic ? MotionType.Dynamic : MotionType.Kinematic;
            if (Native.MotionType != type)
                Native.MotionType = type;
            TakeWeight(Owner);
            TakeFrozenAxes(IsDynamic ? Owner.Frozen : FrozenAxes.None);
            Wake();
        }

        if (HasNewShapes)
            TakeShapes();
    }

    private void TakeWeight(Rigidbody owner)
    {
        if (Vector3.Distance(owner.CenterOfMass, Center) > 0.0001f)
        {
            var origin = OriginPose;
            Center = owner.CenterOfMass;
            HasNewShapes = true;
            Place(origin);
        }

        var weight = (owner.Mass, Inertia: owner.InertiaTensor, Axes: owner.InertiaTensorRotation);
        if (weight == _weight)
            return;

        _weight = weight;
        var inverse = JSymmetricMatrix.CreateScale(Vector3.One / (weight.Inertia * SolverUnits.PerSquareMetre));
        inverse = JSymmetricMatrix.Transform(inverse, JMatrix.CreateFromQuaternion(weight.Axes));
        Native.SetMassInertia(inverse, 1 / weight.Mass, setAsInverse: true);
    }

    private void TakeFrozenAxes(FrozenAxes frozen)
    {
        if (frozen == _frozen)
            return;

        _frozen = frozen;
        var allowed = MotionAxes.None;
        _free = new Motion(
            new Vector3(
                Allow(FrozenAxes.PositionX, MotionAxes.LinearX),
                Allow(FrozenAxes.PositionY, MotionAxes.LinearY),
                Allow(FrozenAxes.PositionZ, MotionAxes.LinearZ)),
            new Vector3(
                Allow(FrozenAxes.RotationX, MotionAxes.AngularX),
                Allow(FrozenAxes.RotationY, MotionAxes.AngularY),
                Allow(FrozenAxes.RotationZ, MotionAxes.AngularZ)));
        Native.AllowedMotion = allowed;

        float Allow(FrozenAxes axis, MotionAxes native)
        {
            if ((frozen & axis) != 0)
                return 0;

            allowed |= native;
            return 1;
        }
    }

    private void TakeShapes()
    {
        HasNewShapes = false;
        var bounciness = 0f;
        for (var i = 0; i < Native.Shapes.Count; i++)
        {
            var shape = (SolverShape)Native.Shapes[i];
            shape.Recenter(Center);
            if (shape.Collider.Bounciness > bounciness)
                bounciness = MathF.Min(shape.Collider.Bounciness, 1);
        }

        Native.Restitution = bounciness;
        UpdateBounds(0);
        ForgetContacts();
    }

    /// <summary>Has its contacts found afresh, waking whatever leans on it.</summary>
    public void ForgetContacts()
    {
        WakeNeighbours();
        Native.ClearContactCache();
    }

    public void WakeNeighbours()
    {
        foreach (var contact in Native.Contacts)
        {
            (contact.Body1.Tag as SolverBody)?.Wake();
            (contact.Body2.Tag as SolverBody)?.Wake();
        }
    }
}
