/*
 * Checks how wearable items are taken up, held and let go by sockets, with one attach point or
 * several, and which socket is offered to the player. Items come from Wearable and the two-slot
 * socket from BuildRack, both in the hat category so that they fit each other. Attaching and
 * detaching take effect over several frames, as a joint or a flight brings the item to its slot,
 * so the tests step before they compare positions. Forced and unforced calls follow different
 * rules, and several tests turn on that difference.
 */
using GateDuty.Content.Items;
using GateDuty.Engine.Physics;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Sockets;
using GateDuty.Game.Phone.Aiming;
using GateDuty.Game.Phone.Hud;

namespace GateDuty.Game.Tests.Interaction;

public sealed class SocketTests : HandsTest
{
    [Fact]
    public void A_socket_with_two_slots_refuses_a_third_item_and_a_second_helping_and_reuses_a_freed_slot()
    {
        var socket = BuildRack();
        var items = Enumerable.Range(0, 3).Select(i => Wearable(Ahead(1, right: i))).ToList();
        // The attach order is 0, 0, 1, 2: the repeat of item 0 must not use up the second slot,
        // and item 2 then finds both taken.
        foreach (var item in items.Prepend(items[0]))
            socket.ForceAttach(item);
        Step(5);
        Assert.Equal(items[..2], socket.Socketables);
        Assert.False(items[2].IsAttached);
        AssertAt(socket.AttachPoints[0], items[0]);
        AssertAt(socket.AttachPoints[1], items[1]);

        socket.Unattach(items[0], force: false);
        // Moved away so that the item that has just left is not lying in the slot that item 2 is
        // about to take.
        items[0].Transform.Position = Ahead(5);
        socket.Attach(items[2], force: false);
        StepSeconds(0.4f);
        AssertAt(socket.AttachPoints[0], items[2]);

        var left = new List<Socketable>();
        socket.Unattached += left.Add;
        socket.Enabled = false;
        // Disabling the socket lets go of everything on it, and reports the item in the reused
        // slot before the other.
        Assert.Equal([items[2], items[1]], left);
    }

    /// <summary>
    /// The pull of 150 is above the break force of 100 in each row. It frees the item only when it
    /// points forwards and the socket allows detaching.
    /// </summary>
    [Theory]
    [InlineData(1, true, false)]
    [InlineData(-1, true, true)]
    [InlineData(1, false, true)]
    public void A_joint_breaks_only_under_a_pull_in_its_direction(int direction, bool canUnattach, bool staysOn)
    {
        var socket = BuildRack();
        var item = Wearable(Ahead(1));
        (item.BreakForce, socket.CanUnattach) = (100, canUnattach);
        socket.ForceAttach(item);
        Step(5);
        for (var frame = 0; frame < 5; frame++)
        {
            item.Pickup.Rigidbody.AddForce(Vector3.Forward * 150 * direction);
            Step();
        }

        Assert.Equal(staysOn, item.IsAttached);
    }

    [Fact]
    public void An_item_attached_before_its_first_frame_keeps_its_size_and_is_solid_again_by_any_grip()
    {
        var socket = Build(Ahead(2), root => root.AddSocket(SocketCategory.Hat));
        // With -1 the socket leaves the item's scale alone, as the check for a scale of one shows.
        socket.ChangeScaleTo = -1;
        var item = Wearable(Ahead(1));
        socket.ForceAttach(item);
        StepSeconds(0.3f);
        Assert.Equal(Vector3.One, item.ScalingRoot!.LocalScale);

        item.Pickup.GrabMainGrip = false;
        var side = item.Entity.AddChild("Side", Vector3.Back * 0.5f).Add<GripFixed>();
        // The new grip is unknown to the pickup until its grips are gathered again. With the main
        // grip ruled out, the attractor has to use this one.
        item.Pickup.UpdateGrips(item.Entity);
        Hands.Attractor.AttractRight(item.Pickup, drop: false);
        // The colliders are still triggers at the start of the flight and turn solid only once the
        // hand holds the item.
        Assert.True(item.Colliders![0].IsTrigger);
        StepSeconds(1);

        Assert.Same(side, Hands.GrabbedGripRight);
        Assert.Equal((false, Layers.Pickup), (item.Colliders[0].IsTrigger, item.Colliders[0].Entity.Layer));
    }

