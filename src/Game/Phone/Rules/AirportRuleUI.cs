using GateDuty.Engine.Ui;

namespace GateDuty.Game.Phone.Rules;

/// <summary>One row of the rules board.</summary>
internal sealed class AirportRuleUI : Component
{
    internal required Image Icon;
    internal required Label Label;

    public void Set(Sprite sprite, string text) => (Icon.Sprite, Label.Text) = (sprite, text);
}
