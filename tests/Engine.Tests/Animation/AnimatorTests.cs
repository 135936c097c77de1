/*
 * Checks animation by stepping a world and reading back the transforms of a small machine with an
 * arm and a lid. The constructor builds the machine for each test; the layer tests add an Animator
 * with their own controller, while the limb and look-at tests drive the solvers directly on the
 * same transforms. Holding supplies clips with a constant offset, so the expected positions follow
 * from fades, weights and blends alone.
 */
using GateDuty.Engine.Animation;

namespace GateDuty.Engine.Tests.Animation;

public sealed class AnimatorTests : WorldTest
{
    private readonly Entity _machine;
    private readonly Transform _arm;
    private readonly Transform _lid;

    public AnimatorTests()
    {
        _machine = new Entity("Machine");
        _arm = _machine.AddChild("Arm", new Vector3(0, 1, 0)).Transform;
        _lid = _machine.AddChild("Lid").Transform;
    }

    [Fact]
    public void A_trigger_plays_a_state_once_with_its_events_and_fades_back_to_the_rest_pose()
    {
        var layer = new AnimatorLayer("Base");
        var rest = layer.Empty("Rest");
        var push = layer.State(Holding("Push", "Arm", 2).Event(0, "Begin").Event(0.5f, "Middle")).Then(rest, 0.2f);
        layer.FromAny(push, 0.2f, animator => animator.IsTriggered("Push"));
        var animator = _machine.Add(new Animator(new AnimatorController(layer)));
        var events = new List<string>();
        animator.EventRaised += events.Add;

        animator.SetTrigger("Push");
        // Halfway through the 0.2-second fade the arm has half of the clip's offset: 0.1 / 0.2 * 2
        // = 1.
        StepSeconds(0.1f);
        Assert.Equal(1, _arm.LocalPosition.X, 0.01f);
        StepSeconds(0.5f);
        // The clip moves by (2, 0, 0) and the arm rests at (0, 1, 0), so Y staying at 1 shows that
        // clip positions are added to the rest pose.
        Assert.Equal(new Vector3(2, 1, 0), _arm.LocalPosition);
        // Long enough for the one-second clip to end and the 0.2-second fade back to finish. The
        // trigger must be spent by then, or the state would play again and repeat its events.
        StepSeconds(2);

        Assert.Equal(new Vector3(0, 1, 0), _arm.LocalPosition);
        Assert.Equal(["Begin", "Middle"], events);
    }

    [Fact]
    public void A_flag_that_stays_set_does_not_restart_its_loop_and_each_lap_raises_its_event()
    {
        var layer = new AnimatorLayer("Base");
        layer.Empty();
        var spin = layer.State(new AnimationClip("Spin", 1, loops: true).Event(0.9f, "Lap"));
        spin.SpeedParameter = "Rate";
        // This condition holds on every frame, so a state that re-entered itself would keep
        // starting over and never reach 0.9.
        layer.FromAny(spin, 0.1f, animator => animator.GetBool("On"));
        var animator = _machine.Add(new Animator(new AnimatorController(layer)));
        var laps = 0;
        animator.On("Lap", () => laps++);

        animator.SetBool("On", true);
        animator.SetFloat("Rate", 2);
        // At rate 2 the one-second loop runs four laps in two seconds, with the event falling at
        // about 0.45, 0.95, 1.45 and 1.95 seconds.
        StepSeconds(2);

        Assert.Equal(4, laps);
    }

    [Theory]
    [InlineData(false, 5.5f)]
    [InlineData(true, 7)]
    public void An_upper_layer_covers_a_blend_by_its_weight_and_only_inside_its_mask(bool isAdditive, float expected)
    {
        var below = new AnimatorLayer("Base");
        below.Blend("Mix", "Amount", (0, Holding("Near", "Arm", 2)), (1, Holding("Far", "Arm", 6)));
        var above = new AnimatorLayer("Top") { Weight = 0, IsAdditive = isAdditive, Mask = new HashSet<string> { "Arm" } };
        // The clip also moves the lid, which the mask leaves out, so the lid must stay at zero.
        above.State(Holding("Both", "Arm", 8).Move("Lid", (0, Vector3.One)));
        var animator = _machine.Add(new Animator(new AnimatorController(below, above)));

        animator.SetFloat("Amount", 0.25f);
        animator.SetLayerWeight(1, 0.5f);
        Step();

        Assert.Equal(expected, _arm.LocalPosition.X, 0.001f);
        Assert.Equal(Vector3.Zero, _lid.LocalPosition);
    }

    [Theory]
    [InlineData(0.3f, 0.2f, 0.4f, 0)]
    [InlineData(0, 0, 3, 2)]
    public void A_limb_reaches_as_far_as_it_can_without_stretching(float x, float y, float z, float shortBy)
    {
        var elbow = _lid.Entity.AddChild("Elbow", new Vector3(0.4f, -0.3f, 0));
        var hand = elbow.AddChild("Hand", new Vector3(0.4f, 0.3f, 0)).Transform;
        var goal = new Vector3(x, y, z);

        new Limb(_lid, elbow.Transform, hand).Reach(goal);

        Assert.Equal(shortBy, Vector3.Distance(hand.Position, goal), 0.002f);
    }

    [Theory]
    [InlineData(50, 50)]
    [InlineData(180, 0)]
    public void A_head_follows_a_point_until_it_is_behind_the_back(float bearing, float expectedYaw)
    {
        var head = _arm.Entity.AddChild("Head", Vector3.Up).Transform;
        var point = head.Position + Quaternion.Euler(0, bearing, 0) * Vector3.Forward;

        new LookAtChain(_machine.Transform, [_arm], [head]).Solve(point, 1, bodyWeight: 0.3f, headWeight: 1, clampWeight: 0.5f);

        Assert.Equal(expectedYaw, head.EulerAngles.Y, 0.1f);
        Assert.Equal(expectedYaw * 0.3f, _arm.EulerAngles.Y, 0.1f);
    }

    private static AnimationClip Holding(string name, string target, float x) =>
        new AnimationClip(name, 1).Move(target, (0, new Vector3(x, 0, 0)));
}
