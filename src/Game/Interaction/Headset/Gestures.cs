/*
 * Turns button states into a gesture, then the gesture and the axis values into finger curls.
 * CurlOf reads the gesture from HandGesture, so Recognise's result must be stored there first.
 */
namespace GateDuty.Game.Interaction.Headset;

/// <summary>What a hand is doing, going by which controls its fingers are on.</summary>
internal static class Gestures
{
    /// <summary>
    /// Ring (2) and pinky (3) need no names, as CurlOf treats them alike: in Scissors both curl
    /// fully while the index follows the trigger and the middle finger the grip.
    /// </summary>
    private const int Index = 0;
    private const int Middle = 1;
    private const int Thumb = 4;

    public static HandGesture Recognise(ControllerState hand, bool useScissors)
    {
        var isThumbUsed = hand.ThumbstickButton.IsUsed || hand.ButtonUpper.IsUsed || hand.ButtonLower.IsUsed;
        if (hand.GrabButton.IsDown)
        {
            if (hand.TriggerButton.IsUsed)
                return isThumbUsed ? HandGesture.Fist : HandGesture.ThumbUp;

            return isThumbUsed ? HandGesture.Point : HandGesture.Handgun;
        }

        if (useScissors && isThumbUsed && !hand.GrabButton.IsUsed && !hand.TriggerButton.IsUsed)
            return HandGesture.Scissors;

        // Here a control must be pressed: once Scissors is ruled out, a thumb only resting on the
        // stick leaves the hand Opened.
        var isThumbDown = hand.ThumbstickButton.IsDown || hand.ButtonUpper.IsDown || hand.ButtonLower.IsDown;
        return isThumbDown || hand.TriggerButton.IsDown ? HandGesture.Custom : HandGesture.Opened;
    }

    /// <summary>The curl that a finger heads for, 0..1.</summary>
    public static float CurlOf(ControllerState hand, int finger) => (hand.HandGesture, finger) switch
    {
        (HandGesture.Custom or HandGesture.Opened or HandGesture.Fist, _) => MathF.Max(hand.Trigger, hand.Grab),
        (_, Index) => hand.Trigger,
        (HandGesture.Handgun or HandGesture.ThumbUp, Thumb) => 0,
        (_, Thumb) or (HandGesture.Scissors, not Middle) => 1,
        _ => hand.Grab,
    };
}
