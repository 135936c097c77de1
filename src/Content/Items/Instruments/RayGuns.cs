/*
 * Defines the tattoo-removing laser and the healing pistol as templates of a grabbable item.
 * Building either one runs Item.AddTo, which sets up the body, model, colliders and grip first and
 * calls AddLaser or AddHealing last, as Extras. Those two methods can therefore count on a
 * finished pickup. They hang the muzzle and trigger on the model, put the brush and tool component
 * on the pickup's entity, and hand the tool its references to these parts.
 */
using GateDuty.Content.Appearance;
using GateDuty.Content.Effects;
using GateDuty.Content.Modelling;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Tools.Grooming;
using GateDuty.Game.Tools.Healing;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Items.Instruments;

/// <summary>The two pistols that treat a client from across the desk.</summary>
internal static class RayGuns
{
    /// <summary>
    /// Greatest reach of both tools, given to each as MaxDrawDistance, so a change here moves the
    /// two together.
    /// </summary>
    private const float Range = 2.5f;

    private static readonly Color LaserLight = Color.Hex(0xFF3D8B);
    private static readonly Color HealingLight = Color.Hex(0x5CF29A);

    /// <summary>
    /// Two 0.03 by 0.01 bars crossed at their centres. Static fields are initialised in textual
    /// order, so this must stay above HealShape, and both pistol shapes above the templates that
    /// take them.
    /// </summary>
    private static readonly Shape Plus = Box(0.03f, 0.01f, 0.003f, 0.001f) + Box(0.01f, 0.03f, 0.003f, 0.001f);

    /// <summary>
    /// The barrel is modelled along Y and turned by Forwards to point along +Z. Its three rings
    /// shrink towards the tip: radii 0.024, 0.019 and 0.014 at heights 0.095, 0.115 and 0.135. The
    /// yellow flash uses a flank width of 0.067, just under the body's greatest diameter of 2 ×
    /// 0.034 = 0.068, so it touches the body instead of floating beside it.
    /// </summary>
    private static readonly Shape LaserShape = InstrumentKit.PistolGrip(Ink, Steel)
        + (SmoothLathe((0, -0.06f), (0.024f, -0.048f), (0.034f, -0.005f), (0.028f, 0.045f), (0.014f, 0.075f)).Polished(Plum)
            .Banded(0.02f, 0.03f, White)
            + Cylinder(0.008f, 0.09f).Polished(Steel).At(y: 0.115f)
            + Repeat(3, i => Torus(0.024f - 0.005f * i, 0.0045f).At(y: 0.095f + 0.02f * i)).Lit(LaserLight)
            + Sphere(0.012f).Lit(LaserLight.Lighter(0.4f)).At(y: 0.163f)).Forwards().At(0, 0.08f, 0.02f)
        + Drawn("M-50 0H30L-20 26L-62 32Z", 0.007f, 0.002f).Polished(Yellow).Turned(y: -90).At(0, 0.102f, 0.02f)
        + Drawn("M3 14L-9 -2H-1L-3 -14L9 3H1Z", 0.004f).Painted(Yellow).OnFlanks(0.067f).At(0, 0.08f, 0.016f);

    /// <summary>
    /// The cross appears at full size on the flanks, 0.056 apart like the sides of the white box,
    /// and at 0.8 on the box's rear face, which lies at 0.025 - 0.14 / 2 = -0.045.
    /// </summary>
    private static readonly Shape HealShape = InstrumentKit.PistolGrip(Teal, White)
        + Box(0.056f, 0.062f, 0.14f, 0.02f).Polished(White).At(0, 0.082f, 0.025f)
        + (Plus.OnFlanks(0.056f).At(z: 0.01f) + Plus.Scaled(0.8f).At(z: -0.045f)).Painted(Cleared).At(y: 0.082f)
        + (Capsule(0.018f, 0.09f).Lit(HealingLight) + Cylinder(0.021f, 0.012f, 0.003f).Polished(Steel).Row(2, y: 0.048f))
            .Forwards().At(0, 0.127f, 0.03f)
        + (Lathe((0.018f, 0), (0.018f, 0.02f), (0.042f, 0.055f), (0.038f, 0.058f), (0.01f, 0.035f)).Polished(Teal)
            + Sphere(0.014f).Lit(HealingLight).At(y: 0.055f)).Forwards().At(0, 0.082f, 0.092f);

    public static readonly Template<Pickup> Laser = new Item("Tattoo Remover", 0.6f, LaserShape)
    {
        Tag = ItemTag.ItemTatooRemover,
        Hold = InstrumentKit.PistolHold,
        Extras = AddLaser,
    };

