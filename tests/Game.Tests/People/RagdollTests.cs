/*
 * Runs a physical ragdoll against an animated skeleton and measures how far the two drift apart.
 * The constructor drops one person on a floor, hooks Animate into the animation phase and lets the
 * body settle; each test then sets a state, pushes or moves something and steps the world. ErrorOf
 * compares a bone with its animated pose, Stretch compares joint distances, and Greatest keeps the
 * worst reading over a span of time. Raising _walkSpeed is what makes Animate move the root and
 * swing the limbs.
 */
using GateDuty.Content.People;
using GateDuty.Engine.Animation.Ragdolls;
using GateDuty.Engine.Physics;

namespace GateDuty.Game.Tests.People;

public sealed class RagdollTests : WorldTest
{
    private readonly Transform _root;
    private readonly Ragdoll _ragdoll;
    /// <summary>
    /// Filled in by the template's build callback in the constructor, so it must not be read before
    /// the person is created.
    /// </summary>
    private Skeleton _skeleton = null!;
    /// <summary>
    /// In metres per second. It also scales the swing of the limbs, so 0 means standing still with
    /// the arms down.
    /// </summary>
    private float _walkSpeed;

    public RagdollTests()
    {
        // The box is 1 thick and centred half a unit down, which puts the floor's surface at Y =
        // 0.
        new Entity("Floor").Add(new BoxCollider { Center = Vector3.Down / 2, Size = new Vector3(60, 1, 60) });
        var person = new Template("Person", root => root.AddRagdoll(_skeleton = Skeleton.Build(root)));
        _ragdoll = person.As<Ragdoll>().Create(Pose.At(3, 0, -4, yaw: 40));
        _root = _ragdoll.Transform;
        // Hooked up only after Create, because Animate uses both _root and _skeleton.
        World.On(FramePhase.Animation, Animate);
        StepSeconds(0.5f);
    }

    private float GreatestError => _ragdoll.Bones.Max(ErrorOf);

    [Fact]
    public void A_driven_body_stands_still_in_its_pose_and_allocates_nothing()
    {
        AssertStepsAllocateNothing(120);
        Assert.InRange(GreatestError, 0, 0.003f);
        Assert.All(_ragdoll.Bones, bone => Assert.InRange(bone.Body.Velocity.Length(), 0, 0.005f));
    }

    [Fact]
    public void It_follows_a_walk_and_a_teleport()
    {
        _ragdoll.SetState("walk");
        _walkSpeed = 1.3f;
        StepSeconds(1);
        // The lower bound matters too: a body pulled along by physics must lag by at least a
        // centimetre at some moment, which one merely copied onto the animation would not.
        Assert.InRange(Greatest(3, () => GreatestError), 0.01f, 0.17f);

        _walkSpeed = 0;
        _root.Position = new Vector3(-10, 0, 10);
        // Two steps are allowed for the jump. After them the body must stay within a centimetre
        // for a whole second, so it may not whip about on arrival.
        Step(2);
        Assert.InRange(Greatest(1, () => GreatestError), 0, 0.01f);
    }

    [Fact]
    public void A_slapped_head_recoils_on_the_skin_too_and_recovers()
    {
        var head = _ragdoll.Carrying(Bone.Jaw);
        var rest = _skeleton[Bone.Jaw].Position;
        head.Body.AddForce(_root.Right * 8, ForceMode.Impulse);
        // Reads the skeleton's jaw rather than the pushed body, which proves that the physics is
        // written back to the bones that move the skin.
        Assert.InRange(Greatest(0.4f, () => Vector3.Distance(_skeleton[Bone.Jaw].Position, rest)), 0.05f, 0.25f);
        StepSeconds(1);
        Assert.InRange(GreatestError, 0, 0.004f);
    }

    [Fact]
    public void Lower_accuracy_lets_a_pulled_arm_give_way()
    {
        var hand = _ragdoll.Carrying(Bone.RightHand);
        // This handler keeps pulling until the test ends, so both readings of the hand are taken
        // under the same load.
        World.On(FramePhase.FixedUpdate, () => hand.Body.AddForce(_root.Forward * 10));
        StepSeconds(2);
        var firm = ErrorOf(hand);
        // Weakens the chain from the hand up to, but not including, the chest. The walk relies on
        // the chest being an ancestor of the hand.
        for (var bone = hand; bone.Name != nameof(Bone.Chest); bone = bone.Parent!)
            bone.PositionAccuracy = bone.RotationAccuracy = 0.1f;
        StepSeconds(2);
        Assert.True(ErrorOf(hand) > firm * 4);
    }

    [Fact]
    public void A_locked_ragdoll_keeps_its_state()
    {
        _ragdoll.SetState("animation");
        _ragdoll.IsLocked = true;
        _ragdoll.SetState("dead");
        Assert.Equal("animation", _ragdoll.State.Name);
        // An unknown name throws even while locked, whereas a known one was ignored without an
        // error.
        Assert.Throws<ArgumentException>(() => _ragdoll.SetState("asleep"));
    }

