/*
 * Builds a small scene in code for trying out physics, rendering and buttons. Build sets up sound
 * and the room, then fills one ProvingCorner with props, spring and card; BuildRoom also works
 * alone for just the room and camera. The card's buttons drive the rest: Tow sets the flag
 * FixedUpdate reads, Fire launches the dart and Celebrate plays the confetti made with the props.
 * The public properties expose the bodies to be measured, and Dart stays null until the first
 * shot.
 */
using GateDuty.Content;
using GateDuty.Content.Effects;
using GateDuty.Content.Items.Luggage;
using GateDuty.Content.Modelling;
using GateDuty.Content.Screens;
using GateDuty.Content.Sounds;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Ui;

namespace GateDuty.Playtests.Stages;

/// <summary>A sunny corner with a table, a stack of crates, a ball on a spring, a pane of glass and a card of buttons.</summary>
internal sealed class ProvingCorner : Component
{
    public const float TableTop = 0.8f;
    public const float CrateSide = 0.26f;
    public const float PaneX = 1.5f;
    public const float TowSpeed = 0.5f;

    /// <summary>
    /// With the ball's mass of 1, critical damping would be 2 * sqrt(16 * 1) = 8. A damper of 4 is
    /// half that, so the ball overshoots a little before it settles.
    /// </summary>
    public static readonly JointDrive Spring = new(Spring: 16, Damper: 4);

    /// <summary>
    /// Twelve by twelve tiles centred on the origin: i % 12 is the column and i / 12 the row, from
    /// -5.5 to 5.5. Adding the row to i shifts the colours by one per row; with i alone, tiles 0
    /// and 12 would match and give stripes. Being 0.1 thick and centred at -0.05, the tiles have
    /// their top at 0.
    /// </summary>
    private static readonly Shape Floor = Shape.Repeat(144, i => Shape.Box(0.99f, 0.1f, 0.99f, 0.01f)
        .At(i % 12 - 5.5f, -0.05f, i / 12 - 5.5f).Painted((i + i / 12) % 2 == 0 ? Palette.Cream : Palette.Sky.Lighter(0.45f)));

    /// <summary>
    /// Nine posts 1.5 apart span 8 * 1.5 = 12, the length of the low walls they stand on.
    /// </summary>
    private static readonly Shape Walls = Shape.Box(12, 0.7f, 0.3f).At(0, 0.35f, 3).Painted(Palette.Teal)
        + Shape.Box(0.3f, 0.7f, 12).At(-3, 0.35f).Painted(Palette.Teal)
        + Shape.Box(0.18f, 5, 0.18f).Row(9, x: 1.5f).At(0, 2.5f, 3).Painted(Palette.White)
        + Shape.Box(0.18f, 5, 0.18f).Row(9, z: 1.5f).At(-3, 2.5f).Painted(Palette.White);

    /// <summary>
    /// The slab is 0.06 thick and centred 0.03 below TableTop, so its surface is exactly at 0.8.
    /// One leg, mirrored twice, makes four; each reaches from 0 to 0.76, slightly into the slab,
    /// whose underside is at 0.74.
    /// </summary>
    private static readonly Shape Table =
        Shape.Slab(2.2f, 0.06f, 0.9f, 0.1f, 0.02f).At(y: TableTop - 0.03f).Painted(Palette.White)
        + Shape.Cylinder(0.04f, TableTop - 0.04f).At(0.95f, TableTop / 2 - 0.02f, 0.32f)
            .Mirrored().MirroredZ().Painted(Palette.Navy);

    private static readonly Shape Crate =
        Shape.Box(CrateSide, CrateSide, CrateSide, 0.025f).Banded(-0.03f, 0.03f, Palette.White).Glossy();
    private static readonly Shape Pane = Shape.Box(0.02f, 1.4f, 0.9f).At(y: 0.7f);
    private static readonly Shape Ball = Shape.Sphere(0.09f).Banded(-0.02f, 0.02f, Palette.White).Painted(Palette.Plum).Glossy();
    /// <summary>
    /// Laid on its side along X, the direction in which Fire shoots it.
    /// </summary>
    private static readonly Shape DartShape = Shape.Cone(0.02f, 0.14f).Turned(z: -90).Painted(Palette.Coral);

    private ParticleSystem _confetti = null!;
    private Label _caption = null!;
    /// <summary>
    /// Set by the Tow button and not cleared afterwards, so the tug keeps moving once started.
    /// </summary>
    private bool _isTowing;

    public List<Rigidbody> Crates { get; } = [];

    public List<Rigidbody> Luggage { get; } = [];

    public Outline Outline { get; private set; } = null!;

    public Rigidbody Tug { get; private set; } = null!;

    public Rigidbody Towed { get; private set; } = null!;

    public Rigidbody? Dart { get; private set; }

    /// <summary>How far the towed ball was behind its tug after each physics step.</summary>
    public List<float> Lags { get; } = [];

