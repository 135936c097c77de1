using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Rendering.Batching.Groups;
using GateDuty.Game.Rendering.Batching.Records;

namespace GateDuty.Game.Rendering.Batching.Merging;

/// <summary>Turns one pass's candidates into the merged meshes of the groups that asked for a rebuild.</summary>
internal static class BatchBuilder
{
    /// <param name="elements">In the order of their batches, which is that of <paramref name="groups"/>.</param>
    public static void Build(List<IBatchGroup> groups, List<BatchData> batches, List<BatchElementData> elements)
    {
        for (var i = 0; i < elements.Count; i++)
            elements[i] = batches[elements[i].BatchIndex].Place(elements[i]);
        foreach (var batch in batches)
            MergedMeshes.CheckCarried(batch.AvailableAttributes);

        var meshes = groups.ConvertAll(group => group.BatchedMesh ?? new Mesh { Name = group.Name });
        for (var i = 0; i < meshes.Count; i++)
            MergedMeshes.Allocate(meshes[i], batches[i]);

        var share = BatcherUtils.GetInnerLoopCounts(elements.Count, MirelBatcher.AvailableThreads);
        Parallel.ForEach(Partitioner.Create(0, elements.Count, share), range =>
        {
            foreach (var element in CollectionsMarshal.AsSpan(elements)[range.Item1..range.Item2])
                RawMeshBatchingJob.Execute(element, batches[element.BatchIndex], meshes[element.BatchIndex]);
        });

        var start = 0;
        for (var i = 0; i < groups.Count; i++)
        {
            var end = elements.FindLastIndex(element => element.BatchIndex == i) + 1;
            var held = CollectionsMarshal.AsSpan(elements)[start..end];
            var parts = MergedPart.Of(held, meshes[i]);

            // A mesh merged again in place says what changed, so that what was drawn of the rest may be kept. This also
            // has the bounds measured anew, from the vertices themselves.
            var isRemerged = groups[i].BatchedMesh == meshes[i];
            meshes[i].MarkChanged(isRemerged ? MergedPart.ChangedWithin(groups[i].MergedParts, parts) : null);
            groups[i].SetupMesh(meshes[i], held, parts);
            start = end;
        }
    }
}
