/*
 * Holds the luggage catalogue to its limits: enough variety for each kind, a size that fits and a
 * sensible average weight.
 */
using GateDuty.Content.Items.Luggage;
using static GateDuty.Game.Checkpoint.Rules.BaggageInspectionRuleType;

namespace GateDuty.Game.Tests.Items;

public sealed class LuggageCatalogueTests
{
    [Fact]
    public void Every_kind_of_item_has_three_props_or_more()
    {
        // Kinds come from the enum, so a new one needs three props or a place among these
        // exceptions.
        var kinds = Enum.GetValues<Game.Checkpoint.Rules.BaggageInspectionRuleType>()
            .Except([Fever, DirtyClothing, Flies, Hair, Tattoo, Drunk, Unused]);

        Assert.DoesNotContain(kinds, kind => LuggageCatalogue.All.Count(item => item.Type == kind) < 3);
    }

    [Fact]
    public void Every_prop_fits_a_suitcase_and_they_average_about_a_kilogram()
    {
        var room = new Bounds(new Vector3(-0.13f, -0.001f, -0.09f), new Vector3(0.13f, 0.16f, 0.09f));

        // Adding a prop's bounds leaves the room unchanged only if the prop lies wholly inside.
        Assert.DoesNotContain(LuggageCatalogue.All, item => room.Including(item.Shape.Bounds) != room);
        Assert.InRange(LuggageCatalogue.All.Average(item => item.Kilograms), 0.85f, 1.15f);
    }
}
