namespace GateDuty.Engine.Physics;

/// <summary>Where a dynamic body's transform is shown in the frames between two steps.</summary>
public enum Interpolation
{
    None,

    /// <summary>Between its last two steps: smooth, and up to a step late.</summary>
    Interpolate,

    /// <summary>Ahead of its last step by its velocity.</summary>
    Extrapolate,
}
