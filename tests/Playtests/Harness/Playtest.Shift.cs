namespace GateDuty.Playtests.Harness;

internal sealed partial class Playtest
{
    /// <summary>The player's work at the checkpoint.</summary>
    public Shift Shift => new(this);
}
