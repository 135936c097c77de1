/*
 * Checks how long routines wait and what ends them. Noting records the frame number at its start
 * and again after each wait, so the gaps between neighbouring entries in the list are the lengths
 * of the waits in frames.
 */
namespace GateDuty.Engine.Tests.Scenes;

public sealed class RoutineTests : WorldTest
{
    private readonly Probe _owner;
    private readonly List<int> _frames = [];

    public RoutineTests() => _owner = new Entity("owner").Add(new Probe([]));

    [Fact]
    public void Each_kind_of_wait_takes_its_own_number_of_frames()
    {
        _owner.Run(Noting(
            Wait.Seconds(0),
            Wait.Until(() => true),
            Wait.Seconds(0.5f),
            Wait.EndOfFrame,
            Wait.For([Wait.NextFrame, Wait.NextFrame])));

        Step(40);

        // A wait of zero seconds still costs a frame, while a condition that already holds and the
        // end of the frame cost none. Half a second takes 30 frames, from 1 to 31, and the two
        // nested waits take one each.
        Assert.Equal([0, 1, 1, 31, 31, 33], _frames);
    }

    [Fact]
    public void A_pause_holds_game_time_but_not_real_time_or_tasks()
    {
        // One second of steps now adds only 0.00001 s of game time, far short of the 0.1 s
        // awaited.
        Time.Scale = 0.00001f;
        var gameTime = _owner.Run(Noting(Wait.Seconds(0.1f)));
        var realTime = _owner.Run(Noting(Wait.RealSeconds(0.1f)));
        Task task;
        using (World.MainThread.Enter())
            task = YieldOnce();

        Assert.False(task.IsCompleted);
        StepSeconds(1);

        Assert.Equal((false, true, true), (gameTime.IsFinished, realTime.IsFinished, task.IsCompleted));

        static async Task YieldOnce() => await Task.Yield();
    }

    [Fact]
    public void Sequences_outlive_disabling_but_not_deactivation()
    {
        var routine = _owner.Run(Noting(Wait.NextFrame, Wait.NextFrame));
        _owner.Enabled = false;
        Step();
        _owner.Entity.SetActive(false);
        _owner.Entity.SetActive(true);
        Step();

        // The step while disabled still noted frame 1. Switching the entity off and on ended the
        // routine for good, so no 2 follows.
        Assert.Equal([0, 1], _frames);
        Assert.True(routine.IsFinished);
    }

    private IEnumerable<Wait> Noting(params Wait[] waits)
    {
        _frames.Add(Time.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            _frames.Add(Time.Frame);
        }
    }
}
