/*
 * Polls the controllers once a frame and turns raw values into press and release events. Each
 * Reading keeps its latest value and raises its own event when that crosses the threshold; Update
 * then raises the shared event for the same change. Joysticks are only stored and raise nothing.
 */
namespace GateDuty.Game.Interaction.Headset;

/// <summary>A plain reader of the controllers' buttons, for scenes that bind to its events.</summary>
internal sealed class VRInputSystem : Component
{
    /// <summary>
    /// Shared by all the readings, whether the action is an axis or a button of 0 or 1.
    /// </summary>
    private const float Threshold = 0.5f;

    public event Action? OnAnyButtonPressed;

    public event Action? OnAnyButtonUnpressed;

    internal enum VRController
    {
        Left,
        Right,
    }

    /// <summary>
    /// Triggers read the button action, whereas the grips below read an axis that can rest between
    /// 0 and 1.
    /// </summary>
    public Reading LeftTrigger { get; } = new(HeadsetAction.Of(HandType.Left, HeadsetAction.TriggerButton));

    public Reading RightTrigger { get; } = new(HeadsetAction.Of(HandType.Right, HeadsetAction.TriggerButton));

    public Reading LeftGrip { get; } = new(HeadsetAction.Of(HandType.Left, HeadsetAction.Grip));

    public Reading RightGrip { get; } = new(HeadsetAction.Of(HandType.Right, HeadsetAction.Grip));

    public Reading LeftMenu { get; } = new(Extended(HeadsetAction.LeftMenu));

    public Reading LeftPrimary { get; } = new(Extended(HeadsetAction.LeftPrimary));

    public Reading RightPrimary { get; } = new(Extended(HeadsetAction.RightPrimary));

    public Reading LeftSecondary { get; } = new(Extended(HeadsetAction.LeftSecondary));

    public Reading RightSecondary { get; } = new(Extended(HeadsetAction.RightSecondary));

    public Vector2 LeftJoystick { get; private set; }

    public Vector2 RightJoystick { get; private set; }

    /// <summary>Accepted, and without effect: these controllers never vibrate.</summary>
    public bool SendHapticImpulse(float amplitude, float duration, VRController? controller = null) => true;

    /// <inheritdoc cref="SendHapticImpulse"/>
    public bool PlayHapticImpulse(float amplitude, float duration) => SendHapticImpulse(amplitude, duration);

    protected override void Update()
    {
        var headset = World.Current.Require<IHeadset>();
        // Events come in this order within a frame. While one is handled, the readings further on
        // still hold last frame's values.
        ReadOnlySpan<Reading> buttons =
            [LeftTrigger, RightTrigger, LeftGrip, RightGrip, LeftMenu, LeftPrimary, RightPrimary, LeftSecondary, RightSecondary];
        foreach (var button in buttons)
        {
            // A true result means the state has just changed, so IsPressed tells which way it
            // went.
            if (button.Read(headset))
                (button.IsPressed ? OnAnyButtonPressed : OnAnyButtonUnpressed)?.Invoke();
        }

        // Read after the buttons, so a button's handler sees the sticks as they were a frame ago.
        LeftJoystick = headset.ReadStick(Extended(HeadsetAction.LeftJoystick));
        RightJoystick = headset.ReadStick(Extended(HeadsetAction.RightJoystick));
    }

    /// <summary>
    /// For the names that carry their own side; Of would put them in a hand's map.
    /// </summary>
    private static HeadsetAction Extended(string name) => new(HeadsetMap.ExtendedButtons, name);

    internal sealed class Reading(HeadsetAction action)
    {
        public event Action? OnPressed;

        public event Action? OnUnpressed;

        public float CurrentValue { get; private set; }

        /// <summary>
        /// Derived from the value, so the two cannot disagree; exactly 0.5 counts as pressed.
        /// </summary>
        public bool IsPressed => CurrentValue >= Threshold;

        /// <summary>Returns whether it went down or came up.</summary>
        public bool Read(IHeadset headset)
        {
            // Must be taken before the new value replaces the old one that it is worked out from.
            var wasPressed = IsPressed;
            CurrentValue = headset.ReadValue(action);
            // For values of 0.3, 0.6 and 0.8 in turn, only the step to 0.6 raises an event.
            if (IsPressed == wasPressed)
                return false;

            (IsPressed ? OnPressed : OnUnpressed)?.Invoke();
            return true;
        }
    }
}
