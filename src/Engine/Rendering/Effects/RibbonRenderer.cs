namespace GateDuty.Engine.Rendering.Effects;

/// <summary>A strip through some points that turns to face the camera. U runs 0..1 along it and V across.</summary>
public abstract class RibbonRenderer : FacingRenderer
{
    /// <summary>Metres. Default 0.01.</summary>
    public float Width { get; set; } = 0.01f;

    /// <summary>Multiplies the width, from the first point at 0 to the last at 1.</summary>
    public Curve? WidthAlong { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Around(PointCount > 0 ? WorldPoint(0) : Transform.Position, Vector3.Zero);
            for (var i = 1; i < PointCount; i++)
                bounds = bounds.Including(WorldPoint(i));
            return bounds.Grown(Width);
        }
    }

    private protected abstract int PointCount { get; }

    protected override void Build(DynamicMesh mesh, Pose eye)
    {
        var last = PointCount - 1;
        for (var i = 0; i <= last && last > 0; i++)
        {
            var (point, along) = (WorldPoint(i), (float)i / last);
            var heading = WorldPoint(Math.Min(i + 1, last)) - WorldPoint(Math.Max(i - 1, 0));
            var side = Vector3.Cross(point - eye.Position, heading).Normalized * (Width * (WidthAlong?.Evaluate(along) ?? 1) / 2);
            var color = Color.Lerp(StartColor, EndColor, along);
            var lower = mesh.AddVertex(new DynamicVertex(point - side, new Vector2(along, 0), color));
            var upper = mesh.AddVertex(new DynamicVertex(point + side, new Vector2(along, 1), color));
            if (i > 0)
                mesh.AddQuad(lower - 2, upper - 2, upper, lower);
        }
    }

    private protected abstract Vector3 WorldPoint(int index);
}
