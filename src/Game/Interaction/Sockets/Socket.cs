namespace GateDuty.Game.Interaction.Sockets;

/// <summary>Holds its item by putting it in place anew every frame.</summary>
internal sealed class Socket : SocketBase
{
    internal bool FreezeOnAttach = true;

    /// <summary>Places it after animation, for a socket on a moving bone.</summary>
    internal bool InLateUpdate;

    protected override bool FreezesItems => FreezeOnAttach;

    protected override void Update()
    {
        if (!InLateUpdate)
            KeepInPlace();
    }

    protected override void LateUpdate()
    {
        if (InLateUpdate)
            KeepInPlace();
    }

    private void KeepInPlace()
    {
        for (var i = 0; FreezeOnAttach && i < Socketables.Count; i++)
        {
            if (Socketables[i] is not { IsAttached: true, Pickup.IsInAnimation: false } item)
                continue;

            CalculateAttachPoint(item, AttachPoint);
            item.Pickup.UpdateRespawnTransform();
        }
    }
}
