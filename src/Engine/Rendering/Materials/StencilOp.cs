namespace GateDuty.Engine.Rendering.Materials;

/// <summary>What a drawn pixel does to the stencil buffer. Materials store these numbers.</summary>
public enum StencilOp
{
    Keep,
    Zero,
    Replace,
    Increment,
    Decrement,
    Invert,
}
