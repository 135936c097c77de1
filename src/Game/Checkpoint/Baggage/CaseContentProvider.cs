using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Rules;

namespace GateDuty.Game.Checkpoint.Baggage;

/// <summary>Chooses what goes into a case.</summary>
internal sealed record CaseContentProvider(IReadOnlyList<TagProps> TagPropsList)
{
    /// <summary>For trying a prop out: every case holds only <see cref="TestPropAmount"/> of it.</summary>
    public Template<Prop>? TestProp { get; init; }

    public int TestPropAmount { get; init; }

    /// <summary>Each share is rounded by itself, so the total may differ a little from the number drawn.</summary>
    public List<Template<Prop>> GetProps(DayDefinition day)
    {
        if (TestProp is not null)
            return [.. Enumerable.Repeat(TestProp, TestPropAmount)];

        var amount = Rng.Range(day.BagItemAmountRange.Min, day.BagItemAmountRange.Max);
        var sum = day.ItemPossibilities.Sum(possibility => possibility.SpawnChance);
        var props = new List<Template<Prop>>();
        foreach (var (type, chance) in day.ItemPossibilities)
        {
            var choices = ChoicesFor(type);
            var count = choices.Count > 0 ? MathF.Round(chance / sum * amount, MidpointRounding.ToEven) : 0;
            for (var i = 0; i < count; i++)
                props.Add(Rng.Pick(choices));
        }

        return props;
    }

    public List<Template<Prop>> GetAllProps() => [.. TagPropsList.SelectMany(list => list.Props).Select(prop => prop.Template)];

    public TagProps? GetTagProps(BaggageInspectionRuleType type) => TagPropsList.FirstOrDefault(list => list.Type == type);

    private List<Template<Prop>> ChoicesFor(BaggageInspectionRuleType type) => type == BaggageInspectionRuleType.Other
        ? GetAllProps()
        : [.. GetTagProps(type)?.Props.Select(prop => prop.Template) ?? []];
}
