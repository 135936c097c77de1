using GateDuty.Engine.Animation;

namespace GateDuty.Game.Checkpoint.Scenery;

/// <summary>The roof hatch through which a client leaves by jetpack. It shuts by itself.</summary>
internal sealed class JetpackHatchAirport : Service<JetpackHatchAirport>
{
    public const string IsOpenAnimationStateKey = "IsOpen";

    private const float OpenSeconds = 5;

    internal required Animator Animator;

    private Routine? _autoCloseSequence;

    /// <summary>It starts to open or to shut.</summary>
    public event Action? Moving;

    /// <summary>Opening it again starts the count afresh.</summary>
    public void Open()
    {
        SetOpen(true);
        _autoCloseSequence?.Stop();
        _autoCloseSequence = Run(CloseLater());
    }

    public void Close() => SetOpen(false);

    private void SetOpen(bool isOpen)
    {
        if (Animator.GetBool(IsOpenAnimationStateKey) != isOpen)
            Moving?.Invoke();

        Animator.SetBool(IsOpenAnimationStateKey, isOpen);
    }

    private IEnumerable<Wait> CloseLater()
    {
        yield return Wait.Seconds(OpenSeconds);
        Close();
    }
}
