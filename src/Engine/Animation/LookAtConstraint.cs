namespace GateDuty.Engine.Animation;

/// <summary>Keeps its +Z pointing at another transform, upright, after the frame's updates and animation.</summary>
public sealed class LookAtConstraint : Component
{
    public Transform? Source { get; set; }

    /// <summary>Euler angles applied after aiming.</summary>
    public Vector3 RotationOffset { get; set; }

    /// <summary>The share of the turn that it makes each frame, 0..1. Default 1.</summary>
    public float Weight { get; set; } = 1;

    protected override void LateUpdate()
    {
        if (!Source.Exists())
            return;

        var aimed = Quaternion.LookRotation(Source.Position - Transform.Position) * Quaternion.Euler(RotationOffset);
        Transform.Rotation = Maths.Slerp(Transform.Rotation, aimed, Weight);
    }
}
