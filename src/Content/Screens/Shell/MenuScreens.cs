using GateDuty.Engine.Input;
using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Ui;
using GateDuty.Game.Phone.Widgets;
using GateDuty.Game.Shell.Menu;

namespace GateDuty.Content.Screens.Shell;

/// <summary>The logo, the menu and the loading screen, back to front on one canvas.</summary>
internal static class MenuScreens
{
    /// <summary>What the illustration needs across; a narrower window gets more sky instead.</summary>
    private const float StageWidth = 1240;

    /// <summary>
    /// How much larger the buttons grow in a tall window, whose canvas is shrunk to fit the stage across: enough to give
    /// them about the size in pixels that a wide window of the same height gives them.
    /// </summary>
    internal const float TallButtonScale = 1.7f;

    private static readonly (string Action, Key[] Keys)[] Legend =
    [
        ("Walk", [Key.W, Key.A, Key.S, Key.D]),
        ("Grab", [Key.E]),
        ("Use", [Key.MouseLeft]),
        ("Punch", [Key.MouseRight]),
        ("Throw", [Key.Q]),
        ("Cursor", [Key.Tab]),
    ];

    /// <summary>Returns the group of the menu's buttons.</summary>
    public static CanvasGroup Build()
    {
        var canvas = ScreenKit.Overlay("Menu", ScreenOrder.Hud);
        canvas.Require<Canvas>().MinimumWidth = StageWidth;
        MenuBackdrop.Build(canvas);

        var menu = canvas.AddRect("Buttons").Add<CanvasGroup>();
        var title = menu.AddRect("Title").Stretched(left: 0, top: 0, right: 130, bottom: 0);
        title.Add(new TallWindowLayout { Centres = true });
        AddWordmark(title, from: 0.56f, to: 0.98f).Rocking(1, 2.6f);
        // The button pulses by scaling itself, so it grows for a tall window by the scale of a holder around it.
        var playHolder = title.AddRect("Play", 270, 92).At(Anchor.At(0.5f, 0.44f).Centered);
        playHolder.Add(new TallWindowLayout { Scale = TallButtonScale });
        var play = playHolder.AddButton("Play", Palette.Cleared, Icons.Play, Key.Enter, 270, 92).Pulsing();
        play.GetInChildren<Box>()!.BorderWidth = 5;
        SupportScreens.AddButton(menu);
        menu.AddText($"v{Application.Version}", 15, Palette.White).At(Anchor.TopRight, -12, -12);

        var loading = canvas.AddRect("Loading");
        var flight = AddFlight(loading);
        var progress = AddProgress(loading);
        loading.SetActive(false);

        var logoBackground = canvas.AddFill(Palette.Teal);
        logoBackground.Shade = new Color(0.6f, 0.62f, 0.8f);
        logoBackground.Entity.Add<CursorClaim>();

        canvas.Add(new MainMenuController
        {
            PlayButton = play,
            MainCanvasGroup = menu,
            LoadingCanvas = loading,
            Background = flight.Transform,
            BackgroundFade = flight,
            ProgressBar = progress,
            LogoBackgroundGroup = logoBackground.Entity.Add<CanvasGroup>(),
            LogoGroup = AddWordmark(logoBackground, from: 0.22f, to: 0.78f).Entity.Add<CanvasGroup>(),
            FadeGroup = ScreenKit.Blackout(),
            ShadersCollection = [Material.Default, new Material(Shader.Unlit), new Material(Shader.XRay)],
        });
        return menu;
    }

    /// <summary>As large as fits between two fractions of the parent's height.</summary>
    private static Image AddWordmark(SceneNode parent, float from, float to)
    {
        var wordmark = parent.AddPicture(MenuArt.Wordmark, 0, 0);
        wordmark.Rect.Anchor = new Anchor(new Vector2(0.08f, from), new Vector2(0.92f, to), new Vector2(0.5f));
        return wordmark;
    }

    private static CanvasGroup AddFlight(Entity loading)
    {
        var sky = loading.AddSky();
        sky.AddClouds(count: 5, lowest: 0.55f, highest: 0.9f, width: 220, seconds: 16);
        sky.AddPicture(MenuArt.Airliner, 520, 248).At(0, 70).Rocking(2.5f, 1.8f);
        sky.AddClouds(count: 9, lowest: 0.08f, highest: 0.26f, width: 520, seconds: 7);
        return sky.Entity.Add(new CanvasGroup { Alpha = 0 });
    }

    private static Image AddProgress(Entity loading)
    {
        var card = loading.AddCard(860, 164).At(Anchor.Bottom, y: 36).SlidingIn(0, -80);
        card.Entity.Add(new TallWindowLayout { Scale = 1.4f });
        var text = card.AddText("Loading", 30).Boxed(160, 36, Anchor.Left).At(Anchor.TopLeft, 36, -28);
        card.Entity.Add(new LoadingTextAnimator { LoadingText = text });

        var legend = card.AddRow(spacing: 26).At(Anchor.Bottom, y: 32);
        foreach (var (action, keys) in Legend)
        {
            var entry = legend.AddRow(spacing: 8);
            foreach (var key in keys)
                entry.AddKeyBadge(key);
            entry.AddText(action, 20, Palette.Slate);
        }

        var bar = card.AddProgressBar(616, 36);
        bar.Transform.Parent!.At(Anchor.TopRight, -36, -28);
        return bar;
    }
}
