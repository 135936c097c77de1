/*
 * Builds the electric clippers and the razor as pickups from one recipe. Each template hands its
 * body, its blade and a few numbers to Make, whose Extras callback hangs the working parts on the
 * model: a cut point, a sensor, the HairClipper that is given both, and a BeardReach that is given
 * the clipper. Static fields are set from top to bottom, so the shapes must stay above the
 * templates that use them.
 */
using GateDuty.Content.Appearance;
using GateDuty.Content.Effects;
using GateDuty.Content.Items.Luggage;
using GateDuty.Content.Modelling;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Tools.Grooming;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Items.Instruments;

/// <summary>The two tools that take hair off. They stand upright, blades on top.</summary>
internal static class Clippers
{
    /// <summary>
    /// Middle of the cutting head in model space, from which the cut point, the sensor, the tip and
    /// the razor's head are placed. The clipper's shapes carry heights of their own, so changing
    /// this alone would leave its teeth behind.
    /// </summary>
    private static readonly Vector3 Blades = new(0, 0.185f, 0.012f);

    private static readonly Shape ClipperBody =
        SmoothLathe((0.012f, 0), (0.024f, 0.012f), (0.025f, 0.06f), (0.034f, 0.12f), (0.036f, 0.158f)).Scaled(1, 1, 0.7f)
            .Polished(Coral).Banded(0.02f, 0.075f, Ink).Banded(0.142f, 0.15f, White)
        + Panel(0.02f, 0.038f, 0.008f, 0.009f).Painted(White).At(0, 0.112f, -0.021f)
        + Box(0.014f, 0.014f, 0.008f, 0.003f).Polished(Yellow).At(0, 0.119f, -0.026f)
        + Box(0.078f, 0.024f, 0.022f, 0.005f).Polished(Steel).At(0, 0.166f, 0.003f)
        + Sphere(0.003f).Painted(Slate).Row(2, x: 0.046f).At(0, 0.166f, -0.008f)
        + Teeth(0.03f).Polished(White).At(0, 0.178f, 0.01f);

    /// <summary>
    /// Kept out of the body because Make hangs it under the cut point. Its tips end at y = 0.198, a
    /// centimetre below those of the white comb in front of it, at 0.208.
    /// </summary>
    private static readonly Shape ClipperBlade = Teeth(0.022f).Polished(Slate).At(0, 0.176f, 0.002f);

    private static readonly Shape RazorBody =
        SmoothLathe((0.01f, 0), (0.017f, 0.012f), (0.013f, 0.07f), (0.016f, 0.12f), (0.009f, 0.155f)).Polished(Teal)
            .Banded(0.1f, 0.112f, Yellow)
        + Torus(0.0145f, 0.002f).Painted(Navy).Row(5, y: 0.011f).At(y: 0.05f)
        + Tube(0.005f, (0, 0.15f, 0), (0.014f, 0.162f, 0.004f), (0.024f, 0.175f, 0.01f)).Mirrored().Polished(Steel)
        + Panel(0.095f, 0.038f, 0.012f, 0.007f, 0.002f).Polished(Navy).At(Blades)
        + Box(0.083f, 0.005f, 0.014f, 0.002f).Painted(Cleared).At(Blades).At(y: 0.013f);

    private static readonly Shape RazorBlade =
        Box(0.08f, 0.0045f, 0.017f, 0.001f).Polished(White).Row(3, y: 0.008f).At(Blades).At(y: -0.003f);

    public static readonly Template<Pickup> Electric =
        Make("Hair Clippers", ItemTag.ItemHairClippers, ClipperBody, ClipperBlade, 0.126f, 1, 90);

    /// <summary>
    /// Differs from the clippers only in looks, tag, brush radius, pitch and price. Its hum idles
    /// at 1.7 and drops to 1.36 under load, where the clippers go from 1 to 0.8.
    /// </summary>
    public static readonly Template<Pickup> Razor = Make("Razor", ItemTag.ItemRazor, RazorBody, RazorBlade, 0.121f, 1.7f, 50);

    /// <summary>The shape of the blades, as far as anything that they touch is concerned.</summary>
    public static Collider ShaverOf(HairClipper clipper) => clipper.CutPoint.Entity.Require<BoxCollider>();

