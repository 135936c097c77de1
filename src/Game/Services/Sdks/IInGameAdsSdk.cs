namespace GateDuty.Game.Services.Sdks;

/// <summary>The SDK for adverts inside the world. What it shows is its own business.</summary>
internal interface IInGameAdsSdk
{
    void GiveGdprConsent();

    void Initialize(string appKey, string bundleId, bool logs);
}
