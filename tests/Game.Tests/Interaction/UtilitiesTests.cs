/*
 * Checks the shared helpers for aligning, following, steering, shaking and colliding, each on a
 * small scene of bare entities. The constructor makes one target, which most of the transform
 * tests move or aim at; the others build what they need. Components do their work during Step,
 * while plain helper functions act at once. Results are compared within small tolerances, since
 * rotations and physics are not exact.
 */
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Interaction.Common;

namespace GateDuty.Game.Tests.Interaction;

public sealed class UtilitiesTests : WorldTest
{
    /// <summary>
    /// Turned about all three axes, so that a mistake in the order or sign of a rotation shows. Its
    /// parent stays at the origin, which makes local and world values the same.
    /// </summary>
    private readonly Transform _target;

    public UtilitiesTests() =>
        _target = new Entity("scene").AddChild("target", new Vector3(1, 2, 3), new Vector3(10, 80, 30)).Transform;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Aligning_by_an_anchor_puts_the_anchor_on_the_target(bool everyFrame)
    {
        var item = new Entity("item");
        var anchor = item.AddChild("anchor", new Vector3(0.2f, 0, 0.5f), new Vector3(0, 0, 45)).Transform;

        // The component and the plain function must give the same result. The item itself has to
        // move, since the anchor sits off its centre and is rolled by 45 degrees.
        if (everyFrame)
            item.Add(new PositionAndRotateObjects { Object2 = item.Transform, Anchor1 = _target, Anchor2 = anchor });
        else
            Utils.AlignTransformByAnchorSet(item.Transform, anchor, _target);
        Step();

        Assert.InRange(Vector3.Distance(anchor.Position, _target.Position), 0, 0.0001f);
        Assert.InRange(Quaternion.Angle(anchor.Rotation, _target.Rotation), 0, 0.01f);
    }

    [Fact]
    public void A_pose_copy_swings_its_offset_round_with_the_reference()
    {
        var reference = new Entity("reference").Transform;
        // Added while the reference is still at the origin, so the offset to keep is (1, 2, 3).
        _target.Entity.Add(new CPC { Ref = reference });

        reference.Pose = Pose.At(10, 0, 0, yaw: 90);
        Step();

        // A yaw of 90 degrees turns the offset (1, 2, 3) into (3, 2, -1), and adding the
        // reference's new x of 10 gives (13, 2, -1).
        Assert.InRange(Vector3.Distance(new Vector3(13, 2, -1), _target.Position), 0, 0.0001f);
    }

