using System.Diagnostics.CodeAnalysis;
using GateDuty.Engine.Rendering;

namespace GateDuty.Game.Rendering.Batching.Groups;

/// <summary>
/// Keeps out of a group the meshes that its merged mesh would show wrongly. Such an element goes on drawing itself.
/// </summary>
internal static class BatchingValidator
{
    /// <summary>Runs the checks in order, and says whether all of them pass.</summary>
    public static bool Accepts(IBatchGroup group, Mesh? mesh) =>
        IsMeshNull(mesh) && IsMeshReadWrite(group, mesh) && IsCorrectVertexColor(group, mesh)
        && IsMeshHasBaseAttributes(group, mesh) && IsConsistentUV(group, mesh);

    /// <summary>Passes when there is a mesh.</summary>
    public static bool IsMeshNull([NotNullWhen(true)] Mesh? mesh) => mesh is not null;

    /// <summary>Whether the merge can read every index of the first sub-mesh, and every vertex that those name.</summary>
    public static bool IsMeshReadWrite(IBatchGroup group, Mesh mesh)
    {
        var (first, count) = mesh.SubMeshes is [var subMesh, ..]
            ? (subMesh.FirstIndex, subMesh.IndexCount)
            : (0, mesh.Triangles.Length);
        if (first < 0 || count < 0 || first + count > mesh.Triangles.Length)
            return false;

        foreach (var index in mesh.Triangles.AsSpan(first, count))
        {
            if ((uint)index >= (uint)mesh.Positions.Length)
                return false;
        }

        return true;
    }

    /// <summary>A colour for every vertex, or none at all, which merges as white.</summary>
    public static bool IsCorrectVertexColor(IBatchGroup group, Mesh mesh) => HasOnePerVertex(mesh.Colors, mesh);

    public static bool IsMeshHasBaseAttributes(IBatchGroup group, Mesh mesh) =>
        mesh.Positions.Length > 0 && mesh.Normals.Length == mesh.Positions.Length;

    /// <summary>Each set of texture coordinates is given for every vertex or for none.</summary>
    public static bool IsConsistentUV(IBatchGroup group, Mesh mesh) =>
        HasOnePerVertex(mesh.Uvs, mesh) && HasOnePerVertex(mesh.SecondUvs, mesh) && HasOnePerVertex(mesh.Finishes, mesh);

    private static bool HasOnePerVertex<T>(T[] values, Mesh mesh) => values.Length == 0 || values.Length == mesh.Positions.Length;
}
