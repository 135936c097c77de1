namespace GateDuty.Game.Checkpoint.Baggage;

internal static class Constants
{
    /// <summary>The edge of one packing cell, in metres.</summary>
    public const float CasePropSize = 0.09f;
}
