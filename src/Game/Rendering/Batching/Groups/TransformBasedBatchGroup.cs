namespace GateDuty.Game.Rendering.Batching.Groups;

/// <summary>Merges those of its elements that have not moved since the last picture.</summary>
internal sealed class TransformBasedBatchGroup : BatchGroup<TransformBatchElement, TransformBatchSharedData, TransformSelectorJob>
{
    internal bool GetElementsFromChildren = true;
    internal IReadOnlyList<TransformBatchElement> InitialElements = [];

    protected override void Start()
    {
        foreach (var element in GetElementsFromChildren ? GetAllInChildren<TransformBatchElement>() : InitialElements)
            AddObjectToGroup(element);
    }
}
