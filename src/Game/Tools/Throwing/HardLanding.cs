using GateDuty.Engine.Physics;
using GateDuty.Game.Client.Hits;

namespace GateDuty.Game.Tools.Throwing;

/// <summary>Makes a fall onto the floor or a throw at a wall a blow: by itself a receiver feels only other bodies.</summary>
internal sealed class HardLanding : Component, ICollisionEnter
{
    internal required HitReciever HitReciever;

    public void OnCollisionEnter(Collision collision)
    {
        var headOnSpeed = MathF.Abs(Vector3.Dot(collision.RelativeVelocity, collision.Contacts[0].Normal));
        if (collision.Body is null && headOnSpeed >= HitReciever.ImpulseTrigger)
            HitReciever.Hit(collision.Entity, collision.AveragePoint, collision.RelativeVelocity);
    }
}
