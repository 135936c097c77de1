/*
 * Picks the wardrobe that suits a client by two of the client's flags.
 */
namespace GateDuty.Game.Client.Clothes;

/// <summary>The scene's three wardrobes.</summary>
internal sealed class ClothesSpawnerManager : Service<ClothesSpawnerManager>
{
    internal required ClothesSpawner DefaultClothesSpawner;
    internal required ClothesSpawner VipClothesSpawner;
    internal required ClothesSpawner StewardessClothesSpawner;
    internal float DefaultFemaleBlendShapeValue = 100;

    /// <summary>
    /// The VIP flag is tested first, so it wins when both are set.
    /// </summary>
    public ClothesSpawner WardrobeOf(ClientConfig client) =>
        client.IsVip ? VipClothesSpawner : client.IsSteward ? StewardessClothesSpawner : DefaultClothesSpawner;
}
