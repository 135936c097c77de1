/*
 * Holds a flamethrower and the fire that burns on things. BuildFirePool puts a FirePool into the
 * scene with Fire as its template, and each fire carries colliders marked with the pool's tag.
 * Torch is the pickup: Arm, its Extras step, builds the jet, its bright core and the pilot flame,
 * then gives the Firegun its particles, sounds, trigger and ray settings.
 */
using GateDuty.Content.Effects;
using GateDuty.Content.Items.Luggage;
using GateDuty.Content.Modelling;
using GateDuty.Content.People.Bodies;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Game;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Tools.Burning;
using static GateDuty.Content.Items.Toys.Weapons.WeaponKit;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Items.Toys.Weapons;

internal static class Flamethrowers
{
    private const float BurnSeconds = 4;

    /// <summary>
    /// Shared by the drawn barrel, the jet and the pilot flame, so moving it moves them together.
    /// It must stand above Body, whose initialiser reads it.
    /// </summary>
    private static readonly Vector3 Nozzle = new(0, 0.125f, 0.3f);

    private static readonly Shape Body = PistolGrip(Leather) + Pipe().At(y: Nozzle.Y) + Bottle().At(0, 0, 0.135f) + Gauge();

    /// <summary>It lies any way up on what it burns, so its flames rise by their own lightness alone.</summary>
    public static readonly Template<ParticleSystem> Fire = new("Fire", root =>
    {
        var smoke = root.Add(new ParticleSystem
        {
            Material = EffectSprites.Cloud,
            Rate = 3,
            Colors = [Slate.WithAlpha(0.5f)],
            Lifetime = (0.9f, 1.3f),
            Size = (0.14f, 0.24f),
            Gravity = -0.1f,
            SizeOverLife = LifeCurves.Grow,
            AlphaOverLife = LifeCurves.FadeInAndOut,
            Renderer = { SortingOrder = -1 },
        });
        // Must come before the loop below, which overrides the settings of the layers made here. A
        // layer added after the loop would keep its own duration and shape.
        root.AddFire(1.05f);
        foreach (var layer in root.GetAllInChildren<ParticleSystem>(includeInactive: true))
            (layer.Loops, layer.Duration, layer.Shape, layer.Speed) = (false, BurnSeconds, EmitterShape.Sphere(0.08f), 0.12f);

        // A body of its own keeps its colliders from becoming part of what it burns.
        root.Add(new Rigidbody { IsKinematic = true, Interpolation = Interpolation.None });
        root.Add(new PooledFire { Flames = smoke, Crackle = WeaponSounds.Burning });
        // The solid core is on the Flame layer, which the torch's ray mask includes, so the ray
        // can meet a fire that is already burning. The heat is a trigger on the Default layer and
        // reaches 0.03 further out.
        AddHeat(root, "Core", Layers.Flame, new SphereCollider { Radius = 0.15f });
        AddHeat(root, "Heat", Layers.Default, new SphereCollider { Radius = 0.18f, IsTrigger = true });
    });

    public static readonly Template<Pickup> Torch = new Item("Flamethrower", 2.5f, Body)
    {
        Hold = GunHold,
        Impact = ImpactSounds.Metal,
        Tag = ItemTag.ItemFlamethrower,
        Reaction = Emotion.ForceEyeClose,
        Extras = Arm,
    };

    public static void BuildFirePool() => new Entity("Fires").Add(new FirePool { Pooling = new() { Template = Fire } });

    /// <summary>
    /// Layer and tag belong to an entity, not to a collider, so each collider needs a child of its
    /// own to be on a different layer.
    /// </summary>
    private static void AddHeat(Entity fire, string name, int layer, Collider collider)
    {
        var heat = fire.AddChild(name);
        (heat.Layer, heat.Tag) = (layer, FirePool.FireTag);
        heat.Add(collider);
    }

    private static void Arm(Pickup pickup, Entity model)
    {
        // The flames and the Firegun's ray both start from this entity, so its slight turn applies
        // to both and they stay in line.
        var nozzle = model.AddChild("Nozzle", Nozzle, new Vector3(0, -4, 0));
        var jet = nozzle.Add(Jet(size: 0.42f, lifetime: 0.55f));
        jet.ColorOverLife = new Gradient((0, Sky), (0.12f, Yellow), (0.5f, Orange), (0.85f, Banned), (1, Slate));
        // A shorter, narrower and paler jet inside the first; sorting order 1 draws it over the
        // outer flame.
        var core = nozzle.AddEffect("Core", 1, Jet(size: 0.15f, lifetime: 0.16f));
        (core.Colors, core.Renderer.SortingOrder) = ([Color.Hex(0xFFF3A6)], 1);

        var pilot = model.AddChild("Pilot", Nozzle + new Vector3(0, -0.022f, 0.02f)).AddFire(0.13f);
        // The pilot flame depends on the grip and not on the trigger: it burns from the moment the
        // torch is taken until it is let go.
        pickup.MainGrip!.OnGrab += () => pilot.Play();
        pickup.MainGrip.OnUngrab += () => pilot.Stop();

        // Jet sets no emission rate, so the rate is given here for both systems. Fires 0.22 apart
        // still overlap, as their cores have a radius of 0.15.
        pickup.Entity.Add(new Firegun
        {
            Grip = pickup.MainGrip,
            Particles = [jet, core],
            Sound = WeaponSounds.Roar,
            StartSound = WeaponSounds.Pilot,
            Trigger = model.AddTrigger(),
            RayOrigin = nozzle.Transform,
            RayLayerMask = Solid | LayerMask.Of(Layers.Flame),
            RateOverTime = 70,
            RayDistance = 1.3f,
            RayRadius = 0.2f,
            DistanceBetweenFire = 0.22f,
        });
        pickup.Offer(price: 600);
    }

