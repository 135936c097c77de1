using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;

namespace GateDuty.Game.Client.Hair;

/// <summary>A mesh that gives way wherever a shaver touches it, skinned or not.</summary>
internal sealed class Shaveable : Component
{
    internal required Collider ShaverCollider;

    /// <summary>What touched vertices are pushed towards.</summary>
    internal required Transform Origin;

    /// <summary>Metres a second.</summary>
    internal float Speed = 1;

    /// <summary>Metres from the shaver that count as touching.</summary>
    internal float Distance = 0.001f;

    private readonly Mesh _posed = new();
    private MeshRenderer _renderer = null!;
    private Mesh? _mesh;

    protected override void Start()
    {
        _renderer = Require<MeshRenderer>();
        Run(Deform());
    }

    /// <summary>
    /// Takes its own copy only once the two touch, which spares the many that never do; a mesh given later, as a beard
    /// is, is taken as well.
    /// </summary>
    private IEnumerable<Wait> Deform()
    {
        while (true)
        {
            yield return Wait.NextFrame;
            if (_renderer.Mesh is null || !IsWithinReach())
                continue;

            if (_renderer.Mesh != _mesh)
                _renderer.Mesh = _mesh = IsShavedAlready(_renderer.Mesh) ? _renderer.Mesh : _renderer.Mesh.Copy();
            if (PushIn(_mesh))
                _mesh.RecalculateNormals();
        }
    }

    /// <summary>Each shaver has one of these, and they work on one copy.</summary>
    private bool IsShavedAlready(Mesh mesh) => GetAll<Shaveable>().Exists(other => other._mesh == mesh);

    private bool IsWithinReach()
    {
        var (shaver, margin) = (ShaverCollider.Bounds, new Vector3(Distance));
        return new Bounds(shaver.Min - margin, shaver.Max + margin).Intersects(_renderer.Bounds);
    }

    private bool PushIn(Mesh mesh)
    {
        var isBoned = mesh is { BindPoses.Length: > 0, BoneWeights.Length: > 0 };
        var bones = _renderer is SkinnedMeshRenderer { Bones.Length: > 0 } skinned && isBoned ? skinned : null;
        var posed = mesh.Positions;
        if (bones is not null)
        {
            bones.Bake(_posed);
            posed = _posed.Positions;
        }

        var isTouched = false;
        for (var i = 0; i < posed.Length; i++)
        {
            var point = Transform.TransformPoint(posed[i]);
            if (Vector3.DistanceSquared(point, ShaverCollider.ClosestPoint(point)) > Distance * Distance)
                continue;

            var inward = Origin.Position - point;
            if (inward.Length() <= 0.00001f)
                continue;

            var step = inward.Normalized * Speed * Time.Delta;
            mesh.Positions[i] += bones is null ? Transform.InverseTransformVector(step) : ToRestPose(bones, mesh, i, step);
            isTouched = true;
        }

        return isTouched;
    }

    /// <summary>A world step in the space of the mesh's rest pose, as the vertex's strongest bone carries it.</summary>
    private static Vector3 ToRestPose(SkinnedMeshRenderer skinned, Mesh mesh, int vertex, Vector3 step)
    {
        var bone = mesh.BoneWeights[vertex].Bone0;
        if (bone >= skinned.Bones.Length || skinned.Bones[bone] is not { } transform)
            return skinned.Transform.InverseTransformVector(step);

        Matrix4x4.Invert(mesh.BindPoses[bone] * transform.LocalToWorld, out var toRest);
        return Vector3.TransformNormal(step, toRest);
    }
}
