/*
 * Builds three advert widgets on the player's HUD: the money offer, the countdown and the ring
 * round the crosshair. AddTo calls one method for each. Each method draws its parts first and then
 * adds a controller component that is handed those parts, so the layout is decided here and the
 * behaviour in the controller. The widgets share nothing but the HUD entity they hang on.
 */
using GateDuty.Engine.Input;
using GateDuty.Engine.Ui;
using GateDuty.Game.Services.Widgets;

namespace GateDuty.Content.Screens.Adverts;

/// <summary>The HUD's offer of money, its countdown to an advert, and the ring round the crosshair.</summary>
internal static class AdvertWidgets
{
    private const float OfferWidth = 176;
    private const float OfferHeight = 50;
    private const float RingSize = 78;

    public static void AddTo(Entity hud)
    {
        AddMoneyOffer(hud);
        AddCountdown(hud);
        AddHoverRing(hud);
    }

    private static void AddMoneyOffer(Entity hud)
    {
        // Half the width is added because the position is that of the centre: -22 - 88 = -110,
        // which leaves a gap of 22 to the right edge of the screen.
        var place = hud.AddRect("Money offer", OfferWidth, OfferHeight).At(Anchor.TopRight.Centered, -22 - OfferWidth / 2, -156);
        // Two empty rectangles mark the ends of the slide. This one lies 176 + 60 = 236 to the
        // right of the visible one, which puts the button wholly past the screen's edge. The
        // button starts here.
        var away = place.AddRect("Hidden", 0, 0).At(OfferWidth + 60, 0).Rect;
        var button = place.AddPlainButton("Free money", Palette.Yellow, Icons.Advert, Key.M, OfferWidth, OfferHeight)
            .At(away.AnchoredPosition.X, 0);
        place.Add(new AdMoneyWidget
        {
            Container = button.Rect,
            VisiblePoint = place.AddRect("Visible", 0, 0).Rect,
            HiddenPoint = away,
            MoneyLabel = button.Caption(),
            WatchAdButton = button,
        });
    }

    private static void AddCountdown(Entity hud)
    {
        var pill = hud.AddPill(236, 46, Palette.Navy).At(Anchor.Top, y: -22).SlidingIn(0, 70).Hidden();
        // Lets clicks through to whatever lies beneath the pill.
        pill.ReceivesPointer = false;
        pill.AddIcon(Icons.Advert, 30, Palette.Yellow).At(Anchor.Left, 18);

        var countdown = pill.AddRect("Countdown");
        countdown.AddText("Advert in", 20, Palette.White).At(Anchor.Left, 56);
        // The widget sits on the HUD and not in the pill, so it does not disappear along with the
        // pill that it is given as its container.
        hud.Add(new AdTimerWidget
        {
            Container = pill.Entity,
            TimerContainer = countdown,
            TimerLabel = countdown.AddText("00:00", 23, Palette.Yellow).Boxed(72, 30, Anchor.Left).At(Anchor.Right, -8),
            TimerWillBeSoonLabel = pill.AddText("Advert shortly", 20, Palette.White).At(16, 0).Entity,
        });
    }

    private static void AddHoverRing(Entity hud)
    {
        var ring = hud.AddRect("Advert ring", RingSize, RingSize);
        // The track is 15 wide. The fill starts 3 further in and is 9 wide, so 3 of navy show on
        // either side of it.
        ring.AddRect("Track").Add(new Image { Color = Palette.Navy, CornerRadius = RingSize, RingWidth = 15 });

        var caption = ring.AddPill(164, 32, Palette.Navy).At(Anchor.Top.Centered, y: 24).AddRow(spacing: 8);
        caption.AddIcon(Icons.Advert, 22, Palette.Yellow);
        caption.AddText("Keep aiming", 17, Palette.White);
        ring.Add(new TimedAdsWidget
        {
            CanvasGroup = ring.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false }),
            FillImage = ring.AddRect("Fill", margin: 3)
                .Add(new Image { Color = Palette.White, CornerRadius = RingSize, RingWidth = 9, FillMode = FillMode.Radial }),
        });
    }
}
