/*
 * Holds one back-to-front list of canvases that input, layout and drawing work through. The
 * constructor gives that list to the picker behind both routers, then hooks the routers to the
 * pointer phase and the layout to the presentation phase, frozen or not. Overlays are painted when
 * the render world raises its event.
 */
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Pipeline;

namespace GateDuty.Engine.Ui;

/// <summary>A world's canvases: it lays them out, hands them the pointer and the keys, and draws the overlays.</summary>
internal sealed class UiSystem
{
    private readonly List<Canvas> _canvases = [];

    public UiSystem()
    {
        var picker = new Picker(_canvases);
        Pointer = new PointerRouter(picker);
        Shortcuts = new ShortcutRouter(picker);
        World.Current.On(FramePhase.Pointer, Pointer.Update, whileFrozen: true);
        World.Current.On(FramePhase.Pointer, Shortcuts.Update, whileFrozen: true);
        World.Current.On(FramePhase.Presentation, ArrangeAll, whileFrozen: true);
        RenderWorld.Current.Overlay += DrawOverlays;
    }

    public static UiSystem Current => World.Current.Get<UiSystem>();

    public PointerRouter Pointer { get; }

    public ShortcutRouter Shortcuts { get; }

    /// <summary>Keeps them back to front, those in the world first.</summary>
    public void Add(Canvas canvas) =>
        _canvases.Insert(_canvases.FindLastIndex(other => Depth(other).CompareTo(Depth(canvas)) <= 0) + 1, canvas);

    public void Remove(Canvas canvas) => _canvases.Remove(canvas);

    /// <summary>
    /// Tuples compare from left to right and false sorts before true, so a canvas in the world with
    /// order 5 comes before an overlay with order 0. The instance id settles equal orders.
    /// </summary>
    private static (bool, int, int) Depth(Canvas canvas) => (!canvas.IsInWorld, canvas.Order, canvas.Entity.InstanceId);

    private void DrawOverlays(DrawContext context)
    {
        foreach (var canvas in _canvases)
        {
            if (!canvas.IsInWorld)
                canvas.Painter.Draw(context, CanvasPainter.Material);
        }
    }

    private void ArrangeAll()
    {
        foreach (var canvas in _canvases)
            canvas.ArrangeAll();
    }
}
