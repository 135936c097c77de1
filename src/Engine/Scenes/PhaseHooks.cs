namespace GateDuty.Engine.Scenes;

/// <summary>The systems' work for each phase of the frame, in the order that they asked.</summary>
internal sealed class PhaseHooks
{
    private readonly List<(Action Work, bool WhileFrozen)>[] _byPhase =
        [.. Enum.GetValues<FramePhase>().Select(_ => new List<(Action, bool)>())];

    public void Add(FramePhase phase, Action work, bool whileFrozen) => _byPhase[(int)phase].Add((work, whileFrozen));

    public void Run(FramePhase phase, bool isFrozen)
    {
        var hooks = _byPhase[(int)phase];
        for (var i = 0; i < hooks.Count; i++)
        {
            if (!isFrozen || hooks[i].WhileFrozen)
                Log.Guard(hooks[i].Work);
        }
    }
}
