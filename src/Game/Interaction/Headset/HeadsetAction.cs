/*
 * Identifies an input by value, so two actions with the same map and name are equal. Readers build
 * one from a constant here, either directly with a map or through Of, which picks the map from the
 * hand. Of gives the right hand's map for any hand but Left.
 */
namespace GateDuty.Game.Interaction.Headset;

/// <summary>One input of a headset, by its map and its name there.</summary>
internal readonly record struct HeadsetAction(HeadsetMap Map, string Name)
{
    public const string Position = "Position";
    public const string Rotation = "Rotation";

    /// <summary>
    /// These names carry no side, because the map that Of chooses tells the two hands apart.
    /// </summary>
    public const string Grip = "Select Value";
    public const string Trigger = "Activate Value";
    public const string TriggerButton = "Activate";
    public const string Thumbstick = "Thumbstick";
    public const string PrimaryButton = "PrimaryButton";
    public const string PrimaryButtonTouch = "PrimaryButtonTouch";
    public const string SecondaryButton = "SecondaryButton";
    public const string SecondaryButtonTouch = "SecondaryButtonTouch";
    public const string ThumbstickButton = "ThumbstickButton";
    public const string ThumbstickButtonTouch = "ThumbstickButtonTouch";

    /// <summary>
    /// These carry the side in the name, as VRInputSystem reads both hands from the single
    /// ExtendedButtons map.
    /// </summary>
    public const string LeftMenu = "Left Menu Button";
    public const string LeftPrimary = "Left Primary Button";
    public const string LeftSecondary = "Left Secondary Button";
    public const string LeftJoystick = "Left Joystick";
    public const string RightPrimary = "Right Primary Button";
    public const string RightSecondary = "Right Secondary Button";
    public const string RightJoystick = "Right Joystick";

    /// <summary>A control on that hand's controller.</summary>
    public static HeadsetAction Of(HandType hand, string name) =>
        new(hand == HandType.Left ? HeadsetMap.LeftHandInteraction : HeadsetMap.RightHandInteraction, name);
}