    [Fact]
    public void An_item_that_needs_force_leaves_a_single_joint_only_when_forced()
    {
        var socket = Build(Ahead(3), root => root.Add(new SocketJoint
        {
            Rigidbody = root.Add(new Rigidbody { IsKinematic = true }),
            DetectorPreview = root.Add<SphereCollider>(),
            AttachPoint = root.AddChild("Point").Transform,
            IsFixedJoint = true,
        }));
        var item = Wearable(Ahead(1));
        item.NeedForceToUnattach = true;
        socket.TryAttach(item);
        StepSeconds(0.4f);

        socket.Unattach(item, force: false);
        // The unforced call is ignored for this item, so the joint has to pull it back to its
        // point in spite of the upward push.
        item.Pickup.Rigidbody.Velocity = Vector3.Up;
        StepSeconds(0.2f);
        AssertAt(socket.AttachPoint, item);

        socket.ForceUnattach(dueToDisabling: false);
        Step();
        Assert.Null(socket.Get<Joint>());
    }

    [Fact]
    public void A_socketable_that_is_gone_no_longer_hears_of_flights()
    {
        var item = Wearable(Ahead(1));
        Step();
        item.Remove();
        Step();
        // Clears the flag by hand, so that a true at the end could only come from the flight
        // announced below.
        item.UnmakeCollidersTrigger();

        Hands.BeginGrabAttractor(item.Pickup);

        Assert.False(item.IsTrigger);
    }

    [Fact]
    public void Only_a_free_fitting_socket_in_front_is_previewed_and_targeted()
    {
        var item = Wearable(Ahead(0.5f));
        // The three sockets differ by one condition each: this one fits and is in front, the
        // glasses socket is nearer but of the wrong category, and the last one fits but is behind.
        var hat = Build(Ahead(2), root => root.AddSocket(SocketCategory.Hat));
        var glasses = Build(Ahead(1), root => root.AddSocket(SocketCategory.Glasses));
        Build(Ahead(-1), root => root.AddSocket(SocketCategory.Hat));
        Step();
        Hands.Grab(item.Pickup.MainGrip, HandType.Right);
        Step(2);
        Assert.Same(hat, SocketsIntersector.Instance.HoveredSocket);
        Assert.Equal((true, false), (IsPreviewed(hat), IsPreviewed(glasses)));

        hat.ForceAttach(Wearable(Ahead(3)));
        Hands.Drop(HandType.Right);
        // Grabbing again starts the search for a socket afresh, now that the hat socket is full.
        Hands.Grab(item.Pickup.MainGrip, HandType.Right);
        Step(2);
        Assert.False(MobileInput.Instance.AttachButton.CanClick || IsPreviewed(hat));

        Assert.Same(hat.Socketables[0].Pickup, HoverService.Instance.HoveredInteractable);
        // A worn item can be hovered only as long as its socket would let it go.
        hat.CanUnattach = false;
        Step();
        Assert.Null(HoverService.Instance.HoveredInteractable);
    }

    private static Socketable Wearable(Vector3 position) => Spawn(position, category: SocketCategory.Hat).Require<Socketable>();

    private static bool IsPreviewed(Socket socket) => socket.GetInChildren<SocketPreview>()!.Outline.IsActive;

    /// <summary>
    /// Allows 5 millimetres, as a joint holds the item in place rather than setting its position
    /// exactly.
    /// </summary>
    private static void AssertAt(Transform slot, Socketable item) =>
        Assert.InRange(Vector3.Distance(slot.Position, item.Transform.Position), 0, 0.005f);

    /// <summary>
    /// The body is kinematic, so pulling on an attached item cannot drag the rack along. The slots
    /// lie 0.2 to the left and right of its centre.
    /// </summary>
    private static SocketJointMultiple BuildRack() => Build(Ahead(3), root => root.Add(new SocketJointMultiple
    {
        Category = SocketCategory.Hat,
        Rigidbody = root.Add(new Rigidbody { IsKinematic = true }),
        DetectorPreview = root.Add<SphereCollider>(),
        AttachPoint = root.AddChild("Point").Transform,
        AttachPoints = [root.AddChild("A", Vector3.Left * 0.2f).Transform, root.AddChild("B", Vector3.Right * 0.2f).Transform],
    }));
}
