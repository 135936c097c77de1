using GateDuty.Game.Rendering.Batching.Records;

namespace GateDuty.Game.Rendering.Batching.Groups;

/// <summary>
/// Decides for one element at a time whether it rests. It may run on several threads, so it touches only its arguments.
/// </summary>
internal interface IBatchCandidateSelectorJob<TSharedData>
    where TSharedData : struct, IBaseSharedData
{
    /// <summary>The element's record after this check.</summary>
    TSharedData Execute(TSharedData data, in TransformSample transform);

    /// <summary>Lets a resting element's record count towards the group's hash.</summary>
    void AddHashData(TSharedData data, BatchSelection selection);
}
