namespace GateDuty.Game.Interaction.Headset;

/// <summary>One hand's controller as of this frame. Only the reader writes it.</summary>
internal sealed class ControllerState(HandType hand)
{
    public HandType Hand => hand;

    /// <summary>In tracking space.</summary>
    public Pose LocalPose { get; set; } = Pose.Identity;

    /// <summary>The grip, 0..1.</summary>
    public float Grab { get; set; }

    /// <summary>Since the last frame.</summary>
    public float GrabDelta { get; set; }

    /// <summary>0..1.</summary>
    public float Trigger { get; set; }

    /// <summary>Since the last frame.</summary>
    public float TriggerDelta { get; set; }

    public Vector2 Thumbstick { get; set; }

    public ControllerButton GrabButton { get; } = new();

    public ControllerButton TriggerButton { get; } = new();

    public ControllerButton ThumbstickButton { get; } = new();

    /// <summary>The secondary face button.</summary>
    public ControllerButton ButtonUpper { get; } = new();

    /// <summary>The primary face button.</summary>
    public ControllerButton ButtonLower { get; } = new();

    public HandGesture HandGesture { get; set; }

    /// <summary>Index, middle, ring, pinky and thumb, from 0 straight to 1 curled.</summary>
    public float[] FingerCurls { get; } = new float[5];
}
