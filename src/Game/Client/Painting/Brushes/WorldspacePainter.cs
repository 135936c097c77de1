namespace GateDuty.Game.Client.Painting.Brushes;

/// <summary>Paints whatever of a character or a garment lies within a ball in the world. Its sizes are metres.</summary>
internal sealed class WorldspacePainter : StrokePainter
{
    /// <summary>Asks a draw for <see cref="StrokePainter.BrushSize"/>, as any negative size does.</summary>
    public const float OwnSize = -1;

    /// <summary>Only texels whose red is within these bounds are painted, on layers that keep a copy.</summary>
    internal float PaintAtGreaterThan;

    /// <inheritdoc cref="PaintAtGreaterThan"/>
    internal float PaintAtLessThan = 1;

    /// <summary>Metres by which a build or a swelling can stand out of a renderer's bounds.</summary>
    private const float Bulge = 0.08f;

    /// <summary>How far past the stroke, in radii, <c>lib/brush.glsl</c> lets a brush's shader draw.</summary>
    private const float ClippedAt = 1.3f;

    private Bounds? _reach;

    /// <summary>The spread that has the brush, and the last frame on which it drew.</summary>
    private (object? Turn, int Frame) _spread;

    /// <summary>As far as the shader draws round the stroke; null until the first dab, so that a layer is drawn whole.</summary>
    public override Bounds? Reach => _reach;

    /// <summary>A renderer's bounds leave out its blend shapes, which the skinned draw itself counts.</summary>
    public override bool MayReach(Bounds bounds) => _reach is not { } reach || reach.Grown(Bulge).Intersects(bounds);

    /// <summary>Paints the container on or above the target, if there is one.</summary>
    public void Draw(Entity target, Vector3 worldPosition, float size = OwnSize) =>
        Draw(target.GetInParents<IPaintableContainer>(), worldPosition, size);

    public void Draw(IPaintableContainer? container, Vector3 worldPosition, float size = OwnSize)
    {
        if (container is null)
            return;

        var (radius, from) = (size < 0 ? BrushSize : size, Advance(container, worldPosition));
        _reach = new Bounds(Vector3.Min(from, worldPosition), Vector3.Max(from, worldPosition)).Grown(radius * ClippedAt);
        BaseMaterial.SetDab(Color, radius, BrushHardness, BrushSegments);
        BaseMaterial.SetWindow(PaintAtGreaterThan, PaintAtLessThan);
        BaseMaterial.SetVector(BrushProperties.BrushWorldPosPrev, from);
        BaseMaterial.SetVector(BrushProperties.BrushWorldPos, worldPosition);
    }

    /// <summary>
    /// Draws a dab that swells from nothing, and stops early if its centre is destroyed. A brush has one dab a frame, so a
    /// second spread waits for the first, which would otherwise lose its stroke and leave its character as it was.
    /// </summary>
    public IEnumerable<Wait> Spread(Transform centre, float finalSize, float seconds)
    {
        var turn = new object();

        // One that was abandoned part-way stops drawing, and after a frame without a draw the brush is free.
        while (_spread.Turn is not null && Time.Frame - _spread.Frame <= 1)
            yield return Wait.NextFrame;
        _spread = (turn, Time.Frame);

        var start = Time.Game;
        for (var elapsed = 0f; elapsed < seconds;)
        {
            yield return Wait.NextFrame;
            if (!centre.Exists())
                break;

            elapsed = Time.Game - start;
            Draw(centre.Entity, centre.Position, finalSize * elapsed / seconds);
            _spread.Frame = Time.Frame;
        }

        if (_spread.Turn == turn)
            _spread = default;
    }
}
