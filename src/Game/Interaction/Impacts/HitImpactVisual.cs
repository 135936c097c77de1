using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering.Effects;

namespace GateDuty.Game.Interaction.Impacts;

/// <summary>Sprays particles where a hit lands.</summary>
internal sealed class HitImpactVisual : Component
{
    internal required HitImpactBase HitImpactComponent;

    /// <summary>Has no parent, or ignores its parent's pose: its local position is a point in the world.</summary>
    internal ParticleSystem? ParticleSystem;

    /// <summary>Particles for an impulse of 10 N·s.</summary>
    internal int Count = 30;

    protected override void Awake() => HitImpactComponent.Hit += Spray;

    protected override void OnDestroy() => HitImpactComponent.Hit -= Spray;

    private void Spray(Collision collision)
    {
        if (ParticleSystem is null)
        {
            Log.Warning("HitImpactVisual component has no ParticleSystem specified and basically does nothing!");
            return;
        }

        var contact = collision.Contacts[0];
        ParticleSystem.Transform.LocalPose = new Pose(contact.Point, Quaternion.LookRotation(contact.Normal));
        ParticleSystem.Emit((int)(collision.Impulse.Length() * 0.1f * Count));
    }
}
