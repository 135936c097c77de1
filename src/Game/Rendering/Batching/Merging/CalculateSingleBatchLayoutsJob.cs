/*
 * Packs a list of meshes end to end into a single batch, so that each element starts where the
 * vertices and indices of the meshes before it end.
 */
using GateDuty.Engine.Rendering;
using GateDuty.Game.Rendering.Batching.Records;

namespace GateDuty.Game.Rendering.Batching.Merging;

/// <summary>Lays meshes that belong to no group out as one batch.</summary>
internal static class CalculateSingleBatchLayoutsJob
{
    public static (BatchData Batch, BatchElementData[] Elements) Execute(
        IReadOnlyList<Mesh> meshes, IReadOnlyList<Matrix4x4> matrices, bool batchOnlyBaseAttributes)
    {
        var batch = new BatchData { StripNonBaseAttributes = batchOnlyBaseAttributes };
        var elements = new BatchElementData[meshes.Count];
        // Matrices are read by the same index as meshes, so there must be at least as many. After
        // meshes of 4 and 6 vertices, the third element starts at vertex 10.
        for (var i = 0; i < elements.Length; i++)
            elements[i] = batch.Place(new BatchElementData(CustomMeshData.Of(meshes[i]), matrices[i], 0, default));
        return (batch, elements);
    }
}
