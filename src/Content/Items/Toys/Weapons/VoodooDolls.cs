/*
 * Builds a voodoo doll held in the right hand and a needle, itself a pickup, for the left. The
 * Limb tables give each bone a centre and radius, from which come the doll's sphere colliders and
 * the places where the needle strikes. Arm stows the needle through the head, works out both poses
 * as seen from the eye and passes them to the VoodooDoll component, whose Pricked event drives the
 * effects in AddMagic. Tables are in the doll's own frame, facing +Z, and need Facing applied
 * before they match the item.
 */
using GateDuty.Content.Effects;
using GateDuty.Content.Items.Luggage;
using GateDuty.Content.Modelling;
using GateDuty.Content.People;
using GateDuty.Content.People.Bodies;
using GateDuty.Engine.Animation;
using GateDuty.Engine.Physics;
using GateDuty.Game;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Tools.Stabbing;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Items.Toys.Weapons;

/// <summary>A sackcloth passenger, on a stick so that the hand covers none of him.</summary>
internal static class VoodooDolls
{
    /// <summary>
    /// From the needle's origin, in the middle of its ball, to its point. The model, the blade's
    /// ray and the hand's starting pose all depend on it.
    /// </summary>
    private const float NeedleLength = 0.17f;

    /// <summary>Thicker than they look, as both hands sway.</summary>
    private const float LimbRadius = 0.025f;

    /// <summary>Metres from the needle's point to the middle of the limb that it is aimed at.</summary>
    private const float Gap = 0.07f;

    private static readonly Color Sackcloth = Color.Hex(0xD2A86A);
    private static readonly Color Curse = Color.Hex(0xC07BFF);

    /// <summary>The needle comes from the lower left, where the hand hides nothing.</summary>
    private static readonly Quaternion NeedleAim = Quaternion.Euler(-27, 40, 0);

    /// <summary>He is drawn facing +Z like a person, and then turned to the front like any other item.</summary>
    private static readonly Pose Facing = Pose.At(0, 0, 0, yaw: 180);

    /// <summary>
    /// The needle slants down from the upper right. Its point comes out near x -0.06, past the
    /// head's half-width of 0.044.
    /// </summary>
    private static readonly Pose ThroughTheHead = new(new Vector3(0.09f, 0.335f, 0.005f), Quaternion.Euler(28, -92, 0));

    /// <summary>
    /// The head must stay last, since Body takes its place from Trunk[^1]. The table must also stay
    /// above Limbs and Body, which read it as they initialise.
    /// </summary>
    private static readonly Limb[] Trunk =
    [
        new(Bone.Hips, new(0, 0.165f, 0), 0.028f),
        new(Bone.Spine, new(0, 0.19f, 0), 0.026f),
        new(Bone.Chest, new(0, 0.215f, 0), 0.03f),
        new(Bone.Head, new(0, 0.275f, 0), 0.042f),
    ];

    /// <summary>
    /// Only the right side is written out; Limb.On mirrors it. The centres follow the tubes in
    /// Stuffing, so change both together, or pricks will miss the drawn limbs.
    /// </summary>
    private static readonly Limb[] RightLimbs =
    [
        new(Bone.RightUpperArm, new(0.04f, 0.218f, 0), LimbRadius, Roll: -70),
        new(Bone.RightForearm, new(0.06f, 0.21f, 0), LimbRadius, Roll: -70),
        new(Bone.RightHand, new(0.08f, 0.202f, 0), LimbRadius, Roll: -70),
        new(Bone.RightThigh, new(0.022f, 0.138f, 0), LimbRadius),
        new(Bone.RightShin, new(0.03f, 0.115f, 0), LimbRadius),
        new(Bone.RightFoot, new(0.037f, 0.093f, 0), LimbRadius),
    ];

    /// <summary>In the order of a person's ragdoll.</summary>
    private static readonly Limb[] Limbs =
        [.. Trunk, .. Anatomy.Sides.SelectMany(side => RightLimbs.Select(limb => limb.On(side)))];

    /// <summary>Only those that show above the desk.</summary>
    private static readonly Bone[] Targets = [Bone.Head, Bone.Chest, Bone.Hips, Bone.RightForearm, Bone.LeftForearm, Bone.Head];

    private static readonly Shape Body = (Stuffing() + Head().At(Trunk[^1].Centre) + Stick()).At(Facing);

    /// <summary>
    /// The cone is centred at half its length, so it runs from the origin to NeedleLength along +Z.
    /// </summary>
    private static readonly Shape NeedleBody =
        Sphere(0.016f).Polished(Banned) + Torus(0.006f, 0.003f).Turned(x: 90).Polished(Gold).At(z: 0.017f)
        + Cone(0.004f, NeedleLength, 0.0008f).Turned(x: 90).Polished(Steel.Lighter(0.4f)).At(z: NeedleLength / 2);

