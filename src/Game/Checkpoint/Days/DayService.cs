using GateDuty.Engine.Platform;

namespace GateDuty.Game.Checkpoint.Days;

/// <summary>Knows which day it is.</summary>
internal sealed class DayService : Service<DayService>
{
    /// <summary>Switches off the red look that gives banned items away.</summary>
    internal bool DisableIllegalItemHelp;

    internal DayDefinition[] Days = [];

    /// <summary>0 on the first day.</summary>
    public int CurrentDayIndex { get; private set; }

    public DayDefinition? GetCurrentDay() => Days.ElementAtOrDefault(CurrentDayIndex);

    protected override void Awake() => CurrentDayIndex = Preferences.GetInt("current_day");
}
