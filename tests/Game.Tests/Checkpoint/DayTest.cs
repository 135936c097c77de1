/*
 * Builds a working day from one day or a whole config, then steps two frames so that its services
 * are running before a test uses them.
 */
using GateDuty.Content.Checkpoint;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Salaries;

namespace GateDuty.Game.Tests.Checkpoint;

/// <summary>A day's services, with no hall and nobody in it.</summary>
public abstract class DayTest : WorldTest
{
    private protected static SalaryService Pay => SalaryService.Instance;

    private protected void Begin(DayDefinition day, Action? more = null) =>
        Begin(new GameConfigDefinition([new(day)], day), more);

    private protected void Begin(GameConfigDefinition config, Action? more = null)
    {
        Scene.Build(() =>
        {
            Layers.SetUpCollisions();
            WorkingDay.Build().GameConfigDefinition = config;
            // Runs in the same build, so handlers added here hear what the services announce as
            // they start.
            more?.Invoke();
        });
        Step(2);
    }
}
