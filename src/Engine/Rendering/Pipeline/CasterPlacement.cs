using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Engine.Rendering.Pipeline;

/// <summary>All that a still caster's depth depends on. While it is unchanged, so is the depth that it leaves.</summary>
internal readonly record struct CasterPlacement(Matrix4x4 World, Mesh Mesh, int MeshVersion)
{
    /// <summary>Null for all but a plain mesh renderer: a skinned mesh, for one, changes shape by itself.</summary>
    public static CasterPlacement? Of(Renderer renderer) =>
        renderer.GetType() == typeof(MeshRenderer) && renderer is MeshRenderer { Mesh: { } mesh }
            ? new CasterPlacement(renderer.Transform.LocalToWorld, mesh, mesh.Version)
            : null;

    /// <summary>
    /// Whether the material's depth comes from the geometry alone. A shader's own shadow pass may cut holes or move
    /// vertices by the clock, except the standard surface's while it does not cut out.
    /// </summary>
    public static bool KeepsDepthOfGeometry(Material material) =>
        !material.Shader.HasShadowPass || material.Shader == Shader.Toon && !material.HasKeyword("_ALPHATEST_ON");
}
