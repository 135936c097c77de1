/*
 * Converts a draw's blend, cull, depth, colour-mask and stencil settings to and from float entries
 * in a PropertyBlock. WriteTo stores each part under its own property, and ReadFrom rebuilds the
 * record from the same properties, so a part added to one must be added to the other. Enums and
 * flags travel as plain numbers, and ReadFrom fills in a default for an entry that was never set.
 */
namespace GateDuty.Engine.Rendering.Materials;

/// <summary>
/// The fixed-function half of a material. It is stored in named properties, so that either way of setting it works.
/// </summary>
internal readonly record struct RenderState(
    Blend Blend, CullMode Cull, CompareFunction DepthTest, bool WritesDepth, bool WritesColor, Stencil Stencil)
{
    /// <summary>
    /// The string converts to an id shared by all uses of that name, so a value set by name
    /// elsewhere lands in the same entry.
    /// </summary>
    private static readonly ShaderProperty SrcBlend = "_SrcBlend";
    private static readonly ShaderProperty DstBlend = "_DstBlend";
    private static readonly ShaderProperty AlphaSrcBlend = "_AlphaSrcBlend";
    private static readonly ShaderProperty AlphaDstBlend = "_AlphaDstBlend";
    private static readonly ShaderProperty Culling = "_Cull";
    private static readonly ShaderProperty ZTest = "_ZTest";
    private static readonly ShaderProperty ZWrite = "_ZWrite";
    private static readonly ShaderProperty ColorMask = "_ColorMask";
    private static readonly ShaderProperty StencilRef = "_StencilRef";
    private static readonly ShaderProperty StencilComp = "_StencilComp";
    private static readonly ShaderProperty StencilPass = "_StencilPass";

    /// <summary>
    /// The default stencil equals what ReadFrom gives for a block without stencil entries, where
    /// all three numbers read as zero.
    /// </summary>
    public static RenderState Opaque => new(Blend.Off, CullMode.Back, CompareFunction.LessEqual, true, true, default);

    /// <summary>
    /// A fallback applies only to a missing entry: _ZWrite set to 0 turns depth writing off, while
    /// an absent one reads as 1 and leaves it on. Casts drop any fraction, so 2.9 becomes 2.
    /// </summary>
    public static RenderState ReadFrom(PropertyBlock block) => new(
        new Blend(
            (BlendFactor)block.GetFloat(SrcBlend, (float)BlendFactor.One),
            (BlendFactor)block.GetFloat(DstBlend),
            (BlendFactor)block.GetFloat(AlphaSrcBlend, (float)BlendFactor.One),
            (BlendFactor)block.GetFloat(AlphaDstBlend)),
        (CullMode)block.GetFloat(Culling, (float)CullMode.Back),
        (CompareFunction)block.GetFloat(ZTest, (float)CompareFunction.LessEqual),
        block.GetFloat(ZWrite, 1) != 0,
        block.GetFloat(ColorMask, 1) != 0,
        new Stencil(
            (int)block.GetFloat(StencilRef),
            (CompareFunction)block.GetFloat(StencilComp),
            (StencilOp)block.GetFloat(StencilPass)));

    /// <summary>The same blending with no depth test or culling, for drawing in a texture's or the screen's plane.</summary>
    public RenderState Flattened() => this with { Cull = CullMode.Off, DepthTest = CompareFunction.Always, WritesDepth = false };

    /// <summary>
    /// Sets every entry, even those at their defaults, so nothing of a state written earlier
    /// survives. Each call also runs the block's OnChanged.
    /// </summary>
    public void WriteTo(PropertyBlock block)
    {
        block.SetFloat(SrcBlend, (float)Blend.Source);
        block.SetFloat(DstBlend, (float)Blend.Destination);
        block.SetFloat(AlphaSrcBlend, (float)Blend.AlphaSource);
        block.SetFloat(AlphaDstBlend, (float)Blend.AlphaDestination);
        block.SetFloat(Culling, (float)Cull);
        block.SetFloat(ZTest, (float)DepthTest);
        block.SetFloat(ZWrite, WritesDepth ? 1 : 0);
        block.SetFloat(ColorMask, WritesColor ? 1 : 0);
        block.SetFloat(StencilRef, Stencil.Reference);
        block.SetFloat(StencilComp, (float)Stencil.Compare);
        block.SetFloat(StencilPass, (float)Stencil.Pass);
    }
}
