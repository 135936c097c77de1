/*
 * Gives each FaceShape a pose for lids, brows, mouth and cheeks, and bakes those poses into blend
 * shapes. Animate pairs one face's surface at rest with a surface for each shape and hands them to
 * the model callback; Face does this when its head is first needed. FaceRig reads the same poses
 * through Of in each LateUpdate to work out how far the current weights have closed an eye, so
 * changing a pose alters both the mesh and the blink arithmetic. Shapes go in by ascending enum
 * value and FaceRig uses that value as the index, so FaceShape has to run from 0 without gaps.
 */
using GateDuty.Content.People.Sculpting;
using GateDuty.Engine.Rendering;

namespace GateDuty.Content.People.Faces;

/// <summary>What each blend shape does to a face.</summary>
internal static class Expressions
{
    /// <summary>
    /// Needs an entry for each FaceShape, as Animate looks them all up and a missing key throws. A
    /// value left out is 0, which is rest. A negative one goes the other way: Happy's upper lid
    /// drop of −0.14 raises the lid's level from 0.76 to 0.9. FaceSurface splits a positive
    /// LowerLipDrop, so in the middle of the mouth Rage's 0.036 slides the lip by 0.0162 and lowers
    /// the chin by 0.0198. The Back lids must equal the plain lids, because FaceRig gives them
    /// negative weights to cancel part of a blink.
    /// </summary>
    private static readonly Dictionary<FaceShape, Expression> ByShape = new()
    {
        [FaceShape.LeftLid] = Blink(Side.Left),
        [FaceShape.RightLid] = Blink(Side.Right),
        [FaceShape.LeftLidBack] = Blink(Side.Left),
        [FaceShape.RightLidBack] = Blink(Side.Right),

        [FaceShape.Angry] = new()
        {
            UpperLidDrop = 0.38f,
            LowerLidLift = 0.12f,
            LidSlant = 0.5f,
            InnerBrow = -0.026f,
            OuterBrow = 0.006f,
            BrowArch = -0.005f,
            Stretch = 0.06f,
            Corners = -0.024f,
            UpperLipLift = 0.007f,
            LowerLipDrop = -0.001f,
            Pucker = 0.003f,
            Squareness = 0.4f,
        },
        [FaceShape.Rage] = new()
        {
            UpperLidDrop = 0.22f,
            LowerLidLift = 0.15f,
            LidSlant = 0.7f,
            InnerBrow = -0.03f,
            OuterBrow = 0.016f,
            BrowArch = -0.007f,
            Stretch = 0.45f,
            Corners = -0.015f,
            UpperLipLift = 0.015f,
            LowerLipDrop = 0.036f,
            Squareness = 1,
            Cheeks = 0.5f,
        },
        [FaceShape.Smile] = new()
        {
            LowerLidLift = 0.22f,
            InnerBrow = 0.005f,
            OuterBrow = 0.002f,
            BrowArch = 0.003f,
            Stretch = 0.3f,
            Corners = 0.014f,
            LowerLipDrop = 0.012f,
            Squareness = 0.3f,
            Cheeks = 0.7f,
        },
        [FaceShape.Happy] = new()
        {
            UpperLidDrop = -0.14f,
            LowerLidLift = 0.26f,
            InnerBrow = 0.015f,
            OuterBrow = 0.009f,
            BrowArch = 0.006f,
            Stretch = 0.4f,
            Corners = 0.015f,
            UpperLipLift = 0.005f,
            LowerLipDrop = 0.032f,
            Squareness = 0.25f,
            Cheeks = 1,
        },
        [FaceShape.Exstase] = new()
        {
            UpperLidDrop = 0.5f,
            LowerLidLift = 1,
            InnerBrow = 0.02f,
            OuterBrow = 0.001f,
            BrowArch = 0.005f,
            Stretch = 0.12f,
            Corners = 0.014f,
            UpperLipLift = 0.002f,
            LowerLipDrop = 0.028f,
            TongueLift = 0.006f,
            Cheeks = 1,
        },
        [FaceShape.ForceEyeClose] = new()
        {
            UpperLidDrop = 0.82f,
            LowerLidLift = 0.68f,
            LidSlant = 0.3f,
            InnerBrow = -0.02f,
            OuterBrow = -0.008f,
            Stretch = 0.32f,
            Corners = -0.007f,
            UpperLipLift = 0.008f,
            LowerLipDrop = 0.006f,
            Squareness = 1,
            Cheeks = 0.9f,
        },
        [FaceShape.Cry] = new()
        {
            UpperLidDrop = 0.8f,
            LowerLidLift = 0.7f,
            LidSlant = -0.35f,
            InnerBrow = 0.018f,
            OuterBrow = -0.018f,
            BrowArch = -0.01f,
            Stretch = 0.35f,
            Corners = -0.026f,
            UpperLipLift = 0.014f,
            LowerLipDrop = 0.022f,
            Squareness = 0.6f,
            Cheeks = 0.6f,
        },
        [FaceShape.Sad] = new()
        {
            UpperLidDrop = 0.3f,
            LidSlant = -0.42f,
            InnerBrow = 0.015f,
            OuterBrow = -0.016f,
            BrowArch = -0.009f,
            Stretch = -0.04f,
            Corners = -0.027f,
            UpperLipLift = 0.004f,
            LowerLipDrop = -0.003f,
            Pucker = 0.004f,
        },

        [FaceShape.SwollenLeftEye] = BlackEye(Side.Left),
        [FaceShape.SwollenRightEye] = BlackEye(Side.Right),
        [FaceShape.SwollenLeftCheek] = new() { Swelling = new(new(-0.095f, 1.525f), 0.042f, 0.04f) },
        [FaceShape.SwollenRightCheek] = new() { Swelling = new(new(0.095f, 1.525f), 0.042f, 0.04f) },
        [FaceShape.SwollenNose] = new() { Swelling = new(new(0, NoseModel.TipHeight), 0.02f, 0.012f) },
        [FaceShape.SwollenForehead] = new() { Swelling = new(new(0.02f, 1.682f), 0.026f, 0.045f) },
        [FaceShape.SwollenLip] = new() { Swelling = new(new(-0.014f, 1.496f), 0.024f, 0.024f) },

        [FaceShape.MouthOh] = new()
        {
            Stretch = -0.3f,
            Corners = -0.005f,
            UpperLipLift = 0.007f,
            LowerLipDrop = 0.013f,
            Pucker = 0.005f,
        },
        [FaceShape.MouthOo] = new()
        {
            Stretch = -0.5f,
            Corners = -0.004f,
            UpperLipLift = 0.004f,
            LowerLipDrop = 0.006f,
            Pucker = 0.01f,
        },
        [FaceShape.MouthEh] = new() { Stretch = 0.12f, UpperLipLift = 0.005f, LowerLipDrop = 0.009f, Squareness = 0.4f },
        [FaceShape.MouthMm] = new() { Stretch = -0.08f, Pucker = -0.003f },
        [FaceShape.MouthAh] = new() { Corners = -0.002f, UpperLipLift = 0.006f, LowerLipDrop = 0.015f },
        [FaceShape.MouthFf] = new() { Stretch = 0.05f, UpperLipLift = 0.006f, Pucker = -0.002f },
        [FaceShape.MouthEe] = new() { Stretch = 0.24f, UpperLipLift = 0.004f, LowerLipDrop = 0.005f, Squareness = 0.7f },
        [FaceShape.MouthTh] = new() { UpperLipLift = 0.005f, LowerLipDrop = 0.009f, TongueLift = 0.008f },
    };