    public static void Build()
    {
        SoundPlayer.Template.Create();
        BuildRoom();
        var corner = new Entity("Corner").Add<ProvingCorner>();
        corner.AddProps();
        corner.AddSpring();
        corner.AddCard();
    }

    public static void BuildRoom()
    {
        var room = new Entity("Room");
        room.AddChild("Camera", new Vector3(0.35f, 1.55f, -1.9f), new Vector3(17, -6, 0)).Add(new Camera { FieldOfView = 52 });
        room.Show(Floor).CastsShadows = false;
        room.FitBox(Floor);
        room.Show(Walls);
        room.Show(Table);
        room.FitBox(Table);

        var pane = room.AddChild("Pane", new Vector3(PaneX, 0, 0.3f));
        pane.Show(Pane, Material.Transparent(Shader.Toon, Palette.Sky.WithAlpha(0.5f)));
        pane.FitBox(Pane);
    }

    protected override void FixedUpdate()
    {
        if (!_isTowing)
            return;

        // Recorded before the tug is moved again, so both positions come from the step just
        // finished. Positive means the ball trails, as the tug travels towards positive X.
        Lags.Add(Tug.Position.X - Towed.Position.X);
        Tug.MovePosition(Tug.Position + Vector3.Right * (TowSpeed * Time.FixedStep));
    }

    /// <summary>
    /// The default of 1 kilogram also applies to the ball on the spring, whose damping depends on
    /// it.
    /// </summary>
    private static Rigidbody Drop(Shape shape, Pose pose, float kilograms = 1)
    {
        var entity = new Entity("Prop");
        entity.Transform.Pose = pose;
        entity.Show(shape);
        entity.FitBox(shape);
        return entity.Add(new Rigidbody { Mass = kilograms });
    }

    private void AddProps()
    {
        Color[] colors = [Palette.Coral, Palette.Yellow, Palette.Teal];
        foreach (var (level, color) in colors.Index())
        {
            // Crates start 0.02 apart and fall into a stack. The lowest is centred at 0.8 + 0.6 *
            // 0.28 = 0.968, so its bottom is 0.038 above the table.
            var height = TableTop + (level + 0.6f) * (CrateSide + 0.02f);
            Crates.Add(Drop(Crate.Painted(color), Pose.At(-0.7f, height, 0, yaw: Rng.Range(-25f, 25f))));
        }

        string[] names = ["Rubber Duck", "Round Bomb", "Garden Gnome", "Alarm Clock"];
        foreach (var (place, item) in names.Select(LuggageCatalogue.Named).Index())
        {
            var pose = Pose.At(place * 0.33f - 0.2f, TableTop + 0.03f, -0.2f, Rng.Range(-20f, 20f));
            Luggage.Add(Drop(item.Shape, pose, item.Kilograms));
        }

        // Index 1 is the Round Bomb, so reordering the names moves the outline to another item.
        Outline = Luggage[1].Entity.Add(new Outline { Color = Color.Red });
        _confetti = Entity.AddChild("Popper", new Vector3(0.3f, TableTop, 0.2f)).AddConfetti();
    }

    private void AddSpring()
    {
        // Tug and ball share a starting pose, so the spring begins unstretched. With the ball's
        // gravity off, any lag comes from towing and not from sagging.
        var pose = Pose.At(0.2f, 1.5f, 0.5f);
        Tug = Entity.AddChild("Tug", pose).Add(new Rigidbody { IsKinematic = true });
        Towed = Drop(Ball, pose);
        Towed.UseGravity = false;
        Towed.Entity.Add(new ConfigurableJoint { ConnectedBody = Tug, LinearMotion = JointAxes.Free, LinearDrive = Spring });
    }

    private void AddCard()
    {
        var card = ScreenKit.Overlay("Card", ScreenOrder.Hud).AddCard(760, 130).At(Anchor.Bottom, 0, 28);
        _caption = card.AddText("Engine check").At(0, 38);
        card.AddButton("Tow", Palette.Teal, width: 210).At(-235, -18).OnClick += () => _isTowing = true;
        card.AddButton("Fire", Palette.Coral, width: 210).At(0, -18).OnClick += Fire;
        card.AddButton("Celebrate", Palette.Cleared, width: 210).At(235, -18).OnClick += Celebrate;
    }

    private void Fire()
    {
        // The height lies above the table and below the pane's top at 1.4, and Z = 0.4 passes
        // beside the crates. From -1.5 to the pane at 1.5 takes 3 / 40 = 0.075 seconds. Each shot
        // replaces Dart, while earlier darts stay in the scene.
        Dart = Drop(DartShape, Pose.At(-1.5f, Rng.Range(1.1f, 1.3f), 0.4f), kilograms: 0.03f);
        Dart.Velocity = Vector3.Right * 40;
    }

    private void Celebrate()
    {
        _caption.Text = "All clear!";
        _confetti.Play();
    }
}
