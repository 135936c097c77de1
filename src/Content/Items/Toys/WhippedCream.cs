/*
 * Models a spray can and makes it leave blobs of cream on what it hits. The shapes are built first
 * and go into the item's template, which calls AddSpray for a new can. AddSpray puts a particle
 * emitter at the nozzle and gives it, with the can's main grip, to a Cream component. Each
 * particle that collides reaches Land, which sticks a dollop there and may cheer up a client.
 * Static fields are initialised from top to bottom, so a shape must stand above the fields that
 * use it.
 */
using GateDuty.Content.Effects;
using GateDuty.Content.Modelling;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Game;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Tools.Effects;
using GateDuty.Game.Tools.Sundries;
using static GateDuty.Content.Items.Luggage.Trimmings;
using static GateDuty.Content.Modelling.Shape;

namespace GateDuty.Content.Items.Toys;

/// <summary>A can of cream, whose every dollop stays where it lands.</summary>
internal static class WhippedCream
{
    /// <summary>
    /// In metres. The label is wrapped to this radius as well, so it follows the can when the size
    /// changes.
    /// </summary>
    private const float Radius = 0.034f;

    /// <summary>
    /// Both the tip of the white spout and the origin of the spray, so the two move together.
    /// </summary>
    private static readonly Vector3 Nozzle = new(0, 0.215f, 0.04f);

    /// <summary>
    /// The stem starts 8 mm up, inside the 11 mm ball, so no gap shows between them.
    /// </summary>
    private static readonly Shape Cherry =
        Sphere(0.011f).Polished(Palette.Banned)
        + Tube(0.0012f, (0, 0.008f, 0), (0.002f, 0.018f, 0), (0.008f, 0.024f, 0)).Painted(Palette.Leaf);

    /// <summary>
    /// The red dot lies 0.6 mm beyond the cloud along Z, as two flat shapes in one plane would
    /// flicker.
    /// </summary>
    private static readonly Shape Picture =
        Extrude("M8 80Q0 56 22 52Q16 30 42 28Q44 10 58 2Q58 20 68 28Q88 34 80 52Q102 58 92 80Z", 0.042f, 0)
            .Painted(Palette.White).At(z: -0.001f)
        + Disc(0.006f).At(0.004f, 0.02f, -0.0016f).Painted(Palette.Banned)
        + Print("WHIP", 0.013f, Palette.Navy).At(y: -0.028f);

    private static readonly Shape Can =
        Lathe((Radius - 0.003f, 0), (Radius, 0.004f), (Radius, 0.16f), (0.028f, 0.174f), (0.014f, 0.184f))
            .Polished(Palette.Steel).Banded(0.008f, 0.158f, Palette.Pink).Banded(0.02f, 0.05f, Palette.White)
        + Picture.At(y: 0.122f).Wrapped(Radius).Ring(2).Turned(y: 50)
        + Cylinder(0.016f, 0.018f, 0.004f).At(y: 0.19f).Polished(Palette.Coral)
        + Tube((0, 0.195f, 0, 0.011f), (0, 0.21f, 0.012f, 0.009f), (0, Nozzle.Y, Nozzle.Z, 0.006f)).Polished(Palette.White);

    /// <summary>
    /// Fluted works round the Y axis, so it has to come before the turn that points the tip along
    /// -Z.
    /// </summary>
    private static readonly Shape Swirl =
        SmoothLathe(16, (0.026f, -0.018f), (0.03f, -0.004f), (0.023f, 0.008f), (0.02f, 0.017f), (0.011f, 0.025f), (0, 0.042f))
            .Deformed(Fluted).Painted(Palette.White).Glowing(0.3f).Turned(x: -90);

    private static readonly Template<Splatter> Dollop = Blob("Dollop", Swirl);
    /// <summary>
    /// Scaled, the cherry has a radius of 15.4 mm, so it reaches back to 30.6 mm and swallows the
    /// swirl's tip at 42 mm.
    /// </summary>
    private static readonly Template<Splatter> ToppedDollop = Blob("Dollop", Swirl + Cherry.Scaled(1.4f).At(z: -0.046f));

    public static readonly Template<Pickup> Template = new Item("Whipped Cream", 0.4f, Can)
    {
        Tag = ItemTag.ItemCream,
        Hold = Hold.Wrap(at: new Vector3(0, 0.05f, 0)),
        Impact = ImpactSounds.Metal,
        Reaction = Emotion.Smile,
        Extras = AddSpray,
    };

    private static Vector3 Fluted(Vector3 point)
    {
        // The width swings between 0.88 and 1.12. The factor 4 makes four ridges, and must stay
        // whole or a seam opens where Atan2 jumps from pi to -pi. Height shifts the phase, which
        // twists the ridges by about 138 degrees over the swirl's 6 cm.
        var ridge = 1 + 0.12f * MathF.Sin(MathF.Atan2(point.X, point.Z) * 4 + point.Y * 160);
        return point * new Vector3(ridge, 1, ridge);
    }

    private static Template<Splatter> Blob(string name, Shape shape) => new(name, root =>
    {
        root.Show(shape).CastsShadows = false;
        root.Add(new Splatter { Seconds = 7, Sag = 0.01f });
    });

    /// <summary>
    /// Runs as the item's Extras. The pickup must already have a main grip, since Cream is given it
    /// here.
    /// </summary>
    private static void AddSpray(Pickup pickup, Entity model)
    {
        // Turned from the hand towards the middle of the view.
        var spray = model.AddChild("Spray", Nozzle, new Vector3(-7, -8, 0)).Add(new ParticleSystem
        {
            Material = EffectSprites.Cloud,
            Loops = true,
            Shape = EmitterShape.Cone(6),
            Colors = [Palette.White],
            Lifetime = 1.2f,
            Speed = (2.6f, 3),
            Size = (0.05f, 0.075f),
            Rotation = (0, 360),
            Gravity = 0.2f,
            SizeOverLife = Curve.Linear((0, 0.3f), (0.12f, 1)),
            CollidesWith = LayerMask.Of(Layers.Default, Layers.Body, Layers.Control),
        });
        spray.Collided += Land;

        pickup.Costs(45);
        pickup.Entity.Add(new Cream
        {
            RewardedPlacement = "cream",
            Grip = pickup.MainGrip!,
            Particles = spray,
            Sound = ToySounds.CreamSpray,
        });
    }

    private static void Land(ParticleCollision hit)
    {
        const float CherryChance = 0.08f;
        // Chosen afresh for each particle that lands, so about two dollops in 25 carry a cherry.
        Splatter.Stick(Rng.Value < CherryChance ? ToppedDollop : Dollop, hit.Collider, hit.Point, hit.Normal,
            Rng.Range(0.85f, 1.35f));
        // The collider may be a limb, so the client is sought among its parents. Walls and
        // furniture have none and just keep the dollop.
        hit.Collider.GetInParents<ClientConfig>()?.Beam();
    }
}
