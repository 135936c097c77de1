/*
 * Turns the garment catalogue into templates and hands them to the spawners that dress people.
 * Build makes one spawner for each of three wardrobes, sorts its garments by slot through
 * AddWardrobe, and gives all three to a ClothesSpawnerManager. Preparations is a separate path: it
 * yields actions for the caller to run, and also covers the officer's and seller's garments, which
 * get no template here.
 */
using GateDuty.Content.People;
using GateDuty.Content.People.Bodies;
using GateDuty.Game.Client.Clothes;

namespace GateDuty.Content.Wardrobe;

/// <summary>The garments that characters are dressed in as they are built.</summary>
internal static class Wardrobes
{
    private const int Never = int.MaxValue;

    /// <summary>By name.</summary>
    public static readonly IReadOnlyDictionary<string, Template<Cloth>> Garments =
        Removable.ToDictionary(garment => garment.Name, GarmentKit.TemplateOf);

    /// <summary>
    /// Works out how each cut lies, and which of the skin it hides, while a scene loads, so that no new passenger costs a
    /// frame.
    /// </summary>
    public static IEnumerable<Action> Preparations =>
        from cut in Worn.Select(garment => garment.Cut).Distinct()
        from side in cut.Slot == GarmentSlot.Shoe ? Anatomy.Sides : [Side.Right]
        select (Action)(() =>
        {
            // Garments that share a cut are prepared once. A shoe's cut gets an action for each
            // side, any other cut a single one for the right.
            LooseFit.Of(cut, side);
            cut.Mesh(side).PrepareToCover(BodyModel.Mesh);
        });

    /// <summary>
    /// Garments takes its keys from these lists, so a name used twice among them makes ToDictionary
    /// throw when the class is first used.
    /// </summary>
    private static IEnumerable<Garment> Removable =>
        [.. GarmentCatalogue.Everyday, .. GarmentCatalogue.Vip, .. GarmentCatalogue.Steward];

    private static IEnumerable<Garment> Worn => [.. Removable, .. GarmentCatalogue.Officer, .. GarmentCatalogue.Seller];

    public static void Build()
    {
        var root = new Entity("Wardrobes");
        var everyday = AddWardrobe(root, "Everyday", GarmentCatalogue.Everyday);
        // Read back from the finished spawner, so this has to follow AddWardrobe.
        everyday.RuleClothes = [.. everyday.JacketClothes, .. everyday.ShoesClothes];
        var vip = AddWardrobe(root, "VIP", GarmentCatalogue.Vip);
        vip.NudeChance = Never;
        var steward = AddWardrobe(root, "Steward", GarmentCatalogue.Steward);
        steward.NudeChance = steward.DressSpawnChance = Never;

        root.Add(new ClothesSpawnerManager
        {
            DefaultClothesSpawner = everyday,
            VipClothesSpawner = vip,
            StewardessClothesSpawner = steward,
        });
    }

    private static ClothesSpawner AddWardrobe(Entity root, string name, Garment[] garments)
    {
        return root.AddChild(name).Add(new ClothesSpawner
        {
            UpperClothes = In(GarmentSlot.Top),
            BottomClothes = In(GarmentSlot.Bottom),
            JacketClothes = In(GarmentSlot.Jacket),
            DressClothes = In(GarmentSlot.Dress),
            ShoesClothes = In(GarmentSlot.Shoe),
        });

        // Keeps catalogue order, and gives an empty array for a slot with no garments. A garment
        // outside Removable has no template, and its lookup would throw.
        Template<Cloth>[] In(GarmentSlot slot) =>
            [.. garments.Where(garment => garment.Cut.Slot == slot).Select(garment => Garments[garment.Name])];
    }
}
