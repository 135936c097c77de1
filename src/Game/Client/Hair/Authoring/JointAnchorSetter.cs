using GateDuty.Engine.Physics;

namespace GateDuty.Game.Client.Hair.Authoring;

/// <summary>Puts both anchors of a joint on one point in the world.</summary>
internal sealed class JointAnchorSetter : Component
{
    /// <summary>Default: the one on the same entity.</summary>
    internal ConfigurableJoint? Joint;

    /// <summary>Default: its own transform.</summary>
    internal Transform? AnchorPoint;

    public void Setup()
    {
        var (joint, point) = (Joint ?? Require<ConfigurableJoint>(), (AnchorPoint ?? Transform).Position);
        joint.AutoConfigureConnectedAnchor = false;
        joint.ConnectedAnchor = joint.ConnectedBody?.Transform.InverseTransformPoint(point) ?? point;
        joint.Anchor = joint.Transform.InverseTransformPoint(point);
    }
}
