/*
 * Builds the screen that shows the days as a scrolling row of cards, and returns it switched off.
 * Build makes the sky, the scroll area, the buttons and the special item badge, and gives them to
 * a DayProgressionScreen. Cards are not made here: the screen gets a template whose builder,
 * AddCard, assembles one card with its DayItemView. AddRoute draws the stretch of line under each
 * card so that neighbouring cards join into one track.
 */
using GateDuty.Content.Screens.Shell;
using GateDuty.Content.Sounds;
using GateDuty.Engine.Input;
using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Phone.DayEnd;
using GateDuty.Game.Phone.Widgets;
using GateDuty.Game.Services.Widgets;

namespace GateDuty.Content.Screens.Day;

/// <summary>The reward track: the days as a row of cards in the morning sky, drawn over the salary screen.</summary>
internal static class RewardTrack
{
    /// <summary>
    /// Card width and gap together make the step of 202 from one card to the next, which AddRoute
    /// relies on too.
    /// </summary>
    private const float CardWidth = 176;
    private const float CardHeight = 216;
    private const float Gap = 26;
    private const float ButtonsHeight = 66;

    private static readonly Color[] Confetti = [Palette.Yellow, Palette.Coral, Palette.Teal, Palette.Plum, Palette.White];

    public static DayProgressionScreen Build(GameConfigDefinition config)
    {
        var root = ScreenKit.Overlay("Reward track", ScreenOrder.RewardTrack);
        root.SetActive(false);
        // The group covers the whole overlay, so the entrance acts on sky, cards and buttons as
        // one.
        root.Add(new Entrance { Seconds = 0.7f, Group = root.Add<CanvasGroup>() });
        root.Add(new PopupSoundController { OnOpen = DaySounds.Morning });
        var sky = root.AddAirportView(zenith: Color.Hex(0x4DB2EC), horizon: Color.Hex(0xFFF6DC), light: Color.White);
        sky.AddPicture(MenuArt.Airliner, 230, 110).At(Anchor.TopLeft, 50, -40).Tilted(9).SlidingIn(-160, -30);
        root.AddTitle("Day complete!", 56).At(0, 240).PoppingIn(delay: 0.15f, fromScale: 0.4f);

        // Draws nothing, but spans the screen as the area in which the strip scrolls.
        var view = root.AddFill(Color.Clear).Entity;
        var strip = view.AddRect("Strip", 0, 0);
        // The pivot is on the row's left edge, so the row grows to the right from the strip's
        // origin as cards are added. Card i is then centred 88 + 202 * i along it, and adding
        // cards does not shift the earlier ones.
        var row = strip.AddRow(Gap).At(Anchor.Center with { Pivot = new Vector2(0, 0.5f) });

        // Claim, Continue and Start new day share one spot in the middle, so the screen has to
        // show one at a time. Skip is 250 to the right, which leaves 40 between it and Claim.
        var ground = root.AddRect("Buttons", 0, 0).At(Anchor.Bottom, y: ButtonsHeight);
        ground.Add<ClearOfBanner>();
        var claim = ground.AddButton("Claim", Palette.Yellow, Icons.Advert, Key.Enter, 280, 76).Pulsing();
        var screen = root.Add(new DayProgressionScreen
        {
            CardTemplate = new Template<DayItemView>("Day card", card => AddCard(card, config)),
            AdClaimButton = claim,
            AdButtonInfoPopup = claim.AddHint(),
            HiddenContinueButton = ground.AddButton("Skip", Palette.Slate, key: Key.Escape, width: 140, height: 52).At(250, 0),
            ContinueButton = ground.AddButton("Continue", Palette.Cleared, Icons.Next, Key.Enter, 280, 76),
            StartNewDayButton = ground.AddButton("Start new day", Palette.Cleared, Icons.Play, Key.Enter, 350, 76).Pulsing(),
            Scroller = view.Add(new ScrollView { Content = strip.Rect, IsHorizontal = true }),
            LayoutGroup = row,
            GameConfig = config,
            SpecialItemView = AddSpecialItem(root),
        });
        // Skip and Continue lead to the same method; they differ only in look, place and key.
        claim.OnClick += screen.ClaimWithADClick;
        screen.HiddenContinueButton.OnClick += screen.ContinueClick;
        screen.ContinueButton.OnClick += screen.ContinueClick;
        screen.StartNewDayButton.OnClick += screen.StartNewDayClick;
        return screen;
    }

