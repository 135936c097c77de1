using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Rules;

namespace GateDuty.Game.Phone.Rules;

/// <summary>The poster of today's rules: what is banned, and how much a bag may weigh.</summary>
internal sealed class AirportRulesUIPanel : Component
{
    internal Image[] BannedItemIcons = [];

    /// <summary>In the order of the icons.</summary>
    internal Label[] RuleLabels = [];

    internal required Label BagMaxWeightLabel;
    internal required Label BagMaxWeightLabelPoster;

    /// <summary>In the order of the icons. Each is switched on when the day has a rule for it.</summary>
    internal RulesUiButton[] RulesUiButtons = [];

    /// <summary>Shows the name of one rule for a moment, in place of any other.</summary>
    public void ShowRuleInfo(int buttonIndex)
    {
        foreach (var (index, button) in RulesUiButtons.Index())
        {
            if (index == buttonIndex)
                button.DoFadeSequence();
            else
                button.KillTween();
        }
    }

    protected override void Start()
    {
        var day = DayService.Instance.GetCurrentDay();
        var rules = BaggageInspectionRules.Instance;
        foreach (var (index, type) in day.Constraints.Take(BannedItemIcons.Length).Index())
        {
            BannedItemIcons[index].Sprite = rules.GetSprite(type);
            RuleLabels[index].Text = $"No {rules.GetRule(type)?.Name}";
            RulesUiButtons.ElementAtOrDefault(index)?.IconPanel.Entity.SetActive(true);
        }

        BagMaxWeightLabel.Text = $"{day.BagMaxWeight} KG";
        BagMaxWeightLabelPoster.Text = $"MAX {day.BagMaxWeight} KG.";
    }
}
