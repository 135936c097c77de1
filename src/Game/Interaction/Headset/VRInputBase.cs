namespace GateDuty.Game.Interaction.Headset;

/// <summary>The headset's controllers, as the game reads them.</summary>
internal abstract class VRInputBase : Component
{
    public event Action? TriggeredLeft;

    public event Action? TriggeredRight;

    public abstract void SetHapticsLeft(float[] ampSamples, float duration);

    public abstract void SetHapticsRight(float[] ampSamples, float duration);

    public void SetHapticsLeft(float amp, float duration) => SetHapticsLeft([amp], duration);

    public void SetHapticsRight(float amp, float duration) => SetHapticsRight([amp], duration);

    protected void RaiseTriggered(HandType hand) => (hand == HandType.Left ? TriggeredLeft : TriggeredRight)?.Invoke();
}
