/*
 * Patterns for the layer against the skin: both use Shorts, whose trunk and legs meet at
 * Torso.Bottom, and CropSet adds a covered band around the chest.
 */
using GateDuty.Content.People.Bodies;
using GateDuty.Content.Wardrobe.Tailoring;

namespace GateDuty.Content.Wardrobe.Cuts;

/// <summary>What never comes off.</summary>
internal static class Underwear
{
    public static readonly Cut Boxers = new("Boxers", GarmentSlot.Underwear, tailor => Shorts(tailor, hem: 0.66f));

    public static readonly Cut CropSet = new("Crop set", GarmentSlot.Underwear, tailor =>
    {
        Shorts(tailor, hem: 0.66f);
        tailor.Trunk(Room.Underwear).Cover(1.1f, 1.26f).Band(1.088f, 1.102f, Dye.Trim, 0.0025f)
            .Band(1.258f, 1.27f, Dye.Trim, 0.0025f);
    });

    private static void Shorts(Tailor tailor, float hem)
    {
        // The waistband ends at 0.95, below the 0.98 of trousers and skirts, which therefore hide
        // it.
        tailor.Trunk(Room.Underwear).Cover(Torso.Bottom, 0.95f).Band(0.925f, 0.95f, Dye.Trim, 0.0025f);
        tailor.OnBothSides(() => tailor.TrouserLeg(Room.Underwear).Cover(hem, Torso.Bottom));
    }
}
