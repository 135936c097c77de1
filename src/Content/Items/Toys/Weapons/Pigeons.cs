/*
 * Builds a pigeon that works as a gun, the dropping that it shoots and the stain that this leaves.
 * Bird models the same animal at any degree of squeeze, and its two extremes become one morphing
 * mesh, which Arm puts in place of the still model. Arm then gives the Pigeon component its vent,
 * feathers and the Dropping template. A dropping that reports hitting a client sticks a Stain to
 * the collider it met, then plays a splash and a sound.
 */
using GateDuty.Content.Effects;
using GateDuty.Content.Modelling;
using GateDuty.Content.People.Bodies;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Game;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Tools.Effects;
using GateDuty.Game.Tools.Shooting;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Items.Toys.Weapons;

/// <summary>The bird is carried tail first, along +Z, and so looks its owner in the eye.</summary>
internal static class Pigeons
{
    private static readonly Color Grey = Color.Hex(0x97A3BD);
    /// <summary>
    /// The height of the body's centre above the feet. Arm uses it too, so that feathers and vent
    /// follow the model if it changes.
    /// </summary>
    private static readonly Vector3 Middle = new(0, 0.09f, 0);

    /// <summary>
    /// Bird reads Grey and Middle while this initialises, so both must be declared above it.
    /// </summary>
    private static readonly Shape Calm = Bird(squeeze: 0);
    /// <summary>
    /// Built when the first pigeon is armed, as the second bird and the morph are needed only then.
    /// </summary>
    private static readonly Lazy<Mesh> Squeezable = new(() => Calm.MorphingInto(Bird(squeeze: 1)));
    private static readonly Shape Blob =
        (Ellipsoid(0.024f, 0.02f, 0.028f, 16) + Sphere(0.013f).At(0, 0.004f, -0.026f)).Painted(White);

    /// <summary>
    /// Seven lobes at steps of 53 degrees leave a last gap of 42, and their lengths cycle through
    /// 0.015, 0.019 and 0.023, which keeps the splat uneven. The tube is a drip that runs down to
    /// -0.066.
    /// </summary>
    private static readonly Shape Smear =
        (Ellipsoid(0.03f, 0.025f, 0.012f)
            + Repeat(7, i => Ellipsoid(0.009f, 0.015f + 0.004f * (i % 3), 0.007f).At(y: 0.027f).Turned(z: 53 * i))
            + Tube((0.006f, 0, 0, 0.005f), (0.007f, -0.05f, 0.002f, 0.004f), (0.007f, -0.066f, 0.004f, 0.008f))).Polished(White)
        + Ellipsoid(0.011f, 0.009f, 0.006f).Polished(Color.Hex(0x8C946B)).At(0.003f, 0.002f, -0.009f);

    private static readonly Template<Splatter> Stain = new("Stain", stain =>
    {
        stain.Show(Smear);
        stain.Add(new Splatter { Sag = 0.03f });
    });

    public static readonly Template<Poop> Dropping = new("Dropping", root =>
    {
        root.Layer = Layers.Pickup;
        // The blob is a child so that it can be scaled through ScaleRoot without scaling the
        // collider and body on the root.
        var blob = root.AddChild("Blob").Show(Blob, new Material(Shader.Named("dropping")));
        // The body is small and fast, so it uses continuous collision, without which it could pass
        // through a thin surface between two steps.
        var poop = root.Add(new Poop
        {
            Rigidbody = root.Add(new Rigidbody { Mass = 0.05f, AngularDrag = 30, IsContinuous = true }),
            Collider = root.Add(new SphereCollider { Radius = 0.018f, Friction = 4 }),
            ScaleRoot = blob.Transform,
            Renderer = blob,
        });
        root.Add(new TrailRenderer { Width = 0.025f, Seconds = 0.1f, WidthAlong = Curve.Linear((0, 1), (1, 0)) });

        var splash = root.AddSplash(White, 0.7f);
        splash.Entity.AddComicWord(ComicWords.Splat, 0.32f);
        // The stain faces outwards along the line from the middle of the collider's bounds to the
        // hit, which approximates the normal of a rounded body part. A hit 0.1 in front of the
        // middle gives (0, 0, 1).
        poop.HitClient += collision =>
        {
            var (surface, point) = (collision.Collider, collision.AveragePoint);
            Splatter.Stick(Stain, surface, point, (point - surface.Bounds.Center).Normalized, Rng.Range(0.8f, 1.2f));
            splash.Play();
            AudioManager.Existing?.PlaySound(WeaponSounds.Splat, root.Transform.Position);
        };
    });

    public static readonly Template<Pickup> Feral = new Item("Pigeon", 0.4f, Calm)
    {
        Hold = Hold.Wrap(new Vector3(0, 0.03f, 0)),
        Impact = ImpactSounds.Soft,
        Tag = ItemTag.ItemPigeon,
        Extras = Arm,
    };

