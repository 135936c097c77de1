/*
 * Builds the two display cabinets, one with free items and one with items for rent, and hands both
 * carousels to a single CarouselController. A Works makes the parts that the cabinets share:
 * masks, a stage, a button and an advert badge. Build then fills a carousel with stock, travel
 * points and those parts, and Works.Start adds the common settings and puts it on the stage.
 * Items, points, glints and badge are children of the stage and follow its scale, while the button
 * and masks hang on the cabinet and do not.
 */
using GateDuty.Content.Effects;
using GateDuty.Content.Hall;
using GateDuty.Content.Items;
using GateDuty.Content.Modelling;
using GateDuty.Content.Screens;
using GateDuty.Engine.Animation;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Tweening;
using GateDuty.Engine.Ui;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Buttons;
using GateDuty.Game.Shell.Shopping.Carousels;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Shopping;

/// <summary>The works of the two display cabinets.</summary>
internal static class CarouselKit
{
    private const float Pulse = 1.08f;
    private const float SwitchSpeed = 2.5f;

    /// <summary>
    /// Static fields are set in the order they are written, and Ends reads this one, so it must
    /// stay above Ends.
    /// </summary>
    private static readonly Bounds Window = HallLayout.Carousels.Window;
    /// <summary>
    /// The space, relative to the stage, into which Stock arranges each model.
    /// </summary>
    private static readonly Bounds Room = Bounds.Around(Vector3.Back * 0.05f, new Vector3(0.7f, 0.56f, 0.42f));
    private static readonly Shape FreeCap = Cap("GET IT FREE");
    private static readonly Shape RentCap = Cap("RENT IT");

    /// <summary>Over each pillar and a little beyond, so that nothing is seen to come through the cabinet's sides.</summary>
    private static readonly Shape Ends = Quad(0.34f, Window.Size.Y).At(Window.Max.X + 0.17f, Window.Center.Y, -0.04f).Mirrored();

    /// <summary>
    /// Draws nothing visible: it only writes 1 to the stencil over the pillars. Its queue is one
    /// below that of the display materials, so the mark is already there when they are drawn; a
    /// later queue would come too late to hide anything.
    /// </summary>
    private static readonly Material Mask = new(Shader.Unlit)
    {
        Queue = DisplayMaterials.RenderOrder - 1,
        WritesColor = false,
        WritesDepth = false,
        Stencil = Stencil.Write(1),
    };

    public static void Build()
    {
        // The constructor must run first, because the initialiser below takes its stage, button
        // and icon from the finished Works.
        var gifts = new Works("Rewarded Carousel", HallLayout.Carousels.Rewarded, FreeCap);
        var rewarded = gifts.Start(new RewardedCarousel
        {
            Items = gifts.Stock(ShopCatalogue.Freebies, "carousel"),
            Container = gifts.Stage.Transform,
            SwitchStartPoint = gifts.Point("Start", 1),
            SwitchTargetPoint = gifts.Point("Target", 0),
            SwitchEndPoint = gifts.Point("End", -1),
            Button = gifts.Button,
            AdsIcon = gifts.Icon.Transform,
            AdsIconConstraint = gifts.Icon,
        });

        var rentals = new Works("Rent Carousel", HallLayout.Carousels.Rent, RentCap);
        var rent = rentals.Start(new RewardedCarouselAlternative
        {
            Items = rentals.Stock(ShopCatalogue.ForRent, "rent"),
            StartTimeSeed = 5,
            Container = rentals.Stage.Transform,
            SwitchStartPoint = rentals.Point("Start", 1),
            SwitchTargetPoint = rentals.Point("Target", 0),
            SwitchEndPoint = rentals.Point("End", -1),
            Button = rentals.Button,
            AdsIcon = rentals.Icon.Transform,
            AdsIconConstraint = rentals.Icon,
            RentTimer = AddRentMarker(rentals.Cabinet),
        });
        // The array holds the carousels as returned by Start, already configured and on their
        // stages.
        new Entity("Carousels").Add(new CarouselController { Carousels = [rewarded, rent] });
    }

    /// <summary>
    /// The lettering is set 0.03 forward of the panel's middle and the whole then moves by as much
    /// again, so the words end at z = -0.06.
    /// </summary>
    private static Shape Cap(string caption) =>
        (Panel(0.62f, 0.22f, 0.06f, 0.09f, 0.015f).Painted(Yellow).Glowing(0.7f)
            + Signs.Words(caption, 0.075f, Navy, 0.52f).At(z: -0.03f)).At(z: -0.03f);