    [Fact]
    public void Knocked_out_from_any_side_it_falls_in_one_piece_settles_and_gets_up()
    {
        // One body takes all 24 falls, so each round also depends on its having got up properly
        // from the last. Even angles (0, 30, 60) get the hard push of 10 and odd ones (15, 45) the
        // soft push of 2.
        for (var yaw = 0; yaw < 360; yaw += 15)
        {
            KnockOut(Quaternion.Euler(0, yaw, 0) * Vector3.Forward * (yaw % 2 == 0 ? 10 : 2));
            Assert.InRange(Greatest(5, Stretch), 0, 0.03f);
            Assert.InRange(Greatest(1, () => _ragdoll.Bones.Max(bone => bone.Body.Velocity.Length())), 0, 0.5f);
            Assert.InRange(Greatest(1, () => _ragdoll.Bones.Max(bone => bone.Body.AngularVelocity.Length())), 0, 2);
            Assert.InRange(_skeleton[Bone.Hips].Position.Y, 0.08f, 0.45f);

            _root.Position = Vector3.Zero;
            _ragdoll.SetState("standup");
            StepSeconds(2);
            Assert.InRange(GreatestError, 0, 0.01f);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_root_transform_tells_front_from_back_wherever_the_owner_is_moved(int forwards)
    {
        _root.Rotation *= Quaternion.Euler(80 * forwards, 0, 0);
        _root.Position += Vector3.Up * 0.15f;
        _ragdoll.Snap();
        Step();
        _ragdoll.SetState("dead");
        StepSeconds(3);
        // Taken before the owner is moved, since a limp body must stay where it lies when its
        // owner goes elsewhere.
        var lying = _ragdoll.RootTransform.Pose;
        _root.Pose = Pose.At(9, 0, 9, yaw: 180);
        Assert.Equal(lying, _ragdoll.RootTransform.Pose);
        // Tipped forwards, Up must point down (Y below -0.7); tipped backwards, the sign flips and
        // it must point up (Y above 0.7).
        Assert.True(_ragdoll.RootTransform.Up.Y * forwards < -0.7f);
    }

    [Fact]
    public void A_limp_body_hangs_together_from_a_chest_that_flies()
    {
        var chest = _ragdoll.Carrying(Bone.Chest).Body;
        _ragdoll.SetState("dead");
        chest.IsKinematic = true;
        // Two seconds at 3 metres per second lift the chest 6 metres, and the hips can only get as
        // high as the check below asks by hanging from it.
        World.On(FramePhase.Update, () => chest.MovePosition(chest.Position + new Vector3(0.5f, 3, 0) * Time.Delta));
        StepSeconds(2);
        Assert.InRange(_skeleton[Bone.Hips].Position.Y, 6.6f, 7);
        Assert.InRange(Stretch(), 0, 0.02f);
    }

    [Fact]
    public void A_body_that_walks_into_a_wall_is_not_left_behind()
    {
        _root.Pose = Pose.Identity;
        // The near face is at Z = 0.95, while the root walks 3.9 metres in three seconds, so the
        // animation ends up well beyond the wall and the body has to follow.
        new Entity("Wall").Add(new BoxCollider { Center = new Vector3(0, 1, 1), Size = new Vector3(4, 3, 0.1f) });
        _ragdoll.SetState("walk");
        _walkSpeed = 1.3f;
        StepSeconds(3);
        Assert.InRange(GreatestError, 0, 0.2f);
    }

    private static float ErrorOf(RagdollBone bone) => Vector3.Distance(bone.Transform.Position, bone.AnimatedPose.Position);

    /// <summary>How far the worst joint is from the length that its bone should have.</summary>
    private float Stretch() => _ragdoll.Bones.Skip(1).Max(bone => MathF.Abs(
        Vector3.Distance(bone.Transform.Position, bone.Parent!.Transform.Position)
        - Vector3.Distance(bone.AnimatedPose.Position, bone.Parent.AnimatedPose.Position)));

    /// <summary>
    /// The push fades with the square of the distance from the head: in full at the head, 75% at
    /// half a metre, nothing from one metre on. VelocityChange disregards mass, so a push of 10
    /// gives a bone half a metre away 7.5 metres per second.
    /// </summary>
    private void KnockOut(Vector3 push)
    {
        var point = _skeleton[Bone.Head].Position;
        _ragdoll.SetState("dead");
        foreach (var bone in _ragdoll.Bones)
        {
            var share = 1 - MathF.Min(Vector3.DistanceSquared(bone.Body.Position, point), 1);
            bone.Body.AddForce(push * share, ForceMode.VelocityChange);
        }
    }

    /// <summary>
    /// Steps before it measures, so the state at the time of the call is not included. The result
    /// is never below 0.
    /// </summary>
    private float Greatest(float seconds, Func<float> measure)
    {
        var greatest = 0f;
        for (var t = 0f; t < seconds; t += Time.FrameSeconds)
        {
            Step();
            greatest = MathF.Max(greatest, measure());
        }

        return greatest;
    }

    /// <summary>Arms down, and a stride while walking. The trunk is never written, as under a partial clip.</summary>
    private void Animate()
    {
        _root.Position += _root.Forward * (_walkSpeed * Time.Delta);
        Swing(Side.Left, -1);
        Swing(Side.Right, 1);

        void Swing(Side side, int sign)
        {
            // The sign puts the two sides in opposite phase. At 1.3 metres per second the swing
            // peaks at 26 degrees.
            var stride = MathF.Sin(Time.Game * 6) * sign * _walkSpeed * 20;
            _skeleton[Bone.RightUpperArm.On(side)].LocalEulerAngles = new Vector3(-stride, 0, -75 * sign);
            _skeleton[Bone.RightThigh.On(side)].LocalEulerAngles = new Vector3(stride, 0, 0);
            // The knee bends in the positive half of the swing and stays straight in the other.
            _skeleton[Bone.RightShin.On(side)].LocalEulerAngles = new Vector3(MathF.Max(stride, 0), 0, 0);
        }
    }
}
