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

    /// <summary>The blink again: a negative weight takes back as much as an emotion has closed the eye already.</summary>
    LeftLidBack,
    RightLidBack,
}
