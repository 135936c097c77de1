namespace GateDuty.Engine.Rendering.Materials;

/// <summary>How a new pixel is mixed with the one beneath it.</summary>
public readonly record struct Blend(
    BlendFactor Source, BlendFactor Destination, BlendFactor AlphaSource, BlendFactor AlphaDestination)
{
    public static Blend Off => new(BlendFactor.One, BlendFactor.Zero, BlendFactor.One, BlendFactor.Zero);

    public static Blend Alpha => Premultiplied with { Source = BlendFactor.SrcAlpha };

    public static Blend Premultiplied =>
        new(BlendFactor.One, BlendFactor.OneMinusSrcAlpha, BlendFactor.One, BlendFactor.OneMinusSrcAlpha);

    /// <summary>Adds light in proportion to its alpha.</summary>
    public static Blend Additive => new(BlendFactor.SrcAlpha, BlendFactor.One, BlendFactor.Zero, BlendFactor.One);

    public static Blend Multiply => new(BlendFactor.DstColor, BlendFactor.Zero, BlendFactor.Zero, BlendFactor.One);
}
