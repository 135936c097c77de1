/*
 * Builds two popups that offer the player a bat, one after a knockout and one after a hit. Build
 * looks up the player, so the player must already be in the scene, and hangs one grab point on the
 * head for both popups. BuildRevive and BuildRevenge each fill a PopupFrame and then add a
 * controller to its root with the buttons, groups and points it works on. Nothing is opened here;
 * that is left to the controllers.
 */
using GateDuty.Content.Hall;
using GateDuty.Content.Items.Toys;
using GateDuty.Engine.Input;
using GateDuty.Engine.Ui;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Punching;
using GateDuty.Game.Phone.Widgets;
using GateDuty.Game.Shell.Popups;

namespace GateDuty.Content.Screens.Day;

/// <summary>The two offers of a bat: to a player who was knocked out, and to one who was only hit.</summary>
internal static class FightPopups
{
    private const float Width = 400;
    private const float ButtonWidth = 320;

    public static void Build()
    {
        var player = Scene.Find<PlayerPunchReciever>()!;
        // As a child of the head, the point follows the player's gaze, slightly to one side, below
        // eye level and 0.9 ahead.
        var grabPoint = player.Head.Entity.AddChild("Bat Grab Point", new Vector3(0.1f, -0.25f, 0.9f)).Transform;
        BuildRevive(player, grabPoint);
        BuildRevenge(player, grabPoint);
    }

    private static void BuildRevive(PlayerPunchReciever player, Transform grabPoint)
    {
        var frame = new PopupFrame(new Entity("Revive"), "Knocked out!", Width, Palette.Coral);
        // Require takes the Image that the frame's container already has, so this recolours the
        // existing backdrop and adds no second one.
        frame.Container.Require<Image>().Color = Palette.Navy.Darker(0.35f).WithAlpha(0.35f);
        var mover = frame.Container.AddRect("Mover", Width, 0);
        // The card moves under the mover so that shifting the mover carries the whole card. With
        // keepWorldPose false it keeps its local placement, now relative to the mover.
        frame.Card.Transform.SetParent(mover.Transform, keepWorldPose: false);
        var (ring, timer) = AddCountdown(frame.Body);
        frame.Body.AddText("Get up with a bat", 28);
        frame.Body.AddParagraph("or start the day again.", 320);
        // A child of no size still counts as an item of the layout, so it adds one more spacing
        // above the buttons.
        frame.Body.AddRect("Gap", 0, 0);

        var revive = frame.Body.AddButton("Revive", Palette.Yellow, Icons.Advert, Key.Enter, ButtonWidth, 76).Pulsing();
        var noThanks = AddNoThanks(frame);
        var clientPoint = new Entity("Client Point").Transform;
        clientPoint.Pose = HallLayout.WorkingPoint;
        // AddSlot turns side -1, 0 and 1 into anchors at 0.1, 0.5 and 0.9 of the container's
        // width. The controller gets these three places together with the mover that is to travel
        // between them.
        frame.Root.Add(new ReviveController
        {
            Container = frame.Container,
            PopupGroup = frame.Group,
            ReviveAdButton = revive,
            NoThanksButton = noThanks,
            NoThanksGroup = noThanks.Entity.Add<CanvasGroup>(),
            TimerLabel = timer,
            FillImage = ring,
            TimeToRestart = 10,
            Vignette = player.Vignette,
            RevengeItemTemplate = BaseballBat.Template,
            GrabPoint = grabPoint,
            PlayerPunchReceiver = player,
            CrossThreshold = 5,
            ClientPoint = clientPoint,
            MovingContainer = mover.Rect,
            LeftContainerPosition = AddSlot(frame, side: -1),
            CenterContainerPosition = AddSlot(frame, side: 0),
            RightContainerPosition = AddSlot(frame, side: 1),
        });
    }

    /// <summary>A place for the card, which stays on the screen however narrow that is.</summary>
    private static UiRect AddSlot(PopupFrame frame, int side) =>
        frame.Container.AddRect("Slot", Width, 0).At(Anchor.At(0.5f + 0.4f * side, 0.5f)).Rect;

    /// <summary>
    /// Layers the dial from back to front: white disc, pulsing glow, face, ring, badge. The ring
    /// and the badge's label are returned because the controller updates both as time runs out.
    /// </summary>
    private static (Image Ring, Label Timer) AddCountdown(Layout body)
    {
        const float size = 196;
        var dial = body.AddPill(size, size, Palette.White);
        // The glow is 136 across inside a dial of 196, which leaves a white margin of 30 all round
        // before its soft edge.
        var alarm = dial.AddPill(size - 60, size - 60, Palette.Coral);
        alarm.Softness = 22;
        alarm.Entity.Add(new ImageFader { AlphaLimits = new Vector2(0.1f, 0.7f), FadeSpeed = 2 });
        dial.AddIcon(DayArt.Dazed, 140).At(0, 6);
        // Radial fill lets the controller show the time left as an arc. The corner radius is more
        // than half the dial's side, which rounds the square into a circle.
        var ring = dial.AddRect("Ring")
            .Add(new Image { Color = Palette.Coral, CornerRadius = size, RingWidth = 14, FillMode = FillMode.Radial });

        var badge = dial.AddPill(62, 62, Palette.Navy).At(Anchor.BottomRight.Centered, -20, 24);
        badge.BorderWidth = 4;
        return (ring, badge.AddTitle("", 38).At(0, 2));
    }

    private static void BuildRevenge(PlayerPunchReciever player, Transform grabPoint)
    {
        var frame = new PopupFrame(new Entity("Revenge"), "Payback?", Width, Palette.Orange);
        frame.Container.Add(new PopupSoundController { OnOpen = DaySounds.Grudge });
        var picture = frame.Body.AddRect("Picture", 190, 190);
        // Added before the bat so that they lie behind it. At 300 they reach 55 beyond each side
        // of the 190 picture, whose own size is what the layout sees.
        var rays = picture.AddRays(300, Palette.Orange).Entity;
        // The group comes before the fader, which is given no group and so has to find one on its
        // entity.
        rays.Add<CanvasGroup>();
        rays.Add(new CanvasGroupFader { AlphaLimits = new Vector2(0.45f, 0.9f) });
        picture.AddIcon(DayArt.Bat, 190);
        frame.Body.AddText("That passenger hit you!", 28);
        frame.Body.AddParagraph("Take a bat into round two.", 320);
        frame.Body.AddRect("Gap", 0, 0);

        var claim = frame.Body.AddPlainButton("Get the bat", Palette.Yellow, Icons.Advert, Key.Enter, ButtonWidth, 76);
        var noThanks = AddNoThanks(frame);
        frame.Root.Add(new RevengeTrigger { Player = player });
        frame.Root.Add(new RevengePopupController
        {
            Container = frame.Container,
            PopupGroup = frame.Group,
            ClaimBatButton = claim,
            NoThanksButton = noThanks,
            NoThanksGroup = noThanks.Entity.Add<CanvasGroup>(),
            RevengeItemTemplate = BaseballBat.Template,
            GrabPoint = grabPoint,
        });
    }

    /// <summary>Under the card, where its absence in the first seconds leaves no hole.</summary>
    private static Button AddNoThanks(PopupFrame frame) =>
        frame.Card.At(0, 16).AddPlainButton("No thanks", Palette.Slate, key: Key.Escape, width: 200, height: 50)
            .Floating()
            .At(Anchor.Bottom.Centered, y: -58);
}
