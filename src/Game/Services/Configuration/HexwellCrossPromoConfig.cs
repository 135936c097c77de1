namespace GateDuty.Game.Services.Configuration;

/// <summary>The "ads_cross_promo" section.</summary>
internal sealed class HexwellCrossPromoConfig
{
    public bool DisableCrossPromo { get; set; } = true;

    // Carried in the document; nothing acts on them.
    public int ShowCrossPromoAfterInterstitialCount { get; set; }
    public float ShowCrossPromoAfterTimeSeconds { get; set; }
    public string GameIdCode { get; set; } = "";
    public int TimeToShowClose { get; set; }
    public bool AllowCloseOutside { get; set; } = true;
    public int TestGroup { get; set; } = 1;
}
