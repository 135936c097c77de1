using GateDuty.Engine.Rendering;
using GateDuty.Game.Rendering.Batching.Records;

namespace GateDuty.Game.Rendering.Batching.Groups;

internal sealed class TransformBatchElement : BatchableBehaviour<TransformBatchSharedData>
{
    internal bool GetGraphicsFromChildren;

    protected override TransformBatchSharedData CreateDefaultSharedData() => new(BatchState.CannotBeBatched, Sample);

    protected override MeshRenderer? GetGraphicsTargets() =>
        GetGraphicsFromChildren ? GetInChildren<MeshRenderer>() : base.GetGraphicsTargets();
}
