using GateDuty.Engine.Physics;

namespace GateDuty.Game.Interaction.Common;

/// <summary>Asks the solver to take more care over its body. Despite their names, both fields count iterations.</summary>
internal sealed class Stabilizer : Component
{
    internal int InertiaTensor;
    internal int InertiaTensorRotation;

    protected override void Awake()
    {
        var body = Require<Rigidbody>();
        body.SolverIterations = InertiaTensor;
        body.SolverVelocityIterations = InertiaTensorRotation;
    }
}
