using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Game.Tools.Shooting;

/// <summary>What everything that shoots has in common: a muzzle, a bang and a kick.</summary>
internal abstract class ShootingProp : Interactable
{
    internal required Pickup Pickup;

    /// <summary>A shot leaves from here, along its +Z.</summary>
    internal required Transform ShotOrigin;

    internal required Sound ShotSound;
    internal ParticleSystem? ShotEffect;

    /// <summary>Newton seconds.</summary>
    internal float RecoilImpulse;

    /// <summary>For a tracked hand's trigger.</summary>
    public void OnTriggeredRight() => ShootIfHeldBy(HandType.Right);

    public void OnTriggeredLeft() => ShootIfHeldBy(HandType.Left);

    protected abstract void Shoot();

    protected void ShootIfHeldBy(HandType hand)
    {
        if (Pickup.MainGrip?.IsGrabbedBy(hand) == true)
            Shoot();
    }

    protected void Discharge(Vector3 soundPosition)
    {
        Pickup.Rigidbody.AddForceAtPosition(-RecoilImpulse * ShotOrigin.Forward, ShotOrigin.Position, ForceMode.Impulse);
        AudioManager.Existing?.PlaySound(ShotSound, soundPosition);
        ShotEffect?.Entity.SetActive(true);
        ShotEffect?.Play();
    }
}
