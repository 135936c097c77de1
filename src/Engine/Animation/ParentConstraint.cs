namespace GateDuty.Engine.Animation;

/// <summary>Follows another transform as if it were its child, after the frame's updates and animation.</summary>
public sealed class ParentConstraint : Component
{
    public Transform? Source { get; set; }

    /// <summary>The pose to keep in the source's space. Default: exactly on it.</summary>
    public Pose Offset { get; set; } = Pose.Identity;

    /// <summary>The share of the way that it goes each time, 0..1. Default 1.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>Catches up at once, for callers that cannot wait for the end of the frame.</summary>
    public void Apply()
    {
        if (Source.Exists())
            Transform.Pose = Pose.Lerp(Transform.Pose, Source.Pose * Offset, Weight);
    }

    protected override void LateUpdate() => Apply();
}
