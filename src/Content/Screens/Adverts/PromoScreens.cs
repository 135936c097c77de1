/*
 * Builds the two places that promote other games: a popup with a poster for each game, and a card
 * in the menu for a single one. Both draw their pictures through PromotedGame.AddKeyArt, mark them
 * with AddAdvertTag, and hand the finished parts and the store page to a controller component.
 * Other advert screens can use the tag too.
 */
using GateDuty.Engine.Input;
using GateDuty.Engine.Ui;
using GateDuty.Game.CrossPromo.Promotions;

namespace GateDuty.Content.Screens.Adverts;

/// <summary>The popup and the menu button that offer the publisher's other games.</summary>
internal static class PromoScreens
{
    private const float ArtWidth = 608;

    /// <summary>Says plainly what is an advert.</summary>
    public static Box AddAdvertTag(this SceneNode parent)
    {
        var tag = parent.AddPill(78, 28, Palette.Navy.WithAlpha(0.75f)).At(Anchor.TopLeft, 12, -12);
        tag.ReceivesPointer = false;
        tag.AddText("Advert", 16, Palette.White);
        return tag;
    }

    public static void BuildPopup()
    {
        var frame = new PopupFrame(new Entity("Promotion"), "More games", width: ArtWidth + 60, accent: Palette.Plum);
        // Posters lie on top of one another on this stage. The art takes 608 * 9 / 16 = 342 of the
        // 398 in height, which leaves 56 for the pitch below it.
        var stage = frame.Body.AddRect("Games", ArtWidth, 398);
        frame.Root.Add(new PromoPopup
        {
            Container = frame.Container,
            PopupGroup = frame.Group,
            Promos =
                [.. PromotedGame.All.Select(game => new PromoPopup.PromoData(game.Name, AddPoster(stage, game), game.StorePage))],
            TryButton =
                frame.Body.AddRect("Pulse", 320, 72).AddButton("Try it free", Palette.Cleared, Icons.Play, Key.Enter, 320, 72),
            CloseButton = frame.AddCloseButton(),
        });
    }

    public static void AddMenuButton(SceneNode menu)
    {
        var game = PromotedGame.CrabCab;
        var card = menu.AddCard(196, 146).At(Anchor.TopRight, -26, -52).SlidingIn(120, 0).Hidden();
        card.Entity.Name = "Promoted game";
        // The whole card feels the pointer, but the lift moves just the art.
        card.Entity.Add(new HoverLift { Face = game.AddKeyArt(card, 180).At(Anchor.Top, y: -8).Transform });
        card.AddText($"Try {game.Name}", 21).At(Anchor.Bottom.Centered, y: 19).Font = Font.Black;
        // Moves the tag from its usual place inside the corner to one that overhangs it.
        card.AddAdvertTag().At(Anchor.TopLeft, -16, 14);
        // The controller gets an empty entity of its own, because the card starts hidden and would
        // take a controller on it along.
        menu.AddRect("Promotion", 0, 0).Add(new MobileCrossPromo
        {
            CrossPromoButton = card.Entity.Add<Button>(),
            GameName = game.Name,
            Url = game.StorePage,
        });
    }

    private static Entity AddPoster(Entity stage, PromotedGame game)
    {
        var poster = stage.AddRect(game.Name);
        var art = game.AddKeyArt(poster, ArtWidth, heroOffset: 135).At(Anchor.Top);
        art.AddAdvertTag();

        // The logo has two lines, so a name needs at least two words: "Crab Cab" gives "Crab" and
        // "Cab". A single word would throw at words[1], and a third would not be drawn.
        var words = game.Name.Split(' ');
        var logo = art.AddRect("Logo", 0, 0).At(-150, 14).Tilted(6);
        logo.AddTitle(words[0], 70, game.Accent).At(0, 36);
        logo.AddTitle(words[1], 62).At(0, -34);

        poster.AddText(game.Pitch, 26).At(Anchor.Bottom, y: 10);
        // Starts inactive, as the posters share one place and would cover each other.
        poster.SetActive(false);
        return poster;
    }
}
