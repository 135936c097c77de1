/*
 * Describes a person's physical bones as a table of masses, capsules and joint limits, and builds
 * a ragdoll from it on a skeleton. The trunk is listed once and the limbs only for the right, with
 * the left ones mirrored from them. The table is made afresh on each request, which lets the
 * mirroring alter colliders in place and lets CapsuleOf hand one out. Once the ragdoll is built,
 * Carrying finds the physical bone behind any finer one.
 */
using GateDuty.Engine.Animation.Ragdolls;
using GateDuty.Engine.Physics;
using GateDuty.Game;

namespace GateDuty.Content.People;

/// <summary>A person's sixteen physical bones, at half their true weight so that a slap tells and a body drags.</summary>
internal static class PersonRagdoll
{
    /// <summary>
    /// Axis numbers, used both for the direction a capsule lies in and for a joint's main axis.
    /// </summary>
    private const int X = 0, Y = 1, Z = 2;

    /// <summary>The voice goes by index: it never interrupts 1 and 5, and does not end 3.</summary>
    private static readonly RagdollState[] States =
    [
        new("default", Firmness: 17, BlendSeconds: 0.4f),
        new("dead", Firmness: 0, BlendSeconds: 0),
        new("walk", Firmness: 28, BlendSeconds: 0.3f),
        new("fight", Firmness: 34, BlendSeconds: 0.2f),
        new("animation", Firmness: 70, BlendSeconds: 0.2f),
        new("standup", Firmness: 28, BlendSeconds: 0.7f),
        new("aim", Firmness: 50, BlendSeconds: 0.2f),
    ];

    /// <summary>
    /// Adds the ragdoll of a skeleton that is still in its rest pose. Every collider is a capsule, which garments may
    /// resize; <paramref name="girth"/> widens the trunk, arms and legs.
    /// </summary>
    public static Ragdoll AddRagdoll(this Entity person, Skeleton skeleton, float girth = 1)
    {
        var ragdoll = person.Add(new Ragdoll(States));
        // Each body's entity goes on the Body layer, whichever bone it belongs to.
        foreach (var (bone, setup) in Parts(girth))
            ragdoll.AddBone(skeleton[bone], setup).Body.Entity.Layer = Layers.Body;
        return ragdoll;
    }

    /// <summary>A new collider in the shape of a physical bone's.</summary>
    public static Collider CapsuleOf(Bone bone, float girth) => Parts(girth).First(part => part.Bone == bone).Setup.Collider;

    /// <summary>
    /// Looks the bone up by its enum name and climbs to the parent until one is found. A bone with
    /// no physical bone at or above it would run out of parents and throw.
    /// </summary>
    extension(Ragdoll ragdoll)
    {
        /// <summary>The physical bone that carries this one: the head for the jaw, the hand for a finger.</summary>
        public RagdollBone Carrying(Bone bone) => ragdoll.Find(bone.ToString()) ?? ragdoll.Carrying(bone.Parent!.Value);
    }

    /// <summary>
    /// Four trunk parts and six limbs a side make sixteen, with masses of 16 + 2 × 8.4 = 32.8.
    /// RightLimbs is called inside the lambda, once per side, so the two sides never share a
    /// capsule; sharing one would let the left's flip move the right's too.
    /// </summary>
    private static IEnumerable<Part> Parts(float girth) =>
        Trunk(girth).Concat(Anatomy.Sides.SelectMany(side => RightLimbs(girth).Select(part => OnSide(part, side))));

    /// <summary>
    /// These capsules lie across the body, apart from the head's, so girth scales length as well as
    /// radius: at 1.2 the hips go from 0.115 by 0.33 to 0.138 by 0.396. The head ignores girth.
    /// </summary>
    private static Part[] Trunk(float girth) =>
    [
        new(Bone.Hips, new(5, Capsule(X, 0.115f * girth, 0.33f * girth, y: -0.005f)) { Firmness = 1.5f }),
        new(Bone.Spine, new(3.5f, Capsule(X, 0.115f * girth, 0.3f * girth, y: 0.06f))
        {
            MainAxis = Y,
            Limits = Between(x: (-15, 35), y: (-20, 20), z: (-15, 15)),
            Firmness = 0.6f,
        }),
        new(Bone.Chest, new(4.5f, Capsule(X, 0.12f * girth, 0.34f * girth, y: 0.1f))
        {
            MainAxis = Y,
            Limits = Between(x: (-15, 30), y: (-25, 25), z: (-15, 15)),
            Firmness = 0.5f,
        }),
        new(Bone.Head, new(3, Capsule(Y, 0.135f, 0.32f, y: 0.13f, z: 0.005f))
        {
            MainAxis = Y,
            Limits = Between(x: (-40, 40), y: (-65, 65), z: (-30, 30)),
            Firmness = 0.5f,
        }),
    ];

