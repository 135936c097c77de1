using GateDuty.Engine.Rendering;

namespace GateDuty.Game.Rendering.Batching.Records;

/// <summary>
/// An element's source mesh as the merge sees it: all of its vertices, and the triangles of its first sub-mesh.
/// </summary>
internal readonly record struct CustomMeshData(
    Mesh Source, SubMesh Indices, VertexAttributeFlags AvailableAttributes, int AttributesSize)
{
    public int VertexCount => Source.Positions.Length;

    public int IndicesCount => Indices.IndexCount;

    public static CustomMeshData Of(Mesh mesh)
    {
        BatcherFastUtils.CreateAttributes(mesh, batchOnlyBaseAttributes: false, out var flags, out var size);
        var indices = mesh.SubMeshes is [var first, ..] ? first : new SubMesh(0, mesh.Triangles.Length);
        return new CustomMeshData(mesh, indices, flags, size);
    }
}
