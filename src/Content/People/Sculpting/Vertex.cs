using GateDuty.Engine.Rendering;

namespace GateDuty.Content.People.Sculpting;

/// <summary>A point of a skinned surface, placed on the skeleton's rest pose.</summary>
internal readonly record struct Vertex(Vector3 Position, BoneWeights Weights)
{
    public Color Color { get; init; } = Color.White;

    /// <summary>0 matt to 1 polished.</summary>
    public float Gloss { get; init; }

    /// <summary>Null lets the sculpt find the patch a place of its own in the texture.</summary>
    public Vector2? Uv { get; init; }

    /// <summary>Metres across and along the cloth, for patterns.</summary>
    public Vector2 Weave { get; init; }

    /// <summary>Bends the normal this way by its length, 0..1, to hide where one patch dives under another.</summary>
    public Vector3 Lean { get; init; }

    public Vertex Moved(Vector3 offset) => this with { Position = Position + offset };

    public Vertex Painted(Color color, float gloss = 0) => this with { Color = color, Gloss = gloss };
}
