/*
 * A single routine moves the lift by StepsCount steps, pausing after each, and then either turns
 * round or jumps back to the top. The exact target of each step is kept apart from the actual
 * position, so uneven frame times do not add up to drift.
 */
namespace GateDuty.Game.Checkpoint.Scenery;

/// <summary>Goes down a floor at a time, for ever: back up the same way, or by jumping to the top.</summary>
internal sealed class LiftCycle : Component
{
    internal int StepsCount = 10;
    internal float StepLength = 1;
    internal float DelayBetweenSteps = 0.5f;
    internal float StepDuration = 0.5f;
    internal bool ReverseMovement;

    protected override void Start() => Run(Cycle());

    private IEnumerable<Wait> Cycle()
    {
        var stop = Transform.Position;
        var step = Vector3.Down * StepLength;
        // With no steps the routine ends here; otherwise it would loop without ever waiting and
        // hang the game.
        while (StepsCount > 0)
        {
            for (var i = 0; i < StepsCount; i++)
            {
                var start = Transform.Position;
                stop += step;
                for (var elapsed = 0f; elapsed < StepDuration; elapsed += Time.Delta)
                {
                    Transform.Position = Maths.Lerp(start, stop, elapsed / StepDuration);
                    yield return Wait.NextFrame;
                }

                // The loop ends before it draws the full step, so the lift is put exactly on its
                // stop.
                Transform.Position = stop;
                yield return Wait.Seconds(DelayBetweenSteps);
            }

            // Reversed, the next round climbs through the same stops. Otherwise the lift is raised
            // by the whole descent, so 10 steps of length 1 put it 10 higher.
            if (ReverseMovement)
                step = -step;
            else
                stop = Transform.Position += Vector3.Up * StepLength * StepsCount;
        }
    }
}
