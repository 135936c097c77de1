using GateDuty.Content.People.Sculpting;

namespace GateDuty.Content.People.Faces;

/// <summary>The skin of one face in one expression, in face coordinates. Lids, brows and beards all ride on it.</summary>
internal sealed record FaceSurface(Face Face, Expression Expression)
{
    public const float MouthLine = 1.503f;
    public const float MouthHalfWidth = 0.043f;

    /// <summary>The share of a dropped lower lip that takes the chin with it.</summary>
    private const float ChinFollow = 0.55f;

    /// <summary>The point above a spot, before the mouth moves it.</summary>
    public Vector3 At(Vector2 spot, float lift = 0)
    {
        var point = Skull.At(spot, Face.JawSquareness, Face.Jowls);
        return point + Skull.Outward(point) * (Relief(spot) + lift);
    }

    public Vector3 NormalAt(Vector2 spot)
    {
        var (across, up) = (new Vector2(0.004f, 0), new Vector2(0, 0.004f));
        return Vector3.Normalize(Vector3.Cross(At(spot + across) - At(spot - across), At(spot + up) - At(spot - up)));
    }

    /// <summary>The skin that rests at a spot, where the mouth has pulled it.</summary>
    /// <param name="isJaw">Tells the lower lip from the upper where they meet.</param>
    public Vertex Skin(Vector2 spot, bool isJaw, float lift = 0)
    {
        var slid = Slide(spot, isJaw);
        var pout = Expression.Pucker * Form.Bell(spot.X / 0.045f, (spot.Y - MouthLine) / 0.02f);
        var jaw = JawShare(spot, isJaw);
        var chinDrop = MathF.Max(Expression.LowerLipDrop, 0) * ChinFollow * jaw;
        var position = At(slid, lift + pout) + new Vector3(0, -chinDrop, -0.2f * chinDrop);
        return new Vertex(position, Binding.Blend(Bone.Head, Bone.Jaw, jaw)) { Uv = Skull.UvOf(slid) };
    }

    /// <summary>How far the lips part at an X: 1 in the middle and 0 at the corners and beyond.</summary>
    public float Parting(float x) => Form.Arch(x / MouthHalfWidth, 1.9f + 2.2f * Expression.Squareness);

    private Vector2 Slide(Vector2 spot, bool isJaw)
    {
        var rise = spot.Y - MouthLine;
        var beyond = MathF.Max(MathF.Abs(spot.X) - MouthHalfWidth, 0);
        var reach = Form.Bell(beyond / 0.04f, rise / 0.032f);
        var across = Math.Clamp(spot.X / MouthHalfWidth, -1, 1);

        var drop = Expression.LowerLipDrop * (Expression.LowerLipDrop > 0 ? 1 - ChinFollow : 1);
        var opening = (isJaw ? -drop - 0.0001f : Expression.UpperLipLift + 0.0001f) * Parting(spot.X);
        var corners = (Face.Cheer + Expression.Corners) * across * across;
        return spot + reach * new Vector2(across * MouthHalfWidth * Expression.Stretch, opening + corners);
    }

    private float JawShare(Vector2 spot, bool isJaw)
    {
        var cheek = Maths.SmoothStep(MouthLine + 0.025f, MouthLine - 0.04f, spot.Y);
        return Maths.Lerp(cheek, isJaw ? 1 : 0, Parting(spot.X)) * Maths.SmoothStep(0.22f, 0.05f, MathF.Abs(spot.X));
    }

    private float Relief(Vector2 spot)
    {
        var (x, y) = (MathF.Abs(spot.X), spot.Y);
        var sockets = -0.009f * Form.Bell((x - 0.056f) / 0.04f, (y - 1.606f) / 0.032f);
        var browRidge = 0.003f * Form.Bell((x - 0.05f) / 0.05f, (y - 1.66f) / 0.018f);
        var cheekHeight = 1.543f + 0.008f * Expression.Cheeks;
        var cheeks = (0.007f + 0.007f * Expression.Cheeks) * Form.Bell((x - 0.08f) / 0.036f, (y - cheekHeight) / 0.025f);
        var muzzle = 0.005f * Form.Bell(x / 0.045f, (y - 1.512f) / 0.025f);
        var chin = Face.Chin * Form.Bell(x / 0.045f, (y - 1.456f) / 0.017f);
        var lump = Expression.Swelling is { } swelling
            ? swelling.Height * Form.Bell(Vector2.Distance(spot, swelling.Centre) / swelling.Radius)
            : 0;
        return sockets + browRidge + cheeks + muzzle + chin + lump;
    }
}
