using GateDuty.Engine.Rendering;
using GateDuty.Game.Rendering.Batching.Records;

namespace GateDuty.Game.Rendering.Batching.Groups;

internal sealed class TransformBatchElement : BatchableBehaviour<TransformBatchSharedData>
{
    internal bool GetGraphicsFromChildren;

    /// <summary>Has it draw itself for as long as its group would draw it differently, as when it is tinted.</summary>
    internal bool KeepsItsLook;

    public override bool IsMergeable =>
        base.IsMergeable && (!KeepsItsLook || (ParentGroup is { } group && LookAlike(Renderer!, group.Renderer)));

    /// <summary>Whether the same cameras would draw a mesh in the same way through either.</summary>
    public static bool LookAlike(MeshRenderer part, MeshRenderer group) =>
        part is { SharedMaterials: [var material], HasProperties: false } and not SkinnedMeshRenderer
        && material == group.SharedMaterial
        && (part.Entity.Layer, part.CastsShadows, part.ReceivesShadows)
            == (group.Entity.Layer, group.CastsShadows, group.ReceivesShadows);

    protected override TransformBatchSharedData CreateDefaultSharedData() => new(BatchState.CannotBeBatched, Sample);

    protected override MeshRenderer? GetGraphicsTargets() =>
        GetGraphicsFromChildren ? GetInChildren<MeshRenderer>() : base.GetGraphicsTargets();
}
