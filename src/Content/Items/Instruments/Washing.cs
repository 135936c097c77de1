/*
 * Builds the sponge, the water gun and the hair spray. The sponge gets its parts from
 * AddScrubbing; the other two share AddSquirting, which makes the nozzle, stream, splash and
 * WaterGun component from a position, a colour and a radius. Each item adds its own paint brush to
 * the pickup's entity, and that choice decides what it does to a surface: two wash, and the third
 * paints hair.
 */
using GateDuty.Content.Appearance;
using GateDuty.Content.Effects;
using GateDuty.Content.Modelling;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Ui;
using GateDuty.Game;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Tools.Grooming;
using GateDuty.Game.Tools.Water;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Items.Instruments;

/// <summary>The sponge, and the two things that squirt.</summary>
internal static class Washing
{
    private static readonly Color Water = Color.Hex(0x4DB5F5);
    private static readonly Color Tonic = Color.Hex(0xB36BF0);

    /// <summary>
    /// Repeat calls Pore with the indices 0 to 15, and Pore divides by 15 to spread them over the
    /// full height, so the two numbers must change together.
    /// </summary>
    private static readonly Shape SpongeShape = Box(0.1f, 0.15f, 0.05f, 0.018f).Painted(Yellow)
        + Box(0.1f, 0.15f, 0.018f, 0.008f).Painted(Leaf.Darker(0.1f)).At(z: 0.028f)
        + Repeat(16, Pore).Painted(Orange.Darker(0.08f))
        + (Sphere(0.016f) + Sphere(0.011f).At(0.02f, -0.002f) + Sphere(0.01f).At(-0.012f, -0.008f, -0.014f)).Polished(White)
            .At(-0.025f, 0.074f);

    private static readonly Shape GunShape = InstrumentKit.PistolGrip(Teal, Orange)
        + Box(0.046f, 0.05f, 0.19f, 0.018f).Polished(Orange).At(0, 0.076f, 0.04f)
        + Drawn("M0 14C10 0 10 -12 0 -12C-10 -12 -10 0 0 14Z", 0.003f).Painted(White).OnFlanks(0.046f).At(0, 0.076f, 0.01f)
        + (Capsule(0.034f, 0.135f).Polished(Water).Banded(-0.008f, 0.008f, White)
            + Cylinder(0.016f, 0.018f, 0.004f).Polished(Yellow).At(y: -0.07f))
            .Forwards().At(0, 0.13f, 0.025f)
        + (Cylinder(0.012f, 0.07f).Polished(White) + Torus(0.016f, 0.006f).Polished(Teal).Row(3, y: 0.012f).At(y: -0.012f)
            + Cone(0.022f, 0.026f, 0.012f, 0.003f).Polished(Yellow).At(y: 0.036f)).Forwards().At(0, 0.076f, 0.155f);

    /// <summary>
    /// The tuft on top is five bent tubes fanned out by 22 degrees each, from -44 to 44.
    /// </summary>
    private static readonly Shape SprayShape =
        SmoothLathe((0.04f, -0.16f), (0.045f, -0.148f), (0.045f, -0.075f), (0.02f, -0.035f), (0.017f, 0), (0.017f, 0.04f))
            .Polished(Tonic).Banded(-0.14f, -0.085f, White)
        + Text("HAIR!", 0.022f).Wrapped(0.0475f).Painted(Plum.Darker(0.3f)).At(y: -0.112f).Ring(3)
        + Cylinder(0.021f, 0.018f, 0.003f).Polished(Yellow).At(y: 0.04f)
        + Box(0.034f, 0.036f, 0.12f, 0.013f).Polished(White).At(0, 0.068f, 0.02f)
        + Cylinder(0.014f, 0.022f, 0.004f).Polished(Tonic).Forwards().At(0, 0.068f, 0.088f)
        + Repeat(5, i =>
            Tube((0, 0, 0, 0.008f), (0, 0.02f, 0.006f, 0.007f), (0.004f, 0.036f, -0.012f, 0.001f)).Turned(z: 22 * (i - 2)))
            .Painted(Leather).At(0, 0.082f, 0.005f);

    public static readonly Template<Pickup> BathSponge = new Item("Sponge", 0.15f, SpongeShape)
    {
        Tag = ItemTag.ItemSponge,
        Hold = Hold.Wrap(new Vector3(0.02f, -0.04f, 0)),
        Impact = ImpactSounds.Soft,
        Extras = AddScrubbing,
    };

    public static readonly Template<Pickup> WaterPistol = new Item("Water Gun", 0.7f, GunShape)
    {
        Tag = ItemTag.ItemWaterGun,
        Hold = InstrumentKit.PistolHold,
        Extras = (pickup, model) =>
        {
            // AddSquirting hands no brush to the WaterGun. The two meet only by being on the same
            // entity, so the width of the washed patch is set here.
            pickup.Entity.Add(Brushes.Wash(0.085f));
            AddSquirting(pickup, model, new Vector3(0, 0.076f, 0.21f), Water, radius: 0.013f);
            pickup.CostsInShop(250);
        },
    };

    /// <summary>
    /// A clipper brush recoloured white, so that it raises the hair layer. Its threshold is half of
    /// Stubble, so that stubble itself passes a greater-than test while a value of 0 does not.
    /// </summary>
    public static readonly Template<Pickup> HairGrowSpray = new Item("Hair Grow Spray", 0.5f, SprayShape)
    {
        Tag = ItemTag.ItemHairGrowSpray,
        Hold = InstrumentKit.PistolHold,
        Extras = (pickup, model) =>
        {
            // Only where there are roots: the rest of the layer is bare skin.
            var tonic = pickup.Entity.Add(Brushes.Clipper(0.14f));
            (tonic.Color, tonic.PaintAtGreaterThan) = (Color.White, Brushes.Stubble / 2);
            // AddSquirting returns the component it added, so that this flag can be set on the
            // spray and left alone on the water gun.
            AddSquirting(pickup, model, new Vector3(0, 0.068f, 0.105f), Tonic, radius: 0.008f).IsHairGrow = true;
            pickup.CostsInShop(150);
        },
    };

