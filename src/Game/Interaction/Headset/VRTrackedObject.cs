/*
 * Copies the tracked pose of the head or a controller onto this object. Update sets the local
 * pose, unless PhysicalUpdate is on and there is a body; then FixedUpdate moves the body instead,
 * so just one of them acts. Neither does anything without an input.
 */
using GateDuty.Engine.Physics;

namespace GateDuty.Game.Interaction.Headset;

/// <summary>Follows the head or a controller, in its parent's space.</summary>
internal sealed class VRTrackedObject : Component
{
    /// <summary>
    /// Left unset, it is HMD, the first value.
    /// </summary>
    internal TrackedObject ObjectType;

    /// <summary>Moves its body in the physics step instead, if it has one.</summary>
    internal bool PhysicalUpdate;

    private Rigidbody? _body;

    internal enum TrackedObject
    {
        HMD,
        ControllerLeft,
        ControllerRight,
    }

    protected override void Awake() => _body = Get<Rigidbody>();

    protected override void Update()
    {
        if ((!PhysicalUpdate || _body is null) && VRInputManager.Existing?.Input is { } input)
            Transform.LocalPose = PoseIn(input);
    }

    protected override void FixedUpdate()
    {
        if (!PhysicalUpdate || _body is null || VRInputManager.Existing?.Input is not { } input)
            return;

        var pose = PoseIn(input);
        // A body's pose is in world space, so the parent's transform is applied first; without a
        // parent the local pose is already the world one.
        _body.Pose = Transform.Parent is { } parent
            ? new Pose(parent.TransformPoint(pose.Position), parent.Rotation * pose.Rotation)
            : pose;
    }

    private Pose PoseIn(VRInputBase input) => ObjectType switch
    {
        TrackedObject.ControllerLeft => input.Left.LocalPose,
        TrackedObject.ControllerRight => input.Right.LocalPose,
        _ => input.HMDLocalPose,
    };
}
