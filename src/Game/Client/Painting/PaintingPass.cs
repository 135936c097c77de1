using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Game.Client.Painting;

/// <summary>
/// Draws each painted renderer, as it is posed now, flat into its layer with the material of every brush on it.
/// </summary>
internal sealed class PaintingPass(Dictionary<int, Dictionary<int, PaintingInstance>> paintingInstances)
{
    private static readonly ShaderProperty PreviousMap = "_PreviousMap";

    public void Execute()
    {
        foreach (var painters in paintingInstances.Values)
        {
            var isFirst = true;
            foreach (var instance in painters.Values)
            {
                // A dab on the chest costs the shoes nothing, not even a texture.
                if (instance.Paintable.GetPaintableRenderer() is not { } renderer || !instance.Painter.MayReach(renderer.Bounds))
                    continue;

                Draw(instance, renderer, isFirst);
                isFirst = false;
            }
        }
    }

    private static void Draw(PaintingInstance instance, Renderer renderer, bool isFirstOnLayer)
    {
        var paintable = instance.Paintable;
        var target = paintable.PaintTexture;
        if (isFirstOnLayer && paintable.RenderTextureCopy is { } copy)
            Graphics.Blit(target, copy);

        // One material serves all of a character's layers, so a layer without a copy must not get its neighbour's.
        instance.PaintMaterial.SetTexture(PreviousMap, paintable.RenderTextureCopy);
        Graphics.DrawRenderer(renderer, instance.PaintMaterial, target);
    }
}
