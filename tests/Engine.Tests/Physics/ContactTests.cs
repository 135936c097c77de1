/*
 * Checks which contact and trigger events listeners hear, and with what details. An Ear added to
 * an entity records event names in Heard and keeps the first collision, and the tests step the
 * world and compare the record. Other tests change or destroy colliders while they touch, even
 * inside a callback, and one checks that a destroyed prop can be collected. Scene helpers come
 * from PhysicsTest.
 */
using System.Runtime.CompilerServices;
using GateDuty.Engine.Physics;

namespace GateDuty.Engine.Tests.Physics;

public sealed class ContactTests : PhysicsTest
{
    [Fact]
    public void A_landing_is_heard_by_both_sides_and_by_the_body_above_the_collider()
    {
        var floor = Floor().Add<Ear>();
        var body = At(new Vector3(0, 0.3f, 0)).Add(new Rigidbody { Mass = 2 });
        var part = body.Entity.AddChild("Part").Add(new BoxCollider { Size = new Vector3(0.2f) });
        var (partEar, bodyEar) = (part.Entity.Add<Ear>(), body.Entity.Add<Ear>());
        StepSeconds(2);
        Assert.Equal(["touch"], bodyEar.Heard);
        body.Velocity = Vector3.Up * 4;
        StepSeconds(0.2f);

        Assert.All([floor, partEar, bodyEar], ear => Assert.Equal(["touch", "part"], ear.Heard));
        Assert.True(bodyEar.Stays > 5);
        // A fall of 0.2 metres ends at the square root of 2 * 9.81 * 0.2, about 2 metres a second.
        // With mass 2 that makes an impulse of about 4, and the weight borne during the step adds
        // a little.
        AssertNear(Vector3.Up * 2, bodyEar.First.RelativeVelocity, 0.25f);
        AssertNear(Vector3.Up * 4.3f, bodyEar.First.Impulse, 0.8f);
        AssertNear(Vector3.Up, bodyEar.First.Contacts[0].Normal, 0.01f);
        // Each side gets the normal pointing towards itself, so the floor's is the reverse of the
        // body's.
        AssertNear(Vector3.Down, floor.First.Contacts[0].Normal, 0.01f);
        // The floor is told of the entity that holds the Rigidbody, but of the collider that
        // actually touched, which sits on the child.
        Assert.Same(body.Entity, floor.First.Entity);
        Assert.Same(part, floor.First.Collider);
    }

    [Theory]
    [InlineData(0.60f)]
    [InlineData(0.68f)]
    [InlineData(0.76f)]
    [InlineData(0.84f)]
    [InlineData(0.92f)]
    public void A_body_moved_every_frame_strikes_at_its_true_speed_wherever_the_step_falls(float distance)
    {
        var fist = Crate(Vector3.Zero);
        fist.IsKinematic = true;
        var target = Crate(Vector3.Right * distance);
        target.UseGravity = false;
        var ear = target.Entity.Add<Ear>();
        StepSeconds(1);
        // Frames of 1/60 second do not line up with steps of 0.02. Dividing one frame's move of
        // 0.067 by a step would give 3.3, and two frames' move 6.7, where the true speed is 4.
        Slide(fist.Transform, Vector3.Right * 4, 20);
        AssertNear(Vector3.Right * 4, ear.First.RelativeVelocity, 0.05f);
    }

    [Theory]
    [InlineData("pair")]
    [InlineData("layer")]
    [InlineData("matrix")]
    [InlineData("trigger")]
    [InlineData("detection")]
    public void A_sleeping_prop_falls_through_what_it_may_no_longer_touch(string way)
    {
        var floor = Floor().Require<Collider>();
        var crate = Crate(new Vector3(0, 0.1f, 0));
        // Set up before the crate lands, so that moving it to layer 4 is by itself enough to end
        // the contact.
        Simulation.Current.IgnoreLayerCollision(0, 4);
        StepSeconds(2);
        Action stopTouching = way switch
        {
            "pair" => () => floor.IgnoreCollision(crate.Colliders[0]),
            "layer" => () => crate.Entity.Layer = 4,
            "matrix" => () => Simulation.Current.IgnoreLayerCollision(0, 0),
            "trigger" => () => floor.IsTrigger = true,
            _ => () => crate.DetectCollisions = false,
        };
        stopTouching();
        StepSeconds(1);
        // Every one of these changes has to wake the sleeping crate, or it would go on hanging in
        // the air.
        Assert.True(crate.Position.Y < -2);
    }

