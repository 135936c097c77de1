/*
 * Start runs the start-up routine: the logo fades in, the publisher and advert services are
 * awaited, then the play button is hooked up and the logo fades out. BecomeReady follows that fade
 * and records the moment from which the hold is counted. Play runs the second routine, which loads
 * the game scene in the background, moves the bar, waits out the hold, fades to black and only
 * then lets the scene activate.
 */
using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Tweening;
using GateDuty.Engine.Ui;
using GateDuty.Game.CrossPromo.Promotions;
using GateDuty.Game.Phone;
using GateDuty.Game.Services;
using GateDuty.Game.Services.Ads;
using GateDuty.Game.Services.Configuration;

namespace GateDuty.Game.Shell.Menu;

/// <summary>Shows the logo until the publisher's services are up, then the menu, then the loading screen.</summary>
internal sealed class MainMenuController : Component
{
    private const int GameScene = 1;
    private const float FadeSeconds = 0.25f;
    private const float LogoSeconds = 0.3f;

    /// <summary>The game begins no sooner than this after the menu became ready.</summary>
    private const float HoldSeconds = 5;

    internal required CustomButton PlayButton;

    /// <summary>Black, over everything, for the last moment before the game.</summary>
    internal required CanvasGroup FadeGroup;
    internal required IReadOnlyList<Material> ShadersCollection;
    internal required CanvasGroup LogoBackgroundGroup;
    internal required CanvasGroup LogoGroup;
    internal required CanvasGroup MainCanvasGroup;
    internal required Entity LoadingCanvas;
    internal required Image ProgressBar;
    internal required Transform Background;
    internal required CanvasGroup BackgroundFade;

    /// <summary>
    /// The Time.Game at which the logo had faded out, not a span; the hold is counted from it.
    /// </summary>
    private float _timeSinceGameLoaded;

    public void Play() => Run(LoadGameScene());

    protected override void Start() => Run(StartUp());

    private IEnumerable<Wait> StartUp()
    {
        LogoBackgroundGroup.Alpha = 1;
        LogoGroup.Alpha = 0;
        LogoGroup.TweenAlpha(1, FadeSeconds);
        // Slightly longer than the fade, so the logo is in before the set-up and the shader
        // warm-up below begin.
        yield return Wait.Seconds(LogoSeconds);

        Hexwell.Init(HexwellConfig.GameId, HexwellConfig.RemoteConfig);
        foreach (var material in ShadersCollection)
            Graphics.WarmUp(material);

        yield return Wait.Until(() => HexwellManager.Initialized);
        Log.Info("[Loading] Hexwell initialized");

        yield return Wait.Until(() => HexwellAds.AdsSdkInitialized);
        Log.Info("[Loading] HexwellAds initialized");
        PlayButton.OnClick += Play;
        LogoBackgroundGroup.TweenAlpha(0, FadeSeconds).OnComplete(BecomeReady);
        Preferences.SetInt(PromoPopup.PromoShowCountKey, 0);
        Preferences.Save();
    }

    private void BecomeReady()
    {
        LogoBackgroundGroup.Entity.SetActive(false);
        Log.Info($"[Loading] Game loaded in {Time.Game}`s");
        Analytics.SendGameStart();
        _timeSinceGameLoaded = Time.Game;
    }

    private IEnumerable<Wait> LoadGameScene()
    {
        // Stops further clicks during the fade, which would start a second load.
        MainCanvasGroup.Interactable = false;
        MainCanvasGroup.BlocksPointer = false;
        yield return Wait.For(MainCanvasGroup.TweenAlpha(0, FadeSeconds));

        var load = Scene.LoadInBackground(GameScene);
        // Keeps the loaded scene from taking over before the hold and the fade to black are done.
        load.AllowActivation = false;
        LoadingCanvas.SetActive(true);
        Background.TweenScale(1.3f, seconds: 5);
        BackgroundFade.TweenAlpha(1, seconds: 2);
        yield return Wait.NextFrame;

        while (load.Progress < SceneLoad.ReadyProgress)
        {
            ProgressBar.FillAmount = load.Progress / SceneLoad.ReadyProgress;
            yield return Wait.NextFrame;
        }

        // A bar that stood still for the rest of the hold would look like a hang.
        var (heldFrom, filled) = (Time.Game, ProgressBar.FillAmount);
        // Skipped when the player stayed on the menu longer than the hold.
        while (Time.Game - _timeSinceGameLoaded <= HoldSeconds)
        {
            // Ready at 10 and loaded at 12 with the bar at 0.8: at 13.5 held is 0.5 and the bar
            // stands at 0.9, reaching 1 at 15.
            var held = Maths.InverseLerp(heldFrom, _timeSinceGameLoaded + HoldSeconds, Time.Game);
            ProgressBar.FillAmount = Maths.Lerp(filled, 1, held);
            yield return Wait.NextFrame;
        }

        ProgressBar.FillAmount = 1;
        yield return Wait.NextFrame;

        FadeGroup.Entity.SetActive(true);
        FadeGroup.Alpha = 0;
        yield return Wait.For(FadeGroup.TweenAlpha(1, FadeSeconds));

        // Comes after the awaited fade, which it would cut short, and before activation, since the
        // five-second background scaling may still be running.
        Tween.KillAll();
        yield return Wait.NextFrame;
        load.AllowActivation = true;
    }
}
