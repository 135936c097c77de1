/*
 * Judges a blow by the incoming body's own velocity alone, and takes the collider's centre as the
 * point of impact.
 */
using GateDuty.Engine.Physics;

namespace GateDuty.Game.Client.Hits;

/// <summary>Feels what flies into its trigger.</summary>
internal sealed class HitRecieverTrigger : HitRecieverBase, ITriggerEnter
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Body is { } body && Hurts(body.Entity, other.Entity, body.Velocity))
            Hit(other.Entity, other.Bounds.Center, body.Velocity);
    }
}
