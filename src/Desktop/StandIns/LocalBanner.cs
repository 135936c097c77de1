/*
 * Draws a placeholder banner strip and plays the mediation SDK's part towards the game's listener.
 * Create builds the strip and reports a load, and SetVisible shows or hides it and reports
 * revenue. Both reports are posted to the world's main thread rather than raised inside the call.
 * Settings with no local effect only go to the log.
 */
using GateDuty.Engine.Ui;
using GateDuty.Game.Services.Sdks;

namespace GateDuty.Desktop.StandIns;

/// <summary>A labelled strip where the banner would be. Each showing counts as one impression.</summary>
internal sealed class LocalBanner(AnalyticsLog log) : IBannerFormat
{
    private IAdListener? _listener;
    private Box? _strip;

    public void Listen(IAdListener listener) => _listener = listener;

    public void SetLocalExtraParameter(string adUnit, string key, object value) => log.Write("mediation", key, new { adUnit });

    public void SetCustomData(string adUnit, string customData) => log.Write("mediation", "banner_data", new { customData });

    public void SetAutoRefresh(string adUnit, bool isOn) => log.Write("mediation", "banner_refresh", new { isOn });

    public void Create(string adUnit, bool isAtTop)
    {
        _strip = AdvertScreens.CreateBanner(isAtTop);
        World.Current.MainThread.Post(() => _listener?.OnLoaded(Describe(adUnit)));
    }

    /// <summary>
    /// Does nothing until Create has made the strip. The height is read back from the strip so that
    /// only the width changes.
    /// </summary>
    public void SetWidth(string adUnit, float points) => _strip?.Sized(points, _strip.Rect.Size.Y);

    public void SetBackgroundColor(string adUnit, Color color) => _strip?.Color = color;

    public void SetVisible(string adUnit, bool isVisible)
    {
        _strip?.Entity.SetActive(isVisible);
        // A repeated call with true posts another impression, even if the strip was already
        // visible.
        if (isVisible)
            World.Current.MainThread.Post(() => _listener?.OnRevenuePaid(Describe(adUnit)));
    }

    private static AdInfo Describe(string adUnit) => LocalMediation.Describe(adUnit, "BANNER");
}
