using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Game.Client.Painting.Measuring;

namespace GateDuty.Game.Client.Painting;

/// <summary>A layer on the skin or the garment that its entity draws. It measures itself after every stroke.</summary>
internal sealed class BodyPaintable : Paintable
{
    /// <summary>The material property that shows the layer.</summary>
    internal string TextureName = "_Mask1";

    internal Color DefaultColor = Color.White;

    /// <summary>What the red channel is when the work is done. A layer without one is never measured.</summary>
    internal CompareTexture? CompareTexture;

    /// <summary>Measures during a stroke as well.</summary>
    internal bool ContinuousTracker;

    private Renderer? _renderer;
    private TextureClearingTracker? _textureClearingTracker;
    private bool _isDrawing;

    /// <summary>Texels each way; always those of the compare texture when there is one. Default 1024.</summary>
    public int Resolution
    {
        get => CompareTexture?.Size ?? field;
        init;
    } = 1024;

    public override float Progress => _textureClearingTracker?.Similarity ?? NotMeasured;

    public override Mesh? GetPaintableMesh() => null;

    public override Renderer? GetPaintableRenderer() => (_renderer ??= Get<Renderer>()).OrNull();

    public override void OnBeginDraw(Painter painter) => _isDrawing = true;

    public override void OnEndDraw(Painter painter)
    {
        Measure();
        _isDrawing = false;
    }

    public override void Measure() => _textureClearingTracker?.Update();

    public override void Dispose() => _textureClearingTracker?.Dispose();

    public void ResetTexture()
    {
        PaintingUtils.ClearRenderTexture(PaintTexture, DefaultColor);
        if (RenderTextureCopy is not null)
            PaintingUtils.ClearRenderTexture(RenderTextureCopy, DefaultColor);
    }

    protected override RenderTexture CreateRenderTexture()
    {
        var texture = PaintingUtils.CreateFilled(Resolution, DefaultColor);
        if (ReadableTexture)
            RenderTextureCopy = PaintingUtils.CreateFilled(Resolution, DefaultColor);
        GetPaintableRenderer()?.SetSharedTexture(TextureName, texture);
        if (CompareTexture is not null)
            _textureClearingTracker = new TextureClearingTracker(CompareTexture, texture);
        return texture;
    }

    protected override void Start() => Measure();

    protected override void Update()
    {
        if (ContinuousTracker && _isDrawing)
            Measure();
    }
}
