namespace GateDuty.Game.Interaction.Sockets;

/// <summary>A body's centre of mass and diagonal inertia, in its own space.</summary>
internal readonly record struct RigidbodyParams(Vector3 COM, Vector3 Tensor);
