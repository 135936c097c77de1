namespace GateDuty.Engine.Animation;

/// <summary>A state machine of clips that starts in its first state. It covers only what its clips animate.</summary>
public sealed class AnimatorLayer(string name)
{
    public string Name => name;

    /// <summary>The weight with which an animator starts, 0..1. Default 1.</summary>
    public float Weight { get; init; } = 1;

    /// <summary>Adds its offsets to the layers below instead of replacing them.</summary>
    public bool IsAdditive { get; init; }

    /// <summary>The names of the transforms that it may move; all of them when unset.</summary>
    public IReadOnlySet<string>? Mask { get; init; }

    public IReadOnlyList<AnimatorState> States => StateList;

    internal List<AnimatorState> StateList { get; } = [];

    internal List<AnimatorTransition> AnyStateTransitions { get; } = [];

    /// <summary>A state that plays nothing.</summary>
    public AnimatorState Empty(string stateName = "Empty") => Add(new AnimatorState(stateName, null, []));

    /// <summary>A state that plays one clip and is named after it, unless given a name.</summary>
    public AnimatorState State(AnimationClip clip, string? stateName = null) =>
        Add(new AnimatorState(stateName ?? clip.Name, null, [(0, clip)]));

    /// <summary>A state that plays clips in step and mixes the two nearest to a float parameter. Thresholds must rise.</summary>
    public AnimatorState Blend(string stateName, string parameter, params (float Threshold, AnimationClip Clip)[] clips) =>
        Add(new AnimatorState(stateName, parameter, clips));

    /// <summary>
    /// Cross-fades to a state from wherever the layer is, before the current state's own transitions are tried.
    /// A trigger starts the state again when it is playing already; a condition that merely goes on holding does not.
    /// </summary>
    public void FromAny(AnimatorState next, float fadeSeconds, Func<Animator, bool> when) =>
        AnyStateTransitions.Add(new AnimatorTransition(next, fadeSeconds, when));

    private AnimatorState Add(AnimatorState state)
    {
        StateList.Add(state);
        return state;
    }
}
