/*
 * Names the shader inputs that the brushes share and sets those common to them. SetDab covers
 * colour and shape but no position, so each brush must also write its own segment ends: Brush uses
 * the UV and world pairs, UVBrush the plain position pair.
 */
using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Game.Client.Painting.Brushes;

/// <summary>What brushes tell their shaders.</summary>
internal static class BrushProperties
{
    public static readonly ShaderProperty BrushColor = "_BrushColor";
    public static readonly ShaderProperty BrushSize = "_BrushSize";
    public static readonly ShaderProperty BrushHardness = "_BrushHardness";
    public static readonly ShaderProperty BrushSegments = "_BrushSegments";
    public static readonly ShaderProperty BrushOpacity = "_BrushOpacity";
    public static readonly ShaderProperty BrushWorldPos = "_BrushWorldPos";
    /// <summary>
    /// Where the segment begins; equal to the current point when a dab stands alone.
    /// </summary>
    public static readonly ShaderProperty BrushWorldPosPrev = "_BrushWorldPosPrev";
    public static readonly ShaderProperty BrushPos = "_BrushPos";
    public static readonly ShaderProperty BrushPosPrev = "_BrushPosPrev";
    public static readonly ShaderProperty BrushRotation = "_BrushRot";
    /// <summary>
    /// Holds both ends at once: the current coordinate in X and Y, the segment's start in Z and W.
    /// </summary>
    public static readonly ShaderProperty BrushUVPos = "_BrushUVPos";
    public static readonly ShaderProperty GreaterThan = "_GreaterThan";
    public static readonly ShaderProperty LessThan = "_LessThan";

    public static void SetDab(this Material material, Color color, float size, float hardness, int segments)
    {
        material.SetColor(BrushColor, color);
        material.SetFloat(BrushSize, size);
        material.SetFloat(BrushHardness, hardness);
        material.SetFloat(BrushSegments, segments);
        // Fixed, so a caller that wants a fainter dab has to set this property after the call.
        material.SetFloat(BrushOpacity, 1);
    }

    /// <summary>Limits the dab to texels whose red was between the bounds.</summary>
    public static void SetWindow(this Material material, float greaterThan, float lessThan)
    {
        material.SetFloat(GreaterThan, greaterThan);
        material.SetFloat(LessThan, lessThan);
    }
}
