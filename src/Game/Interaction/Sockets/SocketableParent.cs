namespace GateDuty.Game.Interaction.Sockets;

/// <summary>Marks the transform that the items in the sockets below it become children of.</summary>
internal sealed class SocketableParent : Component;
