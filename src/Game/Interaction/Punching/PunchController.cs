namespace GateDuty.Game.Interaction.Punching;

/// <summary>Turns a press of the punch button into a hook with one hand after the other.</summary>
internal sealed class PunchController : Service<PunchController>
{
    public bool IsRightHandPunching { get; set; }

    public bool IsLeftHandPunching { get; set; }
}
