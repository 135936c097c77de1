/*
 * Checks the timing of tweens and sequences by stepping the world a known time and reading where
 * the thing stands and which callbacks have run. Tweens act on the one transform made in the
 * constructor, and callbacks leave their names in the calls list. Expected values follow from the
 * easing: tests that need even motion ask for Ease.Linear, and the first relies on the default.
 */
using GateDuty.Engine.Tweening;

namespace GateDuty.Engine.Tests.Tweening;

public sealed class TweenTests : WorldTest
{
    private readonly Transform _thing;
    private readonly List<string> _calls = [];

    public TweenTests() => _thing = new Entity("thing").Transform;

    [Fact]
    public void A_step_reads_its_start_when_it_begins_and_eases_out_by_default()
    {
        Tween.Sequence()
            .Append(_thing.TweenPosition(Vector3.Right, 1))
            .AppendCallback(() => _thing.Position = new Vector3(10, 0, 0))
            .Append(_thing.TweenPosition(new Vector3(20, 0, 0), 1))
            .Join(_thing.TweenScale(3, 0.5f));

        StepSeconds(1.5f);

        // At 1.5 s the second move is halfway. Easing out gives 1 - 0.5 * 0.5 = 0.75 of the way
        // from 10 to 20, hence 17.5. Had the start been read when the sequence was built, at 0,
        // the result would be 15.
        Assert.Equal(17.5f, _thing.Position.X, 0.001f);
        Assert.Equal(3, _thing.LocalScale.X);
    }

    [Theory]
    [InlineData(false, 0.25f, 2)]
    [InlineData(true, 0.75f, 1)]
    public void A_looped_sequence_restarts_or_runs_backwards(bool yoyo, float expectedX, int expectedCalls)
    {
        Tween.Sequence()
            .AppendCallback(() => _calls.Add("loop"))
            .Append(_thing.TweenPosition(Vector3.Right, 1).Eased(Ease.Linear))
            .Looped(yoyo: yoyo);

        // A quarter into the second pass, a restart stands at 0.25 and has called back twice.
        // Running backwards it stands at 0.75 and has not yet returned to the callback at the
        // start.
        StepSeconds(1.25f);

        Assert.Equal(expectedX, _thing.Position.X, 0.001f);
        Assert.Equal(expectedCalls, _calls.Count);
    }

    [Fact]
    public void Only_real_time_tweens_run_in_a_pause_and_they_complete_in_creation_order()
    {
        Time.Scale = 0.00001f;
        Tween.DelayedCall(0.1f, () => _calls.Add("game"));
        Tween.DelayedCall(0.1f, () => _calls.Add("first")).InRealTime();
        Tween.DelayedCall(0.095f, () => _calls.Add("second")).InRealTime();

        // Six steps make 0.1 s and five only about 0.083 s, so both real-time calls fall due in
        // the sixth. Creation order then decides, although the second has the shorter delay.
        Step(6);

        Assert.Equal(["first", "second"], _calls);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Killing_by_target_completes_only_when_asked(bool complete, int expected)
    {
        _thing.TweenPosition(Vector3.Right, 1).OnComplete(() => _calls.Add("done"));

        Tween.Kill(_thing, complete);
        StepSeconds(2);

        // Completing moves the thing to its end at 1 and calls back once. Otherwise it stays at 0,
        // and the two seconds above change nothing.
        Assert.Equal((expected, expected), (_thing.Position.X, _calls.Count));
    }

    [Fact]
    public void A_destroyed_target_ends_its_tween_quietly()
    {
        var tween = _thing.TweenScale(0, 1).OnComplete(() => _calls.Add("done"));

        _thing.Entity.Destroy();
        // Destruction waits for the end of the first step, and the second lets the tween meet a
        // target that is gone.
        Step(2);

        Assert.True(tween.IsFinished);
        Assert.Empty(_calls);
    }

    [Fact]
    public void A_path_is_walked_evenly_and_a_shake_ends_where_it_began()
    {
        _thing.TweenLocalPath([new Vector3(1, 0, 0), new Vector3(1, 3, 0)], 1).Eased(Ease.Linear);
        StepSeconds(0.5f);
        // The path is 1 + 3 = 4 long, so halfway is 2: 1 across and then 1 up. Giving each leg
        // equal time would leave the thing at the corner, with Y still 0.
        Assert.Equal(1, _thing.Position.Y, 0.001f);

        StepSeconds(0.5f);
        _thing.ShakePosition(1, Vector3.One);
        Step(6);
        Assert.NotEqual(new Vector3(1, 3, 0), _thing.Position);
        StepSeconds(1);
        Assert.Equal(new Vector3(1, 3, 0), _thing.Position);
    }

    [Fact]
    public void A_call_on_a_fixed_step_boundary_comes_in_the_step_that_reaches_it()
    {
        // Steps of 0.02 s add up to a shade less than each of these moments, in the step that should reach it.
        var firedAt = new List<double>();
        // The callbacks capture this variable and read it only while the sequence runs, by which
        // time it has been assigned.
        Sequence sequence = null!;
        sequence = Tween.Sequence()
            .AppendInterval(0.1f)
            .AppendCallback(() => firedAt.Add(sequence.Elapsed))
            .AppendInterval(0.2f)
            .AppendCallback(() => firedAt.Add(sequence.Elapsed))
            .InsertCallback(0.16f, () => firedAt.Add(sequence.Elapsed))
            .AppendInterval(0.1f)
            .InFixedUpdate();

        StepSeconds(0.6f);

        // The inserted call counts from the start of the sequence, so it comes between the
        // appended ones at 0.1 and 0.1 + 0.2. A call one step late would read 0.12, 0.18 or 0.32.
        Assert.Equal([0.1, 0.16, 0.3], firedAt.Select(seconds => Math.Round(seconds, 3)));
    }
}
