/*
 * Fences the queue with two separate runs of posts and ropes. Runs holds the floor points in hall
 * coordinates and Spans pairs neighbours within a run. The model and the collision boxes both read
 * them, so moving a point moves post, rope and barrier together.
 */
using GateDuty.Content.Modelling;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Hall.Furniture;

/// <summary>Brass posts and ropes on both sides of the line.</summary>
internal static class QueueRopes
{
    private const float Height = 0.95f;

    private static readonly Vector3[][] Runs =
    [
        [new(-0.95f, 0, 4.1f), new(-0.95f, 0, 5.45f), new(-0.95f, 0, 6.8f), new(-2.55f, 0, 6.8f),
            new(-4.15f, 0, 6.8f), new(-5.7f, 0, 6.8f)],
        [
            new(0.55f, 0, 4.1f), new(0.55f, 0, 5.5f), new(0.55f, 0, 6.95f), new(0.55f, 0, 8.4f),
            new(-1, 0, 8.4f), new(-2.55f, 0, 8.4f), new(-4.15f, 0, 8.4f), new(-5.7f, 0, 8.4f),
        ],
    ];

    /// <summary>
    /// The spans run along X or Z, so a box has no thickness until it is grown. A diagonal span
    /// would block its whole rectangle.
    /// </summary>
    public static readonly Fixture Fixture = new("Queue ropes", Model)
    {
        Solids = [.. Spans.Select(span => Bounds.Of([span.From, span.To + Vector3.Up * Height]).Grown(0.03f))],
    };

    private static IEnumerable<(Vector3 From, Vector3 To)> Spans => Runs.SelectMany(run => run.Zip(run.Skip(1)));

    private static Shape Model()
    {
        var post = (Lathe(10, (0.16f, 0), (0.15f, 0.03f), (0.025f, 0.07f), (0.025f, Height)) + Sphere(0.052f, 8).At(y: Height))
            .Polished(Gold);
        return Group(Runs.SelectMany(run => run).Select(post.At)) + Group(Spans.Select(span => Rope(span.From, span.To)));
    }

    /// <summary>
    /// The ends hang at 0.86, and t * (1 - t) peaks at 0.25, so the middle drops to 0.61 whatever
    /// the span's length.
    /// </summary>
    private static Shape Rope(Vector3 from, Vector3 to) =>
        Tube(0.018f, 7, t => Vector3.Lerp(from, to, t) + Vector3.Up * (Height - 0.09f - t * (1 - t)))
            .Painted(Navy.Lighter(0.12f));
}
