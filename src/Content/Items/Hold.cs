using GateDuty.Content.Hands;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Interaction.Poses;

namespace GateDuty.Content.Items;

/// <summary>How an item sits in the hand. The palm is put against it and the fingers close until they touch.</summary>
internal sealed class Hold
{
    private const float SmallItem = 0.07f;

    /// <summary>How far above and below the held point the fingers feel for the item.</summary>
    private const float HalfSpan = 0.022f;

    private static readonly Vector3 Fingertips = new(-0.018f, 0.04f, 0.022f);

    private Vector3? At { get; init; }

    private Quaternion Turn { get; init; }

    private bool IsPinch { get; init; }

    private bool HasTrigger { get; init; }

    /// <summary>In the fist, or by its right side if it is wide.</summary>
    /// <param name="at">The middle of the part that is held, in the model's space. Default: low down.</param>
    /// <param name="angles">Turns the model as the player sees it. Unturned it is upright, with its +Z ahead.</param>
    public static Hold Wrap(Vector3? at = null, Vector3 angles = default) => new() { At = at, Turn = Quaternion.Euler(angles) };

    /// <summary>As <see cref="Wrap"/>, with the forefinger on a trigger.</summary>
    public static Hold Trigger(Vector3 at, Vector3 angles = default) =>
        new() { At = at, Turn = Quaternion.Euler(angles), HasTrigger = true };

    /// <summary>Between thumb and forefinger, for small things.</summary>
    public static Hold Pinch(Vector3? at = null, Vector3 angles = default) =>
        new() { At = at, Turn = Quaternion.Euler(angles), IsPinch = true };

    /// <summary>Stands long things up, and turns flat things' tops to the player.</summary>
    public static Hold Suiting(Bounds model)
    {
        var size = model.Size;
        var topToPlayer = Quaternion.Euler(-90, 0, 0);
        var isFlat = size.Y < 0.5f * MathF.Min(size.X, size.Z);
        var turn = Quaternion.Identity;
        if (size.X > 1.8f * MathF.Max(size.Y, size.Z))
            turn = Quaternion.Euler(0, 0, 90) * (size.Y < size.Z ? topToPlayer : Quaternion.Identity);
        else if (isFlat || size.Z > 1.8f * MathF.Max(size.X, size.Y))
            turn = topToPlayer;
        return new Hold { Turn = turn, IsPinch = Vector3.LessThanAll(size, new Vector3(SmallItem)) };
    }

    /// <summary>Works out each hand's grab point, in the model's space, and the fingers' pose.</summary>
    public (Pose Left, Pose Right, HandsPoses Fingers) Fit(Mesh mesh)
    {
        var points = Array.ConvertAll(mesh.Positions, point => Turn * point);
        var whole = Bounds.Of(points);
        var height = At is { } at ? (Turn * at).Y : DefaultHeight(whole);
        var held = Section(points, mesh.Triangles, height) ?? whole;
        held = new Bounds(held.Min with { Y = whole.Min.Y }, held.Max with { Y = whole.Max.Y });

        var right = IsPinch
            ? held.Center with { X = MathF.Max(held.Center.X, held.Max.X - 0.015f), Y = height } - Fingertips
            : new Vector3(held.Max.X - Grasp.PalmX, height, MathF.Min(held.Center.Z, held.Min.Z - Grasp.ThumbWebZ));
        var left = right with { X = 2 * held.Center.X - right.X };

        var fingers = new Grasp(new Bounds(held.Min - right, held.Max - right)).Close();
        if (HasTrigger)
            fingers = fingers with { Index = new FingerBend(14, 58, 34, spread: -9) };
        return (InModelSpace(left), InModelSpace(right), fingers.ToPoses());
    }

    /// <summary>Low enough to show the item above the hand, and high enough to keep a tall one from blocking the view.</summary>
    private float DefaultHeight(Bounds whole) => IsPinch
        ? whole.Min.Y + MathF.Min(0.01f, whole.Extents.Y)
        : MathF.Max(whole.Min.Y + MathF.Min(0.03f, whole.Size.Y / 5), whole.Max.Y - 0.17f);

    private Pose InModelSpace(Vector3 point) => new(Turn.Inverted * point, Turn.Inverted);

    /// <summary>The box round what lies at the fingers' height, and near the chosen point if there is one.</summary>
    private Bounds? Section(Vector3[] points, int[] triangles, float height)
    {
        Bounds? section = null;
        for (var i = 0; i < triangles.Length; i++)
        {
            var (from, to) = (points[triangles[i]], points[triangles[i % 3 == 2 ? i - 2 : i + 1]]);
            var point = Vector3.Lerp(from, to, Maths.InverseLerp(from.Y, to.Y, height));
            var isNear = At is not { } at || Vector3.Distance(point, Turn * at) < (HasTrigger ? 0.04f : 0.07f);
            if (isNear && MathF.Abs(point.Y - height) <= HalfSpan)
                section = section?.Including(point) ?? new Bounds(point, point);
        }

        return section ?? (At is { } chosen ? Bounds.Around(Turn * chosen, new Vector3(0.02f)) : null);
    }
}
