namespace GateDuty.Game.Interaction.Punching;

/// <summary>On a pickup that is held so close that punches must go twice as far, as the x-ray tablet is.</summary>
internal interface IDoublesReach;