    /// <summary>
    /// Places one pore on the sponge's front and, for even indices, another on its flanks. Radii
    /// cycle through 0.004, 0.0055 and 0.007. Height rises evenly with the index, while the
    /// fractional part of index × 0.618 scatters the pores sideways without a visible pattern.
    /// Index 1 gives across = 0.118 and up = -0.433, so it sits at x = 0.007, y = -0.047. The depth
    /// of -0.0254 is 0.4 mm in front of the box's face at -0.025, which keeps the disc visible.
    /// </summary>
    private static Shape Pore(int index)
    {
        var radius = 0.004f + 0.0015f * (index % 3);
        var (across, up) = (Maths.Repeat(index * 0.618f, 1) - 0.5f, index / 15f - 0.5f);
        var pore = Disc(radius, 10);
        return pore.At(across * 0.058f, up * 0.108f, -0.0254f)
            + (index % 2 == 0 ? pore.At(across * 0.012f, up * 0.1f).OnFlanks(0.1008f) : Empty);
    }

    private static void AddScrubbing(Pickup pickup, Entity model)
    {
        var face = model.AddChild("Face", new Vector3(0, 0.02f, 0.05f));
        // At 45 bubbles a second living 0.6 to 1.1 s, roughly 27 to 50 are in the air at once.
        var foam = face.AddBubbles(White);
        (foam.Rate, foam.Shape, foam.Lifetime) = (45, EmitterShape.Sphere(0.1f), (0.6f, 1.1f));
        // Kept in a variable because the TatooSponge below needs a reference to it. Both are given
        // the same layers, InstrumentKit.Bodies, so they should be changed together.
        var sponge = pickup.Entity.Add(new Sponge
        {
            Pickup = pickup,
            WatchAdToUse = false,
            Particles = foam,
            RubSound = InstrumentSounds.Scrub,
            Tip = face.Transform,
            Layers = InstrumentKit.Bodies,
            HandDistanceRange = InstrumentKit.ArmsReach,
            ZPositionRange = InstrumentKit.WholeHall,
            Offset = new Vector3(-0.15f, 0.1f, -1.25f),
            SpongeAngle = new Vector3(-4, -10, -90),
            MoveDuration = 0.22f,
            RotateDuration = 0.2f,
            CircleRadius = 0.05f,
            InspectionAngle = 360,
            InspectionDuration = 0.6f,
            Loops = 2,
        });
        pickup.Entity.Add(Brushes.Wash(0.13f));
        pickup.Entity.Add(new TatooSponge { Sponge = sponge, BodyLayerMask = InstrumentKit.Bodies });
        pickup.CostsInShop(30);
    }

    /// <summary>
    /// Adds the squirting parts to a pickup and returns the WaterGun for further settings. The
    /// nozzle position is in the model's space and has to follow the shape: both callers place it 6
    /// mm beyond the visible opening, as with the water gun's 0.21 against a tip at 0.155 + 0.049 =
    /// 0.204.
    /// </summary>
    private static WaterGun AddSquirting(Pickup pickup, Entity model, Vector3 nozzlePosition, Color color, float radius)
    {
        var nozzle = model.AddMuzzle(pickup, nozzlePosition);
        var spray = pickup.Entity.AddSplash(color.Lighter(0.35f));
        // Makes each particle system in the splash repeat every 0.14 s, so that it lasts as long
        // as the stream hits something instead of ending after one burst.
        foreach (var layer in spray.GetAllInChildren<ParticleSystem>())
            (layer.Loops, layer.Duration) = (true, 0.14f);

        // Pickups are added to the usual surfaces, so the jet also strikes loose items. The stream
        // gets two materials of the same hue: a stronger one that swells fully, and a paler, more
        // opaque one that swells by 0.15.
        return pickup.Entity.Add(new WaterGun
        {
            Pickup = pickup,
            WatchAdToUse = false,
            Trigger = model.AddPistolTrigger(),
            ShotPoint = nozzle.Transform,
            HitLayer = InstrumentKit.Surfaces | LayerMask.Of(Layers.Pickup),
            Sound = InstrumentSounds.Hose,
            MaxRecoilForce = 8,
            MaxHitForce = 22,
            LiquidFlow = nozzle.AddChild("Stream").Add(new WaterFlow
            {
                FlowForce = 15,
                FlowSize = radius,
                ShakingWave = 0.8f,
                ShakingWaveLenght = 24,
                Twist = 120,
                ShakingTwist = 60,
                ShakingTwistLenght = 13,
                Material = Liquid(color.WithAlpha(0.7f), swell: 1),
                Material2 = Liquid(color.Lighter(0.8f).WithAlpha(0.85f), swell: 0.15f),
                HitFx = spray,
                HitFxOffset = 0.04f,
                MaxFxScale = new Vector3(0.6f),
            }),
        });
    }

    /// <summary>
    /// The shader and its _Swell property are found by name, so a rename in tools/stream must be
    /// repeated here; the compiler will not notice a mismatch.
    /// </summary>
    private static Material Liquid(Color color, float swell)
    {
        var material = Material.Transparent(Shader.Named("tools/stream"), color);
        material.SetFloat("_Swell", swell);
        return material;
    }
}
