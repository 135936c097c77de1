using GateDuty.Engine.Ui;
using GateDuty.Game.Shell;

namespace GateDuty.Content.Screens.Shell;

/// <summary>The card that tells of a full disk, a damaged file or a missing device.</summary>
internal static class MishapScreens
{
    public static void Build()
    {
        var overlay = ScreenKit.Overlay("Mishaps", ScreenOrder.Notice);
        var card = overlay.AddPanel(560, 84, Palette.Navy, radius: 22).At(Anchor.Bottom, y: 110).SlidingIn(0, -40).Hidden();
        card.AddIcon(Icons.Warning, 44, Palette.Yellow).At(Anchor.Left, 22);
        var label = card.AddParagraph("", width: 460, color: Palette.White).At(Anchor.Right, -20);
        overlay.Add(new MishapNotice { Card = card.Entity, Label = label });
    }
}
