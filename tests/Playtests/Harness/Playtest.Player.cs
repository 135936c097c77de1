namespace GateDuty.Playtests.Harness;

internal sealed partial class Playtest
{
    /// <summary>The person at the keyboard.</summary>
    public Player Player => new(this);
}