    /// <summary>
    /// Only the ball collides, so the shaft can go in without being pushed back.
    /// </summary>
    private static readonly Item Needle = new("Voodoo Needle", 0.05f, NeedleBody)
    {
        Hold = Hold.Pinch(Vector3.Zero),
        Impact = ImpactSounds.Metal,
        WhenLeft = WhenLeft.Stays,
        Tag = ItemTag.ItemVoodooNeedle,
        Colliders = (model, _) => model.Add(new SphereCollider { Radius = 0.016f }),
    };

    /// <summary>
    /// The box covers just the stick up to 0.07. The figure above it gets its colliders from Limbs
    /// in Arm.
    /// </summary>
    public static readonly Template<Pickup> Doll = new Item("Voodoo Doll", 0.25f, Body)
    {
        Hold = Hold.Wrap(new Vector3(0, 0.02f, 0), angles: new Vector3(0, 38, 0)),
        Impact = ImpactSounds.Soft,
        Tag = ItemTag.ItemVoodooDoll,
        Colliders = (model, _) => model.AddBox(new Bounds(new Vector3(-0.03f, 0, -0.03f), new Vector3(0.03f, 0.07f, 0.03f))),
        Reaction = Emotion.ForceEyeClose,
        Extras = Arm,
    };

    private static void Arm(Pickup pickup, Entity model)
    {
        var needle = Needle.AddTo(pickup.Entity.AddChild("Voodoo Needle", ThroughTheHead));
        // The ray starts 0.02 from the origin and is 0.15 long, so it ends at the point.
        var blade = needle.AddBlade(from: 0.02f, to: NeedleLength, LayerMask.Of(Layers.Pickup));
        // The needle cannot be picked up by itself: its pickup is disabled and does not attract
        // hands. Stow, below, also makes it kinematic and turns off its collider.
        needle.Entity.Add(new VoodooNeedle { Knife = blade });
        (needle.Enabled, needle.IsAttractable) = (false, false);

        // HeldPose casts MainGrip to GripFixed, so the doll's hold must be in place before this
        // runs.
        var held = pickup.HeldPose();
        var (chest, aim) = (held * CentreOf(Bone.Chest), NeedleAim * Vector3.Forward);
        // The left hand starts with the needle's origin 0.24 from the chest's middle, 0.17 of
        // needle and 0.07 of gap. Start positions are offsets from the chest, so the chest's own
        // is zero. Distances of 0.08 to 0.1 exceed the gap by 0.01 to 0.03, carrying the point
        // just past the middle of a limb. The move curve dips to -0.35 first, which draws the
        // needle back before the stab.
        var doll = pickup.Entity.Add(new VoodooDoll
        {
            BoneColliders = [.. Limbs.Select(limb => limb.AddTo(model))],
            VoodooGrip = pickup.MainGrip!,
            NeedleGrip = needle.MainGrip!,
            NeedleRigidbody = needle.Rigidbody,
            NeedleGripCollider = needle.Stow(),
            NeedleCollider = blade.RaycastOrigin,
            GrabbedPosition = needle.LeftHandHolding(new Pose(chest - aim * (NeedleLength + Gap), NeedleAim)),
            HitLayerMask = LayerMask.Of(Layers.Pickup),
            HitStartPositions = Array.ConvertAll(Targets, bone => held * CentreOf(bone) - chest),
            HitDirection = aim,
            HitDistanceRange = new Vector2(Gap + 0.01f, Gap + 0.03f),
            HitYAngleRange = new Vector2(-1, 1),
            HitMoveCurve = Curve.Smooth((0, 0), (0.45f, -0.35f), (1, 1)),
            HitDuration = 0.3f,
            HitRotateDuration = 0.04f,
            StartPoseMoveDuration = 0.12f,
            Force = 260,
        });
        AddMagic(doll, model);
        pickup.Offer(price: 400);
    }

    private static void AddMagic(VoodooDoll doll, Entity model)
    {
        // Doll and client are pricked at different places, so each has its own effect, freed from
        // the doll's pose.
        var onDoll = model.AddSparkles(Curse, 0.4f).Roaming();
        var onClient = model.AddSparkles(Curse, 1.2f).Roaming();
        onClient.Entity.AddFlash(Curse, 0.2f);
        onClient.Entity.AddComicWord(ComicWords.Ouch, 0.22f);
        doll.Pricked += (dollPoint, clientPoint) =>
        {
            // Without an audio manager the prick is silent, but the sparkles still play.
            AudioManager.Existing?.PlaySound(WeaponSounds.Prick, dollPoint);
            onDoll.PlayAt(dollPoint);
            onClient.PlayAt(clientPoint);
        };
    }

