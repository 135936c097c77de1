using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Engine.Ui;

/// <summary>A rounded rectangle as the shader draws it, in a graphic's own space.</summary>
internal readonly record struct Patch(Area Area, Color Color)
{
    /// <summary>Room outside the shape for its smoothed edge.</summary>
    private const float Fringe = 1.5f;

    public Color BottomColor { get; init; } = Color;

    public Texture? Texture { get; init; }

    public float CornerRadius { get; init; }

    public float RingWidth { get; init; }

    public float Softness { get; init; }

    /// <summary>All that it can touch.</summary>
    public Area Extent => Area.Grown(Fringe + Softness);
}
