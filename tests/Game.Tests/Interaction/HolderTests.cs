/*
 * Checks a holder that fixes items to its slots with joints. The constructor adds a kinematic
 * holder with a trigger sphere and two slots to the rig's world, and Leave drops an item into that
 * sphere and steps until it has been taken or refused. The tests then look at which items are
 * selected and whether mass and layer return on release.
 */
using GateDuty.Engine.Physics;
using GateDuty.Game.Client.Ragdolls;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Holders;

namespace GateDuty.Game.Tests.Interaction;

public sealed class HolderTests : HandsTest
{
    private static readonly Vector3 Place = Ahead(2);

    private readonly SocketJointInteractor _holder;

    public HolderTests()
    {
        var holder = new Entity("Holder") { Tag = "Holder" };
        holder.Transform.Position = Place;
        holder.Add(new SphereCollider { Radius = 0.6f, IsTrigger = true });
        _holder = holder.Add(new SocketJointInteractor
        {
            Rigidbody = holder.Add(new Rigidbody { IsKinematic = true }),
            Attach = [holder.AddChild("Slot", Vector3.Up * 0.2f).Transform, holder.AddChild("Slot", Vector3.Up * 0.4f).Transform],
        });
    }

    /// <summary>
    /// The item's own MaxCount and the holder's two slots both set a limit: 1 takes one item, while
    /// 9 still takes only two.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(9, 2)]
    public void Slots_fill_in_order_up_to_the_lower_of_the_two_limits(float maxCount, int taken)
    {
        // Leave steps the world after each item, so they arrive one by one and item i belongs in
        // slot i.
        var items = Enumerable.Range(0, 3).Select(_ => Leave(maxCount)).ToArray();

        Assert.Equal(taken, items.Count(item => item.IsSelected));
        Assert.All(Enumerable.Range(0, taken), i =>
            Assert.InRange(Vector3.Distance(_holder.Attach[i].Position, items[i].Transform.Position), 0, 0.005f));

        _holder.ForceDeselect();
        Assert.Null(_holder.CurrentInteractableName);
        // This covers refused items too, which must have kept their mass and layer all along.
        Assert.All(items, item => Assert.Equal((2, Layers.Pickup), (item.Rigidbody.Mass, item.Entity.Layer)));
    }

    [Fact]
    public void An_item_that_may_not_be_taken_out_stays_until_its_joint_breaks()
    {
        var item = Leave(maxCount: 1);
        item.CanDeselect = false;
        // Grabbing would normally take the item out; here it must stay selected although a hand
        // pulls at it.
        Hands.Grab(item.Pickup.MainGrip, HandType.Right);
        StepSeconds(0.2f);
        Assert.True(item.IsSelected);

        Hands.Drop(HandType.Right);
        // The joint is weakened only after the drop, so that the impulse alone breaks it and not
        // the hand. The break must also restore the mass of 2.
        item.Require<FixedJoint>().BreakForce = 5;
        item.Rigidbody.AddForce(Vector3.Right * 3, ForceMode.Impulse);
        StepSeconds(0.1f);
        Assert.Equal((false, 2), (item.IsSelected, item.Rigidbody.Mass));
    }

    private JointInteractable Leave(float maxCount)
    {
        // The item appears 0.2 m below the holder's centre, well inside the 0.6 m sphere, so it is
        // noticed without having to move.
        var pickup = Spawn(Place + Vector3.Down * 0.2f, extras: (pickup, _) => pickup.Entity.Add(new JointInteractable
        {
            InteractorTag = "Holder",
            Pickup = pickup,
            Rigidbody = pickup.Rigidbody,
            SocketAttachPoint = pickup.Entity.AddChild("Foot").Transform,
            LayerOnSelect = Layers.Socketed,
            MaxCount = maxCount,
        }));
        StepSeconds(0.1f);
        return pickup.Require<JointInteractable>();
    }
}
