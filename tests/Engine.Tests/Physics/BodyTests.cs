/*
 * Checks rigid bodies by building small scenes, stepping the world and comparing positions and
 * speeds with values worked out by hand. The scene helpers and assertions come from PhysicsTest,
 * and each test builds its own props. The expected numbers rest on gravity of 9.81, physics steps
 * of 0.02 seconds and crates 0.2 wide. Frames are shorter than physics steps, so the tests step
 * several frames before reading a result.
 */
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;

namespace GateDuty.Engine.Tests.Physics;

public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void Stacked_props_sleep_and_fall_when_their_support_goes()
    {
        Floor();
        // The crates start with small gaps and each a centimetre further to the side, so the stack
        // has to settle before it can sleep.
        var stack = Enumerable.Range(0, 5).Select(i => Crate(new Vector3(0.01f * i, 0.11f + 0.21f * i, 0))).ToList();
        StepSeconds(3);
        Assert.All(stack, crate => Assert.True(crate.IsSleeping));
        // The fifth crate's centre rests at 0.1 + 4 * 0.2 = 0.9, still offset by 4 * 0.01 = 0.04.
        AssertNear(new Vector3(0.04f, 0.9f, 0), stack[4].Position, 0.015f);

        // The crates above are asleep, so removing their support has to wake them.
        stack[0].Entity.Destroy();
        StepSeconds(1);
        Assert.Equal(0.1f, stack[1].Position.Y, 0.01f);
    }

    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 5)]
    [InlineData(ForceMode.VelocityChange, 10)]
    public void Each_force_mode_acts_once_in_the_next_step(ForceMode mode, float speed)
    {
        var crate = Crate(Vector3.Zero);
        (crate.Mass, crate.UseGravity) = (2, false);
        crate.AddForce(Vector3.Right * 10, mode);
        Step(2);
        Assert.Equal(speed, crate.Velocity.X, 0.001f);
        // The speed must not grow over further steps, which shows that the push was used up once.
        Step(5);
        Assert.Equal(speed, crate.Velocity.X, 0.001f);
    }

    [Fact]
    public void A_push_is_never_lost_however_near_the_body_is_to_sleep()
    {
        var crates = Enumerable.Range(0, 50).Select(i => Crate(Vector3.Right * i)).ToList();
        crates.ForEach(crate => crate.UseGravity = false);
        // One crate is pushed per frame, so the fifty pushes fall at fifty different moments of
        // the crates' idle time, including those around falling asleep.
        foreach (var crate in crates)
        {
            Step();
            crate.AddForce(Vector3.Up, ForceMode.Impulse);
        }

        Step(3);
        Assert.All(crates, crate => Assert.Equal(1, crate.Velocity.Y, 0.001f));
    }

    [Fact]
    public void Tickets_pens_marbles_and_teeth_come_to_rest_on_a_thin_desk()
    {
        // The slab is 0.02 thick and centred at -0.01, which puts its top at zero.
        Block(Vector3.Down * 0.01f, new Vector3(8, 0.02f, 8));
        var junk = Enumerable.Range(0, 60).Select(i => At(new Vector3(i % 8 * 0.4f, 0.2f + i * 0.005f, i / 8 * 0.4f))).ToList();
        foreach (var (i, entity) in junk.Index())
        {
            // The multipliers give the pieces varied but repeatable attitudes, with no random
            // source.
            entity.Transform.EulerAngles = new Vector3(i * 37, i * 91, i * 53);
            entity.Add(new Rigidbody { Mass = 0.1f });
            // The type argument is needed because the branches have no common type of their own
            // for the compiler to pick.
            entity.Add<Collider>((i % 4) switch
            {
                0 => new BoxCollider { Size = new Vector3(0.07f, 0.002f, 0.14f) },
                1 => new CapsuleCollider { Radius = 0.01f, Height = 0.15f },
                2 => new SphereCollider { Radius = 0.015f },
                _ => new BoxCollider { Size = new Vector3(0.01f, 0.01f, 0.02f) },
            });
        }

        StepSeconds(5);
        // The lower bound catches a piece that has sunk through the desk; the upper one still
        // admits a capsule standing on end, with its centre at 0.075.
        Assert.All(junk, entity => Assert.InRange(entity.Transform.Position.Y, -0.001f, 0.08f));
        Assert.All(junk, entity => Assert.InRange(entity.Require<Rigidbody>().Velocity.Length(), 0, 0.02f));
    }

    [Fact]
    public void A_flat_box_thrown_spinning_stays_above_the_floor()
    {
        Floor();
        // A hundred boxes on a one-metre grid cover falling speeds from 4 to 8 and spins from 0 to
        // 19 about their own right axis.
        var phones = Enumerable.Range(0, 100).Select(i =>
        {
            var size = new Vector3(0.1f, 0.015f, 0.07f);
            var phone = Block(new Vector3(i % 10 - 5, 1, i / 10 - 5), size).Entity.Add(new Rigidbody { Mass = 0.2f });
            phone.Rotation = Quaternion.Euler(i * 37, i * 91, i * 53);
            (phone.Velocity, phone.AngularVelocity) = (new Vector3(0, -4 - i % 5, 3), phone.Transform.Right * (i % 20));
            return phone;
        }).ToList();

        for (var frame = 0; frame < 90; frame++)
        {
            Step();
            // Checked after every frame, because a box that dips through the floor and is pushed
            // back out would pass a check made only at the end.
            Assert.All(phones, phone => Assert.True(phone.Position.Y > -0.002f));
        }
    }

    [Fact]
    public void An_explosion_fades_with_distance_and_throws_upwards()
    {
        Rigidbody[] crates = [Crate(Vector3.Right * 1.1f), Crate(Vector3.Left * 3.1f), Crate(Vector3.Forward * 5)];
        foreach (var crate in crates)
            crate.AddExplosionForce(8, Vector3.Zero, radius: 4, upwards: 1, ForceMode.Impulse);

        // Distance counts to the crate's near face: 8 * (1 - 1 / 4) = 6, then 8 * (1 - 3 / 4) = 2,
        // and nothing at 4.9, beyond the radius. The upward shift changes the direction but not
        // these strengths. No step is needed, as an impulse shows in Velocity at once.
        Assert.Equal([6, 2, 0], crates.Select(crate => MathF.Round(crate.Velocity.Length(), 2)));
        Assert.True(crates[0].Velocity is { X: > 0, Y: > 0 });
    }

    [Theory]
    [InlineData(3f)]
    [InlineData(3.3f)]
    [InlineData(3.55f)]
    public void A_fast_dart_stops_at_a_thin_wall_and_reports_the_whole_blow(float distance)
    {
        Block(new Vector3(0, 0, distance), new Vector3(4, 4, 0.02f));
        var dart = At(Vector3.Zero).Add(new Rigidbody { Mass = 0.05f, UseGravity = false });
        dart.Entity.Add(new CapsuleCollider { Radius = 0.01f, Height = 0.14f, Direction = 2 });
        var ear = dart.Entity.Add<Ear>();
        StepSeconds(1);
        dart.Velocity = Vector3.Forward * 40;
        StepSeconds(0.3f);

        Assert.InRange(dart.Position.Z, distance - 0.4f, distance - 0.01f);
        // The listener must get the speed from before the impact, not what is left after it; the
        // impulse is then 0.05 * 40 = 2.
        AssertNear(Vector3.Back * 40, ear.First.RelativeVelocity, 0.1f);
        AssertNear(Vector3.Back * 2, ear.First.Impulse, 0.3f);
        AssertNear(new Vector3(0, 0, distance - 0.01f), ear.First.Contacts[0].Point, 0.02f);
    }

    [Fact]
    public void A_compound_body_turns_about_its_centre_of_mass_and_follows_reshaping()
    {
        Floor();
        var body = At(new Vector3(0, 1, 0)).Add<Rigidbody>();
        var part = body.Entity.AddChild("Part", new Vector3(1, 0, 0)).Add(new BoxCollider { Size = new Vector3(0.4f) });
        // The only collider sits one metre to the side, and so the centre of mass does too, away
        // from the body's origin.
        AssertNear(Vector3.Right, body.CenterOfMass, 0.001f);
        StepSeconds(2);
        // The part lands flat on its half height of 0.2. X staying near zero shows that the body
        // did not swing about its origin.
        AssertNear(new Vector3(0, 0.2f, 0), body.Position, 0.02f);

        part.Transform.LocalScale = new Vector3(0.5f);
        StepSeconds(1);
        Assert.Equal(0.1f, body.Position.Y, 0.01f);

        // A part scaled to nothing leaves the body no shape to rest on, so it falls through the
        // floor.
        part.Transform.LocalScale = Vector3.Zero;
        StepSeconds(1);
        Assert.True(body.Position.Y < -2);
    }

    [Fact]
    public void A_mesh_rests_on_its_hull_and_a_bouncy_ball_comes_back_up()
    {
        Floor();
        var pyramid = At(Vector3.Up).Add<Rigidbody>();
        Vector3[] corners = [new(-0.2f, 0, -0.2f), new(0.2f, 0, -0.2f), new(0.2f, 0, 0.2f), new(-0.2f, 0, 0.2f), new(0, 0.2f, 0)];
        // The mesh has positions but no triangles, so the collider has only the corner points to
        // build its hull from.
        pyramid.Entity.Add(new MeshCollider { Mesh = new Mesh { Positions = corners } });
        var ball = At(new Vector3(3, 1.1f, 0)).Add<Rigidbody>();
        ball.Entity.Add(new SphereCollider { Radius = 0.1f, Bounciness = 0.8f });

        // The ball falls 1 metre in about 0.45 seconds and leaves the floor at 0.8 of its speed.
        // It then rises 0.8 * 0.8 = 0.64 in another 0.36 seconds, so at 0.82 its centre is near
        // its top, about 0.74.
        StepSeconds(0.82f);
        Assert.InRange(ball.Position.Y, 0.55f, 0.85f);
        StepSeconds(2);
        Assert.True(pyramid.IsSleeping);
        AssertNear(Vector3.Zero, pyramid.Position, 0.02f);
    }

    [Fact]
    public void Nested_dynamic_bodies_each_fall_once_and_jump_together()
    {
        var (parent, child, alone) = (Crate(Vector3.Zero), Crate(Vector3.Right), Crate(Vector3.Left));
        child.Transform.SetParent(parent.Transform);
        StepSeconds(1);
        // If the parent's fall also carried the child, the child would drop twice as far as the
        // crate that has no parent.
        Assert.Equal(alone.Transform.Position.Y, child.Transform.Position.Y, 0.001f);

        parent.Transform.Position += Vector3.Forward;
        Step(3);
        // Moving the parent's transform shifts the child by the same metre as a jump, without
        // giving it any speed.
        Assert.Equal(1, child.Position.Z, 0.001f);
        Assert.Equal(0, child.Velocity.Z, 0.001f);
    }

    [Fact]
    public void A_moving_platform_carries_what_rests_on_it()
    {
        var belt = Block(new Vector3(0, -0.1f, 0), new Vector3(2, 0.2f, 2));
        var crate = Crate(new Vector3(0, 0.1f, 0));
        StepSeconds(2);
        // 120 frames at 0.5 metres a second last two seconds and carry the crate 1 metre.
        Slide(belt.Transform, Vector3.Right * 0.5f, 120);
        AssertNear(new Vector3(1, 0.1f, 0), crate.Position, 0.06f);
    }

    [Fact]
    public void Values_that_are_not_finite_never_reach_the_solver()
    {
        Floor();
        var crate = Crate(new Vector3(0, 0.1f, 0));
        var joint = crate.Entity.Add(new ConfigurableJoint { LinearDrive = new JointDrive(100, 10) });
        Step(5);
        crate.AddForce(new Vector3(float.NaN));
        crate.Velocity = new Vector3(float.PositiveInfinity);
        crate.Mass = float.NaN;
        crate.Transform.Position = new Vector3(float.NaN);
        joint.TargetPosition = new Vector3(float.NaN);
        StepSeconds(1);
        AssertNear(new Vector3(0, 0.1f, 0), crate.Transform.Position, 0.01f);
        // The bad values are dropped quietly: the crate keeps its place and nothing is logged.
        Assert.Empty(Logged);
    }

    [Fact]
    public void Manual_stepping_replaces_the_clock_and_frozen_axes_hold()
    {
        Simulation.Current.StepsAutomatically = false;
        var crate = Crate(Vector3.Zero);
        crate.Frozen = FrozenAxes.PositionX | FrozenAxes.Rotation;
        // Pushing above the centre would both slide and spin a free crate; the frozen axes have to
        // absorb both.
        crate.AddForceAtPosition(Vector3.Right, Vector3.Up, ForceMode.Impulse);
        // With automatic stepping off, a second of world time must leave the crate where it is.
        StepSeconds(1);
        Assert.Equal(Vector3.Zero, crate.Transform.Position);

        Simulation.Current.Step(0.1f);
        // Gravity over one step of 0.1 seconds gives 9.81 * 0.1 = 0.981.
        AssertNear(new Vector3(0, -0.981f, 0), crate.Velocity, 0.001f);
        Assert.Equal(Quaternion.Identity, crate.Rotation);
    }

    [Fact]
    public void A_heap_tumbles_the_same_way_in_every_world_and_then_allocates_nothing()
    {
        var first = TumbleHeap(World);
        AssertStepsAllocateNothing(60);

        World.Dispose();
        using var second = new World();
        // The poses are compared exactly, with no tolerance, so any difference in the order of
        // solving would show.
        Assert.Equal(first, TumbleHeap(second));
    }

    /// <summary>
    /// Floor and Crate take no world, so the one passed in must be the world in which they
    /// currently build.
    /// </summary>
    private static List<Pose> TumbleHeap(World world)
    {
        Floor();
        // The trigger, the listener and the locked joint bring overlaps, callbacks and constraints
        // into the run as well as plain contacts.
        Block(Vector3.Zero, Vector3.One).IsTrigger = true;
        var crates = Enumerable.Range(0, 40)
            .Select(i => Crate(new Vector3(i % 3 * 0.13f, 0.3f + i * 0.22f, i % 4 * 0.07f)))
            .ToList();
        crates[0].Entity.Add<Ear>();
        crates[1].Entity.Add(new ConfigurableJoint { ConnectedBody = crates[2], LinearMotion = JointAxes.Locked });
        for (var i = 0; i < 600; i++)
            world.Step();
        return [.. crates.Select(crate => crate.Pose)];
    }
}