    /// <summary>
    /// Gives a new system on each call, so Arm can recolour the core without touching the outer
    /// jet. Before drag, a lifetime of 0.55 carries particles from 3 * 0.44 = 1.32 to 4 * 0.55 =
    /// 2.2; drag shortens that, and the Firegun's ray is 1.3 long. Negative gravity bends the
    /// flames upwards.
    /// </summary>
    private static ParticleSystem Jet(float size, float lifetime) => new()
    {
        Material = EffectSprites.Flame,
        Loops = true,
        Shape = EmitterShape.Cone(16, 0.01f),
        Lifetime = (0.8f * lifetime, lifetime),
        Speed = (3, 4),
        Drag = 2,
        CollidesWith = LayerMask.Of(Layers.Default, Layers.Body),
        Bounce = 0.3f,
        Size = (0.7f * size, size),
        Rotation = (-40, 40),
        Gravity = -0.45f,
        SizeOverLife = LifeCurves.Grow,
        AlphaOverLife = LifeCurves.ShrinkLate,
    };

    /// <summary>
    /// The barrel's parts are stacked along Y and then turned together to point along +Z. The pilot
    /// tube is already drawn along Z, so it must be added after the turn.
    /// </summary>
    private static Shape Pipe()
    {
        var breech = Capsule(0.028f, 0.2f).Polished(Gunmetal).Banded(-0.06f, -0.05f, Gold).At(y: 0.05f);
        var shroud = Cylinder(0.031f, 0.11f, 0.004f).Polished(Steel)
            + Ellipsoid(0.003f, 0.008f, 0.006f, 8).Painted(Ink).At(x: 0.0295f).Ring(8).Row(4, y: 0.025f);
        // The rim is 0.047 above the bell's foot, and the foot is placed at Nozzle.Z - 0.047, so
        // the mouth ends exactly where the flames begin.
        var bell = Lathe((0.022f, 0), (0.04f, 0.045f), (0.036f, 0.047f), (0.012f, 0.015f)).Polished(Gold);
        var pilot = Tube(0.004f, (0, -0.03f, 0.17f), (0, -0.048f, 0.27f), (0, -0.045f, 0.31f), (0, -0.028f, 0.32f))
            .Polished(Orange);
        return (breech + shroud.At(y: 0.2f) + bell.At(y: Nozzle.Z - 0.047f)).Turned(x: 90) + pilot;
    }

    private static Shape Bottle()
    {
        var tank = Lathe((0.036f, 0), (0.042f, 0.008f), (0.042f, 0.065f), (0.039f, 0.078f), (0.03f, 0.089f), (0.012f, 0.096f))
            .Polished(Banned);
        // Wrapped at 0.043 around a tank of radius 0.042, which keeps the label 1 mm clear of the
        // metal.
        var label = Trimmings.Label(0.06f, 0.03f, Yellow, Trimmings.Print("HOT!", 0.016f, Ink, 0.052f)).Wrapped(0.043f)
            .At(y: 0.04f);
        // Coordinates are the bottle's own. Body moves the bottle 0.135 forward, so the far end
        // comes to z = 0.025, against the breech.
        var hose = Tube(0.006f, (-0.02f, 0.085f, 0), (-0.06f, 0.1f, -0.03f), (-0.058f, 0.13f, -0.08f), (-0.022f, 0.128f, -0.11f));
        return tank + label.Turned(y: 60) + label.Turned(y: -90) + hose.Painted(Yellow)
            + Cylinder(0.014f, 0.014f).Polished(Gold).At(y: 0.098f);
    }

    /// <summary>Its needle is well into the red.</summary>
    private static Shape Gauge()
    {
        // The needle points to (0.015, 0.002), about 8 degrees, and the red arc covers -30 to 60.
        // Moving either means checking the other.
        var face = Disc(0.019f).Painted(White) + Arc(0.014f, 0.0025f, -30, 60).Painted(Banned)
            + Arc(0.014f, 0.0025f, 70, 210).Painted(Cleared)
            + Rod(new(0, 0, -0.003f), new(0.015f, 0.002f, -0.003f), 0.0015f).Painted(Ink);
        // The casing's front is 0.007 from its middle and the face is set at 0.0075, so the dial
        // is not buried in the metal.
        var dial = Cylinder(0.023f, 0.014f, 0.003f).Turned(x: 90).Polished(Gold) + face.At(z: -0.0075f);
        return (dial.Turned(x: 20, y: 20) + Cylinder(0.005f, 0.03f).Polished(Gold).At(0, -0.025f, 0.003f)).At(0, 0.18f, 0.03f);
    }
}
