using GateDuty.Game.Rendering.Batching.Records;

namespace GateDuty.Game.Rendering.Batching.Groups;

internal readonly record struct TransformBatchSharedData(BatchState BatchState, TransformSample Last) : IBaseSharedData;

/// <summary>Calls an element resting when it has not moved, turned or changed size since the previous check.</summary>
internal readonly struct TransformSelectorJob : IBatchCandidateSelectorJob<TransformBatchSharedData>
{
    public TransformBatchSharedData Execute(TransformBatchSharedData data, in TransformSample transform) =>
        new(data.Last.IsCloseTo(transform) ? BatchState.BatchedAndStatic : BatchState.CannotBeBatched, transform);

    public void AddHashData(TransformBatchSharedData data, BatchSelection selection)
    {
    }
}
