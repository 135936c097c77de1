/*
 * Builds an instant camera, two kinds of print and the gallery wall. The camera's Extras callback
 * puts a lens, a small screen and a blank card on the model and hands them to the Polaroid
 * component, together with the template of the loose print. BuildWall gives the gallery the
 * larger, pinned template. Both prints get their picture through AddPicture, and the blank copies
 * the loose print's measures so that one can stand in for the other.
 */
using GateDuty.Content.Effects;
using GateDuty.Content.Hall;
using GateDuty.Content.Modelling;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Ui;
using GateDuty.Game;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Tools;
using GateDuty.Game.Tools.Photos;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Items.Instruments;

/// <summary>The instant camera, whose lens looks along +Z, its prints, and the wall that they end up on.</summary>
internal static class Photography
{
    private const float PictureSize = 0.1f;
    /// <summary>
    /// Pinned prints are shown at twice their size, 0.232 by 0.276, so this spacing leaves gaps of
    /// 0.068 between columns and 0.024 between rows. A larger print needs a larger spacing.
    /// </summary>
    private const float WallSpacing = 0.3f;

    /// <summary>How much of its size a print has as it leaves the camera.</summary>
    private const float SlotScale = 0.8f;

    private static readonly Vector3 Viewfinder = new(-0.012f, 0.002f, -0.039f);
    private static readonly Vector3 Slot = new(-0.012f, -0.005f, -0.015f);
    private static readonly Color[] Rainbow = [Banned, Orange, Yellow, Leaf, Teal];

    private static readonly Shape Picture = Quad(PictureSize, PictureSize);
    private static readonly Shape Card = Panel(0.116f, 0.138f, 0.003f, 0.004f).Painted(White).Glowing(0.5f);
    /// <summary>
    /// Has the same card, picture position and scale as a fresh Print, so a swap between them does
    /// not show as a jump in size.
    /// </summary>
    private static readonly Shape Blank = (Card + Picture.Painted(Slate).At(0, 0.011f, -0.002f)).Scaled(SlotScale);
    private static readonly Shape Pin = Sphere(0.006f).Polished(Banned).At(0, 0.065f, -0.004f);

    /// <summary>
    /// The stripes are 6 mm wide and 6 mm apart, so they touch. Subtracting 2 centres five of them,
    /// from -0.012 to 0.012; another number of colours needs another offset.
    /// </summary>
    private static readonly Shape Body = Box(0.16f, 0.13f, 0.072f, 0.018f).Polished(Cream).Banded(-0.065f, -0.04f, Teal)
        + Panel(0.11f, 0.11f, 0.004f, 0.008f).Painted(Ink).At(Viewfinder + Vector3.Forward * 0.003f)
        + (Capsule(0.016f, 0.125f).Painted(Ink).At(x: 0.118f)
            + Box(0.05f, 0.022f, 0.03f, 0.008f).Polished(Teal).Row(2, y: 0.104f).At(x: 0.1f))
        + Sphere(0.006f).Polished(Coral).Row(3, y: 0.02f).At(0.056f, 0.015f, -0.035f)
        + Box(0.1f, 0.004f, 0.008f, 0).Painted(Ink).At(Slot with { Y = 0.064f })
        + Cylinder(0.012f, 0.012f, 0.004f).Polished(Banned).At(0.054f, 0.067f, 0.008f)
        + Repeat(Rainbow.Length, i => Box(0.006f, 0.05f, 0.002f, 0).Painted(Rainbow[i]).At((i - 2) * 0.006f, -0.03f, 0.036f))
        + (Cylinder(0.038f, 0.03f, 0.005f).Painted(Ink) + Torus(0.028f, 0.004f).Polished(Steel).At(y: 0.015f)
            + Ellipsoid(0.025f, 0.008f, 0.025f).Polished(Navy.Lighter(0.2f)).At(y: 0.015f)).Forwards().At(0, 0.008f, 0.046f)
        + Box(0.028f, 0.018f, 0.008f, 0.003f).Lit(White).At(-0.052f, 0.042f, 0.035f);

    /// <summary>
    /// Seen as a Photocard, which works because AddPicture adds that component. It starts at the
    /// blank's scale and grows to 1.2 when grabbed. The box is made a little larger than the card,
    /// which is only 3 mm thick.
    /// </summary>
    public static readonly Template<Photocard> Print = new Item("Photo", 0.05f, Card)
    {
        Tag = ItemTag.ItemPolaroidPhotocard,
        Hold = Hold.Pinch(),
        Impact = ImpactSounds.Paper,
        WhenLeft = WhenLeft.Vanishes,
        Colliders = (model, card) => model.AddBox(card.Bounds.Grown(0.003f)),
        Extras = (pickup, model) =>
        {
            AddPicture(pickup, model);
            pickup.Entity.Add(new PickupScaler
            {
                Pickup = pickup,
                ScalingRoot = model.Transform,
                InitialScale = SlotScale,
                GrabScale = 1.2f,
                ScaleOnStart = true,
            });
        },
    }.ToTemplate().As<Photocard>();

