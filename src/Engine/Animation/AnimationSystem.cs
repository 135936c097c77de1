/*
 * Keeps the animators that register on waking and, in the animation phase, drops those that no
 * longer exist before advancing the rest.
 */
namespace GateDuty.Engine.Animation;

/// <summary>Advances every enabled animator once a frame.</summary>
internal sealed class AnimationSystem
{
    private readonly List<Animator> _animators = [];

    public AnimationSystem() => World.Current.On(FramePhase.Animation, Advance);

    public void Add(Animator animator) => _animators.Add(animator);

    private void Advance()
    {
        _animators.RemoveAll(static animator => !animator.Exists());
        // Indexing tolerates a handler that wakes another animator mid-pass, where foreach would
        // throw; the newcomer advances in this same pass.
        for (var i = 0; i < _animators.Count; i++)
        {
            var animator = _animators[i];
            try
            {
                if (animator.IsActiveAndEnabled)
                    animator.Advance(Time.Delta * animator.Speed);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, animator);
            }
        }
    }
}
