using GateDuty.Engine.Physics;

namespace GateDuty.Game.Tools.Water;

/// <summary>On a body's entity, it feels a stream once for every physics step that the stream hits that body.</summary>
internal interface IWaterReciever
{
    void RecieveWater(Rigidbody body, Vector3 point, Vector3 direction, float force);
}
