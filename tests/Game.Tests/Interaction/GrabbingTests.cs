/*
 * Exercises the life of a held item: hovering, grabbing by one of its grips, flying to the hand,
 * changing hands, and release by a drop, a hard pull or destruction. Tests drive the shared
 * HandsGrabber directly or through its button handlers, then step the world, because detection,
 * joints and flights advance with the simulation. Most checks are about what must be undone
 * afterwards, such as mass, layer, kinematic state, trigger flags and helper entities.
 */
using GateDuty.Content.Items;
using GateDuty.Engine.Physics;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Reactions;
using GateDuty.Game.Interaction.Sockets;
using GateDuty.Game.Phone.Aiming;

namespace GateDuty.Game.Tests.Interaction;

public sealed class GrabbingTests : HandsTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_item_held_in_both_hands_and_regrabbed_gets_its_mass_back_and_leaks_no_goal(bool leftLetsGoFirst)
    {
        var item = Spawn(Ahead(0.5f), kilograms: 3);
        Hands.Grab(item.MainGrip, HandType.Right);
        Hands.Grab(item.MainGrip, HandType.Left);
        // The regrab happens while the mass is already lowered to 1. If that value were remembered
        // as the item's own, the 3 kg could not come back after the last drop.
        Hands.Regrab(HandType.Right);
        Step();
        Assert.Equal(1, item.Rigidbody.Mass);
        // Each holding hand has one goal entity, so a regrab that left its old goal behind would
        // make three.
        Assert.Equal(2, Scene.Entities().Count(entity => entity.Name == "Hand Goal"));

        // Both orders are tried because the mass may return only with the second release,
        // whichever hand that is.
        Hands.Drop(leftLetsGoFirst ? HandType.Left : HandType.Right);
        Hands.Drop(leftLetsGoFirst ? HandType.Right : HandType.Left);
        Step();
        Assert.Equal(3, item.Rigidbody.Mass);
        Assert.Null(Scene.Find("Hand Goal"));
    }

    [Fact]
    public void A_grab_by_a_side_grip_takes_the_main_one_and_events_come_in_order()
    {
        var item = Spawn(Ahead(0.5f));
        // The side grip belongs to a child of the item, and grabbing it must end with the main
        // grip in the hand. That is why the log begins with Side and ends with Model.
        var side = item.Entity.AddChild("Side").Add<GripFixed>();
        var heard = new List<string>();
        Hands.OnBeginGrab += (grip, _) => heard.Add($"begin {grip.Name}");
        item.OnGrabStarted += () => heard.Add("started");
        Hands.OnEndGrab += (grip, _) => heard.Add($"end {grip.Name}");
        item.MainGrip!.OnGrab += () => heard.Add("grip");
        item.MainGrip.OnUngrab += () => heard.Add("ungrip");
        // The handler reads the hand's grip while the event is being raised, so "released Model"
        // shows that the grip is cleared only after the listeners have run.
        Hands.OnEndUngrab += (_, _) => heard.Add($"released {Hands.GrabbedGripRight?.Name}");

        Hands.Grab(side, HandType.Right);
        Hands.Drop(HandType.Right);
        // The hand is already empty here, so this drop must add nothing to the log.
        Hands.Drop(HandType.Right);

        Assert.Equal(["begin Side", "started", "end Model", "grip", "ungrip", "released Model"], heard);
    }

    [Fact]
    public void Destroying_a_held_item_frees_the_hand_which_can_grab_again_after_half_a_second()
    {
        var item = Spawn(Ahead(0.5f));
        // A second item waits on the line of sight, so that there is something to hover once the
        // first is gone.
        Spawn(Ahead(1.5f));
        Hands.Grab(item.MainGrip, HandType.Right);
        item.Entity.Destroy();
        StepSeconds(0.4f);
        // The first item is gone and the hand is free, but 0.4 s is still inside the half-second
        // pause. The further 0.3 s below brings the total to 0.7 s and ends it.
        Assert.False(Hands.IsGrabbedRight || item.Exists() || Hands.CanGrabHoveredItem());
        Assert.False(Hands.Right.HandCollider.Require<Collider>().IsTrigger);

        StepSeconds(0.3f);
        Assert.True(Hands.CanGrabHoveredItem());
        Assert.True(((Pickup)HoverService.Instance.HoveredInteractable!).Outlinable!.Enabled);
    }

    [Fact]
    public void A_new_flight_frees_the_item_on_its_way_and_an_arrival_empties_the_hand()
    {
        var (first, second) = (Spawn(Ahead(2), category: SocketCategory.Hat), Spawn(Ahead(2, right: 1)));
        var garment = Spawn(Ahead(0.5f, right: -1));
        Step();
        Hands.Attractor.AttractRight(first, drop: true);
        Step(5);
        // Five steps in, the first item is still on its way. Starting another flight must hand it
        // back to physics: no longer attracted or kinematic, and its socket part no longer a
        // trigger.
        Hands.Attractor.AttractRight(second, drop: true);
        // The hand is filled while the second item is still flying. On arrival that item must
        // replace the garment rather than be turned away.
        Hands.Grab(garment.MainGrip, HandType.Right);
        StepSeconds(1);

        Assert.Same(second, Hands.GrabbedGripRight!.Pickup);
        Assert.False(first.IsInAttraction || first.Rigidbody.IsKinematic || first.Require<Socketable>().IsTrigger);
        Assert.False(garment.CheckIsGrabbed());
    }

    [Fact]
    public void An_item_destroyed_in_flight_leaves_the_attractor_idle()
    {
        var item = Spawn(Ahead(2));
        Hands.Attractor.AttractRight(item, drop: false);
        Step(3);
        item.Entity.Destroy();
        // The flight has to notice by itself that its item is gone, otherwise the attractor would
        // stay in transition and the hand would keep its attracting pose.
        Step(2);

        Assert.False(Hands.Attractor.IsInTransition);
        Assert.Equal(HandTransformType.Default, HandsAnimator.Instance.CurrentRightTransformType);
    }

    [Fact]
    public void A_touching_hand_takes_the_weightier_grip_and_an_item_changes_hands()
    {
        // Both detectors get the pickup layer and a radius of 1 m, so that each hand can reach
        // both items and the choice rests on distance and weight.
        Hands.Left.GripDetector.GripLayerMask = Hands.Right.GripDetector.GripLayerMask = LayerMask.Of(Layers.Pickup);
        Hands.Left.GripDetector.Radius = Hands.Right.GripDetector.Radius = 1;
        var (near, far) = (Spawn(Ahead(0.5f, right: 0.2f)), Spawn(Ahead(0.9f)));
        Step();
        Assert.Same(near.MainGrip, Hands.Right.GripDetector.GripHover);

        // With equal weights the nearer grip won. A weight of 100 must outdo the difference in
        // distance.
        far.MainGrip!.Weight = 100;
        Step();
        Hands.OnGrabRight();
        // The second press finds the hand full, so it logs a message and leaves the held grip
        // alone.
        Hands.OnGrabRight();
        Assert.Contains(Logged, entry => entry.Message == "Already grabbed something by the right hand!");

        // While regrabbing is forbidden, a grip held by one hand is passed over by the other,
        // which falls back to the nearer item. Allowing it again lets the left hand take the item
        // and empties the right.
        far.MainGrip.RegrabAllowed = false;
        Step();
        Assert.Same(near.MainGrip, Hands.Left.GripDetector.GripHover);
        far.MainGrip.RegrabAllowed = true;
        Step();
        Hands.OnGrabLeft();
        Assert.Equal((far.MainGrip, null), (Hands.GrabbedGripLeft, Hands.GrabbedGripRight));
    }

    [Fact]
    public void Each_kind_of_grip_offers_its_nearest_point()
    {
        var hand = new Entity("Hand").Transform;
        hand.Pose = new Pose(new Vector3(0.3f, 0, -2), Quaternion.Euler(0, 0, 170));
        var bar = new Entity("Bar");
        var (from, to) = (bar.AddChild("From", Vector3.Left).Transform, bar.AddChild("To", Vector3.Right).Transform);
        var linear = bar.Add(new GripLinear
        {
            GrabPointLeftFrom = from,
            GrabPointLeftTo = to,
            GrabPointRightFrom = from,
            GrabPointRightTo = to,
            FixedRotation = false,
            Weight = 2,
        });
        var surface = bar.Add(new GripCollider { RotateHandByNormal = true, Weight = 2 });
        // Without a collider the surface has no nearest point, so it reports the largest distance
        // and cannot beat another grip. The collider added next is still found.
        Assert.Equal(float.MaxValue, surface.GetDistanceSquared(HandType.Left, hand));
        bar.Add(new BoxCollider { Size = new Vector3(2) });

        var along = linear.GetGrabPoint(HandType.Right, hand);
        Assert.Equal(0.3f, along.Position.X, 0.001f);
        // The hand is rolled by 170 degrees, which would give an up component of about -0.985.
        // Exactly -1 means the bar turned the grab point to a full half turn.
        Assert.Equal(-1, (along.Rotation * Vector3.Up).Y, 0.001f);
        // The bar's nearest point is (0.3, 0, 0), 2 m from the hand, hence 4 when squared.
        Assert.Equal(4, linear.GetDistanceSquared(HandType.Right, hand), 0.001f);
        // The nearest face of the box looks towards -Z, so a hand turned by the normal points
        // along +Z, into the surface.
        Assert.Equal(1, surface.GetGrabPoint(HandType.Left, hand).Forward.Z, 0.001f);
        // The face is at z = -1, 1 m from the hand. The result is half the square of that, with a
        // weight of 2, whereas the bar above gives the full square with the same weight.
        Assert.Equal(0.5f, surface.GetDistanceSquared(HandType.Left, hand), 0.001f);
    }

    [Fact]
    public void An_item_reacts_to_being_held_until_the_last_hand_lets_go()
    {
        var item = Spawn(Ahead(0.5f), extras: (pickup, model) =>
        {
            pickup.Rigidbody.IsKinematic = true;
            var mirrored = model.AddChild("Mirrored").Transform;
            // The negative X scale marks the left-hand side, so the thumb's own scale shows which
            // hand it was mirrored for.
            mirrored.LocalScale = new Vector3(-1, 1, 1);
            pickup.Entity.Add<NotKinematicOnGrab>();
            pickup.Entity.Add(new PickupTensor { Pickup = pickup, Tensor = Vector3.One });
            pickup.Entity.Add(new ChangeLayerOnGrab { Grip = pickup.MainGrip!, LeftGrabLayer = 28, RightGrabLayer = 29 });
            pickup.Entity.Add(new PickupMirroring
            {
                Pickup = pickup,
                Root = model.AddChild("Thumb").Transform,
                Left = mirrored,
                Right = model.Transform,
            });
        });
        Step();
        Hands.Grab(item.MainGrip, HandType.Left);
        Assert.Equal(-1, Scene.Find("Thumb")!.Transform.LocalScale.X);
        // The right hand joins while the left still holds, so the drop below is not the last
        // release and must not reset the item.
        Hands.Grab(item.MainGrip, HandType.Right);
        Step(2);
        Assert.False(item.Rigidbody.IsKinematic);
        // The component takes itself off once it has made the body dynamic.
        Assert.Null(item.Get<NotKinematicOnGrab>());

        Hands.Drop(HandType.Right);
        Step(2);
        // With only the left hand remaining, the grip is on the left layer and the fixed tensor
        // still applies. The default layer and the automatic tensor return after the last release.
        Assert.Equal((28, Vector3.One), (item.MainGrip!.Entity.Layer, item.Rigidbody.InertiaTensor));
        Hands.Drop(HandType.Left);
        Step(2);
        Assert.Equal((0, true), (item.MainGrip.Entity.Layer, item.Rigidbody.AutomaticInertiaTensor));
    }

    [Fact]
    public void The_holding_joint_takes_a_grips_own_drives_and_six_freedoms_but_no_fewer()
    {
        var grip = Spawn(Ahead(0.5f)).MainGrip!;
        var joint = Hands.GripJoint(HandType.Right);
        Hands.Grab(grip, HandType.Right);
        // Set after the grab, the multiplier reaches the joint only through UpdateGrip.
        grip.LinearSpringMultiplier = 0.5f;

        Hands.UpdateGrip(grip, HandType.Right);
        // The first three flags are the linear axes X, Y and Z and the last three the angular
        // ones, true meaning free. Index 1 therefore frees linear Y alone.
        Hands.ChangeHandAngularityState(HandType.Right, [false, true, false, false, false, false]);
        // An array of two is refused with a log entry, and the joint keeps the state set by the
        // call before.
        Hands.ChangeHandAngularityState(HandType.Right, [true, true]);

        Assert.Equal(new JointDrive(1500, 15), joint.LinearDrive);
        Assert.Equal(new JointAxes(JointMotion.Locked, JointMotion.Free, JointMotion.Locked), joint.LinearMotion);
        Assert.Equal(JointAxes.Locked, joint.AngularMotion);
        Assert.Contains(Logged, entry => entry.Message == "Failed to change angularity of Right hand (states.Length =2");
    }

    [Fact]
    public void A_hard_pull_breaks_the_grip()
    {
        // The item starts at the hand's attach point and gets half a second to settle, so that the
        // joint is under little strain when ForceUngrip begins to watch it.
        var item = Spawn(Hands.ControllerAttachPoint(HandType.Right).Position);
        Hands.Grab(item.MainGrip, HandType.Right);
        StepSeconds(0.5f);
        item.Entity.Add(new ForceUngrip { Grip = item.MainGrip!, Joint = Hands.GripJoint(HandType.Right) });
        Step(5);
        Assert.True(Hands.IsGrabbedRight);

        // A held item weighs 1 kg, so this impulse sends it off at about 10 m/s and strains the
        // joint.
        item.Rigidbody.AddForce(Vector3.Forward * 10, ForceMode.Impulse);
        Step(5);
        Assert.False(Hands.IsGrabbedRight);
    }

    [Fact]
    public void Holding_an_item_and_aiming_at_another_allocates_nothing()
    {
        Hands.Grab(Spawn(Ahead(0.5f), category: SocketCategory.Hat).MainGrip, HandType.Right);
        Spawn(Ahead(1.5f));
        Build(Ahead(1), root => root.AddSocket(SocketCategory.Hat));
        // Hovering, socket matching and the grab get three seconds to do their first-time work, so
        // that only the steady state is measured for allocations.
        StepSeconds(3);

        AssertStepsAllocateNothing(60);
    }
}