    /// <summary>
    /// Girth thickens arms and legs but leaves their length, which has to go on matching the bones.
    /// Hands and feet ignore it. Arm capsules run along X because the rest pose is a T, leg
    /// capsules along Y and feet along Z.
    /// </summary>
    private static Part[] RightLimbs(float girth) =>
    [
        new(Bone.RightUpperArm, new(1.2f, Capsule(X, 0.052f * girth, 0.32f, x: 0.13f))
        {
            Limits = Between(x: (-70, 70), y: (-105, 45), z: (-90, 70)),
            Firmness = 0.8f,
        }),
        new(Bone.RightForearm, new(1, Capsule(X, 0.043f * girth, 0.28f, x: 0.11f))
        {
            MainAxis = Y,
            Limits = Between(x: (-15, 15), y: (-135, 0), z: (-5, 5)),
            Firmness = 0.8f,
        }),
        new(Bone.RightHand, new(0.7f, Capsule(X, 0.042f, 0.16f, x: 0.075f, y: -0.005f))
        {
            Limits = Between(x: (-45, 45), y: (-20, 20), z: (-55, 50)),
            TouchesOwnBody = false,
        }),
        new(Bone.RightThigh, new(2.5f, Capsule(Y, 0.075f * girth, 0.44f, y: -0.2f))
        {
            MainAxis = Y,
            Limits = Between(x: (-100, 20), y: (-25, 35), z: (-15, 50)),
            Firmness = 1.2f,
        }),
        new(Bone.RightShin, new(2, Capsule(Y, 0.055f * girth, 0.42f, y: -0.18f, z: -0.01f))
        {
            Limits = Between(x: (0, 135), y: (-4, 4), z: (-3, 3)),
            Firmness = 1.5f,
        }),
        new(Bone.RightFoot, new(1, Capsule(Z, 0.042f, 0.24f, y: -0.038f, z: 0.055f))
        {
            Limits = Between(x: (-20, 40), y: (-15, 15), z: (-15, 15)),
            Firmness = 3,
            TouchesOwnBody = false,
        }),
    ];

    /// <summary>
    /// Gives a right limb back as it is, or turned into its left twin.
    /// </summary>
    private static Part OnSide(Part right, Side side)
    {
        if (side == Side.Right)
            return right;

        var capsule = (CapsuleCollider)right.Setup.Collider;
        // Changes the collider itself, which the setup copied below still refers to.
        capsule.Center *= new Vector3(-1, 1, 1);
        var (min, max) = right.Setup.Limits;
        // Mirroring across X keeps turns about X and reverses those about Y and Z. Negating a
        // range also swaps its ends, so the forearm's Y range of -135 to 0 becomes 0 to 135, and
        // the upper arm's Z range of -90 to 70 becomes -70 to 90.
        var limits = Between((min.X, max.X), (-max.Y, -min.Y), (-max.Z, -min.Z));
        return new Part(right.Bone.On(side), right.Setup with { Limits = limits });
    }

    private static CapsuleCollider Capsule(int axis, float radius, float length, float x = 0, float y = 0, float z = 0) =>
        new() { Direction = axis, Radius = radius, Height = length, Center = new Vector3(x, y, z) };

    /// <summary>
    /// Lets the tables give a range per axis, and regroups them into one vector of minimums and one
    /// of maximums.
    /// </summary>
    private static AngularLimits Between((float Min, float Max) x, (float Min, float Max) y, (float Min, float Max) z) =>
        new(new Vector3(x.Min, y.Min, z.Min), new Vector3(x.Max, y.Max, z.Max));

    private readonly record struct Part(Bone Bone, RagdollBoneSetup Setup);
}
