using GateDuty.Game.Phone.Hud;
using GateDuty.Game.Services.Ads;
using GateDuty.Game.Services.Promotion;
using GateDuty.Game.Services.Widgets;

namespace GateDuty.Content.Screens.Adverts;

/// <summary>Everything that earns or promotes, in each of the two scenes.</summary>
internal static class AdvertArea
{
    public static void BuildInMenu(SceneNode menu)
    {
        var adverts = new Entity("Adverts");
        adverts.Add<AdSessionTracker>();
        adverts.Add<BannerController>();
        PromoScreens.AddMenuButton(menu);
    }

    /// <summary>After the player's HUD, with which the widgets come and go.</summary>
    public static void BuildInCheckpoint()
    {
        var adverts = new Entity("Adverts");
        adverts.Add(new AdsService { AdDisplayService = VideoPanel.Build() });
        adverts.Add(new AdSystemInitializer { AdService = adverts });
        adverts.Add<BannerController>();

        AdvertWidgets.AddTo(Scene.Find<MobileCanvasController>()!.Entity);
        PromoScreens.BuildPopup();
        RatingScreen.Build();
    }
}
