/*
 * Makes the skin, hair and eye materials, a separate instance on each call, so recolouring one
 * figure leaves the others alone.
 */
using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Content.People;

/// <summary>New materials for one figure.</summary>
internal static class PeopleMaterials
{
    /// <summary>Skin turns softly into a warm shade, where hard plastic snaps into a cool one.</summary>
    public static Material Skin(Color tone)
    {
        var material = new Material(Shader.Named("people/skin")) { Name = "Skin", Color = tone };
        // Red above 1 and blue below it tip the shade towards warm; hair does the same more
        // faintly.
        material.SetColor("_ShadowColor", new Color(1.04f, 1, 0.95f));
        material.SetFloat("_ShadowSoftness", 0.36f);
        material.SetColor("_FresnelColor", new Color(1, 0.8f, 0.68f, 0.18f));
        return material;
    }

    public static Material Hair(Color color)
    {
        // With culling off, a lock shows from both sides. The colour goes in through _HairColor,
        // not through Color as it does for skin.
        var material = new Material(Shader.Named("people/hair")) { Name = "Hair", Cull = CullMode.Off };
        material.SetColor("_HairColor", color);
        // Set once from the rest pose, so it does not follow the head as it moves.
        material.SetVector("_HeadOrigin", Bone.Head.RestPosition);
        material.SetColor("_ShadowColor", new Color(1.02f, 1, 0.97f));
        material.SetFloat("_ShadowSoftness", 0.3f);
        return material;
    }

    public static Material Eye(Color iris)
    {
        var material = new Material(Shader.Named("people/eye")) { Name = "Eye" };
        material.SetColor("_IrisColor", iris);
        material.SetColor("_FresnelColor", Color.Clear);
        return material;
    }
}
