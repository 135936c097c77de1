using GateDuty.Engine.Physics;
using GateDuty.Game.Tools.Water;

namespace GateDuty.Game.Client.Hits;

/// <summary>Feels a stream of water, once for every physics step that it lasts.</summary>
internal sealed class WaterHitReciever : Component, IWaterReciever
{
    /// <summary>Raised with the body, the point, the stream's direction and its force.</summary>
    public event Action<Rigidbody, Vector3, Vector3, float>? OnHit;

    public void RecieveWater(Rigidbody body, Vector3 point, Vector3 direction, float force) =>
        OnHit?.Invoke(body, point, direction, force);
}
