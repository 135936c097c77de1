using GateDuty.Engine.Physics;

namespace GateDuty.Game.Tools.Water;

/// <summary>Forces a jaw open under a stream of water.</summary>
internal sealed class WaterMouthOpener : Component, IWaterReciever
{
    internal Rigidbody? Rigidbody;

    /// <summary>The middle of the mouth. Hits over <see cref="MaxDistance"/> metres from it are ignored.</summary>
    internal required Transform Origin;
    internal float MaxDistance = 1;

    /// <summary>About world axes, per newton of the stream; applied reversed.</summary>
    internal Vector3 Torque;

    public void RecieveWater(Rigidbody body, Vector3 point, Vector3 direction, float force)
    {
        if (Vector3.Distance(point, Origin.Position) <= MaxDistance)
            Rigidbody?.AddTorque(-Torque * force);
    }
}
