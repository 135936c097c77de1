namespace GateDuty.Content.People.Faces;

/// <summary>The blend shapes of heads, brows and beards, by index.</summary>
internal enum FaceShape
{
    LeftLid,
    RightLid,

    Angry,
    Rage,
    Smile,
    Happy,
    Exstase,
    ForceEyeClose,
    Cry,
    Sad,

    SwollenLeftEye,
    SwollenRightEye,
    SwollenLeftCheek,
    SwollenRightCheek,
    SwollenNose,
    SwollenForehead,
    SwollenLip,

    MouthOh,
    MouthOo,
    MouthEh,
    MouthMm,
    MouthAh,
    MouthFf,
    MouthEe,
    MouthTh,

    /// <summary>Takes back as much of a blink as an emotion has closed the eye already.</summary>
    LeftLidBack,
    RightLidBack,
}
