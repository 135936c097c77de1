namespace GateDuty.Engine.Rendering.Materials;

/// <summary>A stencil test and what passing it does. The default value tests and changes nothing.</summary>
public readonly record struct Stencil(int Reference, CompareFunction Compare, StencilOp Pass = StencilOp.Keep)
{
    /// <summary>
    /// The top bit, set by the opaque queue where a foreground renderer is nearest. What materials and passes write stays
    /// below it.
    /// </summary>
    public const byte Foreground = 0x80;

    /// <summary>The bits below <see cref="Foreground"/>.</summary>
    public const byte Marks = Foreground - 1;

    /// <summary>For a transparent material drawn through everything, which must still stay behind the foreground.</summary>
    public static Stencil BehindForeground => new(Foreground, CompareFunction.Greater);

    public static Stencil Write(int reference) => new(reference, CompareFunction.Always, StencilOp.Replace);

    public static Stencil Inside(int reference) => new(reference, CompareFunction.Equal);

    public static Stencil Outside(int reference) => new(reference, CompareFunction.NotEqual);

    /// <summary>Passes where the stored value is below the reference, and writes the reference there.</summary>
    public static Stencil Raise(int reference) => new(reference, CompareFunction.Greater, StencilOp.Replace);
}
