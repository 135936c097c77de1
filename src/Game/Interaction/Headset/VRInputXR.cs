/*
 * Fills the controller states that VRInputBase exposes from the headset's named actions. Awake
 * finds the headset, and OnEnable and OnDisable pass on its recentring event while this is
 * enabled. Each Update reads the poses, then the axes, then sets the buttons, and last moves the
 * fingers. Grab and trigger buttons are derived from their axes by a threshold, while the others
 * are read as buttons.
 */
namespace GateDuty.Game.Interaction.Headset;

/// <summary>Reads the world's <see cref="IHeadset"/> once a frame.</summary>
internal sealed class VRInputXR : VRInputBase
{
    /// <summary>
    /// Least axis value, from 0 to 1, that counts as pressed; a value equal to it does.
    /// </summary>
    internal float GrabThreshold = 0.7f;
    internal float TriggerThreshold = 0.7f;

    /// <summary>Whole curls a second.</summary>
    internal float FingerAnimationSpeed = 10;

    internal bool UseGestures = true;
    /// <summary>
    /// Passed on to the recogniser, so it has no effect while UseGestures is off.
    /// </summary>
    internal bool UseScissorsGesture;

    /// <summary>
    /// Set in Awake, which must run before OnEnable and Update use it.
    /// </summary>
    private IHeadset _headset = null!;

    /// <summary>These controllers never vibrate.</summary>
    public override void SetHapticsLeft(float[] ampSamples, float duration)
    {
    }

    /// <inheritdoc cref="SetHapticsLeft(float[], float)"/>
    public override void SetHapticsRight(float[] ampSamples, float duration)
    {
    }

    protected override void Awake()
    {
        _headset = World.Current.Require<IHeadset>();
        Right.ButtonUpper.Pressed += () => Log.Info("Button Upper Pressed Right");
        Right.ButtonUpper.Released += () => Log.Info("Button Upper Released Right");
        Left.ButtonLower.Pressed += () => Log.Info("Button Lower Pressed Left");
        Left.ButtonLower.Released += () => Log.Info("Button Lower Released Left");
    }

    /// <summary>
    /// Paired with OnDisable, so that enabling again does not raise the event twice.
    /// </summary>
    protected override void OnEnable() => _headset.Recentered += RaiseRecentered;

    protected override void OnDisable() => _headset.Recentered -= RaiseRecentered;

    protected override void Update()
    {
        Left.LocalPose = ReadPose(HeadsetMap.LeftHand);
        Right.LocalPose = ReadPose(HeadsetMap.RightHand);
        HMDLocalPose = ReadPose(HeadsetMap.Head);

        ReadOnlySpan<ControllerState> hands = [Left, Right];
        // Each kind of input is finished for both hands before the next begins. The axes come
        // first, because the two threshold passes below use this frame's values and deltas.
        foreach (var hand in hands)
            ReadAxes(hand);
        foreach (var hand in hands)
            Threshold(hand.GrabButton, hand.Grab, GrabThreshold, isTouched: hand.Grab != 0);
        // A trigger counts as touched only in a frame where its value changed: held still at 0.4
        // it is untouched, unlike the grab above.
        foreach (var hand in hands)
            Threshold(hand.TriggerButton, hand.Trigger, TriggerThreshold, isTouched: hand.Trigger != 0 && hand.TriggerDelta != 0);
        foreach (var hand in hands)
            ReadButton(hand, hand.ThumbstickButton, HeadsetAction.ThumbstickButton, HeadsetAction.ThumbstickButtonTouch);
        foreach (var hand in hands)
            ReadButton(hand, hand.ButtonUpper, HeadsetAction.SecondaryButton, HeadsetAction.SecondaryButtonTouch);
        foreach (var hand in hands)
            ReadButton(hand, hand.ButtonLower, HeadsetAction.PrimaryButton, HeadsetAction.PrimaryButtonTouch);
        foreach (var hand in hands)
            MoveFingers(hand);
    }

    private static void Threshold(ControllerButton button, float value, float threshold, bool isTouched)
    {
        // A reading that is not a number leaves the button in its last state, instead of releasing
        // it.
        if (!float.IsNaN(value))
            button.Set(value >= threshold, isTouched);
    }

    private Pose ReadPose(HeadsetMap map) => new(
        _headset.ReadPosition(new HeadsetAction(map, HeadsetAction.Position)),
        _headset.ReadRotation(new HeadsetAction(map, HeadsetAction.Rotation)));

    private float Read(ControllerState hand, string name) => _headset.ReadValue(HeadsetAction.Of(hand.Hand, name));

    private void ReadAxes(ControllerState hand)
    {
        // Each pair below is worked out in full before it is assigned, so the delta still uses
        // last frame's value: from 0.2 to 0.5 gives 0.3. Splitting it with the value set first
        // would make each delta zero.
        var (grab, trigger) = (Read(hand, HeadsetAction.Grip), Read(hand, HeadsetAction.Trigger));
        (hand.Grab, hand.GrabDelta) = (grab, grab - hand.Grab);
        (hand.Trigger, hand.TriggerDelta) = (trigger, trigger - hand.Trigger);
        hand.Thumbstick = _headset.ReadStick(HeadsetAction.Of(hand.Hand, HeadsetAction.Thumbstick));
    }

    /// <summary>
    /// No threshold here: a value above 0 is a press or a touch.
    /// </summary>
    private void ReadButton(ControllerState hand, ControllerButton button, string press, string touch) =>
        button.Set(isPressed: Read(hand, press) > 0, isTouched: Read(hand, touch) > 0);

    private void MoveFingers(ControllerState hand)
    {
        hand.HandGesture = UseGestures ? Gestures.Recognise(hand, UseScissorsGesture) : HandGesture.Custom;
        var curls = hand.FingerCurls;
        // Each curl goes towards its target by at most the speed times the frame's time. At 10 a
        // second and a 0.02 second frame that is 0.2, so a full curl takes five frames.
        for (var finger = 0; finger < curls.Length; finger++)
        {
            // One bad reading would otherwise stay in the curl for good.
            if (Gestures.CurlOf(hand, finger) is var target and not float.NaN)
                curls[finger] = Maths.Clamp01(Maths.MoveTowards(curls[finger], target, FingerAnimationSpeed * Time.Delta));
        }
    }
}
