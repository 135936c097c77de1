/*
 * Builds a two-handled scanner tablet whose main screen and corner inset show pictures from
 * cameras on its back. AddScreens runs last in Item.AddTo: it sets the desk size, makes the wide
 * camera and its screen, calls AddInset for the close-up, and mirrors the main grip to get a left
 * handle. It begins switched off, with cameras disabled, screens inactive and the label visible.
 * The XrayTarvoCamera component receives both grips, the wide camera, the label and the screens.
 */
using GateDuty.Content.Modelling;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Engine.Ui;
using GateDuty.Game;
using GateDuty.Game.Checkpoint.Baggage;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Tools.XRay;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Items.Instruments;

/// <summary>A tablet with two handles: a wide picture of bones and hidden things, and a close-up in its corner.</summary>
internal static class XRayTablet
{
    /// <summary>
    /// Sets both the handle's place in the case and the hand's hold on it, so the two stay
    /// together.
    /// </summary>
    private const float HandleX = 0.215f;

    /// <summary>
    /// Its ratio of 0.34 / 0.24 = 1.417 nearly matches the 440 by 310 texture, 1.419. Change one
    /// without the other and the picture is stretched.
    /// </summary>
    private static readonly Vector2 ScreenSize = new(0.34f, 0.24f);
    private static readonly Color Dark = Color.Hex(0x071A33);
    private static readonly Color Glow = Color.Hex(0x59D8FF);
    private static readonly Material Flesh = Material.Transparent(Shader.XRay, Glow.WithAlpha(0.5f));

    private static readonly Shape Case = Panel(0.385f, 0.285f, 0.026f, 0.03f, 0.007f).Polished(Yellow)
        + Panel(ScreenSize.X + 0.016f, ScreenSize.Y + 0.016f, 0.002f, 0.012f).Polished(Ink).At(z: -0.013f)
        + (Capsule(0.016f, 0.17f).Painted(Navy).At(x: HandleX)
            + Box(0.05f, 0.026f, 0.024f, 0.008f).Polished(Slate).Row(2, y: 0.15f).At(x: 0.2f)).Mirrored()
        + Box(0.05f, 0.05f, 0.034f, 0.015f).Painted(Navy).Row(2, x: 0.35f).Row(2, y: 0.25f).At(z: 0.005f)
        + (Cylinder(0.06f, 0.014f, 0.004f).Polished(Navy) + Torus(0.038f, 0.006f).Lit(Glow).At(y: 0.007f)).Forwards()
            .At(z: 0.018f);

    private static readonly Shape OffLabel = Text("X-RAY", 0.06f).Lit(Glow).At(y: 0.035f)
        + (Capsule(0.011f, 0.14f).Turned(z: 90) + Sphere(0.016f).Row(2, x: 0.14f).Row(2, y: 0.022f)).Scaled(1, 1, 0.1f)
            .Lit(White).At(y: -0.05f);

    private static readonly Shape Glass = Quad(ScreenSize.X, ScreenSize.Y);
    private static readonly Shape InsetGlass = Quad(0.08f, 0.08f);
    /// <summary>
    /// The glowing square is 2.5 mm wider than the inset's glass on each side and sits 0.5 mm
    /// behind it, so just a rim shows.
    /// </summary>
    private static readonly Shape InsetFrame =
        Quad(0.085f, 0.085f).Lit(Glow).At(z: 0.0005f) + Text("ZOOM", 0.009f).Lit(Glow).At(y: 0.051f);

    public static readonly Template<Pickup> Tablet = new Item("X-Ray Tablet", 1, Case)
    {
        Tag = ItemTag.ItemXRayTablet,
        Hold = Hold.Wrap(new Vector3(HandleX, -0.02f, 0)),
        Extras = AddScreens,
    };

