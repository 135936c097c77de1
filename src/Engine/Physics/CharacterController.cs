using GateDuty.Engine.Physics.Geometry;

namespace GateDuty.Engine.Physics;

/// <summary>An upright capsule that is moved by hand and slides along whatever stops it. It feels no gravity.</summary>
public sealed class CharacterController : CapsuleCollider
{
    private const float Skin = 0.01f;
    private const int MaxSlides = 4;

    private readonly List<Collider> _obstacles = [];

    /// <summary>Degrees; anything steeper is a wall. Default 45.</summary>
    public float SlopeLimit { get; set; } = 45;

    /// <summary>Dynamic bodies up to this many kilograms are shoved aside instead of blocking. Default 2.</summary>
    public float ShovesUpTo { get; set; } = 2;

    /// <summary>Whether the last move came down on something.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>What the last move achieved, per second.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Moves by a world offset, as far as it can.</summary>
    public void Move(Vector3 motion)
    {
        if (!motion.IsAllFinite || !IsActiveAndEnabled)
            return;

        FindObstacles(motion.Length());
        IsGrounded = false;
        var moved = Vector3.Zero;

        foreach (var obstacle in _obstacles)
        {
            if (obstacle.Holder is null)
                moved += WayOutOf(obstacle, moved);
        }

        // A shove is swept like a step, so that it can press it against a wall but never into one or through it.
        foreach (var obstacle in _obstacles)
        {
            if (obstacle.Holder is not null)
                moved = Slide(moved, WayOutOf(obstacle, moved));
        }

        moved = Slide(moved, motion with { Y = 0 });
        moved = Slide(moved, Vector3.Up * motion.Y);
        Transform.Position += moved;
        Velocity = moved / Time.Delta;
    }

    private void FindObstacles(float reach)
    {
        var simulation = Simulation.Current;
        var around = Bounds.Grown(reach + Radius);
        _obstacles.Clear();
        foreach (var other in new ColliderScan(simulation.LayersTouching(Entity.Layer), triggers: false))
        {
            var isLight = other.Holder is { IsKinematic: false } body && body.Mass <= ShovesUpTo;
            if (!isLight && other.Bounds.Intersects(around) && !other.Transform.IsUnder(Transform) && !Ignores(other))
                _obstacles.Add(other);
        }
    }

    private Convex ShapeAfter(Vector3 moved) => Shape with { Pose = Shape.Pose with { Position = Shape.Pose.Position + moved } };

    private Vector3 WayOutOf(Collider obstacle, Vector3 moved)
    {
        var shape = ShapeAfter(moved);
        var push = obstacle.Shape.PushOut(shape with { Radius = shape.Radius + Skin / 2 });

        // Something that has moved into it must not lift it or press it through the floor.
        return obstacle.Holder is null ? push : push with { Y = 0 };
    }

    private Vector3 Slide(Vector3 moved, Vector3 motion)
    {
        var wanted = motion;
        for (var i = 0; i < MaxSlides && motion.Length() > Maths.Tiny && Vector3.Dot(motion, wanted) > 0; i++)
        {
            var direction = motion.Normalized;
            if (FirstObstacle(moved, direction, motion.Length()) is not var (free, normal))
                return moved + motion;

            moved += direction * free;
            var isFloor = Vector3.Angle(normal, Vector3.Up) <= SlopeLimit;
            if (isFloor && wanted.Y < 0)
            {
                IsGrounded = true;
                break;
            }

            motion = (motion - direction * free).ProjectedOnPlane(isFloor || wanted.Y != 0 ? normal : normal with { Y = 0 });
        }

        return moved;
    }

    private (float Free, Vector3 Normal)? FirstObstacle(Vector3 moved, Vector3 direction, float length)
    {
        (float Free, Vector3 Normal)? first = null;
        var shape = ShapeAfter(moved);
        foreach (var obstacle in _obstacles)
        {
            // What still overlaps it is left behind rather than holding it for good.
            if (!obstacle.Cast(shape, direction, length + Skin, out var hit) || obstacle.Shape.Overlaps(shape))
                continue;

            var free = MathF.Max(hit.Distance - Skin / MathF.Max(-Vector3.Dot(direction, hit.Normal), Maths.Tiny), 0);
            if (free < (first?.Free ?? length))
                first = (free, hit.Normal);
        }

        return first;
    }
}
