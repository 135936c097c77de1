namespace GateDuty.Engine.Rendering.Materials;

/// <summary>A stencil test and what passing it does. The default value tests and changes nothing.</summary>
public readonly record struct Stencil(int Reference, CompareFunction Compare, StencilOp Pass = StencilOp.Keep)
{
    public static Stencil Write(int reference) => new(reference, CompareFunction.Always, StencilOp.Replace);

    public static Stencil Inside(int reference) => new(reference, CompareFunction.Equal);

    public static Stencil Outside(int reference) => new(reference, CompareFunction.NotEqual);
}
