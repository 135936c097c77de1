using GateDuty.Content.Effects;
using GateDuty.Content.Hall;
using GateDuty.Content.Hall.Building;
using GateDuty.Content.Items.Instruments;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Content.Items.Toys;

/// <summary>The toys that come in luggage or lie on the desk, and the services that toys need in a scene.</summary>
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

    /// <summary>A light and a loose cigarette on the desk's near edge: taking one from a packet needs two hands.</summary>
    public static void LayOutSmokes()
    {
        var top = HallLayout.Desk.Body.Max.Y;
        Lighter.Template.Create(new Pose(new Vector3(0.68f, top + 0.012f, 0.38f), Quaternion.Euler(90, -90, 0)));
        Cigarettes.Single.Create(new Pose(new Vector3(0.42f, top + 0.012f, 0.37f), Quaternion.Euler(90, -86, 0)));
    }

    public static void BuildServices()
    {
        var root = new Entity("Toy Effects");
        Eggs.AddSplash(root);
        Toadstool.AddHallucination(root);
    }
}
