using GateDuty.Engine.Rendering.Materials;
using Silk.NET.OpenGL;
using StencilOp = GateDuty.Engine.Rendering.Materials.StencilOp;

namespace GateDuty.Engine.Rendering.Gpu;

/// <summary>Puts a <see cref="RenderState"/> into effect, unless it is already.</summary>
internal sealed class GpuState(GL gl)
{
    private const int ClipPlanes = 6;

    private (RenderState State, bool IsMirrored)? _current;
    private bool _clips;

    /// <summary>A mirrored model has its triangles wound the other way.</summary>
    public void Apply(in RenderState state, bool isMirrored = false)
    {
        if (_current == (state, isMirrored))
            return;

        _current = (state, isMirrored);
        var (blend, stencil) = (state.Blend, state.Stencil);
        Switch(EnableCap.Blend, blend != Blend.Off);
        gl.BlendFuncSeparate(ToGl(blend.Source), ToGl(blend.Destination), ToGl(blend.AlphaSource), ToGl(blend.AlphaDestination));
        gl.ColorMask(state.WritesColor, state.WritesColor, state.WritesColor, state.WritesColor);

        Switch(EnableCap.CullFace, state.Cull != CullMode.Off);
        gl.CullFace(state.Cull == CullMode.Front ? TriangleFace.Front : TriangleFace.Back);
        gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

        Switch(EnableCap.DepthTest, state.WritesDepth || ToGl(state.DepthTest) != GLEnum.Always);
        gl.DepthFunc(ToGl(state.DepthTest));
        gl.DepthMask(state.WritesDepth);

        Switch(EnableCap.StencilTest, stencil.Compare != CompareFunction.Disabled);
        gl.StencilFunc(ToGl(stencil.Compare), stencil.Reference, byte.MaxValue);
        gl.StencilOp(GLEnum.Keep, GLEnum.Keep, ToGl(stencil.Pass));
    }

    public void SwitchClipping(bool isOn)
    {
        for (var plane = 0; plane < ClipPlanes && isOn != _clips; plane++)
            Switch(EnableCap.ClipDistance0 + plane, isOn);
        _clips = isOn;
    }

    public void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    private static GLEnum ToGl(CompareFunction compare) =>
        compare == CompareFunction.Disabled ? GLEnum.Always : GLEnum.Never + (compare - CompareFunction.Never);

    private static GLEnum ToGl(StencilOp operation) => operation switch
    {
        StencilOp.Zero => GLEnum.Zero,
        StencilOp.Replace => GLEnum.Replace,
        StencilOp.Increment => GLEnum.Incr,
        StencilOp.Decrement => GLEnum.Decr,
        StencilOp.Invert => GLEnum.Invert,
        _ => GLEnum.Keep,
    };

    private static GLEnum ToGl(BlendFactor factor) => factor switch
    {
        BlendFactor.One => GLEnum.One,
        BlendFactor.DstColor => GLEnum.DstColor,
        BlendFactor.SrcColor => GLEnum.SrcColor,
        BlendFactor.OneMinusDstColor => GLEnum.OneMinusDstColor,
        BlendFactor.SrcAlpha => GLEnum.SrcAlpha,
        BlendFactor.OneMinusSrcColor => GLEnum.OneMinusSrcColor,
        BlendFactor.DstAlpha => GLEnum.DstAlpha,
        BlendFactor.OneMinusDstAlpha => GLEnum.OneMinusDstAlpha,
        BlendFactor.OneMinusSrcAlpha => GLEnum.OneMinusSrcAlpha,
        _ => GLEnum.Zero,
    };
}