    private static void Arm(Pickup pickup, Entity model)
    {
        // The still mesh is hidden, not removed, and the skinned one below is drawn instead; with
        // both enabled, the calm bird would show through the squeezed one.
        model.Require<MeshRenderer>().Enabled = false;
        var feathers = model.AddChild("Back", Middle).AddShards(Grey.Lighter(0.4f), 0.7f);
        (feathers.Material, feathers.Bursts, feathers.Lifetime) = (EffectSprites.Drop, [new(7)], (0.8f, 1.3f));
        (feathers.Gravity, feathers.Drag, feathers.Turbulence) = (0.08f, 5, 0.6f);

        // The vent lies 0.1 behind Middle, outside the body's half-length of 0.078, so droppings
        // start clear of the bird. The model must already have its collider when this runs.
        pickup.Entity.Add(new Pigeon
        {
            Pickup = pickup,
            Renderer = model.AddChild("Bird").Add(new SkinnedMeshRenderer { Mesh = Squeezable.Value }),
            ShotOrigin = model.AddChild("Vent", Middle + new Vector3(0, 0, 0.1f), new Vector3(-4, -6, 0)).Transform,
            ShotSound = WeaponSounds.Squeeze,
            ShotEffect = feathers,
            PoopTemplate = Dropping,
            Colliders = [model.Require<Collider>()],
            MinPoopImpulse = 5,
            MaxPoopImpulse = 6.5f,
            PoopAngleRange = 3,
            RecoilImpulse = 1,
            ShootHandRotation = new Vector3(-18, -10, -90),
        });
        pickup.Offer(price: 80);
    }

    /// <param name="squeeze">At 1 it is thin and pop-eyed, with its wings and tail in the air.</param>
    private static Shape Bird(float squeeze)
    {
        // The shade goes from 0 to 1 between heights -0.033 and 0.033. It is painted before any
        // scaling, so a squeeze does not shift the colours.
        var body = Ellipsoid(0.052f, 0.05f, 0.078f).Painted(point => Color.Lerp(Grey.Lighter(0.35f), Grey, 0.5f + point.Y * 15));
        var neck = Ellipsoid(0.034f, 0.048f, 0.034f).Painted(point => Color.Lerp(Plum, Teal, 0.5f + point.Y * 25)).Glossy();
        // From calm to squeezed the wing's pitch goes from 8 to -67 degrees. It also moves in from
        // 0.048 to 0.036, keeping to the flank as the body narrows from 0.052 to 0.0364.
        var wing = Wing().Turned(x: 8 - 75 * squeeze, y: -6 + 50 * squeeze).At(0.048f - 0.012f * squeeze, 0.012f, -0.035f);
        var parts = body.Scaled(1 - 0.3f * squeeze, 1 - 0.2f * squeeze, 1) + wing.Mirrored()
            + Tail().Turned(x: -18 - 50 * squeeze).At(0, 0.012f, 0.055f)
            + neck.Scaled(1, 1 + 0.35f * squeeze, 1).At(0, 0.04f + 0.012f * squeeze, -0.046f)
            + Head(squeeze).Turned(y: 20, z: 8).At(0, 0.092f + 0.03f * squeeze, -0.054f);
        // Squeeze changes only turns, scales and places, so both birds have the same parts in the
        // same order for the morph to pair. The legs stay out of the lift by Middle, as they
        // already stand on the origin.
        return parts.At(Middle) + Leg().At(x: 0.016f).Mirrored();
    }

    private static Shape Head(float squeeze)
    {
        var eye = Sphere(0.014f).Polished(White) + Ellipsoid(0.008f, 0.008f, 0.003f).Polished(Orange).At(z: -0.012f)
            + Ellipsoid(0.005f, 0.005f, 0.003f).Polished(Ink).At(z: -0.0135f);
        var bill = Cone(0.009f, 0.028f).At(y: 0.014f).Polished(Yellow);
        // The bills hinge at their roots and open from 10 degrees apart when calm to 68 when fully
        // squeezed.
        var beak = bill.Turned(x: -95 + 28 * squeeze) + bill.Scaled(0.8f).Turned(x: -105 - 30 * squeeze)
            + Ellipsoid(0.008f, 0.005f, 0.006f).Painted(White).At(0, 0.008f, -0.005f);
        return Sphere(0.032f).Painted(Grey.Darker(0.12f)) + beak.At(0, -0.006f, -0.028f)
            + eye.Scaled(1 + 0.75f * squeeze).Turned(y: -32).At(0.019f + 0.008f * squeeze, 0.01f, -0.018f - 0.008f * squeeze)
            .Mirrored();
    }

    /// <summary>
    /// Shifted so that the shoulder is near the origin, about which Bird swings it.
    /// </summary>
    private static Shape Wing() =>
        Ellipsoid(0.012f, 0.058f, 0.033f).Painted(Grey.Lighter(0.2f)).Banded(0.012f, 0.02f, Slate).Banded(0.03f, 0.038f, Slate)
            .Turned(x: 90).At(z: 0.05f);

    /// <summary>
    /// Each feather starts at the origin, so the turns of -28 to 28 degrees spread them into a fan.
    /// </summary>
    private static Shape Tail() =>
        Repeat(5, i => Ellipsoid(0.011f, 0.04f, 0.004f).Painted(Grey).Banded(0.024f, 0.05f, Slate).At(y: 0.04f)
            .Turned(z: 14 * (i - 2)))
            .Turned(x: 90);

    private static Shape Leg() =>
        (Rod(new(0, 0.004f, 0), new(0, 0.05f, 0), 0.004f)
            + Repeat(3, i => Tube(0.0035f, (0, 0.004f, 0), (0, 0.004f, -0.024f)).Turned(y: 35 * (i - 1))))
            .Painted(Coral);
}
