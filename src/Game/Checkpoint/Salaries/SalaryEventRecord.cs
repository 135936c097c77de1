/*
 * Groups the salary screen's lines for clients' conditions in one list.
 */
namespace GateDuty.Game.Checkpoint.Salaries;

internal sealed record SalaryEventRecord(IReadOnlyList<SalaryEventData> DressCodeRules);
