namespace GateDuty.Game.Interaction.Hands;

/// <summary>The stored places of a hand in front of the camera.</summary>
internal enum HandTransformType
{
    /// <summary>Leaves the hand where it is.</summary>
    None = -2,

    /// <summary>An explicit target; asked for as a stored place, it is the hidden one.</summary>
    Custom = -1,
    Default = 0,
    Grab = 1,
    Punch = 2,
}
