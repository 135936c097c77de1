using GateDuty.Engine.Physics;

namespace GateDuty.Game.Interaction.Headset;

/// <summary>Can step the physics once a frame, for a world that does not step by itself.</summary>
internal sealed class VRAppController : Component
{
    internal bool AutoPhysicsUpdate = true;

    protected override void Update()
    {
        if (!AutoPhysicsUpdate && Time.Delta > 0)
            Simulation.Current.Step(Time.Delta);
    }
}
