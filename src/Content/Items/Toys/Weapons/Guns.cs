/*
 * Builds the recipes for a toy rifle, a nail gun and the nail that the latter shoots. Private
 * methods model the parts, static shapes join them, and each Item's Extras callback arms its
 * pickup with a trigger, a muzzle point, effects, a shooting component and a price. The muzzle
 * vectors serve both the model and the arming, so barrel and shot origin stay together. Static
 * fields initialise in textual order, so the muzzles must stay above the bodies whose building
 * reads them.
 */
using GateDuty.Content.Effects;
using GateDuty.Content.Items.Luggage;
using GateDuty.Content.Modelling;
using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Tools.Shooting;
using GateDuty.Game.Tools.Sundries;
using static GateDuty.Content.Items.Toys.Weapons.WeaponKit;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Items.Toys.Weapons;

/// <summary>
/// Side views have the muzzle towards +X, with Drawn paths in thousandths of the unit used
/// elsewhere. Aimed turns +X to +Z, so a muzzle's Z is its X in a side view.
/// </summary>
internal static class Guns
{
    private static readonly Vector3 RifleMuzzle = new(0, 0.122f, 0.37f);
    private static readonly Vector3 NailMuzzle = new(0, 0.135f, 0.2f);

    /// <summary>
    /// PistolGrip comes already aimed, so only the other parts are turned here; turning the grip
    /// again would set it crosswise.
    /// </summary>
    private static readonly Shape RifleBody = PistolGrip(Leather) + (Receiver() + Furniture() + Magazine() + Barrel()).Aimed();
    /// <summary>
    /// Motor is built along +Z at height zero and raised to the muzzle, while NailStrip aims
    /// itself.
    /// </summary>
    private static readonly Shape NailGunBody = PistolGrip(Ink.Lighter(0.12f)) + Motor().At(y: NailMuzzle.Y) + NailStrip();

    /// <summary>Along +Z, with its origin where it enters. It is bent, or the shooter would see only its head.</summary>
    private static readonly Shape NailBody =
        (Cylinder(0.007f, 0.17f).At(y: 0.045f) + Cylinder(0.021f, 0.006f, 0.002f).At(y: 0.13f)).Subdivided(0.02f).Bent(0.11f)
            .Turned(x: -90).Polished(Steel);

    /// <summary>
    /// The random roll is about Z, the nail's length, so the bend points another way while the
    /// point of entry stays put.
    /// </summary>
    public static readonly Template Nail =
        new("Nail", nail => nail.AddPart("Model", NailBody, angles: new Vector3(0, 0, Rng.Range(0f, 360f))));

    public static readonly Template<Pickup> Rifle = new Item("Rifle", 2.5f, RifleBody)
    {
        Hold = GunHold,
        Impact = ImpactSounds.Heavy,
        Tag = ItemTag.ItemAk47,
        Reaction = Emotion.ForceEyeClose,
        Extras = ArmRifle,
    };

    public static readonly Template<Pickup> Nailer = new Item("NailGun", 1.5f, NailGunBody)
    {
        Hold = GunHold,
        Tag = ItemTag.ItemNailGun,
        Reaction = Emotion.Sad,
        Extras = ArmNailer,
    };

    private static void ArmRifle(Pickup pickup, Entity model)
    {
        model.AddTrigger();
        // A bare child marks the muzzle, so that the shot's origin and the flash both follow the
        // gun.
        var muzzle = model.AddChild("Muzzle", RifleMuzzle);
        var flash = muzzle.AddFlash(Yellow, 0.2f);
        flash.Lifetime = 0.12f;
        // Puff and word hang on the flash's entity, since the pistol is given a single ShotEffect.
        flash.Entity.AddPuff(scale: 0.3f);
        flash.Entity.AddComicWord(ComicWords.Bang, 0.2f);
        pickup.Entity.Add(new Pistol
        {
            Pickup = pickup,
            ShotOrigin = muzzle.Transform,
            ShotSound = WeaponSounds.Shot,
            ShotEffect = flash,
            DecalEffect = model.AddStars(0.8f).Roaming(),
            HitLayerMask = Solid,
            HitImpulse = 6.5f,
            RecoilImpulse = 3,
        });
        // Offer sets the selling price by whole division, so 300 to buy gives 60 to sell.
        pickup.Offer(price: 300);
    }

    private static void ArmNailer(Pickup pickup, Entity model)
    {
        model.AddTrigger();
        var muzzle = model.AddChild("Muzzle", NailMuzzle);
        // The sparks ignore the gun's pose, so they can stay at the hit while the gun moves on.
        var impact = model.AddSparks(scale: 0.5f).Roaming();
        impact.Entity.AddFlash(White, 0.2f);
        pickup.Entity.Add(new NailGun
        {
            Pickup = pickup,
            ShotOrigin = muzzle.Transform,
            ShotSound = WeaponSounds.Nail,
            ShotEffect = muzzle.AddPuff(scale: 0.25f),
            DecalEffect = impact,
            NailTemplate = Nail,
            HitLayerMask = Solid,
            HitImpulse = 3,
            RecoilImpulse = 1.6f,
        });
        pickup.Offer(price: 150);
    }

