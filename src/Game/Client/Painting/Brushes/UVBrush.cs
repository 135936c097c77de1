using GateDuty.Engine.Rendering;

namespace GateDuty.Game.Client.Painting.Brushes;

/// <summary>Paints at a texture coordinate. Its sizes are shares of the texture's width.</summary>
internal sealed class UVBrush : StrokePainter
{
    public void Draw(Entity target, Vector2 uv, Renderer? renderer, float brushMultiplier) =>
        Draw(target.GetInParents<IPaintableContainer>(), uv, renderer, brushMultiplier);

    /// <param name="renderer">Null paints the layers of all the container's renderers.</param>
    public void Draw(IPaintableContainer? container, Vector2 uv, Renderer? renderer, float brushMultiplier)
    {
        if (container is null)
            return;

        var position = new Vector3(uv, 0);
        BaseMaterial.SetDab(Color, BrushSize * brushMultiplier, BrushHardness, BrushSegments);
        BaseMaterial.SetFloat(BrushProperties.BrushRotation, Rng.Range(0f, 360f));
        BaseMaterial.SetVector(BrushProperties.BrushPosPrev, Advance(container, position, renderer));
        BaseMaterial.SetVector(BrushProperties.BrushPos, position);
    }
}
