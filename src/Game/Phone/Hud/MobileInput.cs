using GateDuty.Engine.Ui;
using GateDuty.Game.Phone.Hints;
using GateDuty.Game.Tools;

namespace GateDuty.Game.Phone.Hud;

/// <summary>Turns the on-screen buttons into events, and publishes the aim. It decides nothing itself.</summary>
internal sealed class MobileInput : Service<MobileInput>
{
    /// <summary>The screen camera: its position and forward axis are the aim.</summary>
    internal required Transform ScreenOrigin;

    internal required ClickArea ClickArea;
    internal required Button GrabButton;
    internal required Button UngrabButton;
    internal required Button PunchButton;
    internal required Button AttachButton;
    internal required Button InteractButton;
    internal required Button DisengageButton;
    internal required Button PressButton;
    internal required Button OpenButton;
    internal required Button ThrowButton;
    internal required Button SellButton;
    internal required Button WatchAdPressButton;
    internal required Button WatchAdInteractButton;
    internal required Button GiveButton;
    internal required Button DropButton;

    /// <summary>The button that is drawn over a hovered pickup.</summary>
    internal CustomButton? InfoButton;

    public event Action? OnGrabPressed;

    public event Action? OnUnGrabPressed;

    public event Action? OnPunchPressed;

    public event Action? OnInteractPressed;

    public event Action? OnDisengagePressed;

    public event Action? OnAttachPressed;

    /// <summary>From the press, open and watch-ad buttons alike; each listener looks at what is hovered.</summary>
    public event Action? OnButtonPressPressed;

    public event Action? OnThrowPressed;

    public event Action? OnSellPressed;

    public event Action? OnRewardedInteractPressed;

    public event Action? OnGivePressed;

    public event Action? OnDropPressed;

    /// <summary>A tap, in pixels from the bottom left.</summary>
    public event Action<Vector2>? OnScreenClicked;

    /// <summary>The aim that tools shoot along; none where tracked hands point them.</summary>
    public static Transform? Aim => Existing is { Enabled: true } input ? input.ScreenOrigin : null;

    /// <summary>For a hardware action button: clicks the first of the left-hand buttons that can be pressed.</summary>
    public void ActivateLeftButton()
    {
        Button[] buttons = [GrabButton, UngrabButton, AttachButton, PressButton, WatchAdPressButton];
        Array.Find(buttons, button => button is { Entity.IsActive: true, Interactable: true })?.Click();
    }

    protected override void Awake()
    {
        GrabButton.Clicked += () => OnGrabPressed?.Invoke();
        UngrabButton.Clicked += () => OnUnGrabPressed?.Invoke();
        PunchButton.Clicked += () => OnPunchPressed?.Invoke();
        AttachButton.Clicked += () => OnAttachPressed?.Invoke();
        InteractButton.Clicked += () => OnInteractPressed?.Invoke();
        DisengageButton.Clicked += () => OnDisengagePressed?.Invoke();
        PressButton.Clicked += () => OnButtonPressPressed?.Invoke();
        OpenButton.Clicked += () => OnButtonPressPressed?.Invoke();
        ThrowButton.Clicked += () => OnThrowPressed?.Invoke();
        SellButton.Clicked += () => OnSellPressed?.Invoke();
        WatchAdPressButton.Clicked += () => OnButtonPressPressed?.Invoke();
        WatchAdInteractButton.Clicked += () => OnRewardedInteractPressed?.Invoke();
        GiveButton.Clicked += () => OnGivePressed?.Invoke();
        DropButton.Clicked += () => OnDropPressed?.Invoke();
        ClickArea.OnClick += position => OnScreenClicked?.Invoke(position);
        InfoButton?.OnClick += () =>
        {
            OnButtonPressPressed?.Invoke();
            OnGrabPressed?.Invoke();
        };
    }
}
