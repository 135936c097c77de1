/*
 * Builds three pickups that take readings: a pistol thermometer, a breath tester with a sliding
 * arrow, and a metal detector wand. Each template pairs a static shape with a method given as
 * Extras, which adds the parts that move, light up or sense and passes them to the component that
 * runs the tool. Constants shared by shapes and methods keep the moving parts lined up with the
 * painted ones.
 */
using GateDuty.Content.Modelling;
using GateDuty.Content.Screens;
using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Sockets;
using GateDuty.Game.Tools;
using GateDuty.Game.Tools.Meters;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Items.Instruments;

/// <summary>The instruments that only measure.</summary>
internal static class Meters
{
    /// <summary>
    /// Length of the tester's scale, used for the bands, the ticks and the arrow's travel, so all
    /// three stretch together.
    /// </summary>
    private const float ScaleLength = 0.13f;
    /// <summary>
    /// Share of the scale that is painted green. It only colours the dial: the Alcotester is not
    /// given it.
    /// </summary>
    private const float SoberShare = 0.8f;

    private static readonly Color Backlight = Color.Hex(0xB9F5E0);
    private static readonly Vector3 Coil = new(0, 0.2f, 0);
    private static readonly Vector3 Mouthpiece = new(0, 0.04f, 0.085f);

    private static readonly Shape ThermometerShape = InstrumentKit.PistolGrip(Sky.Darker(0.15f), White)
        + (Lathe((0.036f, -0.035f), (0.036f, 0.03f), (0.024f, 0.09f)).Polished(White).Banded(0.02f, 0.034f, Coral)
            + Cylinder(0.027f, 0.018f, 0.004f).Polished(Navy).At(y: 0.095f) + Sphere(0.014f).Lit(Banned).At(y: 0.098f))
                .Forwards().At(0, 0.085f)
        + (Panel(0.096f, 0.082f, 0.022f, 0.018f, 0.005f).Polished(White)
            + Panel(0.082f, 0.068f, 0.002f, 0.011f).Painted(Navy).At(z: -0.011f)
            + Panel(0.075f, 0.061f, 0.002f, 0.008f).Lit(Backlight).At(z: -0.012f)).At(Display);

    /// <summary>
    /// The dial is built up in thin layers towards the reader at -Z: bands at -0.0166, ticks at
    /// -0.0172, lettering at -0.0176. Were two of them at the same depth, they would flicker
    /// through each other. Nine ticks a tenth of the scale apart mark the inner tenths, with none
    /// at the ends.
    /// </summary>
    private static readonly Shape TesterShape = Panel(0.17f, 0.095f, 0.03f, 0.018f, 0.006f).Polished(Yellow).At(y: 0.012f)
        + Box(0.042f, 0.09f, 0.03f, 0.012f).Painted(Navy).At(y: -0.07f)
        + Panel(0.152f, 0.052f, 0.002f, 0.008f).Lit(White).At(0, 0.026f, -0.015f)
        + Band(0, SoberShare).Lit(Cleared) + Band(SoberShare, 1).Lit(Banned)
        + Quad(0.0015f, 0.022f).Painted(White).Row(9, x: ScaleLength / 10).At(0, 0.036f, -0.0172f)
        + (Text("OK", 0.012f).At(-0.013f, 0.036f) + Text("!", 0.014f).At(0.0585f, 0.036f)).Lit(Ink).At(z: -0.0176f)
        + Text("ALCOHOL", 0.015f).Painted(Navy).At(0, -0.017f, -0.0155f)
        + Lathe((0.014f, 0), (0.009f, 0.02f), (0.009f, 0.075f)).Polished(White).Forwards().At(0, Mouthpiece.Y, 0.012f);

    private static readonly Shape Arrow = Prism(0.004f, 0, (-0.01f, 0), (0.01f, 0), (0, 0.026f)).Painted(Ink);

    private static readonly Shape DetectorShape = Capsule(0.019f, 0.13f).Painted(Ink)
        + Torus(0.019f, 0.003f).Painted(Slate).Row(5, y: 0.016f)
        + Box(0.056f, 0.085f, 0.034f, 0.012f).Polished(Yellow).At(y: 0.09f)
        + Text("METAL", 0.0105f).Painted(Ink).At(0, 0.074f, -0.0174f)
        + Sphere(0.013f).Polished(Banned.Darker(0.55f)).At(0, 0.102f, -0.013f)
        + (Torus(0.058f, 0.014f).Polished(Ink) + Torus(0.0145f, 0.004f).Polished(Yellow).Turned(x: 90).At(x: 0.058f).Ring(8))
            .Turned(x: 90)
            .Scaled(1, 1.2f, 1).At(Coil);

    /// <summary>
    /// A lit copy of the dark bulb, 2 mm larger in radius so that it hides it, with a glowing ring
    /// inside the coil. It is a shape of its own because the detector switches it on and off.
    /// </summary>
    private static readonly Shape DetectorLamp = Sphere(0.015f).Lit(Color.Hex(0xFF5A4A)).At(0, 0.102f, -0.013f)
        + Torus(0.042f, 0.006f).Lit(Color.Hex(0xFF5A4A)).Turned(x: 90).Scaled(1, 1.2f, 1).At(Coil);

