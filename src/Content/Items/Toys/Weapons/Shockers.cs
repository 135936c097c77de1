/*
 * Builds a stun gun that works by touch. The housing, coil and prongs are modelled around the Z
 * axis and raised together onto the grip. Arm puts a trigger sphere and looping sparks where the
 * prongs end, then hands them to the Shocker component with an aura that AddAura leaves switched
 * off. Axis and Tip are shared by the model and the arming, so the sensing point moves with the
 * prongs.
 */
using GateDuty.Content.Effects;
using GateDuty.Content.Items.Luggage;
using GateDuty.Content.Modelling;
using GateDuty.Content.People.Bodies;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Engine.Ui;
using GateDuty.Game;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Interaction.Common;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Tools.Knockouts;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Items.Toys.Weapons;

internal static class Shockers
{
    private const float Axis = 0.128f;
    private const float Tip = 0.2f;

    /// <summary>
    /// Coil reads this while Body initialises, so it must stay above Body.
    /// </summary>
    private static readonly Color Electric = Color.Hex(0x6FE3FF);

    private static readonly Shape Body = WeaponKit.PistolGrip(Ink.Lighter(0.12f)) + (Housing() + Coil() + Prongs()).At(y: Axis);

    public static readonly Template<Pickup> StunGun = new Item("Shocker", 0.5f, Body)
    {
        Hold = WeaponKit.GunHold,
        Tag = ItemTag.ItemShocker,
        Reaction = Emotion.ForceEyeClose,
        Extras = Arm,
    };

    private static void Arm(Pickup pickup, Entity model)
    {
        var tip = model.AddChild("Tip", new Vector3(0, Axis, Tip));
        tip.Layer = Layers.Default;
        // A trigger senses without pushing. With its centre at Tip, it reaches 0.12 beyond the
        // prongs.
        tip.Add(new SphereCollider { Radius = 0.12f, IsTrigger = true });

        // Bursts are emptied and a steady rate set, which turns a single spray into a stream for
        // as long as it plays.
        var sparks = tip.AddSparks(Electric, 0.4f);
        (sparks.Loops, sparks.Rate, sparks.Bursts) = (true, 90, []);
        // At 25 a second, each lasting 0.08, about two flashes are alive at once. They are local,
        // so they move with the tip instead of trailing behind it.
        var arc = sparks.Entity.AddFlash(Electric, 0.3f);
        (arc.Loops, arc.Rate, arc.Lifetime, arc.IsLocal) = (true, 25, 0.08f, true);

        pickup.Entity.Add(new Shocker
        {
            Pickup = pickup,
            LayerMask = LayerMask.Of(Layers.Body),
            TriggerPoint = tip.Transform,
            TriggerListener = tip.Add<TriggerEnterListener>(),
            Trigger = model.AddTrigger(),
            ShockSound = WeaponSounds.Shock,
            Particles = sparks,
            ClientParticles = AddAura(model),
            HandAnimationPoseEuler = new Vector3(-4, -12, -75),
            HandDistance = 0.3f,
            AnimationDuration = 0.9f,
        });
        pickup.Offer(price: 90);
    }

    private static ParticleSystem[] AddAura(Entity model)
    {
        // A rate of 130 with a life of 0.22 keeps about 29 bolts alive.
        var bolts = model.AddEffect("Bolts", 1, new ParticleSystem
        {
            Material = EffectSprites.Bolt,
            Rate = 130,
            Colors = [Electric, Yellow, Yellow],
            Lifetime = 0.22f,
            Speed = (1.5f, 2.5f),
            Drag = 4,
            Size = (0.18f, 0.32f),
            Facing = ParticleFacing.Velocity,
            SizeOverLife = LifeCurves.Pop,
        });
        var words = model.AddComicWord(ComicWords.Zap, 0.36f);
        words.Rate = 3;

        ParticleSystem[] aura = [bolts, words];
        foreach (var layer in aura)
        {
            // Switching the entity on is enough to start a layer, which then loops until it is
            // switched off. Both start inactive, or a new gun would show its aura at once.
            layer.PlaysOnEnable = layer.Loops = true;
            layer.Entity.SetActive(false);
        }

        return aura;
    }

    private static Shape Housing()
    {
        var warning = Trimmings.Bolt(0.042f, Ink).OnFlanks(0.026f);
        var charge = Panel(0.034f, 0.03f, 0.004f, 0.005f).Painted(Ink)
            + Box(0.022f, 0.005f, 0.005f, 0.001f).Lit(Cleared).Row(3, y: 0.008f);
        // The stripes are 0.001 wider and taller than the housing, so they show as bands on all
        // four sides.
        var stripes = Box(0.053f, 0.059f, 0.008f, 0.01f).Painted(Ink).Row(2, z: 0.016f).At(z: 0.048f);
        return (Box(0.052f, 0.058f, 0.125f, 0.012f).Polished(Yellow) + warning.At(z: -0.01f) + stripes + charge.At(z: -0.062f))
            .At(z: 0.018f);
    }

    private static Shape Coil()
    {
        // The rings shrink from 0.028 to 0.022 towards the front. The lit core starts at 0.08,
        // where the housing ends, and runs to 0.14, so it covers the roots of the prongs at 0.135.
        var windings = Repeat(3, i => Torus(0.028f - 0.003f * i, 0.005f).Polished(Orange.Darker(0.15f)).At(y: 0.016f * i));
        return (Cylinder(0.015f, 0.06f).Lit(Electric).At(y: 0.018f) + windings).Turned(x: 90).At(z: 0.092f);
    }

    /// <summary>
    /// One prong is drawn on the right, bowing out to 0.036 and back to 0.024 at Tip, and then
    /// mirrored.
    /// </summary>
    private static Shape Prongs() =>
        (Tube(0.004f, (0.005f, 0, 0.135f), (0.034f, 0, 0.155f), (0.036f, 0, 0.18f), (0.024f, 0, Tip))
            + Sphere(0.009f).At(0.024f, 0, Tip))
            .Polished(Steel).Mirrored();
}
