/*
 * Plays a screen sound for a click, either the one the caller passes or the component's own.
 */
namespace GateDuty.Game.Interaction.Audio;

/// <summary>The clicks of a screen's buttons.</summary>
internal sealed class UISoundController : Component
{
    internal required Sound ClickFeedbackSound;

    public void ClickSound(Sound sound) => AudioManager.Instance.PlayScreenSound(sound);

    public void ClickFeedback() => ClickSound(ClickFeedbackSound);
}
