using GateDuty.Engine.Animation;

namespace GateDuty.Game.Checkpoint.Scenery;

/// <summary>The roof hatch through which a client leaves by jetpack. It shuts by itself.</summary>
internal sealed class JetpackHatchAirport : Service<JetpackHatchAirport>
{
    public const string IsOpenAnimationStateKey = "IsOpen";

    private const float OpenSeconds = 5;

    internal required Animator Animator;

    private Routine? _autoCloseSequence;

    /// <summary>Opening it again starts the count afresh.</summary>
    public void Open()
    {
        Animator.SetBool(IsOpenAnimationStateKey, true);
        _autoCloseSequence?.Stop();
        _autoCloseSequence = Run(CloseLater());
    }

    public void Close() => Animator.SetBool(IsOpenAnimationStateKey, false);

    private IEnumerable<Wait> CloseLater()
    {
        yield return Wait.Seconds(OpenSeconds);
        Close();
    }
}
