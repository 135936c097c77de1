/*
 * Builds the full-screen advert from an AdIntent: the video, its controls, the install card and
 * the reward text. For wraps Build in a template, and Build makes the parts first, then hands them
 * to an AdActivity, which does all that happens afterwards. Colours, sizes and words come from the
 * intent through Colour, Size and Text, with fallbacks for values that are missing or unusable.
 * Parts that start hidden are switched on later by AdActivity.
 */
using System.Globalization;
using GateDuty.Content;
using GateDuty.Content.Screens;
using GateDuty.Content.Screens.Adverts;
using GateDuty.Engine.Audio;
using GateDuty.Engine.Input;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Engine.Ui;
using GateDuty.Engine.Video;
using GateDuty.Game.CrossPromo.Toolkit.Bridge;

namespace GateDuty.Desktop.StandIns;

/// <summary>How the full-screen advert looks. The ad network chooses colours and sizes, within what stays usable.</summary>
internal sealed class AdActivityScreen(AdIntent intent)
{
    /// <summary>
    /// In canvas units. The video fills the stage's whole height, so its width follows from
    /// StageHeight.
    /// </summary>
    private const float StageWidth = 1280;
    private const float StageHeight = 720;

    /// <summary>Canvas units for one of a phone's points.</summary>
    private const float Point = 1.5f;

    public static Template<AdActivity> For(AdIntent intent) => new("Full-screen promotion", new AdActivityScreen(intent).Build);

    private static Button AddControl(SceneNode parent, string name, Sprite icon, Color color, Key key = Key.None)
    {
        var button = parent.AddRoundButton(icon, color, key, size: 54, isSilent: true);
        button.Entity.Name = name;
        return button;
    }

    private void Build(Entity root)
    {
        root.Add(new Canvas { Order = (int)ScreenOrder.Advert });
        var stage = root.AddBackdrop(darkness: 1).AddRect("Stage", StageWidth, StageHeight);
        var player = AddVideo(stage);
        // Stays hidden until AdActivity finds that the video is over.
        var endBackground = stage.AddFill(Palette.Navy.WithAlpha(0.35f)).Hidden();
        stage.AddAdvertTag().At(Anchor.TopLeft, 24, -24);

        var progress = stage.AddProgressBar(StageWidth - 48, 14);
        // The returned image is the part that fills up, so the bar as a whole is placed through
        // its parent.
        progress.Transform.Parent!.At(Anchor.Bottom, y: 16);

        var verdicts = stage.AddRow(spacing: 18).At(Anchor.BottomLeft, 28, 54);
        var mute = AddControl(verdicts, "Mute", Icons.Sound, Palette.Teal);
        mute.Entity.SetActive(!intent.Flag("DISABLE_MUTE_BUTTON"));

        var (card, get) = AddInstallCard(stage);
        // Added last, because AdActivity needs its controls from the start: Awake subscribes to
        // their clicks. The initialisers run in the order written, which puts Like and Dislike
        // after Mute in the row.
        root.Add(new AdActivity
        {
            Intent = intent,
            Player = player,
            Progress = progress,
            EndBackground = endBackground.Entity,
            InstallCard = card,
            GetButton = get,
            RewardText = AddRewardText(stage),
            MuteButton = mute,
            MutedMark = mute.AddPill(52, 6, Palette.Coral).Tilted(45).Hidden().Entity,
            LikeButton = AddControl(verdicts, "Like", Icons.Named("thumb-up"), Palette.Slate),
            DislikeButton = AddControl(verdicts, "Dislike", Icons.Named("thumb-down"), Palette.Slate),
            SkipButton = AddControl(stage, "Skip", Icons.Next, Palette.Teal, Key.Space).At(Anchor.TopRight, -106, -24).Hidden(),
            CloseButton =
                AddControl(stage, "Close", Icons.Close, Palette.Coral, Key.Escape).At(Anchor.TopRight, -26, -24).Hidden(),
        });
    }

