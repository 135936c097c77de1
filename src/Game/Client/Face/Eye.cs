using GateDuty.Engine.Rendering;

namespace GateDuty.Game.Client.Face;

/// <summary>One eyeball, and what <see cref="EyesController"/> remembers about it.</summary>
internal sealed class Eye(Transform ball, Renderer renderer)
{
    public Transform Ball => ball;

    public Renderer Renderer => renderer;

    /// <summary>The smoothed world rotation, which trails a quick turn of the head.</summary>
    public Quaternion? Gaze { get; set; }

    /// <summary>How much it wants to stay shut, 0..1.</summary>
    public float Soreness { get; set; }

    /// <summary>How red it is, 0..1.</summary>
    public float Tint { get; set; }
}
