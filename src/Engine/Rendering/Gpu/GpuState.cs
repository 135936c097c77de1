/*
 * Translates the engine's render state into OpenGL calls and leaves them out when nothing has
 * changed. Apply compares the whole request with the last one and, on any difference, sends every
 * setting again through the ToGl overloads. Clip planes are remembered apart from that, in
 * SwitchClipping. ClearStencil borrows the stencil write mask and puts back the one Apply set.
 * Switch records nothing, so a capability that Apply manages and a caller toggles directly stays
 * that way until Apply sees a different request.
 */
using GateDuty.Engine.Rendering.Materials;
using Silk.NET.OpenGL;
using StencilOp = GateDuty.Engine.Rendering.Materials.StencilOp;

namespace GateDuty.Engine.Rendering.Gpu;

/// <summary>Puts a <see cref="RenderState"/> into effect, unless it is already.</summary>
internal sealed class GpuState(GL gl)
{
    private const int ClipPlanes = 6;

    /// <summary>
    /// Null until the first Apply, which therefore sends everything.
    /// </summary>
    private (RenderState State, bool IsMirrored, byte StencilWrites)? _current;
    private bool _clips;

    /// <summary>
    /// A mirrored model has its triangles wound the other way. Only the stencil bits in <paramref name="stencilWrites"/>
    /// change where the stencil's operation writes.
    /// </summary>
    public void Apply(in RenderState state, bool isMirrored = false, byte stencilWrites = byte.MaxValue)
    {
        if (_current == (state, isMirrored, stencilWrites))
            return;

        _current = (state, isMirrored, stencilWrites);
        var (blend, stencil) = (state.Blend, state.Stencil);
        Switch(EnableCap.Blend, blend != Blend.Off);
        // With blending off these factors are still sent but have no effect.
        gl.BlendFuncSeparate(ToGl(blend.Source), ToGl(blend.Destination), ToGl(blend.AlphaSource), ToGl(blend.AlphaDestination));
        gl.ColorMask(state.WritesColor, state.WritesColor, state.WritesColor, state.WritesColor);

        Switch(EnableCap.CullFace, state.Cull != CullMode.Off);
        gl.CullFace(state.Cull == CullMode.Front ? TriangleFace.Front : TriangleFace.Back);
        gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

        // OpenGL writes no depth while the depth test is off. A state that writes depth with its
        // test disabled thus keeps the test on, with Always as its function.
        Switch(EnableCap.DepthTest, state.WritesDepth || ToGl(state.DepthTest) != GLEnum.Always);
        gl.DepthFunc(ToGl(state.DepthTest));
        gl.DepthMask(state.WritesDepth);

        Switch(EnableCap.StencilTest, stencil.Compare != CompareFunction.Disabled);
        gl.StencilFunc(ToGl(stencil.Compare), stencil.Reference, byte.MaxValue);
        gl.StencilOp(GLEnum.Keep, GLEnum.Keep, ToGl(stencil.Pass));
        gl.StencilMask(stencilWrites);
    }

    /// <summary>Zeroes the stencil bits in <paramref name="mask"/> and keeps the rest, as the clear honours the write mask.</summary>
    public void ClearStencil(byte mask)
    {
        gl.StencilMask(mask);
        gl.Clear(ClearBufferMask.StencilBufferBit);
        // Before any Apply there is no mask to restore, so all eight bits become writable.
        gl.StencilMask(_current?.StencilWrites ?? byte.MaxValue);
    }

    public void SwitchClipping(bool isOn)
    {
        // The loop runs only on a change, as _clips is updated after it.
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

    /// <summary>
    /// OpenGL numbers its comparisons consecutively in this enum's order: Greater is 5 and Never 1,
    /// so it becomes GLEnum.Never + 4, which is GLEnum.Greater.
    /// </summary>
    private static GLEnum ToGl(CompareFunction compare) =>
        compare == CompareFunction.Disabled ? GLEnum.Always : GLEnum.Never + (compare - CompareFunction.Never);

    /// <summary>
    /// Increment and Decrement stop at 255 and 0 instead of wrapping round.
    /// </summary>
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
