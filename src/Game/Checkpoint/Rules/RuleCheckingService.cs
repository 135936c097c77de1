/*
 * Both public methods rest on Violations, which yields one salary event per breach: banned items
 * first, then the weight, then the client's condition. CheckRulesAfterTicket books them all, while
 * ClientIsClean only asks whether there is one. Banned items are looked up in
 * BaggageInspectionRules, but the weight limit and conditions come from the day passed in, so the
 * two must belong to the same day.
 */
using GateDuty.Game.Checkpoint.Baggage;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Salaries;
using GateDuty.Game.Client;

namespace GateDuty.Game.Checkpoint.Rules;

/// <summary>Judges a client and the case on the belt by the day's rules.</summary>
internal sealed class RuleCheckingService : Service<RuleCheckingService>
{
    /// <summary>
    /// A condition is fined only if the day's constraints include its rule. A new one needs a row
    /// here and a fine that SalaryService.GetBonus knows, or it costs 0.
    /// </summary>
    private static readonly (BaggageInspectionRuleType Rule, Predicate<ClientConfig> Holds, SalaryEventType Fine)[] Conditions =
    [
        (BaggageInspectionRuleType.Hair, client => !client.NoHair, SalaryEventType.NoHairAdmitted),
        (BaggageInspectionRuleType.DirtyClothing, client => !client.Clean, SalaryEventType.DirtyClothingAdmitted),
        (BaggageInspectionRuleType.Flies, client => client.Flies.Count > 0, SalaryEventType.FliesAdmitted),
        (BaggageInspectionRuleType.Tattoo, client => !client.NoTattoos, SalaryEventType.TattoosAdmitted),
        (BaggageInspectionRuleType.Drunk, client => client.IsDrunk, SalaryEventType.DrunkAdmitted),
        (BaggageInspectionRuleType.Fever, client => client.HasFever, SalaryEventType.FeverAdmitted),
    ];

    /// <summary>Books a VIP's reward, and a fine for everything that was let through.</summary>
    public void CheckRulesAfterTicket(DayDefinition day, ClientConfig client)
    {
        if (client.IsVip)
            SalaryService.Instance.AddEvent(SalaryEventType.VipClientAdmitted);
        foreach (var violation in Violations(day, client))
            SalaryService.Instance.AddEvent(violation);
    }

    /// <summary>
    /// Stops at the first violation, because the sequence is computed only as it is read, and books
    /// nothing.
    /// </summary>
    public bool ClientIsClean(DayDefinition day, ClientConfig client) => !Violations(day, client).Any();

    private static IEnumerable<SalaryEventType> Violations(DayDefinition day, ClientConfig client)
    {
        var suitcase = ConveyorService.Existing?.CurrentCase;
        // With no case on the belt, only what the client carries is judged.
        var packed = suitcase?.GetAllProps().Select(prop => prop.Type) ?? [];
        var carried = client.Sockets.SelectMany(socket => socket.Socketables).Select(item => item.Type);
        // Yields once per item and not once per type: two banned items in the case and one carried
        // make three events.
        foreach (var _ in packed.Concat(carried).Where(BaggageInspectionRules.Instance.IsProhibited))
            yield return SalaryEventType.BagHasBannedItem;

        // Without a case the weight is null and the comparison false. A case of exactly the limit
        // passes.
        if (suitcase?.TotalWeight > day.BagMaxWeight)
            yield return SalaryEventType.BagOverWeight;

        foreach (var (rule, holds, fine) in Conditions)
        {
            if (day.Constraints.Contains(rule) && holds(client))
                yield return fine;
        }
    }
}
