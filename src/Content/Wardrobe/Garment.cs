using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Content.Wardrobe;

/// <summary>A cut in one colourway. The trim is its collar, cuffs and edges; the motif is the colour of its pattern.</summary>
internal sealed record Garment(string Name, Cut Cut, Color Cloth, Color Trim, Pattern Pattern = Pattern.Plain,
    Color Motif = default)
{
    /// <summary>A new one each time. Both sides are drawn, as a garment can be looked into once it is off.</summary>
    public Material CreateMaterial()
    {
        var material = new Material(Shader.Named("people/cloth")) { Name = $"{Cut.Slot} {Name}", Cull = CullMode.Off };
        material.SetColor("_ClothColor", Cloth);
        material.SetColor("_TrimColor", Trim);
        material.SetColor("_PatternColor", Motif);
        material.SetFloat("_Pattern", (int)Pattern);
        material.SetFloat("_ShadowSoftness", 0.16f);

        // Software OpenGL would run every pattern's code for every garment; these leave out what this one cannot use.
        material.SetKeyword("_FLOWERS_ON", Pattern == Pattern.Flowers);
        material.SetKeyword("_PATTERNED_ON", Pattern is not (Pattern.Plain or Pattern.Flowers));
        return material;
    }
}
