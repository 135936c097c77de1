using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Game.Client.Painting;

/// <summary>One layer of paint on one renderer: a square texture that the renderer's materials read as a mask.</summary>
internal abstract class Paintable : Component, IDisposable
{
    public const float NotMeasured = -1;

    /// <summary>Without this the texture is made when it is first needed.</summary>
    internal bool CreateTextureOnAwake;

    /// <summary>Keeps a copy from before each frame's strokes, for brushes that look at what they paint over.</summary>
    internal bool ReadableTexture;

    internal PaintableCategory Category;

    private RenderTexture? _renderTexture;

    public int Id { get; private set; }

    /// <summary>How like its target the layer is, 0..1, or <see cref="NotMeasured"/>.</summary>
    public virtual float Progress => NotMeasured;

    public RenderTexture PaintTexture => _renderTexture ??= CreateRenderTexture();

    public RenderTexture? RenderTextureCopy { get; protected set; }

    public bool Holds(RenderTexture texture) => _renderTexture == texture;

    public abstract Mesh? GetPaintableMesh();

    public abstract Renderer? GetPaintableRenderer();

    public virtual void OnBeginDraw(Painter painter)
    {
    }

    public virtual void OnEndDraw(Painter painter)
    {
    }

    /// <summary>Brings <see cref="Progress"/> up to date, a few frames from now.</summary>
    public virtual void Measure()
    {
    }

    public virtual void Dispose()
    {
    }

    protected abstract RenderTexture CreateRenderTexture();

    protected override void Awake()
    {
        Id = IDGenerator.GetNext();
        if (CreateTextureOnAwake)
            _ = PaintTexture;
    }

    protected override void OnDestroy()
    {
        TexturePainterRenderFeature.Instance.RemovePaintable(this);
        _renderTexture?.Dispose();
        RenderTextureCopy?.Dispose();
        Dispose();
    }
}
