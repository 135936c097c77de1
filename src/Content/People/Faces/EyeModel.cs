using GateDuty.Content.People.Sculpting;
using GateDuty.Engine.Rendering;

namespace GateDuty.Content.People.Faces;

/// <summary>
/// An eye is a shallow dome that follows the face, on which the eye shader slides the iris; the lids close over it.
/// A point of the eye runs from −1 to 1 across its opening, with +X towards the temple.
/// </summary>
internal static class EyeModel
{
    /// <summary>The distance between the lids at rest.</summary>
    public const float Gap = UpperRest + LowerRest;

    public const float UpperRest = 0.76f;

    private const float LowerRest = 0.72f;

    /// <summary>Where the lids have sunk into the face.</summary>
    private const float OuterRim = 1.36f;

    private const float UpperThickness = 0.0042f;
    private const float LowerThickness = 0.002f;

    private static readonly Vector2 Centre = new(0.056f, 1.603f);
    private static readonly Vector2 HalfSize = new(0.0315f, 0.037f);
    private static readonly Color Lash = new(0.13f, 0.09f, 0.11f);
    private static readonly Color LidShade = new(0.9f, 0.76f, 0.75f);

    /// <summary>From the rim of a lid at 0 to its edge at 1; the last row tucks under.</summary>
    private static readonly float[] LidRows = [0, 0.2f, 0.4f, 0.6f, 0.8f, 1, 1.01f];

    /// <summary>In the space of the eye's bone. Its UVs are the eye's points, but with +X to the person's right.</summary>
    public static Mesh Eyeball(Face face, Side side)
    {
        var surface = new FaceSurface(face, Expression.Rest);
        var joint = Bone.RightEye.On(side).RestPosition;
        float[] rings = [1.12f, 0.85f, 0.5f, 0];
        var mesh = SculptedMesh.Of($"{face.Name} eye", sculpt => sculpt.Loft(16, rings, (u, radius) =>
        {
            var point = new Vector2(float.CosPi(2 * u), float.SinPi(2 * u)) * radius;
            var position = surface.At(SpotOf(face, side, point with { X = point.X * (int)side }), Dome(radius));
            return new Vertex(position - joint, default) { Uv = point };
        }));
        (mesh.BoneWeights, mesh.BindPoses) = ([], []);
        return mesh;
    }

    public static void AddLids(Sculpt sculpt, FaceSurface surface, Side side)
    {
        var moved = surface.Expression.ForEye(side);
        var drowsiness = surface.Face.Drowsiness * (1 - (moved.UpperLidDrop + moved.LowerLidLift) / Gap);
        var upper = new Lid(surface, side, 1, UpperRest - drowsiness - moved.UpperLidDrop, moved.LidSlant);
        var lower = new Lid(surface, side, -1, moved.LowerLidLift - LowerRest + 0.03f,
            moved.LidSlant * moved.Closure * moved.Closure);

        foreach (var lid in (Lid[])[upper, lower])
            sculpt.Loft(12, LidRows, (u, row) => lid.Skin(float.CosPi(u) * lid.Direction * (int)side, row));

        AddLashes(sculpt, upper);
    }

    private static void AddLashes(Sculpt sculpt, Lid lid)
    {
        var isFemale = lid.Surface.Face.IsFemale;
        sculpt.Sweep(4, Sculpt.Steps(0, 1, 14), t =>
        {
            var across = -float.CosPi(t);
            var thickness = (isFemale ? 0.0026f + 0.0024f * t : 0.0027f) * Form.Arch(2 * t - 1, 3);
            return lid.Stroke(lid.Edge(across), thickness, 0);
        });

        if (!isFemale)
            return;

        foreach (var across in (float[])[0.62f, 0.82f, 0.95f])
        {
            sculpt.Sweep(4, [0, 0.5f, 1], t =>
                lid.Stroke(lid.Edge(across) + new Vector2(0.36f * t, (0.62f - 0.45f * across) * t * t), 0.0028f * (1 - t),
                    0.005f * t));
        }
    }

    private static Vector2 SpotOf(Face face, Side side, Vector2 point)
    {
        var spot = Centre + new Vector2(point.X, point.Y + face.EyeTilt * point.X) * HalfSize * face.EyeSize;
        return spot with { X = spot.X * (int)side };
    }

    private static float Dome(float radius) => 0.0022f + 0.007f * (1 - radius * radius);

    /// <param name="Direction">1 for the upper lid and −1 for the lower.</param>
    /// <param name="Level">The Y of the middle of its edge.</param>
    private sealed record Lid(FaceSurface Surface, Side Side, int Direction, float Level, float Slant)
    {
        private float Thickness => Direction > 0 ? UpperThickness : LowerThickness;

        public Vector2 Edge(float across) => new(across * 0.96f, Form.Arch(across) * (Level + Slant * across));

        public Vertex Skin(float across, float row)
        {
            var rim = new Vector2(across, Direction * Form.Arch(across)) * OuterRim;
            var point = Maths.Lerp(rim, Edge(across), row);
            var spot = SpotOf(Surface.Face, Side, point);
            var lift = row > 1 ? Dome(point.Length()) - 0.002f : Lift(point);
            var shade = Direction > 0 ? Maths.SmoothStep(0.2f, 0.9f, row) : Maths.SmoothStep(0.8f, 1, row);
            return new Vertex(Surface.At(spot, lift), Binding.Rigid(Bone.Head))
            {
                // A lid shares the texture of the socket that it hides, so a black eye or eye shadow covers both.
                Uv = Skull.UvOf(spot),
                Color = HeadModel.Complexion(Surface.Face, spot) * Color.Lerp(Color.White, LidShade, row > 1 ? 1 : shade),
                Lean = Surface.NormalAt(spot) * Maths.Lerp(1, 0.45f, row * 1.5f),
            };
        }

        public SweepPoint Stroke(Vector2 point, float thickness, float lift)
        {
            var spot = SpotOf(Surface.Face, Side, point);
            var centre = new Vertex(Surface.At(spot, Lift(point) + lift), Binding.Rigid(Bone.Head)) { Uv = Skull.UvOf(spot) };
            return new SweepPoint(centre.Painted(Lash), Surface.NormalAt(spot), thickness, thickness * 0.6f);
        }

        private float Lift(Vector2 point)
        {
            var radius = point.Length();
            return Maths.Lerp(Dome(MathF.Min(radius, 1)) + Thickness, -0.0006f, Maths.SmoothStep(0.95f, OuterRim, radius));
        }
    }
}
