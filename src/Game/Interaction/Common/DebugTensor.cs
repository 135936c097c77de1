using GateDuty.Engine.Physics;

namespace GateDuty.Game.Interaction.Common;

/// <summary>Logs a body's inertia at every physics step.</summary>
internal sealed class DebugTensor : Component
{
    internal required Rigidbody Rigidbody;

    protected override void FixedUpdate() => Log.Info($"{Rigidbody.InertiaTensor} : {Rigidbody.InertiaTensorRotation}");
}