    private static Shape Receiver()
    {
        var frame = Drawn("M-36 98H165V146H-14L-36 130Z", 0.036f, 0.006f) + Box(0.014f, 0.014f, 0.022f).At(0.14f, 0.15f);
        var bolt = Box(0.06f, 0.012f, 0.038f, 0.002f).At(0.085f, 0.131f) + Capsule(0.005f, 0.066f).Turned(x: 90).At(0.1f, 0.131f);
        // At 0.039 long, the rivets stand 0.0015 proud on either side of a frame 0.036 deep. Ends
        // level with the frame would flicker against it.
        var rivets = Cylinder(0.003f, 0.039f, sides: 8).Turned(x: 90).Row(4, x: 0.052f).At(0.062f, 0.108f);
        return frame.Polished(Gunmetal) + (bolt + rivets).Polished(Steel)
               + Star(0.013f, 0.039f).Painted(Yellow).At(0.018f, 0.126f);
    }

    private static Shape Furniture()
    {
        var stock = Drawn("M-34 128L-140 116V56L-34 100Z", 0.03f, 0.008f) + Box(0.09f, 0.044f, 0.04f, 0.012f).At(0.21f, 0.12f)
            + Capsule(0.013f, 0.085f).Turned(z: 90).At(0.21f, 0.148f);
        // Two strips crossed at 40 degrees either way, 0.032 deep so that they show on both sides
        // of a stock 0.03 thick.
        var plaster = Box(0.04f, 0.014f, 0.032f, 0.002f).Painted(Palette.Cream);
        return stock.Painted(Wood) + (plaster.Turned(z: 40) + plaster.Turned(z: -40)).At(-0.095f, 0.098f)
            + Box(0.008f, 0.064f, 0.032f).Painted(Ink).At(-0.141f, 0.086f);
    }

    private static Shape Magazine() =>
        Drawn("M78 100H122C124 66 136 44 158 24L128 0C98 24 80 58 78 100Z", 0.024f, 0.004f).Polished(Orange.Darker(0.15f))
        + Tube(0.002f, (0.092f, 0.095f, 0), (0.102f, 0.052f, 0), (0.131f, 0.014f, 0)).Row(2, x: 0.014f).At(0.007f, 0.002f, 0.012f)
            .MirroredZ().Painted(Leather);

    private static Shape Barrel()
    {
        var tube = Cylinder(0.009f, 0.11f).Turned(z: 90).At(0.3f, RifleMuzzle.Y)
            + Tube(0.006f, (0.25f, 0.148f, 0), (0.28f, 0.146f, 0), (0.3f, 0.124f, 0))
            + Drawn("M318 124H340L334 166H327Z", 0.008f, 0.002f);
        // The dark core is 0.001 longer than the orange tip, so it shows at the end as a bore. The
        // tip is 0.026 long and centred 0.013 behind RifleMuzzle, which makes it end exactly
        // there.
        var tip = Cylinder(0.014f, 0.026f, 0.003f).Polished(Orange) + Cylinder(0.008f, 0.027f).Painted(Ink);
        return tube.Polished(Gunmetal) + tip.Turned(z: 90).At(RifleMuzzle.Z - 0.013f, RifleMuzzle.Y);
    }

    private static Shape Motor()
    {
        // Pairs are radius and height. The motor stands upright until the turn about X at the end
        // lays +Y along +Z.
        var casing = SmoothLathe((0.036f, -0.04f), (0.04f, 0), (0.038f, 0.07f), (0.026f, 0.115f), (0.016f, 0.13f))
            .Polished(Teal).Banded(0.075f, 0.09f, Yellow);
        var cap = Cylinder(0.039f, 0.022f, 0.007f).Painted(Gunmetal).At(y: -0.046f)
            + Cylinder(0.004f, 0.004f, sides: 6).Polished(Steel).At(0.027f, -0.058f).Ring(6)
            + Cylinder(0.015f, 0.006f, 0.002f).Polished(Yellow).At(y: -0.058f);
        // The cone spans 0.13 to 0.19, starting where the casing ends, and the coral ring reaches
        // 0.199, just short of NailMuzzle.Z at 0.2.
        var nose = Cone(0.014f, 0.06f, 0.008f).Polished(Steel).At(y: 0.16f)
            + Cylinder(0.011f, 0.012f, 0.003f).Painted(Coral).At(y: 0.193f);
        var label = Trimmings.Label(0.07f, 0.024f, Yellow, Trimmings.Print("NAILED IT", 0.011f, Ink, 0.062f));
        return (casing + cap + nose).Turned(x: 90) + label.OnFlanks(0.0405f).At(z: 0.022f);
    }

    private static Shape NailStrip()
    {
        var rail = Drawn("M150 122L172 116L104 0H-24V14H88Z", 0.02f, 0.003f).Polished(Gunmetal);
        // The row climbs 0.012 for every 0.007 forward, a slope of 1.71 that matches the rail's
        // front edge, 116 up over 68 along. MirroredZ applies to the nails alone and puts them on
        // both faces.
        var nail = (Cylinder(0.002f, 0.045f, sides: 6) + Cylinder(0.005f, 0.002f, sides: 8).At(y: 0.022f)).Turned(z: 90);
        return (rail + nail.Polished(Steel.Lighter(0.3f)).Row(7, x: 0.007f, y: 0.012f).At(0.124f, 0.055f, 0.012f).MirroredZ())
            .Aimed();
    }
}
