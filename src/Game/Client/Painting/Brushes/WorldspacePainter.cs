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

    /// <summary>Paints the container on or above the target, if there is one.</summary>
    public void Draw(Entity target, Vector3 worldPosition, float size = OwnSize) =>
        Draw(target.GetInParents<IPaintableContainer>(), worldPosition, size);

    public void Draw(IPaintableContainer? container, Vector3 worldPosition, float size = OwnSize)
    {
        if (container is null)
            return;

        BaseMaterial.SetDab(Color, size < 0 ? BrushSize : size, BrushHardness, BrushSegments);
        BaseMaterial.SetWindow(PaintAtGreaterThan, PaintAtLessThan);
        BaseMaterial.SetVector(BrushProperties.BrushWorldPosPrev, Advance(container, worldPosition));
        BaseMaterial.SetVector(BrushProperties.BrushWorldPos, worldPosition);
    }

    /// <summary>Draws a dab that swells from nothing, and stops early if its centre is destroyed.</summary>
    public IEnumerable<Wait> Spread(Transform centre, float finalSize, float seconds)
    {
        var start = Time.Game;
        for (var elapsed = 0f; elapsed < seconds;)
        {
            yield return Wait.NextFrame;
            if (!centre.Exists())
                yield break;

            elapsed = Time.Game - start;
            Draw(centre.Entity, centre.Position, finalSize * elapsed / seconds);
        }
    }
}
