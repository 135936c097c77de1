using GateDuty.Engine.Rendering.Effects;

namespace GateDuty.Content.Effects;

internal static class EffectLayers
{
    /// <summary>Puts a system on a new child: pointing up, or the same way as the effect that it is a further layer of.</summary>
    public static ParticleSystem AddEffect(this Entity parent, string name, float scale, ParticleSystem system)
    {
        var angles = parent.Get<ParticleSystem>() is null ? new Vector3(-90, 0, 0) : Vector3.Zero;
        var child = parent.AddChild(name, angles: angles);
        child.Transform.LocalScale = new Vector3(scale);
        return child.Add(system);
    }
}
