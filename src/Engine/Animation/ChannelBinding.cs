/*
 * Captures a target's rest values at construction and composes each mixed offset onto them, so
 * repeated writes do not accumulate.
 */
namespace GateDuty.Engine.Animation;

/// <summary>A channel joined to the transform that it drives, with the rest pose that its values are offsets from.</summary>
internal readonly struct ChannelBinding(Channel channel, Transform? target)
{
    private readonly Pose _restPose = target?.LocalPose ?? Pose.Identity;
    private readonly Vector3 _restScale = target?.LocalScale ?? Vector3.One;
    private readonly IBlendShapes? _shapes = channel.Kind == ChannelKind.BlendShape ? target?.Get<IBlendShapes>() : null;

    public void Write(Vector4 value)
    {
        // The target is null when no transform bore the channel's name, and may also vanish later.
        if (!target.Exists())
            return;

        switch (channel.Kind)
        {
            case ChannelKind.Rotation:
                target.LocalRotation = _restPose.Rotation * value.AsQuaternion();
                break;
            case ChannelKind.Position:
                target.LocalPosition = _restPose.Position + value.AsVector3();
                break;
            case ChannelKind.Scale:
                // Scale offsets are relative: 0 keeps the rest scale and 0.5 makes it one and a
                // half times as large.
                target.LocalScale = _restScale * (Vector3.One + value.AsVector3());
                break;
            case ChannelKind.BlendShape:
                _shapes?.SetBlendShapeWeight(channel.ShapeIndex, value.X);
                break;
        }
    }
}
