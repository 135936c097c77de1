/*
 * Assembles the menu scene from the builders of its sounds, shader warm-up, menu, adverts and
 * mishap screens, and pairs that with the menu art's preparations.
 */
using GateDuty.Content.Screens.Adverts;
using GateDuty.Content.Screens.Shell;
using GateDuty.Content.Sounds;

namespace GateDuty.Content.Scenes;

/// <summary>The logo, the menu and the loading bar.</summary>
internal static class MenuScene
{
    public static readonly SceneRecipe Recipe = new("Menu", Build) { Preparations = () => [.. MenuArt.Preparations] };

    private static void Build()
    {
        SoundPlayer.Template.Create();
        ShaderWarmup.Build();
        // The menu is built first, as the argument, because the promotion button is added to it.
        AdvertArea.BuildInMenu(MenuScreens.Build());
        MishapScreens.Build();
    }
}
