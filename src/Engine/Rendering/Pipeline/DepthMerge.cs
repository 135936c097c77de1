using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Engine.Rendering.Pipeline;

/// <summary>
/// Lays a picture over the pass under way wherever it is nearer, with its depth, and clears the foreground's mark there
/// as any other nearer draw of the opaque queue would.
/// </summary>
internal sealed class DepthMerge(DrawContext context)
{
    private static readonly ShaderProperty MergedDepth = "_MergedDepth";

    private readonly Material _merge = new(Shader.Named("passes/depth-merge"))
    {
        DepthTest = CompareFunction.Less,
        Stencil = Stencil.Write(0),
    };

    public void Draw(RenderTexture picture, Texture depth)
    {
        _merge.SetTexture(MergedDepth, depth);
        context.CoverTested(picture, _merge, stencilWrites: Stencil.Foreground);
    }
}
