using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Phone.Rules;
using static GateDuty.Game.Checkpoint.Rules.BaggageInspectionRuleType;

namespace GateDuty.Content.Screens;

/// <summary>The picture and the name of every rule, and the sign that forbids it.</summary>
internal static class RuleArt
{
    /// <summary>A row of a list of rules, 420 by 100 canvas units.</summary>
    public static readonly Template<AirportRuleUI> Row = new("Rule", row => row.Sized(420, 100).Add(new AirportRuleUI
    {
        Icon = AddRowSign(row),
        Label = row.AddText("No Liquids", 44).Boxed(300, 80, Anchor.Left).At(Anchor.Right),
    }));

    private static readonly Dictionary<BaggageInspectionRuleType, (Sprite Icon, string Name)> Rules = new()
    {
        [Explosives] = Rule("explosives", "Explosives"),
        [Liquids] = Rule("liquids", "Liquids"),
        [Food] = Rule("food", "Food"),
        [Clothing] = Rule("clothing", "Spare Clothes"),
        [Guns] = Rule("guns", "Guns"),
        [Weapons] = Rule("weapons", "Weapons"),
        [Pets] = Rule("pets", "Pets"),
        [Fever] = Rule("fever", "Fever"),
        [FaceCovers] = Rule("face-covers", "Masks"),
        [Poison] = Rule("poison", "Poison"),
        [StoneTablet] = Rule("stone-tablet", "Relics"),
        [Batteries] = Rule("batteries", "Batteries"),
        [DirtyClothing] = Rule("dirty-clothing", "Dirt"),
        [Flies] = Rule("flies", "Flies"),
        [Glasses] = Rule("glasses", "Glasses"),
        [Hats] = Rule("hats", "Hats"),
        [Misc] = Rule("misc", "Oddments"),
        [Accessories] = Rule("accessories", "Jewellery"),
        [Drugs] = Rule("drugs", "Drugs"),
        [Headphones] = Rule("headphones", "Headphones"),
        [Other] = Rule("other", "Other Goods"),
        [Unused] = Rule("unused", "Unclaimed Goods"),
        [Cigarettes] = Rule("cigarettes", "Cigarettes"),
        [Hair] = Rule("hair", "Hair"),
        [Tattoo] = Rule("tattoo", "Tattoos"),
        [Drunk] = Rule("drunk", "Drunks"),
    };

    /// <summary>The name is what follows "No ".</summary>
    public static (Sprite Icon, string Name) Of(BaggageInspectionRuleType type) => Rules[type];

    /// <summary>A white disc with a red ring and a thin bar. Returns the picture in it; place its <c>Transform.Parent</c>.</summary>
    public static Image AddBanSign(this SceneNode parent, float size, Sprite? icon = null)
    {
        var disc = parent.AddPill(size, size, Palette.White);
        var picture = disc.AddIcon(icon, size * 0.7f);
        disc.AddPanel(size * 0.94f, size * 0.055f, Palette.Banned.WithAlpha(0.9f), radius: 0).Tilted(-45);
        disc.AddRect("Ring").Add(new Image { Color = Palette.Banned, CornerRadius = size, RingWidth = size * 0.085f });
        return picture;
    }

    private static Image AddRowSign(Entity row)
    {
        var picture = row.AddBanSign(100, Of(Liquids).Icon);
        picture.Transform.Parent!.At(Anchor.Left);
        return picture;
    }

    private static (Sprite, string) Rule(string drawing, string name) => (Sprite.FromSvg($"art/rules/{drawing}.svg"), name);
}
