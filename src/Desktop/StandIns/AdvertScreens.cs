using GateDuty.Content;
using GateDuty.Content.Screens;
using GateDuty.Content.Screens.Shell;
using GateDuty.Engine.Input;
using GateDuty.Engine.Ui;
using GateDuty.Game.Services.Ads;

namespace GateDuty.Desktop.StandIns;

/// <summary>How the stand-in adverts look: a poster for the airport's own airline, plainly labelled.</summary>
internal static class AdvertScreens
{
    public static readonly Template<AdvertCard> Rewarded = Card("Rewarded advert", "Watch to the end to get your reward");
    public static readonly Template<AdvertCard> Interstitial = Card("Interstitial advert", "Back to your shift in a moment");

    /// <summary>Returns the strip, switched off.</summary>
    public static Box CreateBanner(bool isAtTop)
    {
        // The overlay is the strip's parent, so it is the one that must outlive scene loads. Only
        // the strip is returned and hidden; the overlay itself stays on.
        var overlay = ScreenKit.Overlay("Banner advert", ScreenOrder.Banner);
        overlay.SurvivesSceneLoads = true;

        var strip = overlay.AddPanel(360, BannerAd.Height, Palette.Sky, radius: 10).At(isAtTop ? Anchor.Top : Anchor.Bottom);
        strip.AddPicture(MenuArt.Airliner, 76, 36).At(Anchor.Left, x: 8);
        strip.AddText("Fly Wobble Air", 19).At(4, 0);
        AddTag(strip, "Advert", width: 62, height: 22).At(Anchor.Right, x: -8);
        return strip.Hidden();
    }

    /// <summary>
    /// The lambda runs when the template is built into an entity, not when the static fields are
    /// set, so each card gets its own controls.
    /// </summary>
    private static Template<AdvertCard> Card(string name, string promise) => new(name, root =>
    {
        var backdrop = root.MakeOverlay(ScreenOrder.Advert).AddBackdrop(darkness: 0.92f);
        var card = backdrop.AddCard(660, 520).PoppingIn();
        AddPoster(card.AddPanel(620, 370, Palette.Sky, radius: 20).At(Anchor.Top, y: -20));

        card.AddText(promise, 24).At(Anchor.Bottom, y: 78);
        var progress = card.AddProgressBar(520, 30);
        // The bar is moved through its parent, as the returned image is only the part that
        // AdvertCard fills.
        progress.Transform.Parent!.At(Anchor.BottomLeft, 32, 32);

        // Added once the card's other parts exist. The "3" matches AdvertCard.Seconds but is only
        // a first text: AdvertCard rewrites it every frame from its own frame count. Escape
        // presses the close button, which ends the advert as not watched unless its full time has
        // passed.
        root.Add(new AdvertCard
        {
            Progress = progress,
            Countdown = card.AddPill(56, 56, Palette.Navy).At(Anchor.BottomRight, -32, 19).AddText("3", 30, Palette.White),
            CloseButton = card.AddRoundButton(Icons.Close, Palette.Coral, Key.Escape, size: 54, isSilent: true)
                .At(Anchor.TopRight.Centered, -12, -8),
        });
    });

    /// <summary>
    /// Positions are offsets from the poster's centre unless an anchor is named, so they hold only
    /// for a panel of about 620 by 370.
    /// </summary>
    private static void AddPoster(Box poster)
    {
        poster.Color = Color.Hex(0x5DBBEE);
        poster.Shade = new Color(2.2f, 1.25f, 1.04f);
        poster.AddPicture(MenuArt.Cloud, 170, 85).At(-210, 40);
        poster.AddPicture(MenuArt.Cloud, 130, 65).At(215, 125);
        poster.AddPicture(MenuArt.Airliner, 380, 181).At(10, 62).Tilted(7);
        poster.AddTitle("Fly Wobble Air", 54).At(0, -84);
        poster.AddText("You will almost certainly arrive.", 24).At(0, -142);
        AddTag(poster, "Stand-in advert", width: 170, height: 34).At(Anchor.TopLeft, 14, -14);
    }

    private static Box AddTag(SceneNode parent, string text, float width, float height)
    {
        var tag = parent.AddPill(width, height, Palette.Yellow);
        // The lettering scales with the tag, so a tag 34 high gets text of about 19 and one 22
        // high about 12.
        tag.AddText(text, height * 0.56f);
        return tag;
    }
}
