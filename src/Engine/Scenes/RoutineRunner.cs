/*
 * Starts each routine at once and keeps those still running, which the world's step resumes at its
 * wait moments until they finish.
 */
namespace GateDuty.Engine.Scenes;

/// <summary>Resumes the world's timed sequences in the order that they began.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public void Begin(Routine routine)
    {
        routine.Resume(null);
        if (routine.IsRunning)
            _routines.Add(routine);
    }

    public void Resume(WaitMoment moment)
    {
        // Routines begun during this pass land beyond this count and wait for a later one.
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            if (_routines[i].IsRunning)
                _routines[i].Resume(moment);
        }

        _routines.RemoveAll(static routine => routine.IsFinished);
    }
}
