using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Game.Tools.Shooting;

/// <summary>Leaves a nail, for good, in whatever it hits.</summary>
internal sealed class NailGun : RayGun
{
    internal required Template NailTemplate;

    /// <summary>The least seconds between two complaints of the client.</summary>
    internal float ShotCooldown = 8;

    private readonly VoiceThrottle _voice = new();

    protected override void OnInteract() => OnTriggeredRight();

    protected override void Shoot()
    {
        Discharge(Pickup.Rigidbody.Position);
        if (!Aim(out var hit))
            return;

        // Parented afterwards, so that it keeps its own size in something that is scaled.
        NailTemplate.Create(new Pose(hit.Point, ShotOrigin.Rotation)).Transform.SetParent(hit.Collider.Transform);
        if (Strike(hit) is not { } reciever)
            return;

        Hurt(reciever, hit);
        _voice.SaySpaced("Player shot you with a nail gun", ShotCooldown);
    }
}
