using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;

namespace GateDuty.Game.Client.Hair;

/// <summary>A mesh that gives way wherever a shaver touches it.</summary>
internal sealed class Shaveable : Component
{
    internal required Collider ShaverCollider;

    /// <summary>What touched vertices are pushed towards.</summary>
    internal required Transform Origin;

    /// <summary>Metres a second.</summary>
    internal float Speed = 1;

    /// <summary>Metres from the shaver that count as touching.</summary>
    internal float Distance = 0.001f;

    protected override void Start()
    {
        var renderer = Require<MeshRenderer>();
        if (renderer.Mesh is { } shared)
            Run(Deform(renderer.Mesh = shared.Copy()));
    }

    private IEnumerable<Wait> Deform(Mesh mesh)
    {
        while (true)
        {
            yield return Wait.NextFrame;
            if (PushIn(mesh.Positions))
                mesh.RecalculateNormals();
        }
    }

    private bool PushIn(Vector3[] vertices)
    {
        var isTouched = false;
        for (var i = 0; i < vertices.Length; i++)
        {
            var point = Transform.TransformPoint(vertices[i]);
            if (Vector3.Distance(point, ShaverCollider.ClosestPoint(point)) > Distance)
                continue;

            vertices[i] = Transform.InverseTransformPoint(point + (Origin.Position - point).Normalized * Speed * Time.Delta);
            isTouched = true;
        }

        return isTouched;
    }
}
