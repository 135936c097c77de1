/*
 * Builds the card that plays a promotional video, and returns the service that runs it. Build
 * makes the backdrop, the card and its buttons, then a video player that draws into a texture, and
 * hands them all to one AdDisplayService. The backdrop is added before the card so that it lies
 * behind it, and it doubles as a close button.
 */
using GateDuty.Engine.Audio;
using GateDuty.Engine.Input;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Engine.Ui;
using GateDuty.Engine.Video;
using GateDuty.Game.CrossPromo.Display;

namespace GateDuty.Content.Screens.Adverts;

/// <summary>
/// The card in which the ad network's video plays. It is no popup: its own backdrop takes the cursor and the
/// clicks.
/// </summary>
internal static class VideoPanel
{
    private const float VideoWidth = 720;
    private const float VideoHeight = 405;
    private const float Margin = 18;

    public static AdDisplayService Build()
    {
        var canvas = ScreenKit.Overlay("Video promotion", ScreenOrder.Advert);
        // 840 in all. The card is 720 + 2 * 18 = 756 wide, so at least 42 stay free on either
        // side.
        canvas.Require<Canvas>().MinimumWidth = VideoWidth + 120;
        var outside = canvas.AddBackdrop().Add(new Button { PressedTint = Color.White }).Hidden();

        // Holds the player, the sound source and the service, and stays active while the card
        // inside it is hidden.
        var display = canvas.AddRect("Display");
        var card = display.AddCard(VideoWidth + 2 * Margin, VideoHeight + 140).Hidden();
        // The picture ends 18 + 405 = 423 below the card's top, which leaves 122 of its 545 for
        // the title, the text and the play button.
        var picture = card.AddPanel(VideoWidth, VideoHeight, Color.White, radius: 18).At(Anchor.Top, y: -Margin);
        picture.AddAdvertTag();

        var play = card.AddPlainButton("Play", Palette.Cleared, Icons.Play, Key.Enter, 244, 70)
            .At(Anchor.BottomRight.Centered, -150, 58);
        play.Entity.Add(new ButtonPulser { ButtonRect = play.Transform });

        var title = card.AddText("", 40).Boxed(440, 48, Anchor.Left).At(Anchor.BottomLeft, 30, 56);
        title.Font = Font.Black;

        // 960 by 540 has the same 16:9 shape as the 720 by 405 picture, so the video is not
        // stretched.
        var player = display.Add(new VideoPlayer { Target = new RenderTexture(960, 540), Loops = true });
        return display.Add(new AdDisplayService
        {
            AdTemplate = card.Entity,
            TargetVideoPlayer = player,
            VideoRenderTexture = player.Target,
            VideoAudioSource = display.Add(new AudioSource { Output = Mixer.Current.Interface }),
            RawImage = picture,
            GameIdText = title,
            GameInfoText = card.AddText("", 22, Palette.Slate).Boxed(440, 32, Anchor.Left).At(Anchor.BottomLeft, 30, 22),
            PlayButtonText = play.Caption(),
            RedirectButton = play,
            AdClickButton = picture.Entity.Add<Button>(),
            CloseAdButton =
                card.AddRoundButton(Icons.Close, Palette.Coral, Key.Escape, size: 54).At(Anchor.TopRight.Centered, -12, -8),
            OverlayCloseButton = outside,
        });
    }
}
