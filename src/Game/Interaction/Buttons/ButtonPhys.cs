/*
 * Compares the knob's height with a threshold on each update and raises a press or release when
 * the answer changes, or a hold while it stays down. Presses and releases also play a clip, if
 * there is one.
 */
using GateDuty.Engine.Audio;

namespace GateDuty.Game.Interaction.Buttons;

/// <summary>A physical knob, which is down when it is low enough.</summary>
internal sealed class ButtonPhys : Component
{
    internal required Transform ButtonKnob;

    /// <summary>The local height at and below which it is down.</summary>
    internal float TriggerHeight = 0.04f;

    internal AudioSource? AudioSource;
    internal AudioClip? PressSound;
    internal AudioClip? ReleaseSound;

    /// <summary>
    /// Starts as up, so a knob that is already low at the first update announces a press.
    /// </summary>
    private bool _oldState;

    public event Action? OnPress;

    public event Action? OnHold;

    public event Action? OnRelease;

    public void Hold() => OnHold?.Invoke();

    protected override void Update()
    {
        var isDown = ButtonKnob.LocalPosition.Y <= TriggerHeight;
        if (isDown != _oldState)
            Announce(isDown ? OnPress : OnRelease, isDown ? PressSound : ReleaseSound);
        else if (isDown)
            Hold();
        _oldState = isDown;
    }

    private void Announce(Action? listeners, AudioClip? clip)
    {
        listeners?.Invoke();
        if (clip is null || AudioSource is null)
            return;

        AudioSource.Clip = clip;
        AudioSource.Play();
    }
}
