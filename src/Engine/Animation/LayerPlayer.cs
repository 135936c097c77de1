/*
 * Runs a layer's state machine as a stack of playbacks, newest on top. Advance takes at most one
 * transition, moves every playback on and drops the hidden ones; MixInto then shares the layer out
 * from the top down. The stack is never empty, since the constructor enters the first state and
 * later removals keep the top.
 */
using System.Runtime.InteropServices;

namespace GateDuty.Engine.Animation;

/// <summary>Plays one layer of one animator: the current state on top of those that it is still fading in over.</summary>
internal sealed class LayerPlayer
{
    private const int MaxOverlap = 6;

    private readonly Animator _animator;
    private readonly List<Playback> _stack = new(MaxOverlap);

    public LayerPlayer(Animator animator, AnimatorLayer layer)
    {
        _animator = animator;
        Layer = layer;
        Weight = layer.Weight;
        Enter(layer.States[0], 0);
    }

    public AnimatorLayer Layer { get; }

    public float Weight { get; set; }

    public AnimatorState Current => _stack[^1].State;

    public void Enter(AnimatorState state, float fadeSeconds)
    {
        // An instant entry discards all fades. On a full stack the oldest goes, and MixInto lets
        // the new bottom fill whatever the others leave.
        if (fadeSeconds <= 0)
            _stack.Clear();
        else if (_stack.Count == MaxOverlap)
            _stack.RemoveAt(0);
        _stack.Add(new Playback { State = state, FadeSeconds = fadeSeconds, IsNew = true });
    }

    /// <summary>Takes a transition if one is due, moves time on, and lists the events that the current state passed.</summary>
    public void Advance(float seconds, List<string> events)
    {
        if (DueTransition() is { } transition)
            Enter(transition.Next, transition.FadeSeconds);

        var stack = CollectionsMarshal.AsSpan(_stack);
        // Whatever lies below the highest opaque playback is hidden: opacities 1, 1, 0.4 give
        // covered = 1, so one is removed.
        var covered = 0;
        for (var i = 0; i < stack.Length; i++)
        {
            Advance(ref stack[i], seconds, i == stack.Length - 1 && Weight > 0 ? events : null);
            if (stack[i].Opacity >= 1)
                covered = i;
        }

        _stack.RemoveRange(0, covered);
    }

    public void MixInto(PoseMixer mixer)
    {
        if (Weight <= 0)
            return;

        var remaining = 1f;
        for (var i = _stack.Count - 1; i >= 0; i--)
        {
            var playback = _stack[i];
            // The bottom takes all that is left, so shares total 1: opacities 0.4 and 0.5 over a
            // bottom give 0.4, 0.3 and 0.3.
            var share = i == 0 ? remaining : remaining * playback.Opacity;
            remaining -= share;
            if (playback.State.Clips.Length == 0)
                continue;

            var (first, second, mix) = playback.State.Choose(_animator);
            mixer.AddClip(Layer, first, playback.Phase, share * (1 - mix));
            mixer.AddClip(Layer, second, playback.Phase, share * mix);
        }

        mixer.FinishLayer(Layer, Weight);
    }

    private static void ListEvents(AnimationClip clip, float from, float to, List<string> events)
    {
        foreach (var (phase, name) in clip.Events)
        {
            // Phase counts on past 1 in a loop, so the event moves to its first occurrence at or
            // after from: 0.25 with from 1.2 falls due at 1.25. Excluding to keeps a boundary
            // event from firing twice.
            var due = clip.Loops ? phase + MathF.Ceiling(from - phase) : phase;
            if (due >= from && due < to)
                events.Add(name);
        }
    }

    private AnimatorTransition? DueTransition()
    {
        foreach (var transition in Layer.AnyStateTransitions)
        {
            // A rise in the count means that the condition found a trigger set, which alone may
            // restart the current state.
            var triggersBefore = _animator.TriggersTaken;
            if (IsDue(transition) && (transition.Next != Current || _animator.TriggersTaken != triggersBefore))
                return transition;
        }

        foreach (var transition in Current.Transitions)
        {
            if (IsDue(transition))
                return transition;
        }

        return null;
    }

    private bool IsDue(AnimatorTransition transition) =>
        (!transition.WaitsForEnd || _stack[^1].EndsWithin(transition.FadeSeconds)) && transition.When?.Invoke(_animator) != false;

    private void Advance(ref Playback playback, float seconds, List<string>? events)
    {
        var state = playback.State;
        // Read at the first advance, so a parameter set after Enter still counts.
        if (playback.IsNew && state.OffsetParameter is { } offset)
            playback.Phase = _animator.GetFloat(offset);
        playback.IsNew = false;
        playback.Age += seconds;
        if (state.Clips.Length == 0)
            return;

        var (first, second, mix) = state.Choose(_animator);
        var speed = state.SpeedParameter is { } parameter ? _animator.GetFloat(parameter) : 1;
        // Clips of 1 and 2 seconds mixed evenly run at 1/1.5 plays a second, and share one phase
        // to stay in step.
        playback.PlaysPerSecond = speed / Maths.Lerp(first.Seconds, second.Seconds, mix);

        var before = playback.Phase;
        playback.Phase += seconds * playback.PlaysPerSecond;
        if (events is not null)
            ListEvents(mix < 0.5f ? first : second, before, playback.Phase, events);
    }

    private struct Playback
    {
        public AnimatorState State;
        public float FadeSeconds;
        public bool IsNew;
        public float Age;
        public float Phase;
        public float PlaysPerSecond;

        public readonly float Opacity => FadeSeconds > 0 ? Maths.SmoothStep(Age / FadeSeconds) : 1;

        /// <summary>
        /// At 0.5 plays a second, a fade of 0.5 seconds is due from phase 0.75.
        /// </summary>
        public readonly bool EndsWithin(float seconds) => State.Clips.Length == 0 || Phase + seconds * PlaysPerSecond >= 1;
    }
}
