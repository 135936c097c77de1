using GateDuty.Engine.Platform;
using GateDuty.Engine.Ui;
using GateDuty.Game.Services;
using GateDuty.Game.Services.Configuration;

namespace GateDuty.Game.CrossPromo.Promotions;

/// <summary>The menu's button for another of the publisher's games. It is there only while promotions are switched on.</summary>
internal sealed class MobileCrossPromo : Component
{
    private const string Placement = "main_menu";

    /// <summary>On an entity of its own, which starts inactive.</summary>
    internal required Button CrossPromoButton;
    internal required string GameName;
    internal required string Url;

    public void OpenCrossPromo()
    {
        Analytics.SendCrossPromoClick(GameName, Placement);
        Application.OpenUrl(Url);
    }

    protected override void Start() => Run(Offer());

    private IEnumerable<Wait> Offer()
    {
        yield return Wait.Until(() => HexwellManager.Initialized);
        if (!HexwellConfig.RemoteConfig.ShowPromoPopup)
            yield break;

        CrossPromoButton.Entity.SetActive(true);
        CrossPromoButton.Clicked += OpenCrossPromo;
        Analytics.SendCrossPromoShow(GameName, Placement);
    }
}
