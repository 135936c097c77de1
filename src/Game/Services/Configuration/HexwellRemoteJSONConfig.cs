namespace GateDuty.Game.Services.Configuration;

/// <summary>The configuration document. A section that it lacks leaves the one in force alone.</summary>
internal sealed class HexwellRemoteJSONConfig
{
    public IRemoteGameConfig? GameConfig { get; set; }
    public HexwellGameSettings? GameSettings { get; set; }
    public HexwellGameInternals? Internals { get; set; }
    public HexwellAdsConfig? AdConfig { get; set; }
    public HexwellAdsInternals? AdInternals { get; set; }
    public HexwellAdsPlacments?[]? AdsPlacements { get; set; }
    public HexwellCrossPromoConfig? AdsCrossPromo { get; set; }
    public LocalizationData?[]? Localization { get; set; }

    /// <summary>If not empty, it is reported instead of the build's version.</summary>
    public string Version { get; set; } = "";
}
