using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Rules;

namespace GateDuty.Game.Client;

/// <summary>The draws that the creators and wardrobes share.</summary>
internal static class Chance
{
    public static bool OneIn(int count) => Rng.Range(0, count) == 0;

    /// <summary>Everyone has a condition on a day that forces it; on other days, one in so many who are not VIPs.</summary>
    public static bool Afflicts(ClientConfig client, DayDefinition? day, BaggageInspectionRuleType condition, int oneIn) =>
        day?.Constraints.Contains(condition) == true || (!client.IsVip && OneIn(oneIn));
}
