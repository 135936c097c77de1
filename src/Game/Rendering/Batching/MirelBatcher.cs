/*
 * Runs the batching pass, which the render world's BeforeDrawing event sets off. A pass applies
 * the queued registrations, asks each group in turn for its candidates, merges those of the groups
 * that need it in one go, and then finishes the groups and adds up the statistics. _groupsToBatch
 * and _batchData grow in step, and a candidate's batch index points into both, so the three must
 * stay aligned. Registering or removing a group has no effect until the next pass begins.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Rendering.Batching.Groups;
using GateDuty.Game.Rendering.Batching.Instancing;
using GateDuty.Game.Rendering.Batching.Merging;
using GateDuty.Game.Rendering.Batching.Records;

namespace GateDuty.Game.Rendering.Batching;

/// <summary>
/// Just before each picture, has every group keep, rebuild or hide its merged mesh. At rest it allocates nothing.
/// </summary>
internal sealed class MirelBatcher : IDisposable
{
    private readonly RenderWorld _renderWorld = RenderWorld.Current;
    private readonly ListChangeRequests<IBatchGroup> _modificationRequests = new();
    private readonly List<IBatchGroup> _groups = new(10);
    private readonly List<IBatchGroup> _groupsToBatch = [];
    private readonly List<IBatchGroup> _groupsToExclude = [];
    private readonly List<BatchData> _batchData = new(10);
    private readonly BatchSelection _selection = new();
    private MirelBatcherStats _stats;
    private int _lastFrame;

    public MirelBatcher() => _renderWorld.BeforeDrawing += BatchMeshes;

    public static MirelBatcher Instance => World.Current.Get<MirelBatcher>();

    /// <summary>
    /// This is 0 on a single processor, a case that GetInnerLoopCounts allows for.
    /// </summary>
    public static int AvailableThreads => Environment.ProcessorCount - 1;

    public IReadOnlyList<IBatchGroup> Groups => _groups;

    /// <summary>Of the last pass.</summary>
    public MirelBatcherStats Stats => _stats;

    public void RegisterGroup(IBatchGroup batcherGroup) => _modificationRequests.Queue(RequestType.Add, batcherGroup);

    public void RemoveGroup(IBatchGroup batcherGroup) => _modificationRequests.Queue(RequestType.Remove, batcherGroup);

    /// <summary>Runs once a frame at most, however many cameras draw.</summary>
    public void BatchMeshes()
    {
        if (_lastFrame == Time.Frame)
            return;

        _lastFrame = Time.Frame;
        var startedAt = Stopwatch.GetTimestamp();
        BeginPass();
        for (var i = 0; i < _groups.Count; i++)
            Decide(_groups[i], i);

        // Groups that keep their mesh have had their candidates taken out again by now, so this
        // counts only the elements about to be merged.
        _stats.DynamicBatchedMeshes = _selection.Candidates.Count;
        if (_batchData.Count > 0)
            BatchBuilder.Build(_groupsToBatch, _batchData, _selection.Candidates);
        GroupsPostBatchUpdate();
        _stats.BatchTime = Stopwatch.GetElapsedTime(startedAt);
    }

    public void Dispose() => _renderWorld.BeforeDrawing -= BatchMeshes;

    private void BeginPass()
    {
        _groupsToBatch.Clear();
        _groupsToExclude.Clear();
        _batchData.Clear();
        _selection.Clear();
        while (_modificationRequests.TryTake(out var request))
        {
            // Removing comes first for additions too, so a group that is registered again moves to
            // the end instead of being listed twice.
            _groups.Remove(request.Value);
            if (request.Type == RequestType.Add)
                _groups.Add(request.Value);
        }

        _stats = new MirelBatcherStats { TotalRegisteredBatches = _groups.Count };
    }

    private void Decide(IBatchGroup group, int groupIndex)
    {
        group.UpdateGroup();
        if (!group.CanBatchGroup && !group.NeedToBeForceReBatched)
            return;

        // All groups write to the same lists, so the counts from before this group's turn mark
        // where its own candidates and hash values begin.
        var (candidateStart, hashStart) = (_selection.Candidates.Count, _selection.HashData.Count);
        (_selection.GroupIndex, _selection.BatchIndex) = (groupIndex, _batchData.Count);
        var state = group.TryToBatch(_selection);
        var hash = CalculateBatchHash(hashStart);
        // A changed hash overrules the group's own answer: BatchedAndStatic with a new hash
        // becomes ReBatchingRequired, while CannotBeBatched stands whatever the hash.
        group.BatchState = state != BatchState.CannotBeBatched && hash != group.Hash ? BatchState.ReBatchingRequired : state;
        group.Hash = hash;
        group.UpdateRenderVisibility(state != BatchState.CannotBeBatched);
        _stats.TotalRegisteredMeshes += group.ElementsCount;
        if (state == BatchState.CannotBeBatched)
        {
            _groupsToExclude.Add(group);
            return;
        }

        var added = _selection.Candidates.Count - candidateStart;
        _stats.TotalActiveBatches++;
        _stats.TotalBatchedMeshes += added;
        // A kept mesh needs no merging. Its candidates are the last in the list, so taking them
        // out leaves the earlier ones in batch order, and the next group can use the same batch
        // index.
        if (group.BatchState == BatchState.BatchedAndStatic)
            _selection.Candidates.RemoveRange(candidateStart, added);
        else
            QueueRebuild(group);
    }

    private void QueueRebuild(IBatchGroup group)
    {
        _groupsToBatch.Add(group);
        // The attributes start as those that the group itself asks for; Place later adds the ones
        // that each element's mesh has.
        _batchData.Add(new BatchData
        {
            ParentTransform = group.TransformMatrix,
            AvailableAttributes = group.GetBaseVertexFlags(),
            Instancing = group as IBatchInstancingGroup,
        });
    }

    /// <summary>
    /// Hashes what the list holds from startIndex to its end, so it must run before the next group
    /// writes. A group that wrote nothing gets 0.
    /// </summary>
    private ulong CalculateBatchHash(int startIndex)
    {
        var values = CollectionsMarshal.AsSpan(_selection.HashData)[startIndex..];
        return values.IsEmpty ? 0 : BatcherFastUtils.ComputeArrayFNVHash(values);
    }

    private void GroupsPostBatchUpdate()
    {
        foreach (var group in _groupsToBatch)
            group.PostBatchUpdate();
        foreach (var group in _groupsToExclude)
            group.PostBatchUpdate();
        // Counted after the merge, which may have resized the meshes. A group that has no mesh, or
        // cannot be batched, adds 0.
        foreach (var group in _groups)
            _stats.TotalVerticesCount +=
                group.BatchState == BatchState.CannotBeBatched ? 0 : group.BatchedMesh?.Positions.Length ?? 0;
    }
}
