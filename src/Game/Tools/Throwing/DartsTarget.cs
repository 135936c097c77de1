namespace GateDuty.Game.Tools.Throwing;

/// <summary>Marks the root of something that even a choosy dart sticks in.</summary>
internal sealed class DartsTarget : Component;
