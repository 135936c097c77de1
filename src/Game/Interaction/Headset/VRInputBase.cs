using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Game.Interaction.Headset;

/// <summary>The headset and its controllers, as the game polls them.</summary>
internal abstract class VRInputBase : Component
{
    public event Action? Recentered;

    public ControllerState Left { get; } = new(HandType.Left);

    public ControllerState Right { get; } = new(HandType.Right);

    /// <summary>The head, in tracking space.</summary>
    public Pose HMDLocalPose { get; protected set; } = Pose.Identity;

    public ControllerState Of(HandType hand) => hand == HandType.Left ? Left : Right;

    /// <summary>That hand's trigger while it holds the main grip; with none named, of whichever does, the left first.</summary>
    public float GetTriggerValue(Pickup pickup, HandType hand) => (pickup.MainGrip, hand) switch
    {
        ({ IsGrabbedLeft: true }, HandType.Left or HandType.None) => Left.Trigger,
        ({ IsGrabbedRight: true }, HandType.Right or HandType.None) => Right.Trigger,
        _ => 0,
    };

    public abstract void SetHapticsLeft(float[] ampSamples, float duration);

    public abstract void SetHapticsRight(float[] ampSamples, float duration);

    public void SetHapticsLeft(float amp, float duration) => SetHapticsLeft([amp], duration);

    public void SetHapticsRight(float amp, float duration) => SetHapticsRight([amp], duration);

    protected void RaiseRecentered() => Recentered?.Invoke();
}
