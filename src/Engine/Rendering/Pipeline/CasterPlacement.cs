using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Engine.Rendering.Pipeline;

/// <summary>All that a still caster's depth depends on. While it is unchanged, so is the depth that it leaves.</summary>
internal readonly record struct CasterPlacement(Matrix4x4 World, Mesh Mesh, int MeshVersion)
{
    /// <summary>Null for what changes shape by itself, such as a skinned mesh, or has none.</summary>
    public static CasterPlacement? Of(Renderer renderer) => renderer is MeshRenderer { Mesh: { } mesh } plain
        && plain is not SkinnedMeshRenderer
            ? new CasterPlacement(plain.Transform.LocalToWorld, mesh, mesh.Version)
            : null;

    /// <summary>
    /// Whether the material's depth comes from the geometry alone. A shader's own shadow pass may cut holes or move
    /// vertices by the clock, except the standard surface's while it does not cut out.
    /// </summary>
    public static bool KeepsDepthOfGeometry(Material material) =>
        !material.Shader.HasShadowPass || material.Shader == Shader.Toon && !material.HasKeyword("_ALPHATEST_ON");
}
