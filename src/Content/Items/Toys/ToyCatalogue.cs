using GateDuty.Content.Effects;
using GateDuty.Content.Hall.Building;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Content.Items.Toys;

/// <summary>The toys that come in luggage, and the services that toys need in a scene.</summary>
internal static class ToyCatalogue
{
    /// <summary>Those that passengers pack, with the rule that each falls under.</summary>
    public static readonly (BaggageInspectionRuleType Type, Template<Pickup> Template)[] Packed =
    [
        (BaggageInspectionRuleType.Liquids, WineBottle.Template),
        (BaggageInspectionRuleType.Liquids, BeerCan.Template),
        (BaggageInspectionRuleType.Food, Eggs.Tray),
        (BaggageInspectionRuleType.Food, Foods.Apple),
        (BaggageInspectionRuleType.Food, Foods.HotDog),
        (BaggageInspectionRuleType.Food, Toadstool.Template),
        (BaggageInspectionRuleType.Cigarettes, CigarettePack.Template),
        (BaggageInspectionRuleType.Cigarettes, Lighter.Template),
    ];

    public static IEnumerable<Action> Preparations => [Bees.Prepare, ToySounds.Trip.Clips[0].Prepare];

    public static void BuildServices()
    {
        var root = new Entity("Toy Effects");
        Eggs.AddSplash(root);
        Toadstool.AddHallucination(root);
    }
}
