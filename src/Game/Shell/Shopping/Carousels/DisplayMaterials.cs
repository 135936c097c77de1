using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Game.Rendering.Toon;

namespace GateDuty.Game.Shell.Shopping.Carousels;

/// <summary>The look of what is in a carousel: drawn after the masks at its ends, and only where they are not.</summary>
internal static class DisplayMaterials
{
    public const int RenderOrder = 3005;

    /// <summary>Returns the materials that each renderer had.</summary>
    public static Dictionary<Renderer, Material[]> Apply(Entity root)
    {
        var originals = root.GetAllInChildren<Renderer>(includeInactive: true)
            .Where(renderer => renderer is MeshRenderer or SkinnedMeshRenderer)
            .ToDictionary(renderer => renderer, renderer => renderer.SharedMaterials);
        foreach (var (renderer, materials) in originals)
            renderer.SharedMaterials = Array.ConvertAll(materials, Masked);
        return originals;
    }

    private static Material Masked(Material original)
    {
        var copy = original.Copy();
        var toon = new TarvoToonMaterial(copy);
        toon.SetRenderingMode(TarvoRenderingMode.Transparent);
        (toon.RenderOrder, toon.ZWrite) = (RenderOrder, true);
        (toon.StencilReference, toon.StencilCompareOp, toon.StencilPassOp) = (0, CompareFunction.Equal, StencilOp.Keep);
        return copy;
    }
}
