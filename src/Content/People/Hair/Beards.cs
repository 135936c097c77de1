/*
 * Defines the beards and moustaches as modelling functions that FacialHair runs when a face first
 * needs the mesh. AddMoustache sweeps a tapering strand to either side of the nose, and AddJawHair
 * lofts a sheet from the chin up to CheekLine. Both place their vertices through the FaceSurface,
 * so the hair takes on the shape and expression of the face.
 */
using GateDuty.Content.People.Faces;
using GateDuty.Content.People.Sculpting;

namespace GateDuty.Content.People.Hair;

/// <summary>Every beard and moustache.</summary>
internal static class Beards
{
    public static readonly FacialHair Moustache =
        new("Moustache", (sculpt, face) => AddMoustache(sculpt, face, 0.0145f, curl: -0.006f));

    public static readonly FacialHair Handlebar =
        new("Handlebar", (sculpt, face) => AddMoustache(sculpt, face, 0.012f, curl: 0.034f));

    public static readonly FacialHair Goatee = new("Goatee", (sculpt, face) =>
    {
        AddMoustache(sculpt, face, 0.008f, curl: -0.016f);
        AddJawHair(sculpt, face, reach: 0.075f, thickness: 0.009f, length: 0.014f);
    });

    public static readonly FacialHair Trimmed = new("Trimmed beard", (sculpt, face) =>
    {
        // The tips end at X 0.057 and Y 1.498, close to CheekLine there, so moustache and beard
        // join.
        AddMoustache(sculpt, face, 0.008f, curl: -0.012f);
        AddJawHair(sculpt, face, reach: 0.195f, thickness: 0.008f, length: 0.004f);
    });

    public static readonly FacialHair Full = new("Full beard", (sculpt, face) =>
    {
        AddMoustache(sculpt, face, 0.0115f, curl: -0.006f);
        AddJawHair(sculpt, face, reach: 0.195f, thickness: 0.018f, length: 0.04f);
    });

    /// <summary>
    /// Has to stay below the fields it lists, since static fields are set in order.
    /// </summary>
    public static readonly FacialHair[] All = [Moustache, Handlebar, Goatee, Trimmed, Full];

    /// <summary>The top of a beard by distance round the face: under the lip, past the mouth's corner, up to the ear.</summary>
    private static readonly Curve CheekLine = Curve.Smooth(
        (0, 1.487f), (0.03f, 1.483f), (0.05f, 1.493f), (0.068f, 1.516f), (0.125f, 1.532f), (0.165f, 1.585f), (0.195f, 1.595f));

    private static readonly float[] JawRows = [0, 0.02f, 0.1f, 0.25f, 0.45f, 0.65f, 0.85f, 0.96f, 1];

    private static void AddMoustache(Sculpt sculpt, FaceSurface face, float thickness, float curl)
    {
        foreach (var side in Anatomy.Sides)
        {
            sculpt.Sweep(8, Sculpt.Steps(0, 1, 9), t =>
            {
                // An upward curl also lengthens the strand: 0.034 gives a reach of 0.0804.
                var reach = 0.06f + MathF.Max(curl, 0) * 0.6f;
                // Starting 3 mm beyond the middle makes the two halves overlap. The cubed term
                // leaves the curl to the tip, which for the handlebar ends at 1.544.
                var spot = new Vector2((int)side * (reach * t - 0.003f), 1.526f - 0.016f * t + curl * t * t * t);
                // The power moves the thickest part to about a third of the way out. The clamp
                // keeps a rounding error below 0 from becoming NaN.
                var size = thickness * MathF.Sqrt(MathF.Max(float.SinPi(MathF.Pow(t, 0.62f)), 0)) * (1 - 0.25f * t);
                var centre = face.Skin(spot, isJaw: false, 0.005f).Painted(Scalp.Shade(0.82f));
                return new SweepPoint(centre, Vector3.Forward, size, size * 0.85f);
            });
        }
    }

    private static void AddJawHair(Sculpt sculpt, FaceSurface face, float reach, float thickness, float length) =>
        sculpt.Loft(reach > 0.1f ? 36 : 14, JawRows, (u, row) =>
        {
            var x = (2 * u - 1) * reach;
            // A short reach means a goatee, whose upper edge is drawn down towards its sides; wide
            // beards follow CheekLine all the way.
            var rounding = reach > 0.1f ? 1 : Form.Arch(2 * u - 1, 7);
            var spot = new Vector2(x, Maths.Lerp(Skull.Chin, CheekLine.Evaluate(MathF.Abs(x)), row * rounding));
            var puff = Form.Arch(2 * u - 1, 5) * Form.Arch(row, 3);
            var tuft = float.CosPi(x / 0.0217f);
            // Where puff is 0 the hair lies 1 mm under the skin, which hides its edge. The jaw
            // flag changes at the mouth line, so that hair below it goes with the jaw.
            var hair = face.Skin(spot, spot.Y < FaceSurface.MouthLine, thickness * puff * (1 + 0.15f * tuft) - 0.001f);
            // Length counts in full up to row 0.1 and not at all from row 0.9, so the beard hangs
            // from the chin and not from the cheeks.
            var hang = length * puff * Form.Bell(x / 0.1f) * Maths.SmoothStep(0.9f, 0.1f, row);

            // The last texels under the chin lie half off the skin, where no clipper paints.
            hair = hair with { Uv = Vector2.Max(hair.Uv!.Value, new Vector2(0, Skull.UvBottom + 0.015f)) };
            return hair.Moved(new Vector3(0, -hang, 0.35f * hang)).Painted(Scalp.Shade(0.8f + 0.05f * tuft));
        });
}
