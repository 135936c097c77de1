/*
 * Runs the headset input and everything that depends on head or hand tracking against a fake
 * device. The constructor registers the fake, then builds a rig whose Offset child carries the
 * tracked head. Tests set control values or a position on the fake and step the world, since
 * components read the device as frames pass. Recentring is raised by hand through Recenter.
 */
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Ui;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Headset;
using GateDuty.Game.Interaction.Headset.Calibration;
using static GateDuty.Game.Interaction.Headset.HeadsetAction;

namespace GateDuty.Game.Tests.Interaction;

public sealed class HeadsetTests : WorldTest
{
    private readonly FakeHeadset _device = new();
    private readonly VRInputXR _input;
    private readonly Entity _rig;
    private readonly Transform _space;
    private readonly Transform _head;

    public HeadsetTests()
    {
        // The device is provided before any component that reads it is added.
        World.Current.Provide<IHeadset>(_device);
        _rig = new Entity("Rig");
        _input = _rig.Add<VRInputXR>();
        _rig.Add(new VRInputManager { Input = _input });
        _space = _rig.AddChild("Offset").Transform;
        _head = _space.Entity.AddChild("Head").Add<Camera>().Transform;
        _head.Entity.Add<VRTrackedObject>();
    }

    [Fact]
    public void The_grip_has_one_edge_each_way_at_its_threshold_and_ignores_a_bad_reading()
    {
        var edges = "";
        _input.Right.GrabButton.Pressed += () => edges += "+";
        _input.Right.GrabButton.Released += () => edges += "-";

        // Select is lazy: the readings are fed in only when ToArray runs in the first assertion.
        // The check of edges must therefore stay below it, or it would see an empty string.
        var states = new[] { 0.7f, 0.7f, float.NaN, 0.69f, 0 }.Select(grip => After(Grip, grip).GrabButton.State);

        // The threshold of 0.7 itself counts as pressed. NaN leaves the last state standing, and
        // 0.69 is a release that still counts as touch, so the five readings give one press and
        // one release.
        Assert.Equal([ButtonState.Down, ButtonState.Down, ButtonState.Down, ButtonState.Touch, ButtonState.Up], states.ToArray());
        Assert.Equal("+-", edges);
        Assert.All(_input.Right.FingerCurls, curl => Assert.InRange(curl, 0, 1));
    }

    [Fact]
    public void A_trigger_counts_as_touched_only_while_it_moves()
    {
        // The first 0.3 is a change from rest and counts as touch. The same value again is no
        // movement and reads as up, until 0.35 moves it once more.
        var states = new[] { 0.3f, 0.3f, 0.35f }.Select(pull => After(Trigger, pull).TriggerButton.State);
        Assert.Equal([ButtonState.Touch, ButtonState.Up, ButtonState.Touch], states.ToArray());
    }

    /// <summary>
    /// The digits are the five finger curls. With the grip closed the middle three are bent, the
    /// trigger bends the first and a resting thumb the last: 01110 becomes 11110 with the trigger
    /// and 01111 with the thumb.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, false, "Opened 00000")]
    [InlineData(0, 0, true, false, "Opened 00000")]
    [InlineData(0, 0, true, true, "Scissors 00111")]
    [InlineData(0, 1, false, false, "Custom 11111")]
    [InlineData(1, 0, false, false, "Handgun 01110")]
    [InlineData(1, 0, true, false, "Point 01111")]
    [InlineData(1, 1, false, false, "ThumbUp 11110")]
    [InlineData(1, 1, true, false, "Fist 11111")]
    public void Gestures_set_the_fingers(float grip, float trigger, bool isThumbResting, bool useScissors, string expected)
    {
        _input.UseScissorsGesture = useScissors;
        _device.Set(Grip, grip);
        _device.Set(Trigger, trigger);
        // One step after the change the curls have moved by no more than 0.17, so fingers ease
        // towards a gesture instead of jumping. After another 0.11 s they have arrived at exactly
        // 0 or 1.
        Assert.All(After(PrimaryButtonTouch, isThumbResting ? 1 : 0).FingerCurls, curl => Assert.InRange(curl, 0, 0.17f));
        StepSeconds(0.11f);

        Assert.Equal(expected, $"{_input.Right.HandGesture} {string.Concat(_input.Right.FingerCurls)}");
    }

    [Fact]
    public void The_plain_reader_reports_each_crossing_once()
    {
        var (reader, events) = (_rig.Add<VRInputSystem>(), new List<string>());
        reader.RightGrip.OnPressed += () => events.Add("grip");
        reader.OnAnyButtonPressed += () => events.Add("any");
        reader.OnAnyButtonUnpressed += () => events.Add("up");
        // Only two readings cross the threshold: 0.5, which counts as pressed, and 0.49, which
        // releases. Going on to 0.9 or 0 must raise nothing.
        foreach (var grip in new[] { 0.4f, 0.5f, 0.9f, 0.49f, 0 })
            After(Grip, grip);

        Assert.Equal(["grip", "any", "up"], events);
    }

