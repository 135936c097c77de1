namespace GateDuty.Engine.Rendering.Materials;

/// <summary>Landmarks in the order of drawing; any number between them will do.</summary>
public static class RenderQueue
{
    public const int Opaque = 2000;

    /// <summary>Up to here things are drawn near to far and cast shadows; after it, far to near and they cast none.</summary>
    public const int LastOpaque = 2500;

    public const int Transparent = 3000;
    public const int Overlay = 4000;
}
