using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Game.Client.Hits;
using GateDuty.Game.Phone.Hud;

namespace GateDuty.Game.Tools.Shooting;

/// <summary>Hits at once whatever is under the crosshair; where there is no crosshair, what its barrel points at.</summary>
internal abstract class RayGun : ShootingProp
{
    private const float Range = 100;

    /// <summary>Keeps the impact's effect out of the surface.</summary>
    private const float DecalLift = 0.001f;

    internal required LayerMask HitLayerMask;
    internal ParticleSystem? DecalEffect;

    /// <summary>Metres a second that the body which is hit is given, and how hard a blow it feels.</summary>
    internal float HitImpulse;

    protected override void Start() => ShotOrigin = MobileInput.Aim ?? ShotOrigin;

    protected bool Aim(out RaycastHit hit) =>
        PhysicsQuery.Raycast(new Ray(ShotOrigin.Position, ShotOrigin.Forward), out hit, Range, HitLayerMask, triggers: false);

    /// <summary>Pushes what was hit and shows the impact. Returns what feels it, if anything does.</summary>
    protected HitReciever? Strike(RaycastHit hit)
    {
        hit.Body?.AddForceAtPosition(HitImpulse * ShotOrigin.Forward, hit.Point, ForceMode.VelocityChange);
        if (DecalEffect is { } decal)
        {
            decal.Transform.Pose = new Pose(hit.Point + DecalLift * hit.Normal, Quaternion.LookRotation(hit.Normal));
            decal.Entity.SetActive(true);
            decal.Play();
        }

        return hit.Body?.Get<HitReciever>();
    }

    protected void Hurt(HitReciever reciever, RaycastHit hit) => reciever.Hit(null, hit.Point, HitImpulse * ShotOrigin.Forward);
}
