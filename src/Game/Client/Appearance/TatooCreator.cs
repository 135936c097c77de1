using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Client.Painting;
using GateDuty.Game.Client.Painting.Brushes;
using GateDuty.Game.Client.Queue;

namespace GateDuty.Game.Client.Appearance;

/// <summary>Tattoos some clients on the face and on both hands.</summary>
internal sealed class TatooCreator : Service<TatooCreator>
{
    /// <summary>Each design is a whole tattoo layer with the picture in its place.</summary>
    internal required Texture[] Face;

    internal required Texture[] HandLeft;
    internal required Texture[] HandRight;

    /// <summary>One client in this many, on a day that does not force tattoos.</summary>
    internal int TattooChance = 8;

    internal required Material BlitMaterial;
    internal int Resolution = 1024;

    /// <summary>The material property that holds a renderer's tattoos.</summary>
    internal required string TattooShaderName;

    /// <summary>A client counts as free of tattoos when the average of its tattoo layers is below this.</summary>
    internal float CleanLimit = 0.999f;

    internal bool DebugTattooAmount;
    internal required WorldspacePainter ClearBrush;

    /// <summary>Metres.</summary>
    internal float ClearBrushMaxSize = 2;

    internal float ClearBrushTime = 1;

    private RenderTexture _tempTexture = null!;

    public IEnumerable<Wait> InitClient(ClientConfig client, DayDefinition? day)
    {
        if (!Chance.Afflicts(client, day, BaggageInspectionRuleType.Tattoo, TattooChance))
            yield break;

        (Texture[], Renderer)[] places =
            [(Face, client.HairRenderer), (HandLeft, client.BodyTopRenderer), (HandRight, client.BodyTopRenderer)];
        foreach (var (designs, renderer) in places)
        {
            SetupRandom(client, designs, CreateTexture(renderer));
            yield return Wait.NextFrame;
        }
    }

    /// <summary>The renderer's tattoo texture. A new one belongs to a layer on the renderer, and so is freed with it.</summary>
    public RenderTexture CreateTexture(Renderer renderer)
    {
        if (renderer.Material.GetTexture(TattooShaderName) is RenderTexture bound)
            return bound;

        var layer = renderer.GetAll<Paintable>().Find(IsTattooLayer) ?? renderer.Entity.Add(new BodyPaintable
        {
            Category = PaintableCategory.Tatoo,
            TextureName = TattooShaderName,
            DefaultColor = Color.Black,
            Resolution = Resolution,
        });
        return layer.PaintTexture;
    }

    public void SetupRandom(ClientConfig client, Texture[] designs, RenderTexture target)
    {
        if (designs.Length > 0)
            SetupTexture(client, Rng.Pick(designs), target);
    }

    public void SetupTexture(ClientConfig client, Texture? design, RenderTexture target)
    {
        if (design is null)
            return;

        PaintingUtils.Compose(design, target, _tempTexture, BlitMaterial);
        client.StartedCategories.Add(PaintableCategory.Tatoo);
        client.Paintables.Find(layer => layer.Holds(target))?.Measure();
    }

    /// <summary>Wipes the tattoos off a character, outwards from one of its parts.</summary>
    public void Clear(Transform from)
    {
        Log.Info("ClearTatoo");
        Run(ClearBrush.Spread(from, ClearBrushMaxSize, ClearBrushTime));
    }

    protected override void Awake() => _tempTexture = new RenderTexture(Resolution, Resolution);

    protected override void Update()
    {
        if (!DebugTattooAmount || QueueController.Existing?.ClientConfig is not { } client)
            return;

        var amount = 1 - client.GetPaintableProgress(PaintableCategory.Tatoo);
        Log.Error($"Current client has tattoos cleared: {client.NoTattoos}. Clean amount - {amount}");
    }

    protected override void OnDestroy() => _tempTexture.Dispose();

    private static bool IsTattooLayer(Paintable paintable) => paintable.Category == PaintableCategory.Tatoo;
}
