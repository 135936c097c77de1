namespace GateDuty.Game.Client.Face;

/// <summary>The value is the index of the head's blend shape.</summary>
internal enum Emotion
{
    None = -1,
    Angry = 2,
    Rage = 3,
    Smile = 4,
    Happy = 5,
    Exstase = 6,
    ForceEyeClose = 7,
    Cry = 8,
    Sad = 9,
}
