namespace GateDuty.Engine.Animation;

/// <summary>What a layer can be playing: a clip, a blend of clips, or nothing, which lets the layers below show.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, string? blendParameter, (float Threshold, AnimationClip Clip)[] clips)
    {
        Name = name;
        BlendParameter = blendParameter;
        Clips = clips;
    }

    public string Name { get; }

    /// <summary>A float parameter that multiplies the playback speed.</summary>
    public string? SpeedParameter { get; set; }

    /// <summary>A float parameter that says how far into its cycle, 0..1, the state begins.</summary>
    public string? OffsetParameter { get; set; }

    internal string? BlendParameter { get; }

    internal (float Threshold, AnimationClip Clip)[] Clips { get; }

    internal List<AnimatorTransition> Transitions { get; } = [];

    /// <summary>Cross-fades to another state as soon as the condition holds. Transitions are tried in the order given.</summary>
    public AnimatorState To(AnimatorState next, float fadeSeconds, Func<Animator, bool> when)
    {
        Transitions.Add(new AnimatorTransition(next, fadeSeconds, when));
        return this;
    }

    /// <summary>Cross-fades to another state so that the fade and this state's clip end together.</summary>
    public AnimatorState Then(AnimatorState next, float fadeSeconds = 0, Func<Animator, bool>? when = null)
    {
        Transitions.Add(new AnimatorTransition(next, fadeSeconds, when, WaitsForEnd: true));
        return this;
    }

    public override string ToString() => Name;

    /// <summary>The two clips on either side of the blend parameter, and the share of the second.</summary>
    internal (AnimationClip First, AnimationClip Second, float Mix) Choose(Animator animator)
    {
        var value = BlendParameter is null ? 0 : animator.GetFloat(BlendParameter);
        var lower = 0;
        while (lower < Clips.Length - 1 && Clips[lower + 1].Threshold <= value)
            lower++;

        var (first, second) = (Clips[lower], Clips[Math.Min(lower + 1, Clips.Length - 1)]);
        return (first.Clip, second.Clip, Maths.InverseLerp(first.Threshold, second.Threshold, value));
    }
}
