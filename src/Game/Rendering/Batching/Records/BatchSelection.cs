namespace GateDuty.Game.Rendering.Batching.Records;

/// <summary>What the groups' selectors write during one pass. Its lists are cleared and reused.</summary>
internal sealed class BatchSelection
{
    public List<BatchElementData> Candidates { get; } = new(50);

    /// <summary>The elements that stopped resting.</summary>
    public List<ElementIndex> NonBatchableElements { get; } = new(50);

    /// <summary>A group is rebuilt whenever what its selector writes here changes.</summary>
    public List<int> HashData { get; } = new(50);

    /// <summary>The group that is being asked.</summary>
    public int GroupIndex { get; set; }

    /// <summary>The place that its output will take, if it is rebuilt.</summary>
    public int BatchIndex { get; set; }

    public void AddCandidate(int elementIndex, CustomMeshData meshData, in Matrix4x4 transform) =>
        Candidates.Add(new BatchElementData(meshData, transform, BatchIndex, new ElementIndex(GroupIndex, elementIndex)));

    public void Clear()
    {
        Candidates.Clear();
        NonBatchableElements.Clear();
        HashData.Clear();
    }
}