    [Fact]
    public void Kinematic_triggers_meet_and_only_part_when_they_move_apart()
    {
        var socket = Handle(Vector3.Zero).Entity.Add(new SphereCollider { Radius = 0.1f, IsTrigger = true }).Entity.Add<Ear>();
        // The crate's near face lies 0.05 from the socket's centre, inside its radius of 0.1, so
        // the two overlap from the start.
        var item = Crate(Vector3.Right * 0.15f);
        (item.IsKinematic, item.UseGravity, item.Colliders[0].IsTrigger) = (true, false, true);
        var itemEar = item.Entity.Add<Ear>();
        Step(3);
        // Reparenting, turning dynamic and turning solid each leave the shapes overlapping, so
        // none of them may raise a second enter or a false exit.
        item.Transform.SetParent(socket.Transform);
        Step(3);
        item.IsKinematic = false;
        Step(3);
        item.Colliders[0].IsTrigger = false;
        Step(3);
        Assert.Equal(["enter"], socket.Heard);

        // The crate's nearest corner is now at (0.09, 0.09), about 0.127 from the centre and
        // outside the radius, although the bounding boxes still overlap. The exit must therefore
        // come from the true shapes.
        item.Transform.Position = new Vector3(0.19f, 0.19f, 0);
        Step(3);
        Assert.All([socket, itemEar], ear => Assert.Equal(["enter", "exit"], ear.Heard));
    }

    [Fact]
    public void A_listener_may_take_the_scene_apart()
    {
        Floor();
        var crates = Enumerable.Range(0, 4).Select(i => Crate(new Vector3(i, 0.2f, 0))).ToList();
        // All four crates land together, so the first callback destroys bodies whose own
        // collisions may still be waiting for delivery.
        foreach (var crate in crates)
            crate.Entity.Add(new Wrecker(crates));
        StepSeconds(1);
        Assert.All(crates, crate => Assert.False(crate.Exists()));
    }

    [Fact]
    public void A_destroyed_prop_is_not_kept_alive_by_the_touches_and_overlaps_that_it_had()
    {
        Floor();
        Handle(Vector3.Zero).Entity.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true }).Entity.Add<Ear>();
        var prop = DropAndDestroy();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection reclaims objects that were only released once their finalizers had
        // run.
        GC.Collect();
        Assert.False(prop.IsAlive);
    }

    /// <summary>Out of line, so that no local of its own can keep the prop.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference DropAndDestroy()
    {
        var crate = Crate(new Vector3(0, 0.3f, 0));
        var ear = crate.Entity.Add<Ear>();
        StepSeconds(1);
        // Sorted by name, so the test does not depend on which of the two events came first.
        Assert.Equal(["enter", "touch"], ear.Heard.Order());

        crate.Entity.Destroy();
        // Gives the simulation a few steps to process the removal before the prop's lifetime is
        // checked.
        Step(3);
        return new WeakReference(crate.Entity);
    }

    private sealed class Wrecker(List<Rigidbody> victims) : Component, ICollisionEnter
    {
        public void OnCollisionEnter(Collision collision)
        {
            // Adds a body during the callback too, so the simulation's collections grow as well as
            // shrink while events are delivered.
            Crate(Vector3.Up * 5);
            foreach (var victim in victims)
            {
                // The victims include the listener's own crate, and several listeners may go
                // through the same list, so both calls have to cope with being repeated.
                victim.Entity.SetActive(false);
                victim.Entity.Destroy();
            }
        }
    }
}
