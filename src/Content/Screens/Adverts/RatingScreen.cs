/*
 * Builds the popup that asks for a rating. Build fills the frame from top to bottom, so the order
 * of its calls is the order on the screen: picture, texts, gap, buttons. It then hands the frame
 * and the three buttons to the controller, which decides what they do. AddPicture draws the
 * decoration and keeps no state.
 */
using GateDuty.Content.Screens.Shell;
using GateDuty.Engine.Input;
using GateDuty.Engine.Ui;
using GateDuty.Game.Services.Rating;

namespace GateDuty.Content.Screens.Adverts;

/// <summary>The one request for a rating.</summary>
internal static class RatingScreen
{
    /// <summary>
    /// Loaded once and shared by the five stars.
    /// </summary>
    private static readonly Sprite GoldStar = Sprite.FromSvg("art/promo/gold-star.svg", 192);

    public static void Build()
    {
        var frame = new PopupFrame(new Entity("Rating"), "Enjoying the job?", width: 580);
        AddPicture(frame.Body);
        frame.Body.AddText("Give us a quick rating", 30);
        frame.Body.AddParagraph("It takes less time than a bag search, and we will only ask once.", 440);
        frame.Body.AddRect("Gap", 0, 4);

        var choices = frame.Body.AddRow(spacing: 20);
        frame.Root.Add(new RateUSMobileController
        {
            Container = frame.Container,
            PopupGroup = frame.Group,
            NoButton = choices.AddButton("No thanks", Palette.Slate, width: 220),
            YesButton = choices.AddButton("Yes, rate it", Palette.Cleared, Icons.Star, Key.Enter, width: 270),
            CloseButton = frame.AddCloseButton(),
        });
    }

    /// <summary>Five stars in an arch, over an airliner.</summary>
    private static void AddPicture(Layout body)
    {
        // Clouds, airliner and stars are added from back to front, so the stars end up over the
        // plane.
        var sky = body.AddPanel(510, 220, Color.Hex(0x5DBBEE), radius: 20);
        sky.Shade = new Color(2.2f, 1.25f, 1.04f);
        sky.AddPicture(MenuArt.Cloud, 120, 60).At(-180, -66);
        sky.AddPicture(MenuArt.Cloud, 100, 50).At(190, -72);
        sky.AddPicture(MenuArt.Airliner, 220, 105).At(0, -48).Rocking(3, 1.4f);

        for (var fromMiddle = -2; fromMiddle <= 2; fromMiddle++)
        {
            // Works outwards from the middle star. Sizes run 78, 89, 100, 89, 78 and heights 20,
            // 44, 52, 44, 20, the square making the ends drop faster. The tilt goes from 22 to
            // -22, so the stars fan out. Delays run from 0.17 to 0.53 seconds, so they pop in from
            // left to right.
            sky.AddIcon(GoldStar, 100 - 11 * Math.Abs(fromMiddle))
                .At(96 * fromMiddle, 52 - 8 * fromMiddle * fromMiddle)
                .Tilted(-11 * fromMiddle)
                .PoppingIn(delay: 0.35f + 0.09f * fromMiddle, fromScale: 0);
        }
    }
}
