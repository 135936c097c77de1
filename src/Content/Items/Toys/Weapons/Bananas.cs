/*
 * Builds the banana peel that people slip on. Body joins four strips of skin and a stalk, and Arm,
 * run as the template's Extras step, adds the Banana component. When that raises Slipped, the
 * handler creates Pratfall, a puff with stars and a comic word that plays once.
 */
using GateDuty.Content.Effects;
using GateDuty.Content.Modelling;
using GateDuty.Content.People.Bodies;
using GateDuty.Game;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Tools.Knockouts;
using GateDuty.Game.Tools.Sundries;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Items.Toys.Weapons;

internal static class Bananas
{
    /// <summary>Seconds: long enough for the next passenger to come by.</summary>
    private const float LiesInWait = 60;

    /// <summary>
    /// Must stand above Body, whose initialiser reads this colour through Flap and Stalk.
    /// </summary>
    private static readonly Color Ripe = Color.Hex(0xFFD93B);

    /// <summary>
    /// Lengths are 0.9, 1, 1.1 and 0.9, at 40, 132, 224 and 316 degrees. Steps of 92 leave one gap
    /// of 84, so the peel looks uneven.
    /// </summary>
    private static readonly Shape Body = Repeat(4, i => Flap(0.9f + 0.1f * (i % 3)).Turned(y: 40 + 92 * i)) + Stalk();

    private static readonly Template Pratfall = new("Pratfall", root =>
    {
        var puff = root.AddPuff(Ripe.Lighter(0.5f), 1.4f);
        puff.Entity.AddStars(0.8f);
        var word = puff.Entity.AddChild("Overhead", Vector3.Forward * 1.1f).AddComicWord(ComicWords.Whoops, 0.6f);
        (word.Speed, word.Lifetime) = (0, 1);
        root.PlayOnce();
    });

    public static readonly Template<Pickup> Peel = new Item("Banana Peel", 0.15f, Body)
    {
        Hold = Hold.Pinch(new Vector3(0, 0.105f, 0)),
        Impact = WeaponSounds.Splat,
        Tag = ItemTag.ItemBananaPeal,
        Extras = Arm,
    };

    private static void Arm(Pickup pickup, Entity model)
    {
        var banana = pickup.Entity.Add(new Banana
        {
            Pickup = pickup,
            Layers = LayerMask.Of(Layers.Body),
            GroundLayers = LayerMask.Of(Layers.Default),
            Sound = WeaponSounds.Slip,
            BodyImpulse = 9,
            BananaImpulse = 4,
            DestroyTime = 1.2f,
        });
        // The position is read when someone slips, so the effect appears where the peel is then.
        banana.Slipped += _ => Pratfall.Create(new Pose(pickup.Transform.Position));
        pickup.RespawnDelay = LiesInWait;
        pickup.Offer(price: 15);
    }

    /// <summary>One strip of skin, lolling out along +X: yellow, with a pale lining and a brown tip.</summary>
    private static Shape Flap(float length)
    {
        // Each point is x, y, z and radius. The stretch of 3 in Z turns the round tube into a flat
        // strip, and length alters X alone.
        var skin = Tube((0.006f, 0.075f, 0, 0.005f), (0.02f, 0.04f, 0, 0.007f), (0.045f, 0.013f, 0, 0.008f),
            (0.085f, 0.009f, 0, 0.007f), (0.115f, 0.018f, 0, 0.004f), (0.128f, 0.028f, 0, 0.002f)).Scaled(length, 1, 3);
        // The spots' X scales with length too, so they keep their place on each strip: 0.06
        // becomes 0.054 at length 0.9.
        var spots = Ellipsoid(0.005f, 0.002f, 0.003f).At(0.06f * length, 0.0165f, 0.006f)
            + Ellipsoid(0.003f, 0.002f, 0.002f).At(0.078f * length, 0.015f, -0.007f);
        // The lining is the same skin, slightly shorter but wider and 1 mm lower, so it shows
        // beneath and along the edges.
        return skin.Painted(point => point.X > 0.116f * length ? Leather : Ripe).Glossy(0.4f) + spots.Painted(Leather)
            + skin.Scaled(0.94f, 0.94f, 1.15f).Painted(Palette.Cream).At(y: -0.001f);
    }

    /// <summary>
    /// The stem starts at 0.098, inside the neck that ends at 0.102, so no gap shows. The sticker
    /// is half sunk into the skin.
    /// </summary>
    private static Shape Stalk() =>
        SmoothLathe((0.021f, 0.04f), (0.02f, 0.07f), (0.012f, 0.093f), (0.006f, 0.102f)).Painted(Ripe).Glossy(0.4f)
        + Tube(0.006f, (0, 0.098f, 0), (0.002f, 0.112f, 0), (0.009f, 0.124f, 0))
            .Painted(point => point.Y > 0.115f ? Leather : Leaf)
        + Ellipsoid(0.007f, 0.009f, 0.002f).Painted(Navy.Lighter(0.2f)).At(0, 0.07f, -0.0195f);
}
