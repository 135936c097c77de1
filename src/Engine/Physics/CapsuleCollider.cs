using GateDuty.Engine.Physics.Geometry;

namespace GateDuty.Engine.Physics;

public class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>Default 0.5.</summary>
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip. Default 2.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    /// <summary>The local axis that it lies along: 0 is X, 1 is Y (the default), 2 is Z.</summary>
    public int Direction { get; set => Reshape(ref field, Math.Clamp(value, 0, 2)); } = 1;

    private protected override Convex ShapeAt(Vector3 scale)
    {
        scale = Vector3.Abs(scale);
        var radius = MathF.Abs(Radius) * MathF.Max(scale[(Direction + 1) % 3], scale[(Direction + 2) % 3]);
        var halfSize = Vector3.Zero;
        halfSize[Direction] = MathF.Max(Height * scale[Direction] / 2 - radius, 0);
        return new Convex(WorldPoseOf(Center), halfSize, radius);
    }
}
