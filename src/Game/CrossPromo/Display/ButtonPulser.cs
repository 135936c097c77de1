/*
 * Waits out a delay, then loops a scale tween on the button until the component is disabled.
 * StartPulseAfterDisplay starts it at most once per enabled spell, and OnDisable clears the flag
 * so that a later call starts afresh, delay included.
 */
using GateDuty.Engine.Tweening;

namespace GateDuty.Game.CrossPromo.Display;

/// <summary>Makes the panel's button swell and shrink once the advert has been up for a while.</summary>
internal sealed class ButtonPulser : Component
{
    private const float SwollenScale = 1.1f;
    private const float BeatSeconds = 0.5f;

    internal required Transform ButtonRect;

    /// <summary>Seconds of game time.</summary>
    internal float StartDelay = 5;

    private bool _hasPulseStarted;

    public void StartPulseAfterDisplay()
    {
        if (_hasPulseStarted)
            return;

        _hasPulseStarted = true;
        Run(Pulse());
    }

    protected override void OnDisable()
    {
        _hasPulseStarted = false;
        StopAllRoutines();
        Tween.Kill(ButtonRect);
        // Killing the tween can leave the button between 1 and 1.1, so its scale is put back.
        ButtonRect.LocalScale = Vector3.One;
    }

    private IEnumerable<Wait> Pulse()
    {
        // After the wait, each round takes half a second up and half a second down, so one beat a
        // second.
        yield return Wait.Seconds(StartDelay);
        Tween.Sequence()
            .Append(ButtonRect.TweenScale(SwollenScale, BeatSeconds))
            .Append(ButtonRect.TweenScale(1, BeatSeconds))
            .Looped()
            .For(ButtonRect);
    }
}