    /// <summary>Stuck over the button.</summary>
    private static Label AddRentMarker(Entity cabinet)
    {
        // With the drop added below, the label's centre is 0.2 under the button's position and
        // 0.075 out along Vector3.Back. It is a child of the cabinet, so it stays when the stage
        // shrinks.
        var place = HallLayout.Carousels.Button.Position + Vector3.Back * 0.075f;
        var label = cabinet.AddWorldText("YOURS FOR TODAY", new Vector2(0.9f, 0.11f), White, place + Vector3.Down * 0.2f);
        (label.Font, label.Outline, label.OutlineColor) = (Font.Black, 0.14f, Navy);
        return label;
    }

    /// <summary>What both cabinets have. Only the stage shrinks away with the last item.</summary>
    private sealed class Works
    {
        private readonly ParticleSystem _glints;

        public Works(string name, Pose place, Shape cap)
        {
            Cabinet = new Entity(name);
            Cabinet.Transform.Pose = place;
            // Casts no shadow, as an invisible quad would otherwise darken the cabinet.
            Cabinet.AddChild("Masks").Show(Ends, Mask).CastsShadows = false;
            Stage = Cabinet.AddChild("Stage", Window.Center);
            _glints = Stage.AddShimmer(Yellow, scale: 1.5f);
            _glints.PlaysOnEnable = true;

            // It answers to the whole window too, where the eye goes first.
            Button = Cabinet.AddPushButton("Take", cap, HallLayout.Carousels.Button.Position);
            // The box is measured from the button, so the button's position is subtracted from the
            // window's centre. Z is set to 0 first, which leaves a sheet 0.01 thick in the
            // cabinet's own z = 0 plane. As a trigger it can be pointed at without blocking
            // anything.
            Button.Entity.AddBox(Bounds.Around(Window.Center with { Z = 0 } - HallLayout.Carousels.Button.Position, Window.Size with { Z = 0.01f }))
                .IsTrigger = true;
            Button.IsRewardedButton = true;

            // The constraint turns this outer entity, while the canvas inside keeps its own half
            // turn about the vertical.
            var icon = Stage.AddChild("Advert Icon", new Vector3(0.4f, 0.33f, -0.42f));
            icon.AddWorldCanvas("Badge", new Vector2(100), 0.19f, angles: Vector3.Up * 180)
                .AddCard(100, 100, Yellow).AddIcon(Icons.Advert, 64, Navy);
            Icon = icon.Add<LookAtConstraint>();
        }

        public Entity Cabinet { get; }

        public Entity Stage { get; }

        public UIButton Button { get; }

        public LookAtConstraint Icon { get; }

        /// <summary>
        /// A place on the stage's sideways axis: sides 1, 0 and -1 give x = 0.62, 0 and -0.62, so
        /// an item enters from one side, stops in the middle and leaves by the other.
        /// </summary>
        public Transform Point(string name, int side) => Stage.AddChild(name, Vector3.Right * side * 0.62f).Transform;

        /// <summary>
        /// Makes one model per template, in the same order, under the stage. The outline starts
        /// disabled and with no width, ready to be switched on. The placement goes before the
        /// item's name in the id, as in "rent_" and "carousel_", so a ware in both cabinets has two
        /// distinct ids.
        /// </summary>
        public CarouselItem[] Stock(Template[] items, string placement) => Array.ConvertAll(items, item =>
        {
            var model = Showcase.ModelOf(item, Stage.Transform);
            Showcase.Arrange(model.Transform, item, Room);
            model.Add(new Outline { Mode = OutlineMode.Visible, Enabled = false, Width = 0 });
            return new CarouselItem(model, item, $"{placement}_{item.Name}");
        });

        /// <summary>
        /// Sets what both carousels have in common, then adds the carousel to the stage last, so
        /// that it is complete when it gets there.
        /// </summary>
        public Carousel Start(Carousel carousel)
        {
            (carousel.Particles, carousel.HoveredParticlesSpeedBoost) = ([_glints], 2.5f);
            (carousel.ContainerScalePower, carousel.SwitchAnimationSpeed) = (Pulse, SwitchSpeed);
            carousel.SwitchMoveEase = Ease.InOutCubic;
            // The audio manager is looked up at each switch, not here, so it need not exist while
            // the cabinets are built.
            carousel.Switched += () => AudioManager.Instance.PlaySound(ShopSounds.Slide, Stage.Transform.Position);
            return Stage.Add(carousel);
        }
    }
}
