using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Game.Client.Hair;

/// <summary>Tells the hair shader where the capsule that hair grows out of is, as seen from the renderer's root bone.</summary>
internal sealed class HairGrowRotation : Component
{
    internal Transform? HeadBone;
    internal SkinnedMeshRenderer? Renderer;

    /// <summary>The capsule's centre in the head bone's space.</summary>
    internal Vector3 Offset;

    internal Vector3 Axis = Vector3.Up;

    /// <summary>The sign of the growth along each axis.</summary>
    internal Vector3 Inverse = Vector3.One;

    internal float Height = 1;
    internal float Radius = 0.4f;

    private static readonly ShaderProperty HairCapsulePoint = "_HairCapsulePoint";
    private static readonly ShaderProperty HairCapsuleAxis = "_HairCapsuleAxis";
    private static readonly ShaderProperty HairCapsuleInverse = "_HairCapsuleInverse";
    private static readonly ShaderProperty HairCapsuleHeight = "_HairCapsuleHeight";
    private static readonly ShaderProperty HairCapsuleRadius = "_HairCapsuleRadius";

    protected override void Update()
    {
        if (HeadBone is null || Renderer is null)
            return;

        var root = Renderer.RootBone ?? Renderer.Transform;
        var point = root.InverseTransformPoint(HeadBone.TransformPoint(Offset));
        var axis = root.Rotation.Inverted * (HeadBone.Rotation * Axis);
        foreach (var material in Renderer.SharedMaterials)
        {
            material.SetVector(HairCapsulePoint, point);
            material.SetVector(HairCapsuleAxis, axis);
            material.SetVector(HairCapsuleInverse, Inverse);
            material.SetFloat(HairCapsuleHeight, Height);
            material.SetFloat(HairCapsuleRadius, Radius);
        }
    }
}
