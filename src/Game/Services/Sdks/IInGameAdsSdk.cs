namespace GateDuty.Game.Services.Sdks;

/// <summary>The SDK for adverts inside the world. What it shows is its own business.</summary>
internal interface IInGameAdsSdk
{
    /// <summary>Set while a popup covers the world, so that nothing behind it counts as seen.</summary>
    bool IsPaused { get; set; }

    void GiveGdprConsent();

    void Initialize(string appKey, string bundleId, bool logs);
}
