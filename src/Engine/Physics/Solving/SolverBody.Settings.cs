/*
 * Brings the Jitter body up to date with its Rigidbody and colliders at the start of BeforeStep.
 * TakeSettings acts only on a disturbed owner or on shapes marked as new, and its order matters:
 * TakeWeight may move the centre of mass and mark the shapes, so TakeShapes comes last. _weight
 * and _frozen hold what the solver was last given, _free masks the velocities in Accelerate, and
 * HalfThickness sets the speed above which the body is swept.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace GateDuty.Engine.Physics.Solving;

internal sealed partial class SolverBody
{
    /// <summary>Metres per second, of its centre and of its tips, under which a body may go to sleep.</summary>
    private const float RestingSpeed = 0.04f;

    private (float Mass, Vector3 Inertia, Quaternion Axes) _weight;
    private FrozenAxes _frozen;

    /// <summary>1 on each axis that is not frozen.</summary>
    private Motion _free = new(Vector3.One, Vector3.One);

    /// <summary>Half the least width of its thinnest shape, in metres.</summary>
    public float HalfThickness { get; private set; }

    /// <summary>Metres per second; thin things are swept sooner.</summary>
    private float SweepsAbove => Math.Clamp(HalfThickness / Time.FixedStep / 2, 0.4f, 2.5f);

    private void TakeSettings()
    {
        if (Owner is { IsDisturbed: true })
        {
            Owner.IsDisturbed = false;
            var type = IsDynamic ? MotionType.Dynamic : MotionType.Kinematic;
            if (Native.MotionType != type)
                Native.MotionType = type;
            TakeWeight(Owner);
            // A kinematic body gets None, so no axis is barred while it follows its transform.
            TakeFrozenAxes(IsDynamic ? Owner.Frozen : FrozenAxes.None);
            Wake();
        }

        // Scenery has shapes but no owner, so this stands outside the block above.
        if (HasNewShapes)
            TakeShapes();
    }

    private void TakeWeight(Rigidbody owner)
    {
        if (Vector3.Distance(owner.CenterOfMass, Center) > 0.0001f)
        {
            // OriginPose depends on Center, so it is read before Center changes. With the origin
            // at x = 2 and the centre going from 0 to 0.5, Place moves the solver's body from 2 m
            // to 2.5 m and the origin stays put.
            var origin = OriginPose;
            Center = owner.CenterOfMass;
            HasNewShapes = true;
            Place(origin);
        }

        var weight = (owner.Mass, Inertia: owner.InertiaTensor, Axes: owner.InertiaTensorRotation);
        if (weight == _weight)
            return;

        _weight = weight;
        // Inertia grows with the square of length, so 0.5 becomes 0.5 * 64 = 32 and its inverse
        // 1/32. Mass has no length in it and is not scaled.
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
        // The Allow calls above fill this in as they run, so it can only be handed over after
        // them.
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
        var (bounciness, thinnest, longest) = (0f, 1f, 0f);
        for (var i = 0; i < Native.Shapes.Count; i++)
        {
            var shape = (SolverShape)Native.Shapes[i];
            // This also pads thin shapes, so it must precede the reading of HalfThickness.
            shape.Recenter(Center);
            thinnest = MathF.Min(thinnest, shape.AboutCenter.HalfThickness);
            longest = MathF.Max(longest, shape.AboutCenter.Extents.Length());
            if (shape.Collider.Bounciness > bounciness)
                bounciness = MathF.Min(shape.Collider.Bounciness, 1);
        }

        Native.Restitution = bounciness;
        TakeSize(thinnest, longest);
        UpdateBounds(0);
        ForgetContacts();
    }

    private void TakeSize(float thinnest, float longest)
    {
        HalfThickness = thinnest;
        // With no shapes longest is 0, the division gives infinity and the clamp 1.5. A length of
        // 0.1 gives 0.02 / 0.1 = 0.2 radians per second.
        var restingSpin = Math.Clamp(RestingSpeed / 2 / longest, 0.15f, 1.5f);
        Native.DeactivationThreshold = (angular: restingSpin, linear: RestingSpeed * SolverUnits.PerMetre);
    }

    /// <summary>Has its contacts found afresh, waking whatever leans on it.</summary>
    public void ForgetContacts()
    {
        WakeNeighbours();
        Native.ClearContactCache();
    }

    /// <summary>
    /// Each contact names this body too, so it wakes along with the others.
    /// </summary>
    public void WakeNeighbours()
    {
        foreach (var contact in Native.Contacts)
        {
            (contact.Body1.Tag as SolverBody)?.Wake();
            (contact.Body2.Tag as SolverBody)?.Wake();
        }
    }
}
