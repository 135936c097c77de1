namespace GateDuty.Game.Client.Appearance;

/// <summary>Gives characters the tone of their skin.</summary>
internal sealed class SkinCreator : Service<SkinCreator>
{
    /// <summary>A material with this in its name keeps its colour.</summary>
    public const string Underwear = "Underwear";

    internal required Color[] SkinColors;

    public void InitClient(ClientConfig client) => SetupColor(client);

    public void SetupColor(ClientConfig client)
    {
        if (client.CustomSkinColor is null && SkinColors.Length == 0)
            return;

        var color = client.CustomSkinColor ?? Rng.Pick(SkinColors);
        foreach (var material in client.SkinnedMeshes.SelectMany(mesh => mesh.SharedMaterials))
        {
            if (!material.Name.Contains(Underwear, StringComparison.Ordinal))
                material.Color = color;
        }
    }
}
