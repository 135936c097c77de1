using GateDuty.Engine.Animation;
using GateDuty.Game.Shell;

namespace GateDuty.Game.Client.Motion;

/// <summary>Holds the animator beside it still while the game is paused.</summary>
internal sealed class AnimatorPauseController : Component
{
    private Animator? _animator;

    protected override void Start() => _animator = Require<Animator>();

    protected override void LateUpdate() => _animator?.Speed = PauseManager.IsPaused ? 0 : 1;
}
