using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Game.Client.Painting;

/// <summary>
/// Draws each painted renderer, as it is posed now, flat into its layer with the material of every brush on it.
/// </summary>
internal sealed class PaintingPass(Dictionary<int, Dictionary<int, PaintingInstance>> paintingInstances)
{
    private static readonly ShaderProperty PreviousMap = "_PreviousMap";

    /// <summary>This frame's strokes, the first on each layer marked. Kept to spare the garbage.</summary>
    private readonly List<(PaintingInstance Instance, Renderer Renderer, bool IsFirstOnLayer)> _strokes = [];

    /// <summary>
    /// Takes every layer's copy before any stroke, and then hands the strokes over unfinished. A copy waits for the
    /// draws into its texture to be finished, so taking each just before its own layer's stroke would have the game wait
    /// for every stroke but the last in turn; this way the strokes are filled in while the frame goes on.
    /// </summary>
    public void Execute()
    {
        Gather();
        foreach (var (instance, _, isFirstOnLayer) in _strokes)
        {
            if (isFirstOnLayer && instance.Paintable.RenderTextureCopy is { } copy)
                Graphics.Blit(instance.Paintable.PaintTexture, copy);
        }

        foreach (var (instance, renderer, _) in _strokes)
            Draw(instance, renderer);

        if (_strokes.Count > 0)
            Graphics.Flush();
        _strokes.Clear();
    }

    private static void Draw(PaintingInstance instance, Renderer renderer)
    {
        // One material serves all of a character's layers, so a layer without a copy must not get its neighbour's.
        instance.PaintMaterial.SetTexture(PreviousMap, instance.Paintable.RenderTextureCopy);
        Graphics.DrawRenderer(renderer, instance.PaintMaterial, instance.Paintable.PaintTexture, within: instance.Painter.Reach);
    }

    private void Gather()
    {
        foreach (var painters in paintingInstances.Values)
        {
            var isFirst = true;
            foreach (var instance in painters.Values)
            {
                // A dab on the chest costs the shoes nothing, not even a texture.
                if (instance.Paintable.GetPaintableRenderer() is not { } renderer || !instance.Painter.MayReach(renderer.Bounds))
                    continue;

                _strokes.Add((instance, renderer, isFirst));
                isFirst = false;
            }
        }
    }
}
