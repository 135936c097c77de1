namespace GateDuty.Engine.Rendering.Effects;

/// <summary>A ribbon through points that its owner sets: beams, rays, strings.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    /// <summary>Change them in place. Default two at the origin.</summary>
    public Vector3[] Points { get; set; } = new Vector3[2];

    /// <summary>False takes the points in its entity's space. Default true.</summary>
    public bool UsesWorldSpace { get; set; } = true;

    private protected override int PointCount => Points.Length;

    private protected override Vector3 WorldPoint(int index) =>
        UsesWorldSpace ? Points[index] : Transform.TransformPoint(Points[index]);
}