    private static void AddCard(Entity root, GameConfigDefinition config)
    {
        // The row spaces cards by this size. The face is raised by 50 inside it, which leaves room
        // underneath for the stop and its line.
        root.Sized(CardWidth, CardHeight);
        var face = root.AddCard(CardWidth, CardHeight).At(0, 50);
        face.AddIcon(Icons.Plane, 84, Palette.Navy.WithAlpha(0.14f));
        // Disc, rays and icon share this parent, so animating it moves the prize as a whole. The
        // icon is added later and so lies in front.
        var item = face.AddRect("Item", 0, 0);
        item.AddPill(136, 136, Palette.White).AddRays(136, Palette.Sky.WithAlpha(0.7f));
        var (fill, stop) = AddRoute(root);

        // The icon and the index label start empty and are set for the day that the card comes to
        // stand for. The three looks hold the colours for its locked, unlocked and claimed states.
        root.Add(new DayItemView
        {
            Item = item,
            Icon = item.AddIcon(null, 124),
            Background = face,
            Checkmark = AddCheckmark(face),
            IndexBackground = stop,
            IndexLabel = stop.AddTitle("", 30).Boxed(50, 44).At(0, 2),
            HighlightScale = new Vector3(1.22f),
            Fill = fill,
            AnimationTarget = item.Transform,
            ComingSoonLabel = AddComingSoon(face),
            GameConfig = config,
            QuestionMarkIcon = DayArt.Gift,
            EndlessModeIcon = DayArt.Endless,
            Locked = new CardLook(Palette.Steel.Lighter(0.4f), Palette.Slate),
            Unlocked = new CardLook(Palette.Yellow, Palette.Orange),
            Claimed = new CardLook(Palette.Teal.Lighter(0.35f), Palette.Teal),
            ItemAvailableParticles =
                face.Entity.Add(new ScreenParticles { Sprite = Icons.Star, Colors = [Palette.White], Rate = 7 }),
            OpenItemParticles = AddBurst(face, [Palette.White, Palette.Yellow], DaySounds.Unwrap),
            ClaimItemParticles = AddBurst(face, Confetti, ScreenSounds.Success),
        });
    }

    /// <summary>The numbered stop under a card, and the line from it to the next.</summary>
    private static (Image Fill, Box Stop) AddRoute(Entity card)
    {
        const float height = -118;
        // The bar is 162 long and centred at 101, halfway to the next card, so it runs from 20 to
        // 182. Stops have a radius of 29 and stand 202 apart, so both ends tuck 9 units under a
        // stop and no gap shows.
        var fill = card.AddProgressBar(CardWidth + Gap - 40, 22);
        // AddProgressBar returns the moving fill, so the bar as a whole is placed through the
        // fill's parent.
        fill.Transform.Parent!.At((CardWidth + Gap) / 2, height);
        var stop = card.AddPill(58, 58).At(0, height);
        (stop.BorderWidth, stop.ShadowBlur) = (5, 8);
        return (fill, stop);
    }

    private static Box AddCheckmark(Box face)
    {
        // Hidden at first; the pop plays when the mark is shown.
        var mark = face.AddPill(50, 50, Palette.Cleared).At(Anchor.TopRight.Centered, -14, -12).PoppingIn(fromScale: 2).Hidden();
        mark.BorderWidth = 4;
        mark.AddIcon(Icons.Check, 32);
        return mark;
    }

    private static Entity AddComingSoon(Box face)
    {
        // At 186 it is wider than the card's 176, so it sticks out by 5 on each side like a
        // wrapped ribbon.
        var ribbon = face.AddPill(186, 34, Palette.Plum).At(Anchor.Bottom.Centered, y: 2).Tilted(3).Hidden();
        ribbon.BorderWidth = 3;
        ribbon.AddText("More coming soon", 17, Palette.White);
        return ribbon.Entity;
    }

    /// <summary>
    /// Each card carries two of these, one for opening the prize and one for claiming it, which
    /// differ only in colours and sound.
    /// </summary>
    private static ScreenParticles AddBurst(Box face, Color[] colors, Sound sound) => face.Entity.Add(new ScreenParticles
    {
        Sprite = Icons.Star,
        Colors = colors,
        BurstCount = 26,
        Size = 46,
        Reach = 280,
        Sound = sound,
    });

    private static SpecialItemView AddSpecialItem(Entity root)
    {
        var badge = root.AddCard(124, 132, Palette.Plum).At(Anchor.TopRight.Centered, -92, -160);
        badge.AddPill(92, 92, Palette.White).At(0, 14);
        // The fixed word goes into the row first and the number label after it, so they read as
        // "Day 7" and stay centred together whatever the number's width.
        var caption = badge.AddRow(spacing: 6).At(Anchor.Bottom, y: 4);
        caption.AddText("Day", 21, Palette.White);
        return badge.Entity.Add(new SpecialItemView
        {
            Indicator = badge.Transform,
            PickupImage = badge.AddIcon(null, 92).At(0, 14),
            DayIndexLabel = caption.AddText("", 21, Palette.White),
        });
    }
}
