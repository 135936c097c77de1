namespace GateDuty.Content.Motion.Posing;

/// <summary>How an arm is held. X points outwards, so the same values serve either side.</summary>
internal readonly record struct ArmPose
{
    /// <summary>
    /// Metres from the point between the feet, as if the chest were at rest: the wrist goes along with the chest.
    /// </summary>
    public Vector3 Wrist { get; init; }

    /// <summary>The direction in which the elbow sticks out.</summary>
    public Vector3 Elbow { get; init; }

    /// <summary>Degrees about the forearm. With the forearm held forward, 0 is thumb up, 90 palm down and −90 palm up.</summary>
    public float Twist { get; init; }

    /// <summary>Degrees that the hand bends towards its palm.</summary>
    public float Flex { get; init; }

    /// <summary>0 is a flat hand, 1 a fist.</summary>
    public float Curl { get; init; }

    /// <summary>1 straightens the index finger whatever the others do.</summary>
    public float Point { get; init; }

    /// <summary>1 sticks the thumb out whatever the fingers do.</summary>
    public float Thumb { get; init; }

    /// <summary>Degrees that the shoulder is raised.</summary>
    public float Shrug { get; init; }

    /// <summary>1 keeps the wrist where it is however the chest moves, as when leaning on the floor.</summary>
    public float Planted { get; init; }

    /// <summary>How far IK may pull the hand to its target in the scene, 0..1.</summary>
    public float Aim { get; init; }

    public ArmPose At(float x, float y, float z) => this with { Wrist = new Vector3(x, y, z) };

    public ArmPose Moved(float x = 0, float y = 0, float z = 0) => this with { Wrist = Wrist + new Vector3(x, y, z) };
}
