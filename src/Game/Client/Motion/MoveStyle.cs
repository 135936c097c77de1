namespace GateDuty.Game.Client.Motion;

/// <summary>How a character makes one move.</summary>
[Flags]
internal enum MoveStyle
{
    None = 0,

    /// <summary>Speeds up from a standstill.</summary>
    SmoothStart = 1,

    /// <summary>Slows down before arriving.</summary>
    SmoothEnd = 2,

    /// <summary>Ends facing the way that the target does.</summary>
    TurnEnd = 4,

    /// <summary>Plays the walk.</summary>
    Animation = 8,

    /// <summary>Eases the walk wherever it meets a turn on the spot.</summary>
    TurnAnimation = 16,

    /// <summary>A plain walk through a point on the way somewhere else.</summary>
    Walking = Animation | TurnAnimation,

    All = SmoothStart | SmoothEnd | TurnEnd | Walking,
}
