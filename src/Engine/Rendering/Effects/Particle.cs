namespace GateDuty.Engine.Rendering.Effects;

/// <summary>
/// In world space, or its system's own when that <see cref="ParticleSystem.IsLocal"/>. Size and colour are those at birth.
/// </summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Degrees;
    public float DegreesPerSecond;
    public float Age;
    public float Lifetime;

    /// <summary>0 at birth and 1 at death.</summary>
    public readonly float Progress => Age / Lifetime;
}
