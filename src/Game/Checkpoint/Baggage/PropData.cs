/*
 * Pairs a prop's template with a whole-number weight, 1 unless given.
 */
namespace GateDuty.Game.Checkpoint.Baggage;

internal sealed record PropData(Template<Prop> Template, int Weight = 1);
