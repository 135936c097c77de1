using GateDuty.Content.Modelling.Meshing;

namespace GateDuty.Content.Modelling;

// Solids of revolution. Wherever `sides` is left at 0 it follows from the size.
internal sealed partial class Shape
{
    /// <summary>
    /// Edges are rounded by <paramref name="round"/>: by default a seventh of the thinnest side. 0 is sharp and cheap.
    /// </summary>
    public static Shape Box(float width, float height, float depth, float? round = null)
    {
        var half = new Vector3(width, height, depth) / 2;
        var thinnest = MathF.Min(half.X, MathF.Min(half.Y, half.Z));
        var radius = MathF.Min(round ?? thinnest * 2 / 7, thinnest);
        if (radius <= 0)
            return Primitive(surface => surface.AddBox(half));

        var steps = Detail.CornerSteps(radius, half.Length());
        var core = new Vector2(half.X - radius, half.Z - radius);
        return Primitive(surface =>
            Revolver.Pulled(surface, Profile.Bevelled(radius, radius, height, radius, steps), steps, core));
    }

    /// <summary>Fills the bounds, where they are.</summary>
    public static Shape Box(Bounds bounds, float? round = null) =>
        Box(bounds.Size.X, bounds.Size.Y, bounds.Size.Z, round).At(bounds.Center);

    /// <summary>A box like a phone lying flat: wide round corners seen from above, and a small bevel.</summary>
    public static Shape Slab(float width, float height, float depth, float corner, float bevel = 0) => Primitive(surface =>
    {
        var radius = MathF.Min(corner, MathF.Min(width, depth) / 2);
        var core = new Vector2(width / 2 - radius, depth / 2 - radius);
        var profile = Profile.Bevelled(radius, radius, height, bevel, Detail.CornerSteps(bevel, MathF.Max(width, depth)));
        Revolver.Pulled(surface, profile, Math.Max(Detail.Sides(radius) / 4, 2), core);
    });

    /// <summary>A <see cref="Slab"/> standing up to face −Z, like a sign or a screen.</summary>
    public static Shape Panel(float width, float height, float depth, float corner, float bevel = 0) =>
        Slab(width, depth, height, corner, bevel).Turned(x: -90);

    public static Shape Sphere(float radius, int sides = 0)
    {
        sides = Detail.Sides(radius, sides);
        return Primitive(surface => Revolver.Round(surface, [.. Profile.Arc(default, radius, -90, 90, (sides + 1) / 2)], sides));
    }

    /// <summary>By its three radii.</summary>
    public static Shape Ellipsoid(float x, float y, float z, int sides = 0) =>
        Sphere(1, Detail.Sides((x + y + z) / 3, sides)).Scaled(x, y, z);

    /// <summary>The upper half of a sphere, open underneath, on y = 0.</summary>
    public static Shape Dome(float radius, int sides = 0)
    {
        sides = Detail.Sides(radius, sides);
        return Primitive(surface => Revolver.Round(surface, [.. Profile.Arc(default, radius, 0, 90, (sides + 3) / 4)], sides));
    }

    /// <summary><paramref name="height"/> includes both caps.</summary>
    public static Shape Capsule(float radius, float height, int sides = 0)
    {
        sides = Detail.Sides(radius, sides);
        return Primitive(surface =>
            Revolver.Round(surface, Profile.Bevelled(radius, radius, height, radius, (sides + 3) / 4), sides));
    }

    public static Shape Cylinder(float radius, float height, float bevel = 0, int sides = 0) =>
        Cone(radius, height, radius, bevel, sides);

    /// <summary>Pointed, unless it is given a <paramref name="topRadius"/>.</summary>
    public static Shape Cone(float radius, float height, float topRadius = 0, float bevel = 0, int sides = 0) =>
        Primitive(surface =>
    {
        var widest = MathF.Max(radius, topRadius);
        var profile = Profile.Bevelled(radius, topRadius, height, bevel, Detail.CornerSteps(bevel, widest * 2));
        Revolver.Round(surface, profile, Detail.Sides(widest, sides));
    });

    /// <summary>A cylinder from one point to another.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 0) =>
        Cylinder(radius, Vector3.Distance(from, to), sides: sides)
            .At(new Pose((from + to) / 2, Quaternion.FromTo(Vector3.Up, to - from)));

    /// <summary>A ring lying flat; <paramref name="radius"/> is to the middle of the tube.</summary>
    public static Shape Torus(float radius, float tubeRadius, int sides = 0) => Primitive(surface =>
    {
        var section = Profile.Arc(new Vector2(radius, 0), tubeRadius, -180, 180, Detail.TubeSides(tubeRadius));
        Revolver.Round(surface, [.. section], Detail.Sides(radius + tubeRadius, sides));
    });

    /// <summary>Spins (radius, height) points about Y, bottom to top, and closes the ends. Turns over 35° stay sharp.</summary>
    public static Shape Lathe(params (float Radius, float Y)[] profile) => Lathe(0, profile);

    /// <inheritdoc cref="Lathe(ValueTuple{float, float}[])"/>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile) => Spin(profile, sides, points => points);

    /// <summary>A lathe whose profile is a curve through the points. Give a point twice for a sharp edge.</summary>
    public static Shape SmoothLathe(params (float Radius, float Y)[] profile) => SmoothLathe(0, profile);

    /// <inheritdoc cref="SmoothLathe(ValueTuple{float, float}[])"/>
    public static Shape SmoothLathe(int sides, params (float Radius, float Y)[] profile) =>
        Spin(profile, sides, Profile.Smoothed);

    private static Shape Spin((float Radius, float Y)[] profile, int sides, Func<List<Vector2>, List<Vector2>> refine) =>
        Primitive(surface =>
        {
            var points = refine([.. profile.Select(point => new Vector2(point.Radius, point.Y))]);
            Revolver.Round(surface, Profile.Closed(points), Detail.Sides(points.Max(point => point.X), sides));
        });
}
