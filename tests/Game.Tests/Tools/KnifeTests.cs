/*
 * Checks when a knife sticks in a body and what sets it free again. Meet does the staging: it
 * creates the knife, optionally puts it in the right hand, lets it settle and sends a light block
 * at its point. The tests then read IsStuck, along with the pickup's auto-respawn flag, which must
 * be off exactly while the knife is stuck.
 */
using GateDuty.Content.Items.Toys.Weapons;
using GateDuty.Engine.Physics;
using GateDuty.Game.Interaction;
using GateDuty.Game.Tests.Interaction;
using GateDuty.Game.Tools.Stabbing;

namespace GateDuty.Game.Tests.Tools;

public sealed class KnifeTests : HandsTest
{
    /// <summary>
    /// The rows vary one condition at a time: a good hit, one too slow along the blade, one that
    /// comes mostly from the side (6 across against 2 along), and a good hit on a knife nobody
    /// holds.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 0, true)]
    [InlineData(true, 1, 0, false)]
    [InlineData(true, 2, 6, false)]
    [InlineData(false, 3, 0, false)]
    public void It_enters_only_when_held_fast_and_point_first(bool isHeld, float alongBlade, float sideways, bool sticks)
    {
        var (knife, _) = Meet(isHeld, alongBlade, sideways);

        Assert.Equal(sticks, knife.IsStuck);
        Assert.Equal(!sticks, knife.Pickup.IsAutoRespawnable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void It_is_freed_when_the_body_is_destroyed_or_it_is_switched_off(bool destroysBody)
    {
        var (knife, body) = Meet(isHeld: true, alongBlade: 3, sideways: 0);
        Hands.Drop(HandType.Right);
        // The knife stays stuck after the hand lets go, so the release below can only come from
        // the destroyed body or the disabled knife.
        Assert.True(knife.IsStuck);

        if (destroysBody)
            body.Entity.Destroy();
        else
            knife.Enabled = false;
        StepSeconds(0.1f);

        Assert.False(knife.IsStuck);
        // Clearing the flag is not enough; the joint must be gone too.
        Assert.Null(knife.Get<ConfigurableJoint>());
        Assert.True(knife.Pickup.IsAutoRespawnable);
    }

    /// <summary>Sends a block onto the point of a knife that is at rest.</summary>
    private (Knife Knife, Rigidbody Body) Meet(bool isHeld, float alongBlade, float sideways)
    {
        var knife = Knives.Carver.Create(new Pose(Ahead(1))).Require<Knife>();
        if (isHeld)
            Hands.Grab(knife.Pickup.MainGrip, HandType.Right);
        StepSeconds(1);

        // Read only after the settling time, because a grab may have moved the knife.
        var blade = knife.Transform;
        var body = Spawn(blade.TransformPoint(0.26f * Vector3.Forward), kilograms: 0.2f).Rigidbody;
        // The velocity is given in the blade's own axes; minus Z runs from the point towards the
        // handle. At 3 m/s the block covers 0.15 m in the 0.05 seconds that follow.
        body.Velocity = blade.TransformDirection(new Vector3(sideways, 0, -alongBlade));
        StepSeconds(0.05f);
        return (knife, body);
    }
}
