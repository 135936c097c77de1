/*
 * Builds the template for a live bee, and the still Figurine that decorates the hive. Skin is one
 * mesh that morphs from Body into Stinging, and the bees share it. For each bee, AddBee swaps the
 * item's plain mesh for the skinned one, adds the wings as separate parts, gets the flight from
 * AddFlight and answers the Stung event. Calling Prepare early builds Skin before a bee needs it.
 */
using GateDuty.Content.Appearance;
using GateDuty.Content.Effects;
using GateDuty.Content.Items.Luggage;
using GateDuty.Content.Modelling;
using GateDuty.Content.Sounds;
using GateDuty.Engine.Animation;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Appearance;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Tools.Shaking;
using static GateDuty.Content.Appearance.InsectKit;
using static GateDuty.Content.Modelling.Shape;

namespace GateDuty.Content.Items.Toys;

/// <summary>A cross bumblebee. Like any insect it looks along −Z, at the player.</summary>
internal static class Bees
{
    private static readonly Shape Abdomen =
        (Ellipsoid(0.027f, 0.038f, 0.027f, sides: 14).Painted(Palette.Yellow)
             .Banded(-0.012f, 0, Palette.Ink).Banded(0.012f, 0.023f, Palette.Ink).Banded(0.032f, 1, Palette.Ink)
         + Cone(0.006f, 0.03f).At(y: 0.05f).Polished(Palette.Steel)).Turned(x: 90).At(z: 0.016f);

    private static readonly Shape Head =
        Sphere(0.021f, sides: 14).Painted(Palette.Yellow)
        + Trimmings.Eyes(0.0095f, apart: 0.019f).At(0, 0.003f, -0.016f)
        + Box(0.017f, 0.004f, 0.005f).Turned(z: 24).At(0.01f, 0.012f, -0.023f).Mirrored().Painted(Palette.Ink)
        + (Tube(0.0014f, (0.006f, 0.017f, 0), (0.01f, 0.032f, -0.003f), (0.016f, 0.038f, -0.01f))
           + Sphere(0.004f).At(0.016f, 0.038f, -0.01f)).Mirrored().Painted(Palette.Ink);

    private static readonly Shape Body = Abdomen + Head.At(0, 0.005f, -0.028f);
    /// <summary>
    /// Curls the tail down by 12 times the square of Z, so the bend starts gently and grows. The
    /// sting's tip, at about z 0.081, drops 12 × 0.0066 = 0.079, while points at z 0 or less, such
    /// as the face, stay put.
    /// </summary>
    private static readonly Shape Stinging =
        Body.Deformed(point => point + Vector3.Down * 12 * MathF.Pow(MathF.Max(0, point.Z), 2));
    private static readonly Lazy<Mesh> Skin = new(() => Body.MorphingInto(Stinging));
    /// <summary>
    /// Centred 0.024 out with a half length of 0.026, so the wing's root covers the origin and
    /// turning the part swings it from there.
    /// </summary>
    private static readonly Shape Wing =
        Ellipsoid(0.026f, 0.014f, 0.002f, sides: 10).At(x: 0.024f).Lit(Palette.Sky.Lighter(0.7f));

    /// <summary>One that stands still, with its wings up.</summary>
    public static readonly Shape Figurine = Body + Wing.Turned(z: 50).At(0.004f, 0.022f, 0.006f).Mirrored();

    public static readonly Template<Bee> Template = new Item("Bee", Kilograms, Body)
    {
        Tag = ItemTag.ItemBee,
        Hold = Hold.Pinch(),
        Impact = ImpactSounds.Soft,
        WhenLeft = WhenLeft.Stays,
        Colliders = (model, _) => model.Add(new SphereCollider { Radius = 0.045f }),
        Extras = AddBee,
    }.ToTemplate().As<Bee>();

    public static void Prepare() => _ = Skin.Value;

    private static void AddBee(Pickup pickup, Entity model)
    {
        // The item was built round Body, so its own renderer would draw a second, stiff body over
        // the skinned one.
        model.Require<MeshRenderer>().Mesh = null;
        var trunk = model.AddChild(Trunk, angles: new Vector3(0, 50, 0));
        trunk.AddPart(RightWing, Wing, new Vector3(0.004f, 0.022f, 0.006f), new Vector3(0, -20, 45));
        // The wing shape points along +X, so the left one needs a roll of 180 − 45 = 135 to rise
        // as the right one does.
        trunk.AddPart(LeftWing, Wing, new Vector3(-0.004f, 0.022f, 0.006f), new Vector3(0, 20, 135));

        var bee = pickup.Entity.Add(new Bee
        {
            Pickup = pickup,
            InsectFly = AddFlight(pickup),
            Skin = trunk.Add(new SkinnedMeshRenderer { Mesh = Skin.Value }),

            // The desk keeps the hive a metre from the client's face.
            AttackDistance = 1.6f,
            DamageDistance = 0.14f,
            BeeImpulse = 2.5f,

            // Just short of a blow, or a client with a bee would be fighting or flat for ever, and never be served.
            ClientImpulse = 1.9f,
        });

        var stars = pickup.Entity.AddStars(scale: 0.35f);
        bee.Stung += hit =>
        {
            stars.PlayAt(hit.Point);
            AudioManager.Instance.PlaySound(ToySounds.Sting, hit.Point);
            // Whatever is hit gets the stars and the sound, but a collider with no ClientConfig
            // above it gives null here and no yelp.
            hit.Collider.GetInParents<ClientConfig>()?.Yelp();
        };
    }

    private static InsectFly AddFlight(Pickup pickup)
    {
        var flight = pickup.AddInsect();
        // The axes get unlike rates, which fall back into step only after 31, 43 and 23 cycles, so
        // the path is slow to repeat.
        flight.MovementFrequency = new Vector3(3.1f, 4.3f, 2.3f);
        flight.MovementAmplitude = new Vector3(0.2f, 0.1f, 0.06f);
        (flight.P, flight.D, flight.MaxOutput) = (30, 6, 14);
        (flight.GrabSound, flight.SquishSound, flight.NoiseSound) = (ToySounds.BeeWakes, Flies.Squish, ToySounds.BeeBuzz);
        return flight;
    }
}
