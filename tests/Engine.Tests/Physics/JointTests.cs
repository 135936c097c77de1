/*
 * These tests drive joints through the physics step and compare the bodies' movement with figures
 * worked out by hand. Hold builds the grip used by the carrying tests: a kinematic hand whose
 * spring joint pulls on an item, so a test moves the hand or its parent rig and reads what the
 * item does. The hinge, slide and fixed joint tests add a joint straight to the body and let
 * gravity load it. Time passes only through the step calls, so the order of setting up, stepping
 * and reading matters.
 */
using GateDuty.Engine.Physics;

namespace GateDuty.Engine.Tests.Physics;

public sealed class JointTests : PhysicsTest
{
    /// <summary>
    /// The first value is the spring's pull per metre and the second its damping; the expected
    /// values below repeat 500 and half of 30, so they must change together with this.
    /// </summary>
    private static readonly JointDrive Grip = new(500, 30);

    [Fact]
    public void A_driven_item_follows_the_spring_equation()
    {
        var item = Crate(Vector3.Zero);
        item.UseGravity = false;
        var hand = Hold(item, Vector3.Zero);
        hand.Position = Vector3.Right * 0.3f;

        // For a body of mass 1, a spring of 500 with damping 30 decays at 30 / 2 = 15 and swings
        // at the square root of 500 - 15², about 16.6 radians a second. A different default crate
        // mass would upset both figures.
        var (decay, frequency) = (15f, MathF.Sqrt(500 - 15 * 15));
        // Time starts at one step, not zero, because the simulation steps before each comparison.
        for (var t = 0.02f; t < 0.6f; t += 0.02f)
        {
            Simulation.Current.Step(0.02f);
            // The share of the 0.3 m gap still open for a spring released at rest: 1 at t = 0,
            // shrinking towards 0.
            var left = MathF.Exp(-decay * t) * (MathF.Cos(frequency * t) + decay / frequency * MathF.Sin(frequency * t));
            Assert.Equal(0.3f * (1 - left), item.Position.X, 0.015f);
        }
    }

    [Fact]
    public void A_light_item_held_by_its_end_sags_by_its_weight_and_keeps_still()
    {
        var item = Block(Vector3.Zero, new Vector3(0.02f, 0.02f, 0.3f)).Entity.Add(new Rigidbody { Mass = 0.2f });
        var hand = Hold(item, Vector3.Back * 0.15f);
        StepSeconds(0.4f);
        // The spring holds the weight at a stretch of 0.2 * 9.81 / 500, about 3.9 mm, so a
        // tolerance of 0.5 mm still tells sagging from not sagging.
        AssertNear(Vector3.Down * (0.2f * 9.81f / 500), item.Position, 0.0005f);
        AssertNear(Vector3.Down * (0.2f * 9.81f), hand.Require<Joint>().CurrentForce, 0.05f);
        Assert.True(item.AngularVelocity.Length() < 0.01f);

        StepSeconds(2);
        hand.Transform.Rotation = Quaternion.Euler(40, 120, 0);
        StepSeconds(1);
        Assert.True(Quaternion.Angle(hand.Rotation, item.Rotation) < 0.5f);
    }

    [Theory]
    [InlineData(true, 0.001f)]
    [InlineData(false, 0.15f)]
    public void A_held_item_keeps_pace_without_trembling(bool isUnderRig, float greatestLag)
    {
        var (rig, item) = (At(Vector3.Zero), Crate(Vector3.Zero));
        item.UseGravity = false;
        Hold(item, Vector3.Zero).Transform.SetParent(rig.Transform);
        item.Transform.SetParent(isUnderRig ? rig.Transform : null);
        Step(5);

        var lags = new List<float>();
        Slide(rig.Transform, Vector3.Right * 3, 90, () => lags.Add(rig.Transform.Position.X - item.Transform.Position.X));
        // A free item needs time to reach the rig's speed, so its first 45 frames are dropped; an
        // item under the rig must keep pace from the first.
        var steady = lags[(isUnderRig ? 0 : 45)..];
        // The spread between the largest and smallest lag measures trembling, while the average
        // below measures how far the item trails.
        Assert.InRange(steady.Max() - steady.Min(), 0, 0.001f);
        Assert.InRange(steady.Average(), -0.001f, greatestLag);
    }