    [Theory]
    [InlineData(1.5f, 0.2f)]
    [InlineData(1.9f, 0)]
    public void Positioning_lifts_only_a_low_head_and_does_not_add_up(float height, float lift)
    {
        _device.Position = Vector3.Up * height;
        // The mark's height of 5 must not matter: only its X and Z are taken over, and Y comes
        // from the lift alone.
        var spot = new Entity("Spot").AddChild("Mark", new Vector3(2, 5, 3)).Transform;
        _rig.Add(new RigPositioning { CameraOffsetObject = _space, VrInputBase = _input, TargetPosition = spot });
        StepSeconds(0.6f);
        // Recentring positions the rig a second time. A head at 1.5 m is lifted by 0.2 m to 1.7 m,
        // and a lift added on top of the first would give 0.4.
        _device.Recenter();

        Assert.InRange(Vector3.Distance(new Vector3(2, lift, 3), _space.Position), 0, 0.001f);
    }

    [Fact]
    public void Calibration_lowers_a_tall_player_together_with_the_ground_and_again_on_a_recentre()
    {
        _device.Position = Vector3.Up * 1.9f;
        var ground = _rig.AddChild("Ground", Vector3.Up).Transform;
        _rig.Add(new CalibrateHeight { CameraOffsetObject = _space, GroundObject = ground });
        Step(3);
        // The head goes from 1.9 m to 1.7 m, and the ground follows by the same 0.2 m, from 1 to
        // 0.8.
        Assert.Equal(-0.2f, _space.Position.Y, 0.001f);
        Assert.Equal(0.8f, ground.Position.Y, 0.001f);

        _device.Position = Vector3.Up * 1.2f;
        // The head has to take up its new position before the recentre measures it.
        Step();
        _device.Recenter();
        // A head at 1.2 m needs 0.5 m. Counted from the ground's first height of 1 that makes 1.5;
        // counted from the lowered 0.8 it would be 1.3.
        Assert.Equal(1.5f, ground.Position.Y, 0.001f);
    }

    [Fact]
    public void A_ghost_turns_about_its_head_once_for_each_push_of_the_stick()
    {
        _device.Position = new Vector3(1, 1.7f, 0);
        var body = _rig.Add<SphereCollider>();
        _rig.Add(new GhostModeController
        {
            TrackingSpace = _space,
            Head = _head,
            XrOrigin = _rig.Transform,
            Colliders = [body],
            NormalSpeed = 0,
        });
        // Pressing the stick switches ghost mode on, which also disables the listed collider.
        After(ThumbstickButton, 1);
        // The repeated 0.9 is the same push still held. Only the return to 0 arms the next turn,
        // so there are two turns of 30 degrees.
        foreach (var push in new[] { 0.9f, 0.9f, 0, 0.9f })
        {
            _device.Stick = new Vector2(push, 0);
            StepSeconds(0.1f);
        }

        Assert.False(body.Enabled);
        Assert.Equal(60, _space.EulerAngles.Y, 0.01f);
        // The head is 1 m off the centre of its tracking space, so turning about that centre would
        // carry it away from here.
        Assert.InRange(Vector3.Distance(_device.Position, _head.Position), 0, 0.001f);
    }

    [Fact]
    public void A_tracked_body_is_placed_in_its_parents_space_when_physics_is_stepped_by_hand()
    {
        _device.Position = Vector3.Forward;
        // The parent is 1 m up and turned by 90 degrees, which maps the device's (0, 0, 1) to (1,
        // 0, 0) and gives (1, 1, 0) in the world.
        _space.Pose = Pose.At(0, 1, 0, 90);
        var body = _space.Entity.AddChild("Hand").Add(new Rigidbody { IsKinematic = true });
        body.Entity.Add(new VRTrackedObject { ObjectType = VRTrackedObject.TrackedObject.ControllerLeft, PhysicalUpdate = true });
        // With automatic stepping off, the app controller has to advance physics itself. Ten
        // frames must give ten steps, neither none nor twice as many.
        Simulation.Current.StepsAutomatically = false;
        _rig.Add(new VRAppController { AutoPhysicsUpdate = false });
        Step(10);

        Assert.Equal(10, Simulation.Current.StepCount);
        Assert.InRange(Vector3.Distance(new Vector3(1, 1, 0), body.Position), 0, 0.001f);
    }

    /// <summary>
    /// Sets one control, lets a frame pass and returns the right controller. Values stay on the
    /// fake until set again, so controls can be combined by setting the others first.
    /// </summary>
    private ControllerState After(string control, float value)
    {
        _device.Set(control, value);
        Step();
        return _input.Right;
    }

    /// <summary>Has the right controller's controls alone, and one position and one stick for everything.</summary>
    private sealed class FakeHeadset : IHeadset
    {
        private readonly Dictionary<HeadsetAction, float> _values = [];

        public event Action? Recentered;

        public Vector3 Position { get; set; }

        public Vector2 Stick { get; set; }

        public void Set(string control, float value) => _values[Of(HandType.Right, control)] = value;

        public void Recenter() => Recentered?.Invoke();

        /// <summary>
        /// A control that was not set reads 0, so the left controller stays at rest throughout.
        /// </summary>
        public float ReadValue(HeadsetAction action) => _values.GetValueOrDefault(action);

        public Vector2 ReadStick(HeadsetAction action) => Stick;

        public Vector3 ReadPosition(HeadsetAction action) => Position;

        public Quaternion ReadRotation(HeadsetAction action) => Quaternion.Identity;
    }
}
