/*
 * Pairs each listed rule type with its drawing and display name, and builds the sign that forbids
 * it. Data is the one table, and Of searches it by type. Row's builder calls AddRowSign, which
 * gets a first picture through Of and hands it to AddBanSign, so the table must be filled before a
 * row is built. AddBanSign itself takes any sprite, or none.
 */
using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Phone.Rules;
using static GateDuty.Game.Checkpoint.Rules.BaggageInspectionRuleType;

namespace GateDuty.Content.Screens;

/// <summary>The picture and the name of every rule, and the sign that forbids it.</summary>
internal static class RuleArt
{
    /// <summary>
    /// Keep this above Row: static fields are filled from top to bottom, and Row's builder reads
    /// this one.
    /// </summary>
    public static readonly BaggageInspectionRulesData Data = new(
    [
        Rule(Explosives, "explosives", "Explosives"),
        Rule(Liquids, "liquids", "Liquids"),
        Rule(Food, "food", "Food"),
        Rule(Clothing, "clothing", "Spare Clothes"),
        Rule(Guns, "guns", "Guns"),
        Rule(Weapons, "weapons", "Weapons"),
        Rule(Pets, "pets", "Pets"),
        Rule(Fever, "fever", "Fever"),
        Rule(FaceCovers, "face-covers", "Masks"),
        Rule(Poison, "poison", "Poison"),
        Rule(StoneTablet, "stone-tablet", "Relics"),
        Rule(Batteries, "batteries", "Batteries"),
        Rule(DirtyClothing, "dirty-clothing", "Dirt"),
        Rule(Flies, "flies", "Flies"),
        Rule(Glasses, "glasses", "Glasses"),
        Rule(Hats, "hats", "Hats"),
        Rule(Misc, "misc", "Oddments"),
        Rule(Accessories, "accessories", "Jewellery"),
        Rule(Drugs, "drugs", "Drugs"),
        Rule(Headphones, "headphones", "Headphones"),
        Rule(Other, "other", "Other Goods"),
        Rule(Unused, "unused", "Unclaimed Goods"),
        Rule(Cigarettes, "cigarettes", "Cigarettes"),
        Rule(Hair, "hair", "Hair"),
        Rule(Tattoo, "tattoo", "Tattoos"),
        Rule(Drunk, "drunk", "Drunks"),
    ]);

    /// <summary>A row of a list of rules, 420 by 100 canvas units.</summary>
    public static readonly Template<AirportRuleUI> Row = new("Rule", row => row.Sized(420, 100).Add(new AirportRuleUI
    {
        Icon = AddRowSign(row),
        Label = row.AddText("No Liquids", 44).Boxed(300, 80, Anchor.Left).At(Anchor.Right),
    }));

    /// <summary>
    /// Takes the first match, so a second entry of the same type would not be found; a type without
    /// an entry makes First throw.
    /// </summary>
    public static BaggageInspectionRuleData Of(BaggageInspectionRuleType type) => Data.Rules.First(rule => rule.Type == type);

    /// <summary>A white disc, ringed and barred in red. Returns the picture in it; place its <c>Transform.Parent</c>.</summary>
    public static Image AddBanSign(this SceneNode parent, float size, Sprite? icon = null)
    {
        var disc = parent.AddPill(size, size, Palette.White);
        var picture = disc.AddIcon(icon, size * 0.7f);
        // Added after the picture, to lie over it. At size 100 the bar's ends reach 47 from the
        // centre, inside the ring's band of 41.5 to 50, which is added next and covers them.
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

    private static BaggageInspectionRuleData Rule(BaggageInspectionRuleType type, string drawing, string name) =>
        new(Sprite.FromSvg($"art/rules/{drawing}.svg"), type, name);
}