    [Fact]
    public void A_carried_item_is_stopped_by_a_wall()
    {
        Block(Vector3.Right, new Vector3(0.1f, 4, 4));
        var (rig, item) = (At(Vector3.Zero), Crate(Vector3.Zero));
        Hold(item, Vector3.Zero).Transform.SetParent(rig.Transform);
        item.Transform.SetParent(rig.Transform);
        Step(5);
        Slide(rig.Transform, Vector3.Right * 3, 25);
        for (var i = 0; i < 20; i++)
        {
            Step();
            // The wall's near face is at 1 - 0.05 = 0.95 and the crate reaches 0.1 from its
            // centre, so it should rest near 0.85 while the hand, which has no collider, goes on
            // pulling.
            Assert.InRange(item.Position.X, 0.8f, 0.92f);
        }
    }

    [Fact]
    public void A_hinge_turns_to_its_target_and_hangs_at_its_limit()
    {
        var flap = Crate(Vector3.Zero);
        var hinge = flap.Entity.Add(new ConfigurableJoint
        {
            Anchor = Vector3.Back * 0.3f,
            LinearMotion = JointAxes.Locked,
            AngularMotion = JointAxes.Locked with { X = JointMotion.Limited },
            AngularLimits = new AngularLimits(new Vector3(-80, 0, 0), new Vector3(30, 0, 0)),
        });
        StepSeconds(2);
        // The hinge is 0.3 behind the crate's centre, so gravity tips the crate forward until the
        // upper limit of 30 degrees holds it.
        Assert.InRange(Quaternion.Angle(Quaternion.Euler(30, 0, 0), flap.Rotation), 0, 1);

        (hinge.AngularDrive, hinge.TargetRotation) = (new JointDrive(500, 20), Quaternion.Euler(-50, 0, 0));
        StepSeconds(1);
        Assert.InRange(Quaternion.Angle(hinge.TargetRotation, flap.Rotation), 0, 1);
        // The anchor, carried through the body's pose, must still be at its starting point after
        // all that turning.
        AssertNear(Vector3.Back * 0.3f, flap.Pose * hinge.Anchor, 0.001f);
    }

    [Fact]
    public void A_slide_runs_along_its_own_axis_as_far_as_its_limit()
    {
        var knife = Crate(Vector3.Zero);
        knife.Rotation = Quaternion.Euler(45, 30, 0);
        var axes = JointAxes.Locked with { Z = JointMotion.Limited };
        knife.Entity.Add(new ConfigurableJoint { LinearMotion = axes, AngularMotion = JointAxes.Locked, LinearLimit = 0.07f });
        StepSeconds(1);
        // The knife's forward axis points downwards after the 45 degree pitch, so its weight
        // slides it along that axis until the limit of 0.07.
        AssertNear(knife.Transform.Forward * 0.07f, knife.Position, 0.002f);
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(15, true)]
    public void A_fixed_joint_breaks_under_too_much_weight(float kilograms, bool breaks)
    {
        var (holder, load) = (Crate(Vector3.Zero), Crate(Vector3.Down * 0.1f));
        (holder.IsKinematic, load.Mass) = (true, kilograms);
        // The load pulls with about 5 * 9.81 = 49 N or 15 * 9.81 = 147 N, one on each side of the
        // 100 N limit.
        var joint = load.Entity.Add(new FixedJoint { ConnectedBody = holder, BreakForce = 100 });
        var breakings = 0;
        joint.Broke += () => breakings++;
        StepSeconds(1);
        // The load starts at -0.1, so falling below -0.102 means the joint gave way; the event
        // must come once, or not at all if the joint holds.
        Assert.Equal((breaks, breaks, breaks ? 1 : 0), (!joint.Exists(), load.Position.Y < -0.102f, breakings));

        // Without its holder even the unbroken load has to fall, so both cases end alike.
        holder.Entity.Destroy();
        StepSeconds(1);
        Assert.True(load.Position.Y < -2);
    }

    private static Rigidbody Hold(Rigidbody item, Vector3 at)
    {
        var hand = Handle(at);
        // The item keeps the offset it had from the hand when joined, which is why placing the
        // hand at one end of an item grips it there.
        hand.Entity.Add(new ConfigurableJoint { LinearDrive = Grip, AngularDrive = Grip }).ConnectedBody = item;
        return hand;
    }
}
