namespace GateDuty.Game.Interaction.Sockets;

/// <summary>Puts a new item into the socket on its entity, in its first frame.</summary>
internal sealed class SocketFiller : Component
{
    internal required Template Item;

    protected override void Start() => Require<SocketBase>().ForceAttach(Item.Create(Transform.Pose).Require<Socketable>());
}
