namespace GateDuty.Game.Client.Face;

/// <summary>A brief reaction of the body. The value is the index of the animator layer that plays it.</summary>
internal enum EmotionLayer
{
    None = -1,
    Scare = 4,
}
