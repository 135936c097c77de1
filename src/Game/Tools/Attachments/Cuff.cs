using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Sockets;

namespace GateDuty.Game.Tools.Attachments;

/// <summary>One of a pair of <see cref="Handcuffs"/>.</summary>
/// <param name="Lock">Its bar: 0 as it sits on a wrist, and 1 as it is held.</param>
internal sealed record Cuff(Socketable Socketable, LerpableTransform Lock)
{
    public Pickup Pickup => Socketable.Pickup;

    public bool IsAttached => Socketable.IsAttached;
}