    public static readonly Template<Pickup> InfraredThermometer = new Item("Thermometer", 0.4f, ThermometerShape)
    {
        Tag = ItemTag.ItemThermometer,
        Hold = InstrumentKit.PistolHold,
        Extras = AddThermometer,
    };

    /// <summary>
    /// The mouthpiece points to +Z and the dial faces -Z, so the scale stays readable while the
    /// tube is in a mouth.
    /// </summary>
    public static readonly Template<Pickup> BreathTester = new Item("Breathalyzer", 0.15f, TesterShape)
    {
        Tag = ItemTag.ItemBreathalyzer,
        Hold = Hold.Wrap(new Vector3(0, -0.08f, 0)),
        Wear = new Wear(SocketCategory.Mouth, Mouthpiece, Vector3.Up * 180),
        WhenLeft = WhenLeft.ReturnsToStart,
        Extras = AddTester,
    };

    public static readonly Template<Pickup> Wand = new Item("Metal Detector", 0.5f, DetectorShape)
    {
        Tag = ItemTag.ItemMetalDetector,
        Hold = Hold.Wrap(Vector3.Zero, new Vector3(35, 0, 0)),
        Extras = AddDetector,
    };

    /// <summary>
    /// Pose of the tilted screen, shared by the thermometer's shape and its label. As a property it
    /// is worked out on each use; a static field down here would still be empty when
    /// ThermometerShape above is built.
    /// </summary>
    private static Pose Display => new(new Vector3(0, 0.1f, -0.042f), Quaternion.Euler(14, 24, 0));

    /// <summary>
    /// Turns two shares of the scale, from 0 to 1, into a strip centred on x = 0. From 0 to 0.8 it
    /// is 0.104 wide with its middle at (0.4 - 0.5) * 0.13 = -0.013, which is where "OK" is
    /// written.
    /// </summary>
    private static Shape Band(float from, float to) =>
        Quad((to - from) * ScaleLength, 0.022f).At(((from + to) / 2 - 0.5f) * ScaleLength, 0.036f, -0.0166f);

    private static void AddThermometer(Pickup pickup, Entity model)
    {
        // The label floats 14 mm before the display's middle, just clear of the backlight, whose
        // front is at 13 mm. The beam hangs on a muzzle that follows the crosshair, so it need not
        // run exactly along the barrel.
        pickup.Entity.Add(new Thermometer
        {
            Pickup = pickup,
            WatchAdToUse = false,
            Trigger = model.AddPistolTrigger(),
            Label = model.AddChild("Display", Display).AddWorldText("", new Vector2(0.07f, 0.06f), Ink, Vector3.Back * 0.014f),
            Beam = model.AddMuzzle(pickup, new Vector3(0, 0.085f, 0.11f)).AddBeam(Banned, 0.005f, spotSize: 0.06f),
            LayerMask = InstrumentKit.Surfaces,
            StartSound = InstrumentSounds.MeterOn,
        });
        pickup.CostsInShop(150);
    }

    private static void AddTester(Pickup pickup, Entity model)
    {
        // Starts at the left end, x = -0.065, and is moved by the full scale length to 0.065. Its
        // tip reaches y = 0.029, 4 mm into the bands, and its depth keeps it in front of the
        // lettering.
        var arrow = model.AddPart("Arrow", Arrow, new Vector3(-ScaleLength / 2, 0.003f, -0.02f));
        // Clears two flags on the Socketable, so this needs the item to have one.
        pickup.OutlastsItsWearer();
        pickup.Entity.Add(new Alcotester
        {
            Arrow = LerpableTransform.Moving(arrow, Vector3.Right * ScaleLength),
            BeginAudio = InstrumentSounds.MeterOn,
            ExhaleAudio = InstrumentSounds.Breath,
            EndAudio = InstrumentSounds.MeterDone,
        });
        pickup.CostsInShop(180);
    }

    private static void AddDetector(Pickup pickup, Entity model)
    {
        // One call gives both the volume and its listener, so the detector measures against the
        // same sphere that reports what enters it. It reaches 0.32 around the coil, far beyond the
        // ring itself.
        var (volume, listener) = model.AddSensor(Coil, 0.32f);
        // Hidden from the start, so the wand is dark until the detector shows its indicator.
        var lamp = model.AddPart("Lamp", DetectorLamp);
        lamp.SetActive(false);
        pickup.Entity.Add(new MetalDetector
        {
            Pickup = pickup,
            WatchAdToUse = false,
            BeepSound = InstrumentSounds.DetectorBeep,
            MaxPeriod = 0.6f,
            MinDistance = 0.15f,
            Trigger = volume,
            TriggerListener = listener,
            Indicator = lamp,
            AnimationForwardDistance = 0.4f,
            AnimationForwardDuration = 0.3f,
            AnimationInspectionDuration = 2.2f,
            AnimationCircleRadius = 0.13f,
            AnimationInspectionAngle = 720,
            AnimationInspectionHandAngle = new Vector3(-10, -25, -70),
        });
        pickup.CostsInShop(60);
    }
}
