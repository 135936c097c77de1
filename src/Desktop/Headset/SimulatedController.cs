/*
 * Holds the state of one controller between those who set it, such as KeyedHand and HeadsetKeys,
 * and SimulatedHeadset, which reads it by action name through ValueOf.
 */
using GateDuty.Game.Interaction.Headset;

namespace GateDuty.Desktop.Headset;

/// <summary>The controls of one simulated controller.</summary>
internal sealed class SimulatedController
{
    /// <summary>In tracking space.</summary>
    public Pose Pose { get; set; } = Pose.Identity;

    /// <summary>
    /// KeyedHand eases it between 0 and 1, and HandGuide counts it as squeezed above 0.5.
    /// </summary>
    public float Grip { get; set; }

    public float Trigger { get; set; }

    public Vector2 Thumbstick { get; set; }

    public ButtonState Primary { get; set; }

    public ButtonState Secondary { get; set; }

    public ButtonState ThumbstickButton { get; set; }

    /// <summary>
    /// Both trigger actions return the same analogue value, so a half squeeze reads 0.5 from
    /// either. An unlisted action reads 0.
    /// </summary>
    public float ValueOf(string action) => action switch
    {
        HeadsetAction.Grip => Grip,
        HeadsetAction.Trigger or HeadsetAction.TriggerButton => Trigger,
        HeadsetAction.PrimaryButton or HeadsetAction.LeftPrimary or HeadsetAction.RightPrimary => Pressed(Primary),
        HeadsetAction.SecondaryButton or HeadsetAction.LeftSecondary or HeadsetAction.RightSecondary => Pressed(Secondary),
        HeadsetAction.ThumbstickButton => Pressed(ThumbstickButton),
        HeadsetAction.PrimaryButtonTouch => Touched(Primary),
        HeadsetAction.SecondaryButtonTouch => Touched(Secondary),
        HeadsetAction.ThumbstickButtonTouch => Touched(ThumbstickButton),
        _ => 0,
    };

    private static float Pressed(ButtonState state) => state == ButtonState.Down ? 1 : 0;

    /// <summary>
    /// A button held down is touched too: Down reads 1 here and in Pressed, Touch only here.
    /// </summary>
    private static float Touched(ButtonState state) => state == ButtonState.Up ? 0 : 1;
}