    public static readonly Template<Pickup> Healer = new Item("Heal Pistol", 0.6f, HealShape)
    {
        Tag = ItemTag.ItemHealPistol,
        Hold = InstrumentKit.PistolHold,
        Extras = AddHealing,
    };

    private static void AddLaser(Pickup pickup, Entity model)
    {
        // Lies inside the glowing tip, whose sphere is centred at 0.163 + 0.02 = 0.183 with a
        // radius of 0.012. If the barrel changes length, move this too, or the line and beam will
        // start away from it.
        var muzzle = model.AddMuzzle(pickup, new Vector3(0, 0.08f, 0.19f));
        var sparks = pickup.Entity.AddSparks(LaserLight.Lighter(0.4f), 0.35f);
        sparks.Entity.AddPuff(Steel.WithAlpha(0.5f), 0.6f);

        // Ink fades over a second or two of pulses.
        var eraser = pickup.Entity.Add(Brushes.Laser());
        // Replaces the alpha alone and keeps the brush's own colour. Pulses spaced by the
        // MinBurnPeriod below, 0.12 s, fit ten into 1.2 s, so the time to clear a tattoo depends
        // on both numbers.
        eraser.Color = eraser.Color.WithAlpha(0.1f);
        pickup.Entity.Add(new TatooRemover
        {
            Pickup = pickup,
            WatchAdToUse = false,
            Trigger = model.AddPistolTrigger(),
            Brush = eraser,
            BurnSound = InstrumentSounds.Zap,
            LayerMask = InstrumentKit.Surfaces,
            Line = muzzle.AddLine("Aiming Line", LaserLight.WithAlpha(0.3f), 0.003f, isLocal: true),
            Beam = muzzle.AddBeam(LaserLight, 0.016f, spotSize: 0.13f),
            Sparks = sparks,
            MinBurnPeriod = 0.12f,
            MinDrawDistance = 0.2f,
            MaxDrawDistance = Range,
            MinBrushSize = 0.06f,
            MaxBrushSize = 0.1f,
        });
        pickup.CostsInShop(350);
    }

    private static void AddHealing(Pickup pickup, Entity model)
    {
        // Level with the rim of the dish: the rim's height of 0.058 plus the dish's offset of
        // 0.092 gives 0.15.
        var muzzle = model.AddMuzzle(pickup, new Vector3(0, 0.082f, 0.15f));
        // Held in a variable because its transform is scaled before the tool receives it. The line
        // is drawn in local space, so the scale shortens it: a length of 2 m comes out as 1.1 m.
        var line = muzzle.AddLine("Aiming Line", HealingLight.WithAlpha(0.5f), 0.006f, isLocal: true);

        // Its length is measured from the eye, and the muzzle is about half-way to a client.
        line.Transform.LocalScale = new Vector3(1, 1, 0.55f);
        pickup.Entity.Add(new HealPistol
        {
            Pickup = pickup,
            WatchAdToUse = false,
            Trigger = model.AddPistolTrigger(),
            Brush = pickup.Entity.Add(Brushes.Heal()),
            BurnSound = InstrumentSounds.Heal,
            LayerMask = InstrumentKit.Surfaces,
            Line = line,
            Circle = pickup.Entity.AddDecal("Circle", EffectSprites.Ring, HealingLight, 1).Transform,
            CircleSizeMultiplier = 1,
            BurnParticle = pickup.Entity.AddSparkles(HealingLight, 0.7f),
            IdleParticle = AddWaves(muzzle),
            HealMultiplier = 0.25f,
            HealShapeDistanceMultiplier = 1.5f,
            FeverHealMultiplier = 0.06f,
            DrunkHealMultiplier = 0.004f,
            MinDrawDistance = 0.5f,
            MaxDrawDistance = Range,
            MinBrushSize = 0.1f,
            MaxBrushSize = 0.16f,
        });
        pickup.CostsInShop(400);
    }

    /// <summary>
    /// A stream of rings leaving the muzzle in a straight line, since the cone has no spread. Each
    /// lives 0.4 s at 1.6 m/s and so travels 0.64 m; at 16 a second about six are in flight, 0.1 m
    /// apart. Being local, they swing with the pistol instead of trailing behind it.
    /// </summary>
    private static ParticleSystem AddWaves(Entity muzzle) => muzzle.AddChild("Waves").Add(new ParticleSystem
    {
        Material = EffectSprites.Ring,
        Loops = true,
        IsLocal = true,
        Rate = 16,
        Shape = EmitterShape.Cone(0),
        Colors = [HealingLight, HealingLight.Lighter(0.6f)],
        Lifetime = 0.4f,
        Speed = 1.6f,
        Size = 0.17f,
        SizeOverLife = LifeCurves.Grow,
        AlphaOverLife = LifeCurves.FadeOut,
    });
}
