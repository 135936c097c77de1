/*
 * Defines the hair styles as cutting functions, which HairStyle runs once, when its mesh is first
 * asked for. A cut usually lays a cap over the scalp and then puts locks, spikes, tresses or curls
 * on it. Paths are in yaw, latitude and lift: yaw 0 is the face, positive yaw is towards the right
 * ear and 180 is the back. The Barber shades strands by a running count, so adding one early in a
 * cut changes the shade of those after it.
 */
using GateDuty.Content.People.Sculpting;

namespace GateDuty.Content.People.Hair;

/// <summary>Every hair style.</summary>
internal static class HairStyles
{
    public static readonly HairStyle Quiff = new("Quiff", CutQuiff);
    public static readonly HairStyle SidePart = new("Side part", CutSidePart);
    public static readonly HairStyle Spikes = new("Spikes", CutSpikes);
    public static readonly HairStyle Mop = new("Mop", CutMop);
    public static readonly HairStyle Curls = new("Curls", barber => CutCurls(barber, volume: 0.02f, curl: 0.036f));
    public static readonly HairStyle Afro = new("Afro", barber => CutCurls(barber, volume: 0.056f, curl: 0.048f));
    public static readonly HairStyle Bob = new("Bob", CutBob);
    public static readonly HairStyle Waves = new("Waves", CutWaves);
    public static readonly HairStyle Ponytail = new("Ponytail", CutPonytail);
    public static readonly HairStyle Bun = new("Bun", CutBun);
    public static readonly HairStyle Bunches = new("Bunches", CutBunches);

    /// <summary>
    /// These lists have to stay below the styles they name, because static fields are set in order.
    /// </summary>
    public static readonly HairStyle[] Male = [Quiff, SidePart, Spikes, Mop, Curls];
    public static readonly HairStyle[] Female = [Bob, Waves, Ponytail, Bun, Bunches, Afro];

    /// <summary>
    /// The thickness asked for is 8 mm up to latitude 5 and 18 mm from latitude 50.
    /// </summary>
    private static void ShortBackAndSides(Barber barber) =>
        barber.Cap((_, latitude) => Maths.Lerp(0.008f, 0.018f, Maths.SmoothStep(5, 50, latitude)));

    /// <summary>
    /// Stays at 14 mm up to latitude 45, then grows to 34 mm near the crown, for styles with long
    /// hair on top.
    /// </summary>
    private static void FullCrown(Barber barber) =>
        barber.Cap((_, latitude) => Maths.Lerp(0.014f, 0.034f, Maths.SmoothStep(45, 88, latitude)));

    private static void CutQuiff(Barber barber)
    {
        ShortBackAndSides(barber);
        // The front locks cross from left to right while their lift grows, here from -4 to 56 mm,
        // which makes the quiff rise. A negative lift buries the root.
        barber.Lock(0.036f, (-52, 36, -0.004f), (-34, 52, 0.026f), (-10, 70, 0.046f), (70, 72, 0.056f));
        barber.Lock(0.04f, (-30, 41, -0.008f), (-14, 47, 0.03f), (16, 58, 0.056f), (58, 58, 0.074f));
        barber.Lock(0.036f, (-4, 42, -0.008f), (12, 43, 0.022f), (36, 47, 0.042f), (62, 46, 0.056f));
        barber.Lock(0.028f, (22, 41, -0.008f), (38, 38, 0.014f), (56, 37, 0.024f), (76, 36, 0.032f));
        // These locks start near the crown, the temple and the ear and run backwards, to cover the
        // cap at the sides.
        barber.OnBothSides(() =>
        {
            barber.Lock(0.04f, (20, 72, 0.02f), (110, 80, 0.03f), (160, 58, 0.022f), (170, 30, 0.012f));
            barber.Lock(0.036f, (45, 52, 0.01f), (90, 58, 0.022f), (128, 46, 0.018f), (148, 22, 0.012f));
            barber.Lock(0.028f, (56, 32, 0), (85, 36, 0.013f), (112, 28, 0.012f), (132, 10, 0.009f));
        });
    }

    private static void CutSidePart(Barber barber)
    {
        ShortBackAndSides(barber);
        // The parting is on the left. This lock and the next two start beside it and fall over to
        // the right.
        barber.Lock(0.034f, (-40, 46, 0.002f), (-14, 50, 0.026f), (24, 42, 0.022f), (58, 26, 0.012f));
        barber.Lock(0.04f, (-52, 54, 0.008f), (-8, 66, 0.034f), (48, 54, 0.028f), (78, 26, 0.014f));
        barber.Lock(0.042f, (-80, 56, 0.008f), (-50, 82, 0.03f), (78, 64, 0.026f), (100, 28, 0.014f));
        // Yaw may jump from -150 to 128, because Lock turns the points into space before it joins
        // them: the strand takes the 82 degrees round the back, not the long way past the face.
        barber.Lock(0.042f, (-112, 54, 0.008f), (-150, 74, 0.026f), (128, 58, 0.022f), (126, 20, 0.012f));
        barber.Lock(0.04f, (-135, 50, 0.008f), (-170, 52, 0.02f), (165, 34, 0.016f), (156, 4, 0.008f));
        // Short locks that fall from the parting down the left side.
        foreach (var yaw in (float[])[-50, -80, -110])
            barber.Lock(0.028f, (yaw, 52, 0.008f), (yaw - 12, 40, 0.019f), (yaw - 24, 18, 0.01f));
    }

