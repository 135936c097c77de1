using GateDuty.Content.People.Sculpting;

namespace GateDuty.Content.People.Faces;

/// <summary>
/// The head without features. A spot on it is given in face coordinates: X is metres round from the middle of the face
/// towards the right ear, as measured at eye level, and Y is the height above the floor.
/// </summary>
internal static class Skull
{
    public const float Chin = 1.435f;
    public const float Crown = 1.755f;
    public const float Radius = 0.135f;

    /// <summary>The X of the back of the head.</summary>
    public const float HalfWayRound = Radius * MathF.PI;

    /// <summary>Below this the head's texture holds the nose, ears and mouth.</summary>
    public const float UvBottom = 0.14f;

    public static readonly Vector3 Centre = new(0, (Chin + Crown) / 2, 0);

    /// <summary>Gives the front of the head 70 % of the texture: tattoos are sharp, and reachable hair counts most.</summary>
    private const float FaceBias = 1.4f;

    private const float PlainJaw = 2.6f;
    private const float HalfHeight = (Crown - Chin) / 2;

    public static float YawOf(float x) => x / Radius * Maths.RadToDeg;

    /// <summary>From a yaw and a latitude in degrees.</summary>
    public static Vector2 Spot(float yaw, float latitude) =>
        new(yaw * Maths.DegToRad * Radius, Centre.Y + HalfHeight * float.SinPi(latitude / 180));

    public static float LatitudeOf(float y) => MathF.Asin(Math.Clamp((y - Centre.Y) / HalfHeight, -1, 1)) * Maths.RadToDeg;

    /// <summary>Where a spot lies in the head's texture, whatever the face.</summary>
    public static Vector2 UvOf(Vector2 spot)
    {
        var round = YawOf(spot.X) / 180;
        var across = round * (1 + FaceBias) / (1 + FaceBias * MathF.Abs(round));

        // By latitude, the underside of the chin would take as much room as the cheeks, and a beard would outweigh a scalp.
        var up = spot.Y > Centre.Y ? LatitudeOf(spot.Y) / 90 : (spot.Y - Centre.Y) / HalfHeight;
        return new Vector2(across / 2 + 0.5f, Maths.Lerp(UvBottom, 1, up / 2 + 0.5f));
    }

    public static Vector2 SpotAt(Vector2 uv)
    {
        var (across, up) = (2 * uv.X - 1, 2 * Maths.InverseLerp(UvBottom, 1, uv.Y) - 1);
        var spot = Spot(180 * across / (1 + FaceBias * (1 - MathF.Abs(across))), up * 90);
        return up > 0 ? spot : spot with { Y = Centre.Y + up * HalfHeight };
    }

    public static Vector3 At(Vector2 spot, float jawSquareness = PlainJaw, float jowls = 0)
    {
        // Behind the ears every head is the same, so that any hair fits.
        var nape = Maths.SmoothStep(0.2f, 0.29f, MathF.Abs(spot.X));
        (jawSquareness, jowls) = (Maths.Lerp(jawSquareness, PlainJaw, nape), jowls * (1 - nape));

        var height = (spot.Y - Centre.Y) / HalfHeight;
        var jaw = Maths.SmoothStep(1.565f, Chin, spot.Y);
        var width = 0.134f * Form.Arch(height, height > 0 ? 2.25f : jawSquareness) * (1 - 0.17f * jaw);
        var depth = 0.139f * Form.Arch(height, height > 0 ? 2.25f : 2.8f) * (1 - 0.22f * jaw);
        width += jowls * Form.Bell((spot.Y - 1.505f) / 0.045f) * Form.Arch(height, 4);

        var around = Form.Rounded(YawOf(spot.X), 2.2f);
        return new Vector3(around.X * width, Math.Clamp(spot.Y, Chin, Crown), around.Z * depth + 0.048f * jaw);
    }

    /// <summary>Roughly the normal.</summary>
    public static Vector3 Outward(Vector3 point) => ((point - Centre) * new Vector3(1, 0.75f, 1)).Normalized;
}
