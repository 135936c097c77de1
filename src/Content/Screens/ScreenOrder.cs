namespace GateDuty.Content.Screens;

/// <summary>The overlays from back to front.</summary>
internal enum ScreenOrder
{
    Vignette = 0,
    Hud = 10,
    DayEnd = 20,
    RewardTrack = 25,
    Money = 30,
    Banner = 40,
    Popup = 50,
    Confirmation = 60,
    Consent = 70,
    Notice = 75,
    Fade = 80,
    Advert = 90,
}
