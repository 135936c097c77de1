/*
 * Holds the fixed stock of garments, each a cut with its colours and pattern, in lists by wearer,
 * with two sets of underwear kept apart. Static fields are set from top to bottom, so the colours
 * declared here must stay above the garments that use them. The entries are only data: GarmentKit
 * builds an object from one, and the Garment itself makes the material. All joins the lists and
 * Named searches the result.
 */
using GateDuty.Content.Wardrobe.Cuts;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Wardrobe;

/// <summary>Every garment, by who wears it. Any outfit drawn from one list, a garment to a slot, fits any build.</summary>
internal static class GarmentCatalogue
{
    /// <summary>
    /// These add to the colours of Palette, which come in through the static using. Moving Denim
    /// below Everyday would still compile, but the jeans would then be made with its unset default,
    /// as would the shades that Lighter works out from it.
    /// </summary>
    private static readonly Color Denim = Color.Hex(0x4A74AD);
    private static readonly Color Charcoal = Color.Hex(0x3B4152);
    private static readonly Color Khaki = Color.Hex(0xC9AE7C);
    private static readonly Color Wine = Color.Hex(0x9A3450);
    private static readonly Color Olive = Color.Hex(0x6F8A4C);
    private static readonly Color Mint = Color.Hex(0x9FE0C3);
    private static readonly Color Mustard = Color.Hex(0xE0A22E);
    private static readonly Color PoliceBlue = Color.Hex(0x2B4180);

    /// <summary>
    /// The colours after the cut are cloth and trim, and the one behind the pattern is the motif:
    /// white with coral edges and coral dots. All names these two fields one by one, so another
    /// single garment like them must be added there too.
    /// </summary>
    public static readonly Garment Boxers = new("Boxers", Underwear.Boxers, White, Coral, Pattern.Dots, Coral);
    public static readonly Garment CropSet = new("Crop set", Underwear.CropSet, Teal, White, Pattern.Dots, Mint);

    /// <summary>
    /// A plain garment leaves the motif out, but a patterned one needs it, or its pattern gets the
    /// default colour. Cloth and trim may be the same, as in the chinos, whose edges then do not
    /// stand out. A shoe is entered once, as GarmentKit makes both sides from the one entry.
    /// </summary>
    public static readonly Garment[] Everyday =
    [
        new("Sailor T-shirt", Tops.TShirt, White, Navy, Pattern.Stripes, Navy),
        new("Yellow T-shirt", Tops.TShirt, Yellow, White),
        new("Coral T-shirt", Tops.TShirt, Coral, Cream, Pattern.Stripes, Cream),
        new("Holiday shirt", Tops.Polo, Teal, Yellow, Pattern.Flowers, Cream),
        new("Mint polo shirt", Tops.Polo, Mint, White),
        new("Checked shirt", Tops.Shirt, Coral, Wine, Pattern.Checks, Navy),
        new("Blue shirt", Tops.Shirt, Sky, White, Pattern.Pinstripes, White),
        new("Office shirt", Tops.ShirtAndTie, White, Coral),
        new("Cream roll-neck", Tops.RollNeck, Cream, Cream),
        new("Ski jumper", Tops.RollNeck, Wine, Cream, Pattern.Zigzag, Cream),
        new("Dotted blouse", Tops.Blouse, White, Coral, Pattern.Dots, Pink),

        new("Blue jeans", Bottoms.Jeans, Denim, Denim.Lighter(0.45f)),
        new("Black jeans", Bottoms.Jeans, Charcoal, Slate),
        new("Chinos", Bottoms.Trousers, Khaki, Khaki),
        new("Checked trousers", Bottoms.Trousers, Slate, Slate, Pattern.Checks, Navy),
        new("Joggers", Bottoms.Joggers, Navy, White),
        new("Cargo shorts", Bottoms.Shorts, Olive, Khaki),
        new("Beach shorts", Bottoms.Shorts, Orange, White, Pattern.Flowers, Cream),
        new("Tartan skirt", Bottoms.PleatedSkirt, Wine, Navy, Pattern.Checks, Navy),

        new("Navy blazer", Jackets.Blazer, Navy.Lighter(0.08f), Yellow),
        new("Tweed blazer", Jackets.Blazer, Wood, Leather, Pattern.Checks, Leather.Lighter(0.15f)),
        new("Denim jacket", Jackets.Denim, Denim.Lighter(0.15f), Cream),
        new("Leather jacket", Jackets.Denim, Leather, Leather.Darker(0.3f)),
        new("Red bomber jacket", Jackets.Bomber, Coral.Darker(0.1f), Cream),
        new("Green bomber jacket", Jackets.Bomber, Olive, Orange),
        new("Purple hoodie", Jackets.Hoodie, Plum, White),
        new("Teal hoodie", Jackets.Hoodie, Teal, White),
        new("Mustard cardigan", Jackets.Cardigan, Mustard, Cream),
        new("Pink cardigan", Jackets.Cardigan, Pink, White),
        new("Golf waistcoat", Jackets.Waistcoat, Leaf.Darker(0.2f), Cream, Pattern.Diamonds, Leaf.Lighter(0.15f)),
        new("Orange gilet", Jackets.Gilet, Orange, Navy),

        new("Flowery sundress", Dresses.Sundress, Yellow, White, Pattern.Flowers, White),
        new("Gingham sundress", Dresses.Sundress, White, Teal, Pattern.Checks, Teal),
        new("Dotted dress", Dresses.TeaDress, Coral, White, Pattern.Dots, White),

        new("Red trainer", Shoes.Trainer, Coral, White),
        new("White trainer", Shoes.Trainer, White, Teal),
        new("Brown brogue", Shoes.Brogue, Leather, Ink),
        new("Hiking boot", Shoes.Boot, Mustard, Leather),
        new("Navy pump", Shoes.Pump, Navy, Yellow),
        new("Red high heel", Shoes.HighHeel, Banned, Ink),
    ];