    /// <summary>
    /// Throws KeyNotFoundException for a value outside the table. The result is the shared
    /// instance, so FaceRig can ask each frame without allocating; ForEye then turns a one-eyed
    /// pose into Rest for the other side.
    /// </summary>
    public static Expression Of(FaceShape shape) => ByShape[shape];

    /// <summary>Sculpts a model once for every <see cref="FaceShape"/>.</summary>
    public static Mesh Animate(string name, Face face, Action<Sculpt, FaceSurface> model) => SculptedMesh.Of(
        name,
        new FaceSurface(face, Expression.Rest),
        Enum.GetValues<FaceShape>().Select(shape => (shape.ToString(), new FaceSurface(face, ByShape[shape]))),
        model,
        Skull.UvBottom);

    /// <summary>
    /// The lids together travel exactly the gap, 1.25 + 0.23 = 1.48, so Closure is 1 and any
    /// drowsiness cancels out. The upper edge goes from 0.76 to −0.49, and the lower, with the 0.03
    /// that EyeModel adds, ends at −0.46, so they overlap a little instead of leaving a slit.
    /// </summary>
    private static Expression Blink(Side eye) => new() { Eye = eye, UpperLidDrop = 1.25f, LowerLidLift = EyeModel.Gap - 1.25f };

    /// <summary>
    /// Eye limits the lids to one side, but the swelling ignores it and is placed by its own X.
    /// Closure is 1.1 / 1.48, about 0.74, so at full weight FaceRig takes back 74% of a full blink:
    /// the lids travel 1.1 + 0.26 × 1.48, about 1.48 in all, and just meet.
    /// </summary>
    private static Expression BlackEye(Side eye) => new()
    {
        Eye = eye,
        UpperLidDrop = 0.6f,
        LowerLidLift = 0.5f,
        Swelling = new(new((int)eye * 0.066f, 1.6f), 0.04f, 0.018f),
    };
}
