using GateDuty.Content.Modelling;
using GateDuty.Game.Checkpoint.Rules;

namespace GateDuty.Content.Items.Luggage;

/// <summary>Something a passenger might pack. <paramref name="Price"/> is what the seller pays for it.</summary>
internal sealed record LuggageItem(string Name, BaggageInspectionRuleType Type, float Kilograms, int Price, Shape Shape)
{
    /// <summary>As it lies in a case: on y = 0, centred, at most 0.16 high and 0.26 long.</summary>
    public Shape Shape { get; } = Shape.Grounded();
}
