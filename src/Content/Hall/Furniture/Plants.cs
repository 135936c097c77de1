/*
 * Builds the hall's potted palms and ferns in code. An entry in All pairs a model method with the
 * poses where copies stand, and both kinds share one collision box. Palm and Fern each start from
 * Pot and add rings of leaves from Frond, so a change to either helper alters both plants.
 */
using GateDuty.Content.Modelling;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Hall.Furniture;

internal static class Plants
{
    /// <summary>
    /// Covers the pot alone, so the leaves do not block anyone. It must stay above All, which reads
    /// it, because static fields are initialised in textual order.
    /// </summary>
    private static readonly Bounds[] PotSolid = [Fixture.Standing(0.55f, 0.6f, 0.55f)];

    public static readonly Fixture[] All =
    [
        new("Palms", Palm, Pose.At(-5.3f, 0, 9.1f), Pose.At(7.2f, 0, 11.1f, 150), Pose.At(7.2f, 0, 2.7f, 20))
        {
            Solids = PotSolid,
        },
        new("Pot plants", Fern, Pose.At(-5.5f, 0, 5.8f), Pose.At(-5.55f, 0, -4.45f, 40),
            Pose.At(2.5f, 0, 10.9f, 90), Pose.At(6.5f, 0, -4.5f, 10))
        {
            Solids = PotSolid,
        },
    ];

    private static Shape Pot(Color color) =>
        Lathe(14, (0.2f, 0), (0.28f, 0.46f), (0.31f, 0.46f), (0.31f, 0.56f), (0.26f, 0.56f), (0.26f, 0.5f))
            .Painted(color).Banded(0.2f, 0.28f, White)
        + Disc(0.26f, 14).Painted(Leather.Darker(0.3f)).Turned(x: 90).At(y: 0.51f);

    /// <summary>A creased leaf that leaves the origin along +Z at a slope, in degrees, and droops.</summary>
    private static Shape Frond(float length, float width, float slope, Color color) => Sheet(2, 6, (u, v) =>
    {
        // The sine narrows the leaf to about an eighth of its width at the stem (v = 0) and to a
        // point at the tip (v = 1).
        var across = (u - 0.5f) * width * MathF.Sin(MathF.PI * (0.04f + 0.96f * v));
        return new Vector3(across, MathF.Abs(across) * 0.5f - v * v * length * 0.45f, v * length);
    }).Turned(x: -slope).TwoSided().Painted(color).Glowing(0.25f);

    private static Shape Palm()
    {
        const int Joints = 7;
        // Joints 0.3 tall stand 0.28 apart, so they overlap. The squared offset bends the trunk:
        // the last joint, i = 6, is 0.144 to the side at height 2.3, just under the crown.
        var trunk = Repeat(Joints, i => Cone(0.06f, 0.3f, 0.09f, sides: 8).Painted(i % 2 == 0 ? Wood : Wood.Darker(0.15f))
            .At(i * i * 0.004f, 0.62f + i * 0.28f));
        var crown = Frond(1.05f, 0.36f, 22, Leaf.Darker(0.18f)).Ring(7) + Frond(0.95f, 0.32f, 58, Leaf).Ring(5)
            + Sphere(0.075f, 8).Painted(Leather).At(0.1f, -0.07f).Ring(3);
        return Pot(Coral) + trunk + crown.At(0.15f, 2.45f);
    }

    private static Shape Fern() =>
        Pot(Yellow) + (Frond(0.6f, 0.24f, 55, Leaf.Darker(0.2f)).Ring(6) + Frond(0.85f, 0.26f, 88, Leaf).Ring(5)).At(y: 0.5f);
}
