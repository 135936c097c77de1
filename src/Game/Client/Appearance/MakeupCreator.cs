/*
 * Puts a randomly drawn make-up texture on the head of some female clients. InitClient decides who
 * gets one, while the static methods apply a texture without that draw.
 */
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Game.Client.Painting;

namespace GateDuty.Game.Client.Appearance;

/// <summary>Makes up some of the women.</summary>
internal sealed class MakeupCreator : Service<MakeupCreator>
{
    internal required Texture[] Makeups;

    /// <summary>One woman in this many.</summary>
    internal int SpawnChance = 2;

    /// <summary>
    /// An empty array or a null pick leaves the face as it is.
    /// </summary>
    public static void SetupRandom(ClientConfig client, Texture[] textures)
    {
        if (textures.Length > 0)
            SetupTexture(client, Rng.Pick(textures));
    }

    public static void SetupTexture(ClientConfig client, Texture? texture)
    {
        if (texture is not null)
            client.HairRenderer.SetSharedTexture("_MakeupMap", texture);
    }

    /// <summary>
    /// OneIn(2) draws 0 or 1 and accepts 0, so half the women pass; a SpawnChance of 1 lets all of
    /// them through.
    /// </summary>
    public void InitClient(ClientConfig client)
    {
        if (client.BodyType == BodyType.Female && Chance.OneIn(SpawnChance))
            SetupRandom(client, Makeups);
    }
}
