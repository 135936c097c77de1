using GateDuty.Engine.Physics;
using GateDuty.Game.Client;

namespace GateDuty.Game.Tools.Stabbing;

/// <summary>A blade in one body.</summary>
/// <param name="Colliders">Those of the body that the blade has met, and passes through.</param>
/// <param name="LocalPoint">Where it went in, in the body's space.</param>
/// <param name="Client">Whose body it is, if anyone's.</param>
internal sealed record Penetration(
    Rigidbody Body, ConfigurableJoint Joint, List<Collider> Colliders, Vector3 LocalPoint, ClientConfig? Client)
{
    /// <summary>Where it went in, in world space.</summary>
    public Vector3 Point => Body.Transform.TransformPoint(LocalPoint);
}
