using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Game.Client.Hair;
using GateDuty.Game.Client.Painting;
using GateDuty.Game.Client.Painting.Brushes;
using GateDuty.Game.Client.Queue;

namespace GateDuty.Game.Client.Appearance;

/// <summary>Composes a style, brows and a beard into a character's hair layer, and gives them a colour.</summary>
internal sealed class HairCreator : Service<HairCreator>
{
    internal required HairPack MaleHairs;
    internal required HairPack FemaleHairs;
    internal required Color[] Colors;
    internal required Material BlitMaterial;

    /// <summary>A head counts as shaved when the average of its hair layer is below this.</summary>
    internal required float NoHairLimit;

    /// <summary>Takes off what is left on a head that counts as shaved.</summary>
    internal required WorldspacePainter ClearBrush;

    internal bool DebugHairAmount;

    private const float ClearBrushMaxSize = 0.4f;
    private const float ClearBrushTime = 0.8f;

    private static readonly ShaderProperty HairColor = "_HairColor";

    public IEnumerable<Wait> InitClient(ClientConfig client)
    {
        var pack = client.CustomHair ?? (client.BodyType == BodyType.Female ? FemaleHairs : MaleHairs);
        foreach (var masks in new[] { pack.Hairs, pack.Brows, pack.Beards })
        {
            SetupRandom(client, masks);
            yield return Wait.NextFrame;
        }

        SetupColor(client);
    }

    public void SetupRandom(ClientConfig client, Texture?[]? textures)
    {
        if (textures is { Length: > 0 })
            SetupTexture(client, Rng.Pick(textures));
    }

    public void SetupTexture(ClientConfig client, Texture? texture)
    {
        if (texture is null)
            return;

        SetupTexture(client.HairPaintable, [texture]);
        client.StartedCategories.Add(PaintableCategory.Hair);
    }

    /// <summary>The paintable has to keep a copy of its texture.</summary>
    public void SetupTexture(Paintable paintable, Texture?[] textures)
    {
        var target = paintable.PaintTexture;
        foreach (var texture in textures.OfType<Texture>())
        {
            PaintingUtils.Compose(texture, target, paintable.RenderTextureCopy!, BlitMaterial);
            paintable.Get<HairShells>()?.Show(texture);
        }

        paintable.Measure();
    }

    public void SetupColor(ClientConfig client)
    {
        client.HairColor = client.CustomHairColor ?? Rng.Pick(Colors);
        SetupColor(client.HairPaintable, client.HairColor);
    }

    public void SetupColor(Paintable paintable) => SetupColor(paintable, Rng.Pick(Colors));

    public static void SetupColor(Paintable paintable, Color color)
    {
        foreach (var material in paintable.GetPaintableRenderer()?.SharedMaterials ?? [])
            material.SetColor(HairColor, color);
    }

    public Texture? GetRandomTexture() => Rng.Pick(Rng.Pick([MaleHairs.Hairs, MaleHairs.Beards, FemaleHairs.Hairs]));

    /// <summary>Shaves outwards from a point on a head until none of its hair is left.</summary>
    public void Clear(Transform from) => Run(ClearBrush.Spread(from, ClearBrushMaxSize, ClearBrushTime));

    protected override void Update()
    {
        if (!DebugHairAmount || QueueController.Existing?.ClientConfig is not { } client)
            return;

        Log.Error(
            $"Current client is bald: {client.NoHair}. Hair amount - {1 - client.GetPaintableProgress(PaintableCategory.Hair)}");
    }
}
