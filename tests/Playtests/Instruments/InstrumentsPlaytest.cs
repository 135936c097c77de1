using GateDuty.Content.Checkpoint;
using GateDuty.Engine.Platform;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Checkpoint.Salaries;
using GateDuty.Game.Client.Appearance;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Playtests.Harness;

namespace GateDuty.Playtests.Instruments;

/// <summary>What the instruments' playtests share. They are split into classes so that they run side by side.</summary>
public abstract class InstrumentsPlaytest
{
    /// <summary>An endless day, on which the desk has all of its tools.</summary>
    private const int FullDeskDay = 40;

    /// <summary>Starts a day whose clients all have the banned conditions, and waits for the first.</summary>
    private protected static Playtest StartDay(params BaggageInspectionRuleType[] banned)
    {
        var game = Playtest.Start(new PlaytestSetup { Day = FullDeskDay, Arrange = UnlockDesk });
        var day = DayService.Instance.GetCurrentDay();

        // The board is never blank in play, so a day that bans nothing here bans a fever that nobody has.
        day.Constraints = banned is [] ? [BaggageInspectionRuleType.Fever] : banned;
        day.DrunkChance = banned.Contains(BaggageInspectionRuleType.Drunk) ? 100 : 0;
        day.FeverChance = banned.Contains(BaggageInspectionRuleType.Fever) ? 100 : 0;
        day.PocketItemPossibilities = [];
        DirtCreator.Instance.DirtSpawnChance = DirtCreator.Instance.FlySpawnChance = int.MaxValue;
        game.Shift.WaitForClient();
        return game;
    }

    /// <summary>Takes it from the desk, where it is put first if it is not one of the desk's own.</summary>
    private protected static Pickup Take(Playtest game, Template<Pickup> template)
    {
        var tool = Scene.FindAll<Pickup>()
            .FirstOrDefault(pickup => pickup.Entity.Source == template && pickup is { IsGroundItem: false, Enabled: true })
            ?? template.Create(Pose.At(-0.25f, 1.1f, 0.4f));
        game.Wait(0.5f);
        game.Player.Grab(tool);
        return tool;
    }

    private protected static void AimAtFace(Playtest game, float right = 0, float up = 0) =>
        game.Player.AimAt(() => game.Shift.Client.AttentionController.EyePoint.Position + new Vector3(right, up, 0));

    private protected static void AimAtChest(Playtest game) =>
        game.Player.AimAt(() => game.Shift.Client.ChestRigidbody.Position + Vector3.Up * 0.08f);

    /// <summary>Gives the client a ticket, and answers whether that earned this fine.</summary>
    private protected static bool IsFinedForAdmitting(Playtest game, SalaryEventType fine)
    {
        game.Shift.PrintAndGiveTicket();
        return game.Shift.Fines.Contains(fine);
    }

    private static void UnlockDesk()
    {
        foreach (var tool in ToolRegistry.Desk.Where(tool => tool.IsLocked))
            Preferences.SetInt(tool.Tag.ToString(), 1);
    }
}
