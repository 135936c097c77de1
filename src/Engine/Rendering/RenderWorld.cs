using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Pipeline;

namespace GateDuty.Engine.Rendering;

/// <summary>What a world has to draw, and how finely. Keeping it up to date needs no OpenGL.</summary>
public sealed class RenderWorld
{
    /// <summary>
    /// Draws over the finished picture at full resolution, in pixels from the bottom left, with a clear stencil.
    /// </summary>
    public event Action<DrawContext>? Overlay;

    /// <summary>The last chance to change what a picture will show.</summary>
    public event Action? BeforeDrawing;

    public static RenderWorld Current => World.Current.Get<RenderWorld>();

    /// <summary>The size of the 3D picture relative to the screen, 0.1..2. Default 1.</summary>
    public float RenderScale
    {
        get;
        set => field = float.IsFinite(value) ? Math.Clamp(value, 0.1f, 2) : 1;
    } = 1;

    public AntiAliasing AntiAliasing { get; set; }

    /// <summary>Values for every shader whose material does not set them.</summary>
    public PropertyBlock Globals { get; } = new();

    /// <summary>Of all passes of the last picture.</summary>
    public int DrawCalls { get; internal set; }

    /// <inheritdoc cref="DrawCalls"/>
    public int Triangles { get; internal set; }

    /// <summary>Whether each pass of a picture is timed. It makes every pass wait for the last, so it is for measuring.</summary>
    public bool MeasuresPasses { get; set; }

    /// <summary>
    /// Whether the main camera's live pictures on software OpenGL issue the people on a second thread, in the sun's near
    /// square and in the opaque queue. The picture is the same either way. Off, as that driver crashed the process now and
    /// then while two threads drew: see the architecture's note on the drawing thread.
    /// </summary>
    internal bool DrawsOnTwoThreads { get; set; }

    /// <summary>Of the last picture while <see cref="MeasuresPasses"/>, indexed by <see cref="Pass"/>.</summary>
    public IReadOnlyList<PassCost> PassCosts => PassCostsOfLastPicture;

    internal PassCost[] PassCostsOfLastPicture { get; } = new PassCost[Enum.GetValues<Pass>().Length];

    internal List<Renderer> Renderers { get; } = [];

    internal List<Camera> Cameras { get; } = [];

    internal List<Outline> Outlines { get; } = [];

    internal List<Lighting> Lights { get; } = [];

    internal void PrepareToDraw() => Log.Guard(BeforeDrawing);

    internal void DrawOverlay(DrawContext context) => Overlay?.Invoke(context);
}