    private static void CutSpikes(Barber barber)
    {
        ShortBackAndSides(barber);
        foreach (var (latitude, count, reach) in ((float, int, float)[])[(47, 12, 0.042f), (63, 8, 0.054f), (80, 3, 0.062f)])
        {
            for (var i = 0; i < count; i++)
            {
                // Adding the latitude turns the rings against each other, so that their spikes
                // don't line up.
                var yaw = 360f * i / count + latitude;
                var length = reach * (0.8f + 0.4f * Noise.Hash(i, count));
                // The offset isn't turned with the yaw, so it tips the spikes the same way,
                // forwards and to the right.
                var tip = Scalp.At(yaw, latitude + 9, length) + new Vector3(0.02f, 0.006f, 0.024f);
                // The root lies 14 mm under the scalp, which hides the thick end of the spike.
                barber.Spike(0.036f, Scalp.At(yaw, latitude - 2, -0.014f), Scalp.At(yaw, latitude + 2, length * 0.5f), tip);
            }
        }
    }

    private static void CutMop(Barber barber)
    {
        FullCrown(barber);
        for (var i = 0; i < 15; i++)
        {
            // Fifteen steps of 24 degrees make a full circle.
            var yaw = i * 24 + 4f;
            // Ends 6 degrees below the hairline but no higher than 29, before the random part: a
            // hairline of 45 gives 29, one of 20 gives 14.
            var end = MathF.Min(Scalp.Hairline(yaw + 14) - 6, 29) + 5 * Noise.Hash(i);
            // From an end of 29 the middle points come to latitudes 64.2 and 44.4. Meanwhile the
            // yaw turns by 44 degrees, which gives the mop its swirl.
            barber.Lock(0.036f, (yaw - 30, 84, 0.028f), (yaw - 6, Maths.Lerp(84, end, 0.36f), 0.028f),
                (yaw + 4, Maths.Lerp(84, end, 0.72f), 0.022f), (yaw + 14, end, 0.015f));
        }
    }

    private static void CutCurls(Barber barber, float volume, float curl)
    {
        const int Count = 88;
        const float GoldenAngle = 137.508f;
        barber.Cap((_, latitude) => volume * Maths.Lerp(0.6f, 1, latitude / 40));
        for (var i = 0; i < Count; i++)
        {
            // Equal steps in the sine of the latitude give every curl about the same area, and the
            // golden angle keeps them from forming columns. Latitudes run from about 82 down to
            // -29. The yaw isn't wrapped and passes 360 from the third curl on.
            var (yaw, latitude) = (i * GoldenAngle, MathF.Asin(1 - 1.5f * (i + 0.5f) / Count) * Maths.RadToDeg);
            var inside = latitude - Scalp.Hairline(yaw);
            var size = Maths.Lerp(0.78f, 1, inside / 20);
            // Leaves out curls on the face and neck, or within 3 degrees of the hairline. Those
            // nearest to it are the smallest.
            if (inside > 3)
                barber.Curl(Scalp.At(yaw, latitude, volume * size - curl * 0.3f), curl * size * (0.92f + 0.2f * Noise.Hash(i)));
        }
    }

    private static void CutBob(Barber barber)
    {
        FullCrown(barber);
        barber.Curtain(fromYaw: 76, hem: -50);
        // The locks reach latitude -54, past the curtain's hem at -50, and their last lift of -8
        // mm turns the ends in under it.
        foreach (var yaw in Sculpt.Steps(68, 292, 10))
            barber.Lock(0.04f, (yaw, 84, 0.026f), (yaw, 52, 0.022f), (yaw, 18, 0.025f), (yaw, -22, 0.026f), (yaw, -54, -0.008f));
        // The fringe, which ends at latitude 28 in the middle and about 22.7 at its sides.
        foreach (var yaw in Sculpt.Steps(-44, 44, 4))
            barber.Lock(0.034f, (yaw, 84, 0.026f), (yaw, 64, 0.027f), (yaw, 45, 0.02f),
                (yaw * 1.08f, 28 - MathF.Abs(yaw) * 0.12f, 0.009f));
    }

