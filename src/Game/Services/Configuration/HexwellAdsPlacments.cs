namespace GateDuty.Game.Services.Configuration;

/// <summary>One entry of "ads_placements". A placement without an entry is on.</summary>
internal sealed class HexwellAdsPlacments
{
    public string Placement { get; set; } = "";

    /// <summary>Anything but exactly "on" switches the placement off.</summary>
    public string Status { get; set; } = "";

    public string Type { get; set; } = "";
}
