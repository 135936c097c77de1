/*
 * Builds a prop template for each item in the luggage catalogue and groups them with the packable
 * toys by rule type. Static fields are filled in the order they are written: the enlarged models,
 * then the templates that Recipe makes from them, then the provider that looks those templates up.
 * Moving a field above one that it reads would break the type's initialisation. Names must be
 * unique in the catalogue, since both dictionaries are keyed by them.
 */
using GateDuty.Content.Items;
using GateDuty.Content.Items.Luggage;
using GateDuty.Content.Items.Toys;
using GateDuty.Content.Modelling;
using GateDuty.Game.Checkpoint.Baggage;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Shell.Shopping;

namespace GateDuty.Content.Checkpoint;

/// <summary>The <see cref="LuggageCatalogue"/> as things that can be packed, taken out and sold.</summary>
internal static class LuggageProps
{
    private const float HeavyKilograms = 2.3f;

    /// <summary>Turns a model's front to the player, who stands on the belt's −X side.</summary>
    private static readonly Vector3 FacingPlayer = new(0, 90, 0);

    private static readonly Dictionary<string, Shape> Models =
        LuggageCatalogue.All.ToDictionary(item => item.Name, item => item.Shape.FillingItsCells());

    public static readonly IReadOnlyDictionary<string, Template<Prop>> ByName =
        LuggageCatalogue.All.ToDictionary(item => item.Name, Recipe);

    public static readonly CaseContentProvider Provider = new(
    [
        .. LuggageCatalogue.All
            .Select(item => (item.Type, Template: ByName[item.Name]))
            .Concat(ToyCatalogue.Packed.Select(toy => (toy.Type, Template: toy.Template.As<Prop>())))
            .GroupBy(item => item.Type)
            .Select(kind => new TagProps(kind.Key, [.. kind.Select(item => new PropData(item.Template))])),
    ]);

    /// <summary>
    /// Each action reads Mesh only for the work its getter does, so that models can be prepared
    /// ahead, one at a time.
    /// </summary>
    public static IEnumerable<Action> Preparations => Models.Values.Select(model => (Action)(() => _ = model.Mesh));

    private static Template<Prop> Recipe(LuggageItem luggage)
    {
        var shape = Models[luggage.Name];
        var item = new Item(luggage.Name, luggage.Kilograms, shape)
        {
            Rule = luggage.Type,
            Impact = ImpactOf(luggage),
            WhenLeft = WhenLeft.Vanishes,
            Extras = (pickup, model) =>
            {
                // This must come before AddProp, which measures the footprint through the pickup's
                // present turn. A quarter turn swaps X and Z, so a model 0.3 wide and 0.1 deep
                // takes cells for 0.1 by 0.3.
                pickup.Transform.LocalEulerAngles = FacingPlayer;
                pickup.AddProp(model, shape);
                pickup.Entity.Add(new ShopItem { SellPrice = luggage.Price });
            },
        };
        return item.ToTemplate().As<Prop>();
    }

    /// <summary>
    /// The first matching arm wins, so weight overrides only the arms below it: a 2.5 kg liquid
    /// sounds heavy, one of exactly 2.3 kg sounds like glass, and a 5 kg gun stays metal.
    /// </summary>
    private static Sound ImpactOf(LuggageItem item) => item.Type switch
    {
        BaggageInspectionRuleType.Guns or BaggageInspectionRuleType.Weapons or BaggageInspectionRuleType.Accessories =>
            ImpactSounds.Metal,
        BaggageInspectionRuleType.Clothing or BaggageInspectionRuleType.Food or BaggageInspectionRuleType.Pets =>
            ImpactSounds.Soft,
        _ when item.Kilograms > HeavyKilograms => ImpactSounds.Heavy,
        BaggageInspectionRuleType.Liquids or BaggageInspectionRuleType.Poison => ImpactSounds.Glass,
        BaggageInspectionRuleType.Hats or BaggageInspectionRuleType.FaceCovers => ImpactSounds.Soft,
        _ => ImpactSounds.Plastic,
    };
}