    /// <summary>
    /// Apart from the fur coat these use the same cuts as the everyday clothes, and differ in
    /// colour and pattern. GarmentKit sets prices by slot alone, so being in this list does not
    /// make a garment dearer.
    /// </summary>
    public static readonly Garment[] Vip =
    [
        new("Black shirt and gold tie", Tops.ShirtAndTie, Charcoal, Gold),
        new("Silk shirt", Tops.Shirt, Wine, Wine),
        new("White suit trousers", Bottoms.Trousers, White, White),
        new("Pinstriped trousers", Bottoms.Trousers, Charcoal, Charcoal, Pattern.Pinstripes, Gold),
        new("White dinner jacket", Jackets.Blazer, White, Gold),
        new("Gold blazer", Jackets.Blazer, Gold, Ink, Pattern.Diamonds, Yellow),
        new("Fur coat", Jackets.FurCoat, Plum.Darker(0.15f), White),
        new("Evening dress", Dresses.Sundress, Charcoal, Gold, Pattern.Zigzag, Gold),
        new("White brogue", Shoes.Brogue, White, Gold),
        new("Gold high heel", Shoes.HighHeel, Gold, Ink),
    ];

    /// <summary>
    /// One garment each from Tops, Bottoms, Jackets and Shoes, so the list makes up a single
    /// outfit.
    /// </summary>
    public static readonly Garment[] Steward =
    [
        new("Steward's blouse", Tops.Blouse, White, Yellow),
        new("Steward's skirt", Bottoms.PencilSkirt, Teal.Darker(0.12f), Yellow),
        new("Steward's jacket", Jackets.Uniform, Teal, Yellow),
        new("Steward's shoe", Shoes.Pump, Navy, Gold),
    ];

    /// <summary>
    /// The jacket shares its cut with the steward's, so a change to Jackets.Uniform alters both.
    /// </summary>
    public static readonly Garment[] Officer =
    [
        new("Officer's shirt", Tops.ShirtAndTie, Sky, Ink),
        new("Officer's trousers", Bottoms.Trousers, Navy, Navy),
        new("Officer's jacket", Jackets.Uniform, PoliceBlue, Gold),
        new("Officer's boot", Shoes.Boot, Charcoal.Darker(0.3f), Ink),
    ];

    /// <summary>
    /// The waistcoat's diamonds are its own plum darkened by 0.2, so a new cloth colour needs a new
    /// motif to match.
    /// </summary>
    public static readonly Garment[] Seller =
    [
        new("Seller's shirt", Tops.Shirt, White, White, Pattern.Pinstripes, Coral),
        new("Seller's trousers", Bottoms.Trousers, Leather, Leather),
        new("Seller's waistcoat", Jackets.Waistcoat, Plum, Gold, Pattern.Diamonds, Plum.Darker(0.2f)),
        new("Seller's shoe", Shoes.Brogue, Wood, Ink),
    ];

    /// <summary>
    /// Each read builds a new collection of the same Garment instances, so keep the result if it is
    /// needed repeatedly. A new list must be spread in here, or Named cannot find its garments.
    /// </summary>
    public static IEnumerable<Garment> All => [Boxers, CropSet, .. Everyday, .. Vip, .. Steward, .. Officer, .. Seller];

    /// <summary>
    /// Names are compared exactly, case included, in the order of All. An unknown name makes First
    /// throw rather than return null, and of two garments with the same name only the earlier is
    /// found, so names must stay unique across the lists.
    /// </summary>
    public static Garment Named(string name) => All.First(garment => garment.Name == name);
}