    private static void AddScreens(Pickup pickup, Entity model)
    {
        // On the desk it is no wider than its place.
        pickup.Entity.Add(new PickupScaler
        {
            Pickup = pickup,
            ScalingRoot = model.Transform,
            InitialScale = 0.56f,
            GroundItemScale = 1
        });
        // Applied at once so that the model already has the desk size when it is built. Keep it
        // equal to InitialScale.
        model.Transform.LocalScale = new Vector3(0.56f);
        pickup.NeedPreanimateLeftHand = true;

        var eye = model.AddChild("Scanner", new Vector3(0, 0.03f, 0.05f));
        // The target is assigned before the screen's material is made, because that material reads
        // wide.Target as its texture.
        var wide = AddCamera(eye, 50,
            LayerMask.Of(Layers.Default, Layers.Body, Layers.Pickup, Layers.Socketed, Layers.ScannerOnly));
        wide.Target = new RenderTexture(440, 310);

        // The front faces -Z. The dark panel ends at -0.014, so the glass at -0.0145 and the label
        // at -0.0148 each clear what lies behind them and do not flicker.
        var screens = model.AddChild("Screens", Vector3.Back * 0.0145f);
        screens.Show(Glass, new Material(Shader.Named("tools/scan-lines")) { Texture = wide.Target });
        AddInset(screens, eye);
        screens.SetActive(false);

        // The cast holds because Item.AddGrip makes the main grip a GripFixed. Negating X carries
        // the right hand's point across to the other handle. The main grip's left point is moved
        // there and then shared with the new grip, so a left hand lands on the left handle through
        // either of them.
        var right = (GripFixed)pickup.MainGrip!;
        var mirrored = right.GrabPointOf(HandType.Right).LocalPosition * new Vector3(-1, 1, 1);
        right.GrabPointLeft!.LocalPosition = mirrored;
        var left = model.AddChild("Left Handle")
            .Add(new GripFixed { GrabPointLeft = right.GrabPointLeft, GrabPose = right.GrabPose, LockFingers = true });
        pickup.Entity.Add(new XrayTarvoCamera
        {
            Grips = [right, left],
            LeftGrip = left,
            Cameras = [wide],
            Label = model.AddPart("Off Label", OffLabel, Vector3.Back * 0.0148f),
            Screens = screens,
            EnabledSound = InstrumentSounds.PowerOn,
            DisabledSound = InstrumentSounds.PowerOff,
            GrabbedPosition = pickup.HandsHoldingAt(new Pose(new Vector3(0, -0.02f, 0.4f))),
        });
        pickup.CostsInShop(450);
    }

    /// <summary>
    /// The same texture is given to the XrayCamera to fill and to the glass to show, so the two
    /// must not be separated. One camera sees the Default layer and the other ScannerOnly, both
    /// from the same eye and at the same angle, so their pictures line up. At 1 m a view of 16
    /// degrees spans 2 × tan 8° = 0.28 m.
    /// </summary>
    private static void AddInset(Entity screens, Entity eye)
    {
        var picture = new RenderTexture(112, 112);
        var inset = screens.AddPart("Inset", InsetFrame, new Vector3(0.122f, -0.072f, -0.0015f));
        var objects = AddCamera(eye, 16, LayerMask.Of(Layers.ScannerOnly));
        // AddCamera sets a dark background; a clear one leaves the empty parts of this picture
        // transparent, so it can lie over the other.
        objects.Background = Color.Clear;
        inset.Add(new XrayCamera
        {
            Mesh = inset.AddChild("Glass").Show(InsetGlass, new Material(Shader.Unlit) { Texture = picture }),
            TargetFps = 8,
            WorldCamera = AddCamera(eye, 16, LayerMask.Of(Layers.Default)),
            ObjectCamera = objects,
            RenderTexture = picture,
            Shader = Shader.Named("tools/xray-tint"),
            MainTint = Cleared,
        });
    }

    /// <summary>
    /// Makes a disabled camera that sees from 0.15 to 1.9 m. Flesh replaces the materials on all
    /// layers but ScannerOnly, so hidden things keep their own look within the translucent shapes
    /// around them.
    /// </summary>
    private static Camera AddCamera(Entity eye, float fieldOfView, LayerMask layers) => eye.AddChild("Camera").Add(new Camera
    {
        Enabled = false,
        FieldOfView = fieldOfView,
        Near = 0.15f,
        Far = 1.9f,
        Background = Dark,
        CullingMask = layers,
        Replacement = Flesh,
        ReplacedLayers = LayerMask.All.Without(Layers.ScannerOnly),
        DrawsShadows = false,
    });
}
