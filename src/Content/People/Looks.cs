/*
 * Holds three finished staff looks and an array of plain passenger looks, made by pairing the
 * catalogue's faces with a short list of builds. Whatever a look leaves unset falls back on the
 * defaults in Look, such as brows chosen by whether the face is female.
 */
using GateDuty.Content.People.Bodies;
using GateDuty.Content.People.Faces;
using GateDuty.Content.People.Hair;
using GateDuty.Content.Wardrobe;

namespace GateDuty.Content.People;

/// <summary>The staff, and the bare faces and builds that passengers start from.</summary>
internal static class Looks
{
    public static readonly Look Officer = new(FaceCatalogue.Officer, new Physique(Heavy: 0.35f, Brawny: 1))
    {
        Skin = Colouring.Skin[5],
        HairColor = Colouring.Hair[0],
        Hair = HairStyles.SidePart,
        Brows = Brows.Bushy,
        Beard = Beards.Moustache,
        Outfit = GarmentCatalogue.Officer,
    };

    public static readonly Look Steward = new(FaceCatalogue.Steward, new Physique(Female: 1))
    {
        Skin = Colouring.Skin[1],
        HairColor = Colouring.Hair[3],
        Iris = Colouring.Iris[3],
        Hair = HairStyles.Bun,
        Brows = Brows.Arched,
        Outfit = GarmentCatalogue.Steward,
    };

    /// <summary>
    /// Skin is not set, so it stays at Colouring.Skin[2].
    /// </summary>
    public static readonly Look Seller = new(FaceCatalogue.Seller, new Physique(Heavy: 1))
    {
        HairColor = Colouring.Hair[7],
        Iris = Colouring.Iris[2],
        Hair = HairStyles.Curls,
        Brows = Brows.Bushy,
        Beard = Beards.Handlebar,
        Outfit = GarmentCatalogue.Seller,
    };

    /// <summary>
    /// Must stay above Passengers: static fields are initialised in textual order, and Zip throws
    /// on null. Zip also stops at the shorter list, so a fifth male or female face gets no look
    /// without a fifth build. Female looks take only the heaviness, at 0.8 of its value: 0, 0, 0.8
    /// and 0.28.
    /// </summary>
    private static readonly Physique[] Builds = [new(), new(Brawny: 0.9f), new(Heavy: 1), new(Heavy: 0.35f)];

    /// <summary>Each face in the build that suits it, without hair or clothes.</summary>
    public static readonly Look[] Passengers =
    [
        .. FaceCatalogue.Male.Zip(Builds, (face, build) => new Look(face, build)),
        .. FaceCatalogue.Female.Zip(Builds, (face, build) => new Look(face, new Physique(Female: 1, Heavy: build.Heavy * 0.8f))),
    ];
}
