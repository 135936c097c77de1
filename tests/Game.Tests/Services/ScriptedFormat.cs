/*
 * Stands in for the interstitial and rewarded formats, keeping at most one loaded advert. Load
 * reports success or failure to the listener, Show uses the advert up, and Hide reports its end.
 * Listen must come before any of these reports, as Listener is null until then.
 */
using GateDuty.Game.Services.Sdks;

namespace GateDuty.Game.Tests.Services;

/// <summary>A full-screen format that fills or not as a test says, and leaves each advert up for the test to end.</summary>
internal sealed class ScriptedFormat : IFullScreenFormat
{
    private bool _isLoaded;

    public AdInfo Ad { get; } = new("unit", "INTER", "The \"Best\" Network") { Revenue = 0.0021, Placement = "Rewarded chest" };

    public IFullScreenAdListener Listener { get; private set; } = null!;

    public bool Fills { get; set; } = true;

    /// <summary>Real times.</summary>
    public List<float> Loads { get; } = [];

    public List<string> ExtraParameters { get; } = [];

    public int Shows { get; private set; }

    public void Listen(IFullScreenAdListener listener) => Listener = listener;

    public void SetLocalExtraParameter(string adUnit, string key, object value) => ExtraParameters.Add(key);

    public bool IsReady(string adUnit) => _isLoaded;

    public void Load(string adUnit)
    {
        Loads.Add(Time.Real);
        // The result is posted to the main thread, not given inside Load, and Fills is read when
        // the posted work runs.
        World.Current.MainThread.Post(() =>
        {
            _isLoaded = Fills;
            if (Fills)
                Listener.OnLoaded(Ad);
            else
                Listener.OnLoadFailed(new AdError("NoFill", "Nothing \"today\"\n"));
        });
    }

    /// <summary>
    /// The listener hears nothing here; the advert counts as showing until the test calls Hide.
    /// </summary>
    public void Show(string adUnit, string placement, string customData)
    {
        _isLoaded = false;
        Shows++;
    }

    public void Hide() => Listener.OnHidden(Ad);
}
