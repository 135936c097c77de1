/*
 * Pairs garment templates, null entries allowed, with a gender that defaults to Random.
 */
namespace GateDuty.Game.Client.Clothes;

/// <summary>A fixed outfit.</summary>
internal sealed record ClothLook(params Template<Cloth>?[] Clothes)
{
    public enum CharacterGender
    {
        Random,
        Male,
        Female,
    }

    public CharacterGender Gender { get; init; }
}