    /// <summary>A large print that hangs where it is put until it is taken.</summary>
    public static readonly Template<Photocard> PinnedPrint = new Item("Photo", 0.05f, Card + Pin)
    {
        Tag = ItemTag.ItemPolaroidPhotocard,
        Hold = Hold.Pinch(),
        Impact = ImpactSounds.Paper,
        Extras = (pickup, model) =>
        {
            AddPicture(pickup, model);
            // Without this the print would drop from the wall as soon as it appeared.
            pickup.IsFreezeOnSpawn = true;
            // Both scales are 2, so taking the print down does not change its size.
            pickup.Entity.Add(new PickupScaler
            {
                Pickup = pickup,
                ScalingRoot = model.Transform,
                InitialScale = 2,
                GrabScale = 2
            });
        },
    }.ToTemplate().As<Photocard>();

    public static readonly Template<Pickup> InstantCamera = new Item("Instant Camera", 0.7f, Body)
    {
        Tag = ItemTag.ItemPolaroid,
        Hold = Hold.Trigger(new Vector3(0.125f, -0.025f, 0)),
        Extras = AddCamera,
    };

    public static void BuildWall()
    {
        // The first card hangs at the upper left and the spacing steps right and down. From (-0.3,
        // 0.45), three columns and four rows lie evenly about the middle of the wall's face.
        var wall = new Entity("Photo Wall");
        wall.Transform.Pose = HallLayout.PhotoWall.Face;
        wall.Add(new PhotoGallery
        {
            PhotocardTemplate = PinnedPrint,
            Container = wall.AddChild("Cards", new Vector3(-WallSpacing, 1.5f * WallSpacing, -0.02f)).Transform,
            Space = new Vector2(WallSpacing, -WallSpacing),
        });
    }

    /// <summary>
    /// The model must already have a collider and the pickup its main grip. The picture is unlit,
    /// so the light in the hall does not shade it.
    /// </summary>
    private static void AddPicture(Pickup pickup, Entity model) => pickup.Entity.Add(new Photocard
    {
        Renderer = model.AddChild("Picture", new Vector3(0, 0.011f, -0.002f)).Show(Picture, new Material(Shader.Unlit)),
        Grip = pickup.MainGrip!,
        Collider = model.Require<Collider>(),
    });

    private static void AddCamera(Pickup pickup, Entity model)
    {
        // Sits just ahead of the glass, so the camera's own body stays out of the picture. View,
        // flash and crosshair follower share this entity and therefore turn together.
        var lens = model.AddChild("Lens", new Vector3(0, 0.008f, 0.075f));
        // Begins hidden inside the body, its top at y = 0.05 under a lid at 0.065. Rising by 0.115
        // brings its lower edge to about 0.055, so the last centimetre still sticks in the slot.
        var blank = model.AddPart("Blank", Blank, Slot);
        // Where the camera is held, to the right before the eye. The print's pose below lies to
        // the left, so that both can be seen side by side.
        var held = new Pose(new Vector3(0.14f, -0.09f, 0.35f), Quaternion.Euler(0, 4, 0));
        lens.Add(new CrosshairFollower { Pickup = pickup, LayerMask = InstrumentKit.Bodies });
        // The Camera component is disabled so that it does not draw every frame by itself, and its
        // mask leaves out hands and interface. The preview lies 1 mm before the viewfinder and
        // starts out clear, so at first only the black screen shows. Hand poses are worked out
        // from the grips of this pickup and of the Print prototype, and both grips must be
        // GripFixed.
        pickup.Entity.Add(new Polaroid
        {
            Pickup = pickup,
            WatchAdToUse = false,
            Camera = lens.Add(new Camera
            {
                Enabled = false,
                FieldOfView = 48,
                Far = 40,
                CullingMask = LayerMask.All.Without(Layers.ScannerOnly, Layers.Ui, Layers.Hands),
                DrawsShadows = false,
                DrawsOutlines = false,
            }),
            DisplayRenderer = model.AddChild("Viewfinder", Viewfinder)
                .Show(Picture, new Material(Shader.Unlit) { Color = Color.Black }),
            PhotoSquare = model.AddChild("Preview", Viewfinder + Vector3.Back * 0.001f)
                .Show(Picture, Material.Transparent(Shader.Unlit, Color.Clear)),
            Resolution = 192,
            ResolutionPhoto = 512,
            PhotoSound = InstrumentSounds.Shutter,
            Flash = lens.AddFlash(White, 0.45f),
            GrabbedPolaroid = pickup.HandsHoldingAt(held),
            GrabbedPhoto = Print.Prototype.Grip.Pickup.HandsHoldingAt(new Pose(new Vector3(-0.2f, -0.07f, 0.38f),
                Quaternion.Euler(5, -18, 4))),
            PhotoCardTransform = blank.Transform,
            PhotoCardLerp = LerpableTransform.Moving(blank, Vector3.Up * 0.115f),
            PhotoCardGrip = blank.AddChild("Card Grip").Add<GripFixed>(),
            PhotoCardTemplate = Print,
            AlphaDuration = 1.2f,
        });
        pickup.CostsInShop(160);
    }
}
