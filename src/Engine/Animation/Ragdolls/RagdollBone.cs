using GateDuty.Engine.Physics;
using GateDuty.Engine.Physics.Geometry;

namespace GateDuty.Engine.Animation.Ragdolls;

/// <summary>A body that is jointed to its parent bone's, and pinned by springs to where the animation has its bone.</summary>
public sealed class RagdollBone
{
    /// <summary>Under 1, so that a slapped head wobbles once before it settles.</summary>
    private const float DampingRatio = 0.6f;

    /// <summary>Metres per second squared. It keeps a snagged body from tearing itself apart.</summary>
    private const float HardestPull = 400;

    /// <summary>Per second: the stiffness of limp flesh, which brings a fallen body to rest.</summary>
    private const float JointDrag = 10;

    /// <summary>The radius of gyration about every axis, in metres: a limb's true, thin one makes chains twitch.</summary>
    private const float Bulk = 0.15f;

    private const float LimpFriction = 0.9f;
    private const float LimpAngularDrag = 2;

    private readonly Rigidbody _target;
    private readonly ConfigurableJoint _pin;
    private readonly ConfigurableJoint? _joint;
    private readonly AngularLimits _limits;
    private Pose _animatedLocal;

    internal RagdollBone(Entity container, Transform animated, RagdollBone? parent, RagdollBoneSetup setup)
    {
        (Animated, Parent, Setup) = (animated, parent, setup);

        // Named apart from the animated bone, which an animator finds by its name.
        var entity = container.AddChild($"Physical {Name}", animated.Pose);
        Body = entity.Add(new Rigidbody
        {
            Mass = setup.Kilograms,
            InertiaTensor = new Vector3(setup.Kilograms * Bulk * Bulk),
        });
        Collider = entity.Add(setup.Collider);
        _target = container.AddChild($"Target {Name}", animated.Pose).Add(new Rigidbody { IsKinematic = true });
        _pin = entity.Add(new ConfigurableJoint { ConnectedBody = _target, EnableCollision = true });
        if (parent is null)
            return;

        _limits = new AngularLimits(Rolled(setup.Limits.Min), Rolled(setup.Limits.Max));
        _joint = entity.Add(new ConfigurableJoint
        {
            ConnectedBody = parent.Body,
            Frame = Quaternion.AngleAxis(120 * setup.MainAxis, Vector3.One),
            LinearMotion = JointAxes.Locked,
        });
    }

    /// <summary>The animated bone's name.</summary>
    public string Name => Animated.Name;

    /// <summary>The bone that the animator poses and the skin follows.</summary>
    public Transform Animated { get; }

    /// <summary>The physical bone, where the body and the collider are.</summary>
    public Transform Transform => Body.Transform;

    public Rigidbody Body { get; }

    public Collider Collider { get; }

    public RagdollBone? Parent { get; }

    /// <summary>Multiplies the spring that holds it at its animated position. Default 1.</summary>
    public float PositionAccuracy { get; set; } = 1;

    /// <summary>Multiplies the spring that holds it at its animated rotation. Default 1.</summary>
    public float RotationAccuracy { get; set; } = 1;

    /// <summary>Where the animation last had it, in world space.</summary>
    public Pose AnimatedPose { get; private set; }

    internal RagdollBoneSetup Setup { get; }

    /// <summary>Kilogram square metres, roughly, about its joint.</summary>
    private float Inertia => Body.Mass * (Bulk * Bulk + Body.CenterOfMass.LengthSquared());

    internal void ReadAnimation() => (AnimatedPose, _animatedLocal) = (Animated.Pose, Animated.LocalPose);

    internal void ShowPhysics() => Animated.Pose = Transform.Pose;

    internal void RestoreAnimation() => Animated.LocalPose = _animatedLocal;

    internal void Snap()
    {
        Body.Pose = _target.Pose = AnimatedPose;
        Body.Velocity = Body.AngularVelocity = Vector3.Zero;
    }

    /// <summary>Parents must go first.</summary>
    /// <param name="firmness">Radians per second.</param>
    /// <param name="support">The share of its weight that is held for it, 0..1.</param>
    internal void Follow(float firmness, float support)
    {
        if (_pin.Enabled)
            _target.Transform.Pose = AnimatedPose;
        else
            _target.Pose = AnimatedPose;

        firmness *= Setup.Firmness;
        _pin.Enabled = true;
        _pin.Anchor = _pin.ConnectedAnchor = Body.CenterOfMass / Transform.LossyScale.Y;
        _pin.LinearDrive = Spring(Body.Mass, firmness, PositionAccuracy) with { MaxForce = Body.Mass * HardestPull };
        _pin.AngularDrive = Spring(Inertia, firmness, RotationAccuracy);
        Body.AngularDrag = 0;
        Body.GravityScale = 1 - support * Maths.Clamp01(PositionAccuracy);

        // Soles that gripped the floor would trip the walk.
        Collider.Friction = LimpFriction * (1 - support);
        FitJointToAnimation();
    }

    internal void GoLimp()
    {
        _pin.Enabled = false;
        Body.GravityScale = 1;
        Body.AngularDrag = LimpAngularDrag;
        Collider.Friction = LimpFriction;
        _joint?.AngularMotion = JointAxes.Limited;
        _joint?.AngularLimits = _limits;
        _joint?.AngularDrive = new JointDrive(0, Inertia * JointDrag);
    }

    private static JointDrive Spring(float inertia, float firmness, float accuracy)
    {
        var frequency = firmness * MathF.Sqrt(MathF.Max(accuracy, 0));
        return new JointDrive(inertia * frequency * frequency, 2 * DampingRatio * inertia * frequency);
    }

    private void FitJointToAnimation()
    {
        if (_joint is null)
            return;

        // The bones between the two bodies, such as a shoulder, are animated too.
        _joint.ConnectedAnchor = Parent!._target.Transform.InverseTransformPoint(AnimatedPose.Position);
        _joint.AngularDrive = default;

        // A pin turns the shortest way, which a limit can bar for good; so only a bone that has been loosened has any.
        var isLoose = PositionAccuracy < 1 || RotationAccuracy < 1;
        _joint.AngularMotion = isLoose ? JointAxes.Limited : JointAxes.Free;
        if (isLoose)
            _joint.AngularLimits = LimitsAroundAnimation(_joint);
    }

    /// <summary>Its own limits, widened where a clip bends it further.</summary>
    private AngularLimits LimitsAroundAnimation(Joint joint)
    {
        var bend = joint.RestRotation.Inverted * Parent!.AnimatedPose.Rotation.Inverted * AnimatedPose.Rotation;
        var angles = (joint.Frame.Inverted * bend * joint.Frame).TwistAndSwing * Maths.RadToDeg;
        return new AngularLimits(Vector3.Min(_limits.Min, angles), Vector3.Max(_limits.Max, angles));
    }

    /// <summary>From the bone's axes to the joint's, which begin at the main one.</summary>
    private Vector3 Rolled(Vector3 angles) =>
        new(angles[Setup.MainAxis], angles[(Setup.MainAxis + 1) % 3], angles[(Setup.MainAxis + 2) % 3]);
}
