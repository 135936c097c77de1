/*
 * Furnishes the waiting area with benches, bins, trolleys and a warning sign. Each kind is one
 * fixture: a model about its own origin on the floor, repeated at several poses, with simple boxes
 * as colliders. The boxes are written separately from the models, so a change of size has to be
 * made in both.
 */
using GateDuty.Content.Modelling;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Hall.Furniture;

/// <summary>Seats, bins and luggage that somebody has left lying about.</summary>
internal static class Lounge
{
    private const int SeatsPerBench = 4;
    private const float SeatPitch = 0.62f;

    /// <summary>
    /// The seat and the backrest, 4 × 0.62 = 2.48 wide. `All` reads this array while it is being
    /// built, so it must stay above; below, it would still be null and `Fixture.Build` would fail.
    /// </summary>
    private static readonly Bounds[] BenchSolids =
        [Fixture.Standing(SeatsPerBench * SeatPitch, 0.48f, 0.55f),
            Fixture.Standing(SeatsPerBench * SeatPitch, 0.95f, 0.1f, z: 0.26f)];

    /// <summary>
    /// Benches face −Z with the backrest near Z 0.25. The pairs 0.75 apart, one of them turned by
    /// 180°, therefore stand back to back.
    /// </summary>
    public static readonly Fixture[] All =
    [
        new("Lounge seats", () => Bench(Yellow), Pose.At(5.2f, 0, 4.7f), Pose.At(5.2f, 0, 5.45f, 180),
            Pose.At(5.2f, 0, 8.4f), Pose.At(5.2f, 0, 9.15f, 180))
        {
            Solids = BenchSolids,
        },
        new("Window seats", () => Bench(Coral), Pose.At(-3.4f, 0, 10.9f), Pose.At(0.6f, 0, 10.9f)) { Solids = BenchSolids },
        new("Bins", Bin, Pose.At(-5.6f, 0, 3.05f, -90), Pose.At(2.6f, 0, 2.9f, 20), Pose.At(5.4f, 0, -4.55f, 180))
        {
            Solids = [Fixture.Standing(0.42f, 0.85f, 0.42f)],
        },
        new("Luggage trolley", Trolley, Pose.At(3.5f, 0, 3.3f, 65), Pose.At(-3.6f, 0, 5.7f, -80))
        {
            Solids = [Fixture.Standing(0.65f, 0.9f, 1)],
        },
        new("Wet floor sign", WetFloorSign, Pose.At(3.1f, 0, 1.2f, 60)) { Solids = [Fixture.Standing(0.34f, 0.6f, 0.26f)] },
    ];

    private static Shape Bench(Color color)
    {
        // At 0.54 wide on a pitch of 0.62, the seats leave gaps of 0.08 for the armrests.
        var seat = Box(0.54f, 0.1f, 0.5f, 0.03f).At(y: 0.44f) + Box(0.54f, 0.46f, 0.09f, 0.03f).Turned(x: 10).At(0, 0.73f, 0.25f);
        var arm = Box(0.05f, 0.04f, 0.4f, round: 0).Painted(Wood).At(y: 0.64f) + Box(0.03f, 0.3f, 0.05f, round: 0).At(y: 0.48f);
        var leg = Box(0.06f, 0.34f, 0.06f, round: 0).At(y: 0.17f) + Box(0.08f, 0.05f, 0.54f, 0.02f).At(y: 0.025f);
        // One more arm than seats, so the arms fall in the gaps and at both ends: −1.24, −0.62, 0,
        // 0.62 and 1.24.
        var frame = Box(SeatsPerBench * SeatPitch, 0.07f, 0.1f, round: 0).At(y: 0.36f)
            + leg.Row(2, x: 1.9f) + arm.Row(SeatsPerBench + 1, x: SeatPitch);
        return seat.Polished(color).Row(SeatsPerBench, x: SeatPitch) + frame.Painted(Navy);
    }

    /// <summary>
    /// The profile is given as radius and height. At the text's height of 0.48 the body has a
    /// radius of about 0.201, so wrapping at 0.208 keeps the letters just clear of it.
    /// </summary>
    private static Shape Bin() =>
        Lathe(14, (0.17f, 0), (0.21f, 0.62f), (0.22f, 0.62f), (0.22f, 0.68f)).Polished(Steel)
            + Cylinder(0.14f, 0.1f, sides: 14).Painted(Ink).At(y: 0.66f)
        + Torus(0.18f, 0.055f, 14).Polished(Teal).At(y: 0.69f) + Text("BIN", 0.08f).Painted(Navy).At(y: 0.48f).Wrapped(0.208f);

    private static Shape Trolley()
    {
        var side = Tube(0.016f, (0.28f, 0.2f, -0.48f), (0.28f, 0.2f, 0.4f), (0.28f, 0.2f, 0.4f), (0.28f, 1, 0.5f)).Polished(Steel)
            + Cylinder(0.08f, 0.05f, sides: 10).Painted(Ink).Turned(z: 90).Row(2, z: 0.74f).At(0.28f, 0.09f);
        var handle = Capsule(0.025f, 0.64f, 8).Painted(Coral).Turned(z: 90).At(0, 1, 0.5f);
        // Bags are 0.21 high, so the middles at 0.33, 0.55 and 0.76 stack them with hardly a gap.
        return side.Mirrored() + handle + Bag(0.8f, Plum).At(y: 0.33f) + Bag(0.68f, Orange).Turned(y: 9).At(y: 0.55f)
            + Bag(0.5f, Teal).Turned(y: -14).At(y: 0.76f);

        // Width follows length but height is fixed, so a bag can change size without upsetting the
        // stack.
        static Shape Bag(float length, Color color) => Box(length * 0.7f, 0.21f, length, 0.05f).Painted(color)
            + Box(length * 0.7f + 0.012f, 0.222f, 0.04f, 0.04f).Painted(Cream).Row(2, z: length * 0.55f)
            + Box(length * 0.7f + 0.07f, 0.03f, 0.16f).Painted(Ink);
    }

    private static Shape WetFloorSign()
    {
        var face = Panel(0.34f, 0.62f, 0.02f, 0.05f).Painted(Yellow)
            + (Signs.Words("!", 0.22f, Ink).At(y: 0.1f) + Signs.Words("WET", 0.08f, Ink).At(y: -0.14f)).At(z: -0.01f);
        // Leaning by 12° moves each edge about 0.064, so with the offset of 0.07 the tops nearly
        // meet at Z 0. `Ring(2)` adds the opposite face, and the feet end up about 0.27 apart.
        return face.Turned(x: 12).At(0, 0.31f, -0.07f).Ring(2);
    }
}
