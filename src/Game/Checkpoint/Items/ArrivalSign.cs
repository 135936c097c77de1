using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint.Days;

namespace GateDuty.Game.Checkpoint.Items;

/// <summary>
/// Says on the see-through likeness of a tool that the player already owns which day brings it to the desk. A purchase
/// opens the tool's shop cell for good, but the desk still lays out only what the day hands out, and without a word the
/// likeness looks like a purchase that did not take.
/// </summary>
internal sealed class ArrivalSign : Component
{
    internal required Label Label;
    internal required ItemTag Tag;

    private int? _arrival;

    protected override void Start()
    {
        _arrival = ArrivalDay();
        Label.Text = $"Day {_arrival}";
    }

    /// <summary>Also at once when the tool is bought in the shop today.</summary>
    protected override void Update()
    {
        if (!Label.Entity.IsActive && _arrival is not null && ItemUnlockService.Instance.IsUnlocked(Tag.ToString()))
            Label.Entity.SetActive(true);
    }

    /// <summary>The number, as the player counts, of the first day after this one that lays the tool out.</summary>
    private int? ArrivalDay()
    {
        var days = DayService.Instance;
        var entries = days.GameConfigDefinition.DayEntries;
        for (var index = days.CurrentDayIndex + 1; index < entries.Length; index++)
        {
            if (entries[index].Day.AvailableTools.Contains(Tag))
                return index + 1;
        }

        return null;
    }
}
