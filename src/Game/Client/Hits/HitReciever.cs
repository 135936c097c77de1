/*
 * Passes on a collision only if the other side has a rigidbody, judging it by relative speed, so
 * the part's own motion counts too.
 */
using GateDuty.Engine.Physics;

namespace GateDuty.Game.Client.Hits;

/// <summary>Feels what collides with a solid body part.</summary>
internal sealed class HitReciever : HitRecieverBase, ICollisionEnter
{
    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Body is { } body && Hurts(body.Entity, collision.Collider.Entity, collision.RelativeVelocity))
            Hit(collision.Entity, collision.AveragePoint, collision.RelativeVelocity);
    }
}
