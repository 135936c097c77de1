using GateDuty.Game.Services.Sdks;

namespace GateDuty.Desktop.StandIns;

/// <summary>Stands in for adverts inside the world, and shows none.</summary>
internal sealed class LocalInGameAds(AnalyticsLog log) : IInGameAdsSdk
{
    public bool IsPaused { get; set; }

    public void GiveGdprConsent() => log.Write("in_game_ads", "consent");

    public void Initialize(string appKey, string bundleId, bool logs) => log.Write("in_game_ads", "start", new { bundleId });
}
