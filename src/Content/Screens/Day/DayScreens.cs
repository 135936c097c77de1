using GateDuty.Engine.Platform;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Phone;
using GateDuty.Game.Phone.Hud;

namespace GateDuty.Content.Screens.Day;

/// <summary>Everything on the screen that belongs to a working day. Build it after the player.</summary>
internal static class DayScreens
{
    public static void Build(DayService day)
    {
        day.ProcessedClientsView = DayHud.AddTo(Scene.Find<MobileCanvasController>()!.Entity);
        day.SalaryScreen = Payslip.Build();
        day.DayProgressionScreen = RewardTrack.Build(day.GameConfigDefinition);
        ItemPictures.Build();
        MoneyCounter.Build();
        FightPopups.Build();
        if (Application.IsDebug)
            new Entity("Debug keys").Add(new DebugControls { GameSpeed = 4 });
    }
}
