using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Game.Interaction.Headset;

/// <summary>The headset's controllers, as the game reads them.</summary>
internal abstract class VRInputBase : Component
{
    public event Action? TriggeredLeft;

    public event Action? TriggeredRight;

    /// <summary>0..1.</summary>
    public float TriggerLeft { get; protected set; }

    /// <summary>0..1.</summary>
    public float TriggerRight { get; protected set; }

    /// <summary>The trigger of that hand while it holds the main grip; with none named, of whichever does, the left first.</summary>
    public float GetTriggerValue(Pickup pickup, HandType hand) => (pickup.MainGrip, hand) switch
    {
        ({ IsGrabbedLeft: true }, HandType.Left or HandType.None) => TriggerLeft,
        ({ IsGrabbedRight: true }, HandType.Right or HandType.None) => TriggerRight,
        _ => 0,
    };

    public abstract void SetHapticsLeft(float[] ampSamples, float duration);

    public abstract void SetHapticsRight(float[] ampSamples, float duration);

    public void SetHapticsLeft(float amp, float duration) => SetHapticsLeft([amp], duration);

    public void SetHapticsRight(float amp, float duration) => SetHapticsRight([amp], duration);

    protected void RaiseTriggered(HandType hand) => (hand == HandType.Left ? TriggeredLeft : TriggeredRight)?.Invoke();
}
