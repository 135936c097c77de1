/*
 * Builds a hand grenade whose pin is an item of its own. Arm, the template's Extras step, puts the
 * pin into its hole and gives the Grenade component both grips, the sounds and the Blast template.
 * When the component raises FuseLit, the sparks and the ticking start together. Blast is a
 * separate effect that plays once: a fireball with stars and a comic word.
 */
using GateDuty.Content.Effects;
using GateDuty.Content.Items.Luggage;
using GateDuty.Content.Modelling;
using GateDuty.Content.People.Bodies;
using GateDuty.Content.People.Faces;
using GateDuty.Engine.Ui;
using GateDuty.Game;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Tools.Knockouts;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Items.Toys.Weapons;

internal static class Grenades
{
    /// <summary>
    /// Must stand above Body, whose initialiser reads it through Shell.
    /// </summary>
    private static readonly Color Olive = Color.Hex(0x6C8F3F);
    /// <summary>
    /// Places the pin and also the hand that reaches for it, so the two agree.
    /// </summary>
    private static readonly Vector3 PinHole = new(-0.042f, 0.128f, 0);

    private static readonly Shape Body = Shell() + Face().At(0, 0.076f, -0.04f) + Head();

    /// <summary>
    /// The rod runs along +X to 0.062. From the hole at x = -0.042 it ends at 0.02, so it passes
    /// right through the head, of radius 0.014, and shows on the far side.
    /// </summary>
    private static readonly Shape Ring =
        Torus(0.02f, 0.0035f).Turned(x: 90).Polished(Gold) + Rod(new(0.018f, 0, 0), new(0.062f, 0, 0), 0.0025f).Polished(Steel);

    private static readonly Item Pin = new("Grenade Pin", 0.05f, Ring)
    {
        Hold = Hold.Pinch(new Vector3(-0.015f, 0, 0)),
        Impact = ImpactSounds.Metal,
        WhenLeft = WhenLeft.Stays,
    };

    public static readonly Template Blast = new("Blast", blast =>
    {
        var fireball = blast.AddExplosion(scale: 1.6f);
        // With no starting speed and negative gravity, the word hangs for an instant and then
        // floats up.
        var word = fireball.Entity.AddComicWord(ComicWords.Boom, 0.3f);
        (word.Speed, word.Gravity) = (0, -1.2f);
        fireball.Entity.AddStars(0.6f);
        blast.PlayOnce();
    });

    public static readonly Template<Pickup> Pineapple = new Item("Grenade", 0.5f, Body)
    {
        Hold = Hold.Wrap(new Vector3(0, 0.022f, 0), angles: new Vector3(0, 15, 0)),
        Impact = ImpactSounds.Metal,
        Tag = ItemTag.ItemGrenade,
        Reaction = Emotion.ForceEyeClose,
        Extras = Arm,
    };

    private static void Arm(Pickup pickup, Entity model)
    {
        var pin = Pin.AddTo(model.AddChild("Grenade Pin", PinHole));
        pin.Stow();
        // The hand pose combines the grenade's held pose with the pin's hole, so it fits the
        // grenade as it is held and not as it lies on its own.
        var grenade = pickup.Entity.Add(new Grenade
        {
            MainGrip = pickup.MainGrip!,
            PinGrip = pin.MainGrip!,
            Pin = pin.Rigidbody,
            PinHandPosition = pin.LeftHandHolding(pickup.HeldPose() * new Pose(PinHole)),
            PinTriggerSound = WeaponSounds.Pin,
            ExplosionSound = WeaponSounds.Explosion,
            ExplosionTemplate = Blast,
            ExplosionLayermask = LayerMask.Of(Layers.Pickup, Layers.Body),
            ExplosionForce = 2.5f,
            ExplosionForceClient = 8,
            ExplosionRadius = 3.5f,
        });

        var fuse = model.AddChild("Fuse", new Vector3(0, 0.145f, 0));
        // Set to a steady stream: looping at a rate of 70, with the list of bursts emptied.
        var sparks = fuse.AddSparks(scale: 0.35f);
        (sparks.Loops, sparks.Rate, sparks.Bursts) = (true, 70, []);
        sparks.Entity.AddSmoke(scale: 0.8f);
        // Silent until FuseLit sets it playing.
        var ticking = fuse.Add(new FadedAudioSource { Sound = WeaponSounds.Fuse, IsPlaying = false });
        grenade.FuseLit += () =>
        {
            sparks.Play();
            ticking.IsPlaying = true;
        };
        pickup.Offer(price: 120);
    }

    private static Shape Shell()
    {
        var segments = Repeat(5, row =>
        {
            // Five rows at -48, -24, 0, 24 and 48 degrees.
            var latitude = (row - 2) * 24f;
            var (up, outwards) = MathF.SinCos(latitude * Maths.DegToRad);
            // Width and distance from the axis both shrink with the cosine, so ten segments fit
            // around each row: at 48 degrees the width is 0.014 instead of 0.021.
            return Box(0.021f * outwards, 0.018f, 0.012f, 0.004f).Turned(x: latitude).At(0, 0.051f * up, -0.037f * outwards)
                .Ring(10);
        });
        // The dark core shows as grooves between the segments. Raising everything by 0.055 puts
        // its foot at height 0.
        return (Ellipsoid(0.038f, 0.055f, 0.038f).Painted(Olive.Darker(0.45f)) + segments.Polished(Olive)).At(y: 0.055f);
    }

    /// <summary>It is in a foul temper.</summary>
    private static Shape Face() =>
        Trimmings.Eyes(0.011f, 0.026f)
            + Box(0.024f, 0.006f, 0.006f).Painted(Ink).Turned(z: 24).At(0.014f, 0.011f, -0.008f).Mirrored();

    private static Shape Head()
    {
        // Path units are thousandths: the top edge at 144 is 0.144, just over the steel cap, which
        // ends at 0.138, and just under the fuse at 0.145.
        var lever = Drawn("M-14 144H16C38 134 54 100 50 52H45C46 96 34 126 14 136H-14Z", 0.018f, 0.002f).Polished(Banned);
        return Cylinder(0.02f, 0.008f, 0.002f).Painted(Yellow).At(y: 0.108f)
            + Cylinder(0.014f, 0.03f, 0.003f).Polished(Steel).At(y: 0.123f) + lever;
    }
}
