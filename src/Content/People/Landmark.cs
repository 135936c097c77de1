namespace GateDuty.Content.People;

/// <summary>Places on a figure where things are worn, put or aimed. All are unturned in the rest pose.</summary>
internal enum Landmark
{
    /// <summary>The top of the skull, under the hair.</summary>
    Crown,
    Forehead,
    BetweenEyes,
    NoseTip,
    Mouth,

    /// <summary>Moves with the jaw.</summary>
    Chin,
    LeftEarlobe,
    RightEarlobe,
    LeftTear,
    RightTear,
    LeftCheek,
    RightCheek,

    /// <summary>The middle of the base of the neck.</summary>
    Collar,
    Back,
    Buckle,
    LeftWrist,
    RightWrist,
    LeftPalm,
    RightPalm,
}
