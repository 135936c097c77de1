using GateDuty.Engine.Ui;
using GateDuty.Game.Phone.Widgets;
using GateDuty.Game.Shell.Support;

namespace GateDuty.Content.Screens.Shell;

/// <summary>The support button in the menu's corner.</summary>
internal static class SupportScreens
{
    public static void AddButton(SceneNode menu)
    {
        // Grows from the corner, with its notice, as the menu's buttons do in a tall window.
        var corner = menu.AddRect("Support corner", 300, 140).At(Anchor.TopLeft);
        corner.Add(new TallWindowLayout { Scale = MenuScreens.TallButtonScale });
        var button = corner.AddRoundButton(Icons.Question, Palette.Teal, size: 60).At(Anchor.TopLeft, 20, -20);
        button.Entity.Name = "Support";

        var notice = corner.AddPill(280, 40).At(Anchor.TopLeft, 20, -98).SlidingIn(-24, 0).Hidden();
        notice.AddText("Support cannot be reached", 20, Palette.White);

        button.Entity.Add<SupportService>();
        button.Entity.Add(new MainMenuSupportButton { Button = button, FailureNotice = notice.Entity });
    }
}