    /// <summary>
    /// Applying Facing negates X and Z, so the right forearm at x 0.06 is found at -0.06 in the
    /// item. A bone missing from Limbs raises no error: Find returns a default Limb, which gives
    /// the doll's origin.
    /// </summary>
    private static Vector3 CentreOf(Bone bone) => Facing * Array.Find(Limbs, limb => limb.Bone == bone).Centre;

    private static Shape Stuffing()
    {
        var limbs = Tube((0.02f, 0.224f, 0, 0.013f), (0.08f, 0.202f, 0, 0.015f))
            + Tube((0.015f, 0.16f, 0, 0.015f), (0.037f, 0.095f, 0, 0.016f));
        // The twine is tilted to sit square on the limbs. The arm drops 0.022 over 0.06, about 20
        // degrees below level, hence 70 from upright, and the leg leans about 19.
        var twine = Torus(0.014f, 0.0025f).Turned(z: 70).At(0.067f, 0.207f)
            + Torus(0.0155f, 0.0025f).Turned(z: 19).At(0.032f, 0.11f);
        // The decal faces -Z, so it is turned round to show on the chest, just clear of the cloth.
        var heart = Trimmings.Heart(0.028f, Banned).Turned(y: 180, z: 12).At(-0.008f, 0.207f, 0.0235f);
        return (Ellipsoid(0.033f, 0.05f, 0.024f).At(y: 0.192f) + limbs.Mirrored()).Painted(Sackcloth) + heart
            + (twine.Mirrored() + Torus(0.019f, 0.004f).At(y: 0.236f)).Painted(Leather)
            + Stitches(4).Turned(z: 80).At(0.008f, 0.175f, 0.022f);
    }

    private static Shape Head()
    {
        // The holes are 0.001 longer than the button is thick, so their dark ends show on its
        // face.
        var button = Cylinder(0.013f, 0.005f, 0.002f).Polished(Teal)
            + Cylinder(0.0018f, 0.006f, sides: 6).Painted(Ink).At(x: 0.005f).Ring(4);
        var thread = Capsule(0.002f, 0.022f, 6).Painted(Ink);
        var strand = Tube(0.0035f, (0, 0.034f, 0), (0, 0.052f, 0.002f), (0.006f, 0.063f, 0));
        // The strands start at 0.034, inside the head's half-height of 0.04, so no gap shows as
        // they fan out by 28 degrees either way.
        var yarn = Repeat(5, i => strand.Turned(z: 14 * (i - 2)));
        return Ellipsoid(0.044f, 0.04f, 0.035f).Painted(Sackcloth) + yarn.Painted(Plum)
            + button.Turned(x: 90, y: 18).At(0.017f, 0.007f, 0.032f)
            + (thread.Turned(z: 45) + thread.Turned(z: -45)).Turned(y: -18).At(-0.017f, 0.007f, 0.033f)
            + Stitches(5).At(0, -0.017f, 0.031f);
    }

    /// <summary>
    /// The seam grows by 0.008 a stitch and the stitches are 0.007 apart, so its ends stick out.
    /// Five stitches span 0.028 on a seam of 0.04.
    /// </summary>
    private static Shape Stitches(int count) =>
        (Capsule(0.0013f, 0.008f * count, 6).Turned(z: 90) + Capsule(0.0013f, 0.01f, 6).Row(count, x: 0.007f)).Painted(Ink);

    /// <summary>
    /// Pairs are radius and height. The thin rod ends at 0.16, inside the body, whose underside is
    /// at 0.142.
    /// </summary>
    private static Shape Stick() =>
        Lathe((0.028f, 0), (0.028f, 0.005f), (0.011f, 0.012f), (0.011f, 0.065f), (0.005f, 0.072f), (0.005f, 0.16f))
            .Painted(Leather).Banded(0.055f, 0.065f, Plum);

    /// <param name="Roll">Degrees from the rest pose to how a standing person carries that bone.</param>
    private readonly record struct Limb(Bone Bone, Vector3 Centre, float Radius, float Roll = 0)
    {
        /// <summary>
        /// Mirroring negates both X and Roll, so an arm at -70 becomes 70. It assumes that the limb
        /// it is called on is a right one.
        /// </summary>
        public Limb On(Side side) => side == Side.Right ? this : new(Bone.On(side), Centre with { X = -Centre.X }, Radius, -Roll);

        /// <summary>
        /// Facing is applied here as it is to Body, so that the spheres lie inside the drawn limbs.
        /// </summary>
        public Collider AddTo(Entity model) =>
            model.AddChild($"{Bone}", Facing * new Pose(Centre, Quaternion.Euler(0, 0, Roll)))
                .Add(new SphereCollider { Radius = Radius });
    }
}
