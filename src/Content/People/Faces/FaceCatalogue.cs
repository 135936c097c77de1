/*
 * Defines a fixed set of faces, each setting only what departs from the defaults in Face. A Face
 * sculpts its head and eyes on first use and keeps them, so sharing these instances means that
 * each mesh is made once, however many people wear it.
 */
namespace GateDuty.Content.People.Faces;

/// <summary>Every face in the airport.</summary>
internal static class FaceCatalogue
{
    /// <summary>
    /// Drowsiness lowers the upper lid's level from 0.76 to 0.46 at rest, and fades as an
    /// expression closes the eye. Cheer has to be written as 0, since leaving it out gives 0.006.
    /// </summary>
    public static readonly Face Officer = new("Officer")
    {
        JawSquareness = 3.8f,
        Jowls = 0.008f,
        Chin = 0.014f,
        NoseWidth = 1.25f,
        NoseBridge = 0.7f,
        EyeSize = 0.86f,
        Drowsiness = 0.3f,
        Cheer = 0,
    };

    public static readonly Face Steward = new("Steward")
    {
        IsFemale = true,
        JawSquareness = 2.25f,
        NoseWidth = 0.76f,
        NoseLength = 0.76f,
        EyeSize = 1.04f,
        EyeTilt = 0.1f,
        Cheer = 0.01f,
        Ears = 0.85f,
    };

    /// <summary>
    /// Cheer adds to an expression's Corners, so Sad's −0.027 ends at −0.015 here but at the full
    /// −0.027 on Officer.
    /// </summary>
    public static readonly Face Seller = new("Seller")
    {
        JawSquareness = 3,
        Jowls = 0.018f,
        NoseWidth = 1.4f,
        NoseLength = 1.25f,
        EyeSize = 0.9f,
        Drowsiness = 0.2f,
        Cheer = 0.012f,
        Ears = 1.15f,
    };

    public static readonly Face[] Male =
    [
        new("Boyish") { NoseBridge = 0.2f, NoseLength = 0.9f, Ears = 1.15f, Cheer = 0.008f },
        new("Rugged")
        {
            JawSquareness = 3.5f,
            Chin = 0.012f,
            NoseBridge = 0.9f,
            NoseWidth = 1.1f,
            EyeSize = 0.88f,
            Drowsiness = 0.15f,
        },
        new("Jolly")
        {
            JawSquareness = 2.9f,
            Jowls = 0.016f,
            NoseWidth = 1.35f,
            NoseBridge = 0.1f,
            EyeSize = 0.92f,
            Lips = 1.25f,
        },
        new("Weary")
        {
            JawSquareness = 2.3f,
            NoseLength = 1.4f,
            NoseBridge = 1,
            NoseWidth = 0.95f,
            EyeTilt = -0.1f,
            Drowsiness = 0.36f,
            Cheer = 0.002f,
        },
    ];

    /// <summary>
    /// Being in this array does not make a face female: each entry must set IsFemale, or EyeModel
    /// leaves out the tapered lash line and the three outer lashes.
    /// </summary>
    public static readonly Face[] Female =
    [
        new("Bright")
        {
            IsFemale = true, JawSquareness = 2.3f, NoseWidth = 0.78f, NoseLength = 0.72f, NoseBridge = 0.15f, EyeSize = 1.06f,
            EyeTilt = 0.06f, Ears = 0.85f,
        },
        new("Poised")
        {
            IsFemale = true, JawSquareness = 2.15f, NoseWidth = 0.74f, NoseLength = 0.9f, NoseBridge = 0.8f, EyeTilt = 0.16f,
            Drowsiness = 0.24f, Lips = 1.2f, Ears = 0.85f,
        },
        new("Warm")
        {
            IsFemale = true,
            Jowls = 0.009f,
            NoseWidth = 1,
            NoseLength = 0.72f,
            NoseBridge = 0.1f,
            Lips = 1.35f,
            Cheer = 0.009f,
            Ears = 0.9f,
        },
        new("Keen")
        {
            IsFemale = true, JawSquareness = 2.45f, NoseWidth = 0.84f, NoseLength = 0.8f, EyeSize = 0.95f, EyeTilt = 0.12f,
            Drowsiness = 0.14f, Ears = 0.95f,
        },
    ];

    /// <summary>
    /// Builds a new sequence on each read, but of the same instances, so no mesh is sculpted again.
    /// Additions to Male or Female are picked up here; another single face has to be listed by
    /// name.
    /// </summary>
    public static IEnumerable<Face> All => [Officer, Steward, Seller, .. Male, .. Female];
}