    /// <summary>
    /// Ten triangles 7 mm wide, set 7.5 mm apart, make a comb 9 * 7.5 + 7 = 74.5 mm wide, which
    /// just fits the 78 mm steel head.
    /// </summary>
    private static Shape Teeth(float length) => Prism(0.004f, 0, (-0.0035f, 0), (0.0035f, 0), (0, length)).Row(10, x: 0.0075f);

    /// <summary>
    /// The body is static, while everything that works is added in Extras, once there is a pickup
    /// and a model to hang it on.
    /// </summary>
    private static Item Make(string name, ItemTag tag, Shape body, Shape blade, float radius, float pitch, int price) =>
        new(name, 0.35f, body)
        {
            Tag = tag,
            Hold = Hold.Wrap(new Vector3(0, 0.05f, 0), new Vector3(25, 0, 0)),
            Extras = (pickup, model) =>
            {
                // ShaverOf later looks for the box collider on this very entity, through the
                // clipper's CutPoint, so the collider must stay here and not on a child.
                var cutPoint = model.AddChild("Cut Point", Blades);
                // The blade is modelled in the coordinates of the whole tool. Stepping back by the
                // cut point's own offset puts it where it was drawn, yet it still moves with the
                // cut point.
                cutPoint.AddChild("Blade", -Blades).Show(blade);

                // Only measured against, by what the blades press in; it bumps into nothing.
                cutPoint.Add(new BoxCollider { Size = new Vector3(0.08f, 0.012f, 0.03f), Enabled = false });
                // Kept in a variable because BeardReach needs it below. The cut's start and end
                // lie 3 mm to either side of the blades' middle, so they mark a direction across
                // the head rather than its full width.
                var clipper = pickup.Entity.Add(new HairClipper
                {
                    Pickup = pickup,
                    WatchAdToUse = false,
                    IsAutomatic = true,
                    Distance = 0.14f,
                    DistanceToBald = 0.14f,
                    TargetHairLength = Brushes.Stubble,
                    LayerMask = InstrumentKit.Bodies,
                    TriggerListener = model.AddSensor(Blades, 0.11f).Listener,
                    Brush = pickup.Entity.Add(Brushes.Clipper(radius)),
                    CutPoint = cutPoint.Transform,
                    CutPointStart = model.AddChild("Cut Start", Blades + Vector3.Left * 0.003f).Transform,
                    CutPointEnd = model.AddChild("Cut End", Blades + Vector3.Right * 0.003f).Transform,
                    CutSpeed = 23,
                    Particles = AddClippings(cutPoint),
                    IdleSound = InstrumentSounds.ClipperHum with { Pitch = pitch },
                    CutSound = InstrumentSounds.ClipperCut,
                    IdlePitch = pitch,
                    CuttingPitch = 0.8f * pitch,
                    Tip = model.AddChild("Tip", Blades + new Vector3(0, 0.03f, 0.02f)).Transform,
                    Layers = InstrumentKit.Bodies,
                    HandDistanceRange = InstrumentKit.ArmsReach,
                    ZPositionRange = InstrumentKit.WholeHall,
                    Offset = new Vector3(-0.15f, 0, -1.25f),
                    SpongeAngle = new Vector3(5, -35, -75),
                    MoveDuration = 0.25f,
                    RotateDuration = 0.2f,
                    CircleRadius = 0.035f,
                    InspectionAngle = 360,
                    InspectionDuration = 0.55f,
                    Loops = 3,
                });
                pickup.Entity.Add(new BeardReach { Clipper = clipper });
                pickup.CostsInShop(price);
            },
        };

    /// <summary>
    /// Hangs on the cut point, so the shards start at the blades. At 90 a second, with lives of 0.7
    /// to 1.1 seconds, some 63 to 99 are in the air once it has run for a while.
    /// </summary>
    private static ParticleSystem AddClippings(Entity blades) => blades.AddEffect("Clippings", 1, new ParticleSystem
    {
        Material = EffectSprites.Shard,
        Loops = true,
        Rate = 90,
        Shape = EmitterShape.Cone(75, 0.05f),
        Colors = [Color.White, Color.Gray(0.75f)],
        Lifetime = (0.7f, 1.1f),
        Speed = (0.5f, 1.3f),
        Size = (0.025f, 0.055f),
        Rotation = (0, 360),
        Spin = (-400, 400),
        Gravity = 0.45f,
        Drag = 1.5f,
        SizeOverLife = LifeCurves.ShrinkLate,
    });
}
