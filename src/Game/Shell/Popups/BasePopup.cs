using GateDuty.Engine.Tweening;
using GateDuty.Engine.Ui;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Phone.Hud;
using GateDuty.Game.Services;
using GateDuty.Game.Shell.Settings;

namespace GateDuty.Game.Shell.Popups;

/// <summary>A screen that fades in over the game, hides the HUD and ducks the sound. Its own entity stays active.</summary>
internal abstract class BasePopup : Component
{
    private const float VisibleAlpha = 0.005f;

    /// <summary>The content, which is active exactly while the popup is shown.</summary>
    internal required Entity Container;
    internal required CanvasGroup PopupGroup;

    /// <summary>Alpha per physics step's worth of real time, applied once a frame.</summary>
    internal float ShowSpeed = 10;

    public event Action? OnStartClosing;

    /// <summary>Whether it is meant to be showing.</summary>
    public bool Visible { get; private set; }

    /// <summary>Whether any of it can be seen; this is what the queue goes by.</summary>
    public bool IsVisible => PopupGroup.Alpha > VisibleAlpha;

    /// <summary>Whether it ducks the game's sound while it shows.</summary>
    public virtual bool ControlAudio => true;

    /// <summary>Whether it may show over another popup.</summary>
    public virtual bool CanOverlay { get; set; }

    /// <summary>Whether it shows without waiting for the gap between popups.</summary>
    public virtual bool SkipsGap => false;

    public void EnqueuePopupShow(bool immediate = false) => PopupsManager.Instance.EnqueuePopupShow(this, immediate);

    public virtual void ShowPopup()
    {
        PauseInGameAds(true);
        MobileCanvasController.Existing?.SetUIActivity(false);
        Visible = true;
        PopupGroup.Alpha = 0;
        AudioManager.Instance.Popup();
        if (ControlAudio)
            AudioMixerVolumeController.Existing?.PopupOpened();
    }

    /// <summary>Hides it at once, and ends the tweens that have its entity as their target or id.</summary>
    public virtual void Close()
    {
        Tween.Kill(Entity);
        Visible = false;
        PopupGroup.Alpha = 0;
        if (!PopupsManager.Instance.IsAnyPopupVisible(out _))
            MobileCanvasController.Existing?.SetUIActivity(true);
        PauseInGameAds(false);
        if (ControlAudio)
            AudioMixerVolumeController.Existing?.PopupClosed();
        OnStartClosing?.Invoke();
    }

    protected virtual void OnCreated() => PopupGroup.Alpha = 0;

    protected virtual void UpdateFade()
    {
        Container.SetActive(Visible);
        PopupGroup.Alpha = Maths.MoveTowards(PopupGroup.Alpha, Visible ? 1 : 0, ShowSpeed * Time.FixedStep);
    }

    protected override void Awake() => OnCreated();

    protected override void LateUpdate() => UpdateFade();

    private static void PauseInGameAds(bool isPaused) => World.Current.Find<PublisherPlatform>()?.InGameAds.IsPaused = isPaused;
}
