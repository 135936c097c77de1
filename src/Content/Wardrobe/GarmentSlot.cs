namespace GateDuty.Content.Wardrobe;

/// <summary>The part of an outfit that a garment is.</summary>
internal enum GarmentSlot
{
    Underwear,
    Top,
    Bottom,
    Dress,
    Jacket,
    Shoe,
}
