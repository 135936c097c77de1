namespace GateDuty.Engine.Rendering.Effects;

/// <summary>Where particles are born and which way they set off, in their system's space.</summary>
public sealed class EmitterShape
{
    private readonly Func<Random, Transform, Ray> _draw;

    private EmitterShape(Func<Random, Transform, Ray> draw) => _draw = draw;

    /// <summary>From inside a ball, outwards.</summary>
    public static EmitterShape Sphere(float radius = 0) => new((random, _) =>
    {
        var direction = WithinAngle(random, 180);
        return new Ray(direction * (radius * MathF.Cbrt(random.NextSingle())), direction);
    });

    /// <summary>From a disc, along +Z and up to so many degrees off it.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) => new((random, _) =>
        new Ray(Around(random) * (radius * MathF.Sqrt(random.NextSingle())), WithinAngle(random, degrees)));

    /// <summary>From a circle in the XY plane, outwards.</summary>
    public static EmitterShape Ring(float radius) => new((random, _) =>
    {
        var direction = Around(random);
        return new Ray(direction * radius, direction);
    });

    /// <summary>From inside a box, along +Z.</summary>
    public static EmitterShape Box(Vector3 size) => new((random, _) =>
    {
        var inUnitBox = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle());
        return new Ray((inUnitBox - new Vector3(0.5f)) * size, Vector3.Forward);
    });

    /// <summary>From the vertices of a mesh as it is posed, along their normals.</summary>
    public static EmitterShape Surface(MeshRenderer renderer) => new((random, emitter) =>
    {
        if (renderer.Mesh is not { Positions.Length: > 0 } mesh)
            return new Ray(Vector3.Zero, Vector3.Forward);

        var vertex = random.Next(mesh.Positions.Length);
        var toWorld = renderer is SkinnedMeshRenderer { HasBones: true } skinned
            ? Skinning.Blend(mesh.BoneWeights[vertex], skinned.PoseBones(mesh), skinned.Quality)
            : renderer.Transform.LocalToWorld;
        var normal = Vector3.TransformNormal(mesh.Normals.Length > 0 ? mesh.Normals[vertex] : Vector3.Up, toWorld);
        var point = Vector3.Transform(mesh.Positions[vertex], toWorld);
        return new Ray(emitter.InverseTransformPoint(point), emitter.InverseTransformDirection(normal));
    });

    internal Ray Draw(Random random, Transform emitter) => _draw(random, emitter);

    private static Vector3 Around(Random random)
    {
        var (sine, cosine) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        return new Vector3(cosine, sine, 0);
    }

    private static Vector3 WithinAngle(Random random, float degrees)
    {
        var ahead = Maths.Lerp(1, MathF.Cos(degrees * Maths.DegToRad), random.NextSingle());
        return Around(random) * MathF.Sqrt(MathF.Max(0, 1 - ahead * ahead)) + Vector3.Forward * ahead;
    }
}