    [Fact]
    public void A_saturated_controller_does_not_wind_up()
    {
        var pid = new PID { Kp = 1, Ki = 10, MaxOutput = 1 };
        for (var i = 0; i < 100; i++)
            Assert.Equal(1, pid.Control(new Vector3(50, 0, 0), Vector3.Zero).Length(), 0.0001f);

        // With no error left, the proportional part is zero, so any output here would come from an
        // integral piled up during the 100 limited calls.
        Assert.Equal(0, pid.Control(Vector3.Zero, Vector3.Zero).Length(), 0.0001f);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_repeater_brings_its_body_to_the_target_in_the_ways_that_it_is_told_to(bool moves, bool turns)
    {
        var follower = new Entity("follower");
        // Gravity is off because the gains set below include no integral part, and a constant pull
        // would leave the body hanging short of its target.
        follower.Add(new Rigidbody { UseGravity = false, InertiaTensor = Vector3.One });
        follower.Add(new PIDRepeater
        {
            TargetTransform = _target,
            Dof = !turns ? PIDRepeater.DofType.Position : !moves ? PIDRepeater.DofType.Rotation : PIDRepeater.DofType.Both,
            PositionGains = new PID { Kp = 25, Kd = 10 },
            RotationGains = new PID { Kp = 0.5f, Kd = 0.2f },
        });

        StepSeconds(4);

        // The way that is not driven is checked as well: it has to stay where it began.
        Assert.InRange(Vector3.Distance(moves ? _target.Position : Vector3.Zero, follower.Transform.Position), 0, 0.01f);
        Assert.InRange(Quaternion.Angle(turns ? _target.Rotation : Quaternion.Identity, follower.Transform.Rotation), 0, 1);
    }

    [Fact]
    public void A_part_that_ignores_its_sibling_falls_through_it_with_its_iterations_set_and_its_inertia_logged()
    {
        var part = new Template("Gadget", root =>
        {
            root.AddChild("Shelf").Add<BoxCollider>();
            var lid = root.AddChild("Lid", Vector3.Up * 1.1f);
            lid.Add<BoxCollider>();
            lid.Add(new DebugTensor { Rigidbody = lid.Add(new Rigidbody { InertiaTensor = new Vector3(1, 2, 3) }) });
            // These two values end up as the solver's position and velocity iterations, 12 and 5,
            // and leave the inertia tensor as it was, whatever the property names suggest.
            lid.Add(new Stabilizer { InertiaTensor = 12, InertiaTensorRotation = 5 });
            root.Add<IgnoreCollidersOnAwake>();
        }).Create().GetInChildren<Rigidbody>()!;

        StepSeconds(1);

        // If the lid still touched the shelf it would come to rest on top of it, well above zero.
        Assert.True(part.Position.Y < -1);
        Assert.Equal((12, 5), (part.SolverIterations, part.SolverVelocityIterations));
        Assert.Contains(Logged, entry => entry.Message == $"{new Vector3(1, 2, 3)} : {Quaternion.Identity}");
    }

    [Fact]
    public void A_tremble_swings_both_ways_and_ends_at_rest()
    {
        var rest = _target.LocalRotation;
        var tremble = _target.DOZTrembleRotate(1, angle: 10, rotateCount: 4, delay: 0.2f);
        var rolls = new List<float>();
        // Also runs through the delay, when the roll simply stays at 30. The swing of 10 degrees
        // each way then gives 20 and 40; the tolerance covers peaks that fall between two frames.
        while (tremble.IsActive)
        {
            Step();
            rolls.Add(_target.LocalEulerAngles.Z);
        }

        Assert.Equal(20, rolls.Min(), 0.2f);
        Assert.Equal(40, rolls.Max(), 0.2f);
        Assert.InRange(Quaternion.Angle(rest, _target.LocalRotation), 0, 0.01f);
    }

    [Fact]
    public void A_skin_collider_follows_its_bone_on_one_reused_mesh()
    {
        var skin = new Entity("skin");
        var bone = skin.AddChild("bone").Transform;
        var mesh = new Mesh
        {
            Positions = [Vector3.Zero, Vector3.Right, Vector3.Up, Vector3.Forward],
            Triangles = [0, 2, 1, 0, 1, 3, 0, 3, 2, 1, 2, 3],
            BoneWeights = [.. Enumerable.Repeat(BoneWeights.Rigid(0), 4)],
            BindPoses = [Matrix4x4.Identity],
        };
        mesh.RecalculateNormals();
        var collider = skin.Add<MeshCollider>();
        var renderer = skin.Add(new SkinnedMeshRenderer { Mesh = mesh, Bones = [bone] });
        skin.Add(new SkinnedMeshCollider { MeshRenderer = renderer, MeshCollider = collider });
        Step();
        var firstMesh = collider.Mesh;

        bone.LocalPosition = new Vector3(0, 5, 0);
        Step();

        // The collider's shape is updated in place; a new mesh for each frame would fail here.
        Assert.Same(firstMesh, collider.Mesh);
        Assert.Equal(6, collider.Bounds.Max.Y, 0.05f);
    }

    [Fact]
    public void The_store_page_is_asked_of_the_headsets_shell()
    {
        var shell = new RecordingShell();
        World.Provide<IHeadsetShell>(shell);

        // The largest id shows that the number is not squeezed into a signed type on its way to
        // the address.
        Utilities.OpenOculusStorePdpAndroid(ulong.MaxValue);

        Assert.Equal("android.intent.action.VIEW uri=/item/18446744073709551615 intent_data=store://", shell.Started);
    }

    private sealed class RecordingShell : IHeadsetShell
    {
        public string StoreDeepLink => "store://";

        public string? Started { get; private set; }

        /// <summary>
        /// Flattens the action and its extras into one string, in the order in which the extras are
        /// enumerated, so that order is part of what the test compares.
        /// </summary>
        public void StartMainActivity(string action, IReadOnlyDictionary<string, string> extras) =>
            Started = string.Join(' ', extras.Select(extra => $"{extra.Key}={extra.Value}").Prepend(action));
    }
}
