using GateDuty.Content.Hall;
using GateDuty.Content.Items.Accessories;
using GateDuty.Content.Items.Instruments;
using GateDuty.Content.Items.Toys;
using GateDuty.Content.Items.Toys.Weapons;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Tools;

namespace GateDuty.Content.Shopping;

/// <summary>What is on which shelf. Prices are in the items' own recipes; a day's reward costs an advert instead.</summary>
internal static class ShopCatalogue
{
    private const string Jester = "M50 0L62 30L96 18L76 48L100 72L66 70L58 100L42 72L8 88L26 56L0 32L36 32Z";
    private const string Bolt = "M62 0L12 58H44L34 100L88 38H54Z";
    private const string Shield = "M50 0L92 14V48Q92 82 50 100Q8 82 8 48V14Z M26 48L44 68L76 36L67 27L44 50L35 39Z";
    private const string Comb = "M0 22H100V80H88V46H78V80H66V46H56V80H44V46H34V80H22V46H12V80H0Z";

    // The rent carousel finds cells by name, so none may contain another's.
    private static readonly Template EggBox = Eggs.Tray.Variant("Half Dozen", _ => { });

    // On the floor it passes for a dart; in the shop it must not be unlocked along with one.
    private static readonly Template Syringe = Syringes.Booster.Variant("Syringe", root => root.Require<ItemId>().Tags = []);

    public static readonly ShopTab[] Tabs =
    [
        new("PRANKS", Palette.Plum, Jester,
        [
            Hive.Template, VoodooDolls.Doll, Jetpacks.Twin,
            WhippedCream.Template, Pigeons.Feral, FortuneBall.Template,
            Bananas.Peel, Eggs.Single, Syringe,
        ]),
        new("ARMOURY", Palette.Coral, Bolt,
        [
            Guns.Nailer, Guns.Rifle, Flamethrowers.Torch,
            BaseballBat.Template, BoxingGlove.Template, Grenades.Pineapple,
            Dart.Template, Knives.Carver, RayGuns.Healer,
        ]),
        new("SECURITY", Palette.Teal, Shield,
        [
            Photography.InstantCamera, XRayTablet.Tablet, Shockers.StunGun,
            Meters.Wand, Meters.InfraredThermometer, Meters.BreathTester,
            Stamps.Approve, Stamps.Reject, Restraints.Cuffs,
        ]),
        new("SALON", Palette.Pink.Darker(0.15f), Comb,
        [
            Washing.WaterPistol, Washing.HairGrowSpray, RayGuns.Laser,
            Washing.BathSponge, Clippers.Razor, Clippers.Electric,
            Worn("Heart Glasses"), Worn("Propeller Beanie"), Worn("Viking Helmet"),
        ]),
        new("KIOSK", Palette.Leaf, Signs.Cup,
        [
            Toadstool.Template, EggBox, Worn("Chef's Hat"),
            Foods.Apple, Foods.HotDog, BeerCan.Template,
            Lighter.Template, CigarettePack.Template, WineBottle.Template,
        ]),
    ];

    public static readonly Template[] Freebies =
        [Grenades.Pineapple, Pigeons.Feral, WhippedCream.Template, FortuneBall.Template, BoxingGlove.Template];

    /// <summary>The dearest things in the shop.</summary>
    public static readonly Template[] ForRent =
        Array.ConvertAll([Guns.Rifle, Flamethrowers.Torch, Jetpacks.Twin, VoodooDolls.Doll], PaidFor);

    /// <summary>Euler angles, by name, of the wares whose proportions do not tell which side to show.</summary>
    public static readonly IReadOnlyDictionary<string, Vector3> BestSides = new Dictionary<string, Vector3>
    {
        ["Instant Camera"] = new(8, 200, 0),
        ["Whipped Cream"] = new(0, 10, -25),
        ["Heart Glasses"] = new(0, 195, 0),
        ["Viking Helmet"] = new(0, 190, 0),
    };

    /// <summary>The advert that rents it also pays for its use.</summary>
    private static Template PaidFor(Template tool) => tool.Variant(tool.Name, root => root.Get<Interactable>()?.WatchAdToUse = false);

    private static Template Worn(string name) => Possessions.Worn.First(item => item.Template.Name == name).Template;
}
