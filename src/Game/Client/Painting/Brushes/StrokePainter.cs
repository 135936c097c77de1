using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Game.Client.Painting.Brushes;

/// <summary>A brush whose stroke is a run of draws on one container. The stroke ends on the second frame without one.</summary>
internal abstract class StrokePainter : Painter
{
    internal required Material PaintMaterial;
    internal Color Color = Color.White;

    /// <summary>The share of the radius that is painted at full strength.</summary>
    internal float BrushHardness = 0.5f;

    internal int BrushSegments = 4;

    /// <summary>The dab's radius.</summary>
    internal float BrushSize = 0.05f;

    /// <summary>The longest jump between draws that is still joined up.</summary>
    internal float BrushSegmentLengthLimit = 0.1f;

    private const int IdleFrames = 2;

    private object? _currentPaintables;
    private Vector3? _lastPosition;
    private int _lastDrawFrame;
    private Routine? _ending;

    /// <summary>Its own copy of <see cref="PaintMaterial"/>.</summary>
    protected Material BaseMaterial => field ??= PaintMaterial.Copy();

    /// <summary>Starts a stroke or carries it on, and answers where the segment that ends at the position begins.</summary>
    /// <param name="only">Leaves out the layers of other renderers.</param>
    protected Vector3 Advance(IPaintableContainer container, Vector3 position, Renderer? only = null)
    {
        // Nothing would end a stroke that began on an inactive entity.
        if (!Entity.IsActive)
            return position;

        if (!ReferenceEquals(_currentPaintables, container.Paintables))
            BeginStroke(container, only);

        var from = _lastPosition is { } last && Vector3.Distance(last, position) <= BrushSegmentLengthLimit ? last : position;
        (_lastPosition, _lastDrawFrame) = (position, Time.Frame);
        if (_ending is not { IsRunning: true })
            _ending = Run(EndWhenIdle());
        return from;
    }

    protected override void EndStroke()
    {
        base.EndStroke();
        (_currentPaintables, _lastPosition) = (null, null);
    }

    private void BeginStroke(IPaintableContainer container, Renderer? only)
    {
        EndStroke();
        _currentPaintables = container.Paintables;
        foreach (var paintable in container.Paintables)
        {
            if (only is null || paintable.GetPaintableRenderer() == only)
                BeginPainting(paintable, BaseMaterial);
        }
    }

    private IEnumerable<Wait> EndWhenIdle()
    {
        while (Time.Frame - _lastDrawFrame < IdleFrames)
            yield return Wait.NextFrame;
        EndStroke();
    }
}