    private static void CutWaves(Barber barber)
    {
        FullCrown(barber);
        barber.Curtain(fromYaw: 84, hem: -82);
        foreach (var yaw in Sculpt.Steps(82, 278, 9))
        {
            // The wave comes from lifts that go in and out again while the yaw swings a few
            // degrees. The ends pass the curtain's hem by 10 degrees.
            barber.Lock(0.042f, (yaw, 84, 0.026f), (yaw, 46, 0.024f), (yaw, 4, 0.026f), (yaw + 4, -34, 0.012f),
                (yaw - 3, -64, 0.028f), (yaw + 4, -92, 0.016f));
        }

        // The four front locks start around yaw -20 to -30, two falling to the right and two to
        // the left, which makes the parting.
        barber.Lock(0.04f, (-22, 54, 0.006f), (14, 52, 0.028f), (52, 30, 0.022f), (70, -8, 0.016f), (70, -44, 0.016f),
            (62, -74, 0.022f));
        barber.Lock(0.04f, (-30, 66, 0.008f), (26, 70, 0.03f), (66, 44, 0.028f), (80, 6, 0.024f));
        barber.Lock(0.034f, (-20, 54, 0.006f), (-46, 44, 0.024f), (-66, 16, 0.02f), (-72, -16, 0.014f), (-70, -46, 0.016f),
            (-64, -74, 0.022f));
        barber.Lock(0.036f, (-28, 68, 0.008f), (-62, 56, 0.026f), (-80, 16, 0.024f));
    }

    private static void CutPonytail(Barber barber)
    {
        // Has to match the latitude of the tie below, or the hair would be drawn to a place beside
        // the tail.
        SweptBack(barber, gathered: 44);
        barber.Lock(0.036f, (-40, 56, 0.012f), (-2, 52, 0.026f), (36, 36, 0.018f), (66, 10, 0.008f));
        var tie = Scalp.At(180, 44, 0.012f);
        foreach (var spread in (float[])[-1, 0, 1])
        {
            var side = Vector3.Right * spread;
            // The strands share the tie, fan out and close up again, while the tail swings to the
            // right and down. Their ends differ by 3 cm in height, so the tail isn't cut straight.
            barber.Tress(0.038f, tie, tie + new Vector3(0.02f, 0.08f, -0.04f) + side * 0.018f,
                tie + new Vector3(0.07f, 0.03f, -0.1f) + side * 0.032f, tie + new Vector3(0.12f, -0.12f, -0.07f) + side * 0.034f,
                tie + new Vector3(0.17f, -0.25f + 0.03f * spread, -0.05f) + side * 0.02f);
        }
    }

    private static void CutBun(Barber barber)
    {
        SweptBack(barber, gathered: 66);
        // The lift equals the ball's radius, so the bun rests on the scalp.
        var centre = Scalp.At(180, 70, 0.052f);
        barber.Curl(centre, 0.052f);
        // Stops at 300, as 360 would repeat the first strand. Each strand climbs from under the
        // ball to its top while turning 60 degrees, which makes the bun look wound.
        foreach (var yaw in Sculpt.Steps(0, 300, 5))
        {
            barber.Tress(0.021f, centre + Form.Heading(yaw) * 0.03f + Vector3.Down * 0.04f,
                centre + Form.Heading(yaw + 30) * 0.048f,
                centre + Form.Heading(yaw + 60) * 0.034f + Vector3.Up * 0.034f, centre + Vector3.Up * 0.048f);
        }

        barber.OnBothSides(() => barber.Lock(0.011f, (56, 36, 0.006f), (68, 12, 0.01f), (72, -12, 0.004f), (68, -30, 0.004f)));
    }

    private static void CutBunches(Barber barber)
    {
        barber.Cap((_, _) => 0.014f);
        barber.OnBothSides(() =>
        {
            barber.Lock(0.034f, (4, 56, 0.004f), (28, 48, 0.022f), (56, 28, 0.017f), (80, 8, 0.008f));
            barber.Lock(0.04f, (8, 72, 0.006f), (56, 62, 0.022f), (92, 36, 0.018f), (110, 16, 0.012f));
            // Brings the hair from the back of the head round to the tie, where the lock before it
            // ends as well.
            barber.Lock(0.04f, (180, 76, 0.006f), (130, 60, 0.018f), (116, 20, 0.012f));
            var tie = Scalp.At(112, 24, 0.004f);
            // Offsets that keep the three strands apart: one to the front, one outwards and one to
            // the back. They count for 0.6 near the tie and in full further down.
            foreach (var spread in (Vector3[])[new(0, 0, 0.022f), new(0.016f, 0.012f, 0), new(0, 0, -0.022f)])
            {
                barber.Tress(0.028f, tie, tie + new Vector3(0.052f, 0.012f, -0.01f) + spread * 0.6f,
                    tie + new Vector3(0.078f, -0.08f, -0.01f) + spread, tie + new Vector3(0.066f, -0.2f, 0) + spread);
            }
        });
    }

    /// <summary>Parts the hair in the middle and draws it to a latitude at the back of the head.</summary>
    private static void SweptBack(Barber barber, float gathered)
    {
        barber.Cap((_, latitude) => Maths.Lerp(0.011f, 0.026f, Maths.SmoothStep(15, 70, latitude)));
        barber.OnBothSides(() =>
        {
            barber.Lock(0.032f, (2, 58, 0.008f), (24, 47, 0.014f), (54, 30, 0.011f), (84, 17, 0.006f), (112, 18, 0.002f));
            // Ends 6 degrees below the gathering point and 15 short of the middle of the back, so
            // the pair closes in under a tie at yaw 180.
            barber.Lock(0.036f, (10, 70, 0.01f), (50, 56, 0.016f), (96, 42, 0.012f), (165, gathered - 6, 0.008f));
        });
    }
}
