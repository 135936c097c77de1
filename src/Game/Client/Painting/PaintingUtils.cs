using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Game.Client.Painting;

/// <summary>Work on whole paint textures, and on the materials that show them.</summary>
internal static class PaintingUtils
{
    private static readonly ShaderProperty PaintMap = "_PaintMap";

    public static void ClearRenderTexture(RenderTexture texture, Color color) => Graphics.Clear(texture, color);

    public static RenderTexture CreateFilled(int resolution, Color color)
    {
        var texture = new RenderTexture(resolution, resolution);
        ClearRenderTexture(texture, color);
        return texture;
    }

    /// <summary>Draws a picture into the target through a material that combines it with what was there.</summary>
    public static void Compose(Texture picture, RenderTexture target, RenderTexture scratch, Material blitMaterial)
    {
        Graphics.Blit(target, scratch);
        var material = blitMaterial.Copy();
        material.SetTexture(PaintMap, scratch);
        Graphics.Blit(picture, target, material);
    }

    public static void SetSharedTexture(this Renderer renderer, ShaderProperty property, Texture texture)
    {
        foreach (var material in renderer.SharedMaterials)
            material.SetTexture(property, texture);
    }
}