    private VideoPlayer AddVideo(Entity stage)
    {
        // Case does not matter, and any text other than "portrait" gives a landscape video.
        var isUpright = intent.Text("ORIENTATION").Equals("portrait", StringComparison.OrdinalIgnoreCase);
        var target = isUpright ? new RenderTexture(540, 960) : new RenderTexture(960, 540);
        // Keeps the target's shape at full stage height: 720 * 540 / 960 = 405 wide for portrait,
        // 720 * 960 / 540 = 1280 for landscape.
        var picture = stage.AddRect("Video", StageHeight * target.Width / target.Height, StageHeight);
        picture.Add(new Image { Texture = target });
        // The player holds the render texture from here on, and AdActivity disposes it through
        // Player.Target when it is destroyed.
        return picture.Add(new VideoPlayer
        {
            Target = target,
            AudioOutput = picture.Add(new AudioSource { Output = Mixer.Current.Interface }),
        });
    }

    private (Entity Card, Button Get) AddInstallCard(Entity stage)
    {
        // Already in canvas units, since Size multiplies by Point: the usual button is 180 by 66,
        // which makes the card 450 by 110.
        var width = Size("GET_BUTTON_WIDTH_DP", 120, most: 260);
        var height = Size("GET_BUTTON_HEIGHT_DP", 44, most: 80);
        // Hidden until AdActivity shows it, at once in flow B and otherwise after the peek delay
        // or when the video is over.
        var card = stage.AddCard(width + 270, height + 44, Colour("CARD_BG_COLOR", Palette.Cream))
            .At(Anchor.BottomRight, -30, 58)
            .SlidingIn(300, 0)
            .Hidden();
        card.CornerRadius = Size("CARD_CORNER_DP", 18, most: 60);
        card.AddText("Free in the store", 25).Boxed(215, 32, Anchor.Left).At(Anchor.Left, 24, 14).Font = Font.Black;
        card.AddText(intent.Text("BUNDLE_ID"), 17, Palette.Slate).Boxed(215, 24, Anchor.Left).At(Anchor.Left, 24, -16);

        var face =
            card.AddPanel(width, height, Colour("GET_BUTTON_COLOR", Palette.Cleared), Size("GET_BUTTON_CORNER_DP", 14, most: 40));
        // Half the width is taken off because the button is placed by its centre. At the usual 180
        // the centre lies 112 from the card's right edge, which leaves a gap of 22.
        face.At(Anchor.Right.Centered, -22 - width / 2, 2).Lip = 6;
        face.Entity.Name = "Get";

        // Flow B has its own wording; if the chosen text is empty the button says "Get".
        var words = intent.Text(intent.Flag("IS_FLOW_B") ? "OPEN_STORE_BUTTON_TEXT" : "GET_BUTTON_TEXT");
        var size = Size("GET_BUTTON_TEXT_SIZE_SP", 20, most: 40);
        var caption = face.AddText(words == "" ? "Get" : words, size, Colour("GET_BUTTON_TEXT_COLOR", Palette.White));
        caption.Boxed(width - 24, height).Font = Font.Black;
        face.AddKeyBadge(Key.Enter).At(Anchor.TopRight, -12, 13);
        face.Entity.Add(new Shortcut { Key = Key.Enter });
        return (card.Entity, face.Entity.Add<Button>());
    }

    private Label AddRewardText(Entity stage)
    {
        // Starts empty. AdActivity writes the countdown or the earned text each frame, but only
        // while the label is active, so an advert without a reward leaves it alone.
        var text = stage.AddTitle("", Size("REWARD_TEXT_SIZE_SP", 18, most: 40), Colour("REWARD_TEXT_COLOR", Palette.White));
        text.At(Anchor.Top, y: -28).Entity.SetActive(intent.Flag("IS_REWARDED"));
        return text;
    }

    /// <summary>
    /// A given value counts only above zero and is capped at most before scaling: 300 with a cap of
    /// 260 gives 390 canvas units, and 0 gives the usual size. The usual value is not capped.
    /// </summary>
    private float Size(string key, int usual, int most) =>
        Point * (intent.Number(key) is > 0 and var given ? Math.Min(given, most) : usual);

    /// <summary>From "#RRGGBB".</summary>
    private Color Colour(string key, Color usual) =>
        intent.Text(key) is ['#', .. { Length: 6 } digits] && uint.TryParse(digits, NumberStyles.HexNumber, null, out var rgb)
            ? Color.Hex(rgb)
            : usual;
}
