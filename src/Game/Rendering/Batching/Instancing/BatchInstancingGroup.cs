/*
 * Adds to a batch group the layout and the raw bytes of its elements' instance data. Awake reads
 * the layout once from the provider and derives the vertex flags from it, so entries changed later
 * have no effect. GetBaseVertexFlags then reports those flags even if no element's mesh has such
 * attributes.
 */
using GateDuty.Game.Rendering.Batching.Groups;
using GateDuty.Game.Rendering.Batching.Records;

namespace GateDuty.Game.Rendering.Batching.Instancing;

/// <summary>A group whose elements carry instance data, laid out as the provider on the same object says.</summary>
internal abstract class BatchInstancingGroup<TBehaviour, TSharedData, TSelectorJob, TInstanceData>
    : BatchGroup<TBehaviour, TSharedData, TSelectorJob>, IBatchInstancingGroup
    where TBehaviour : BatchableInstancingBehaviour<TSharedData, TInstanceData>
    where TSharedData : struct, IBaseSharedData
    where TSelectorJob : struct, IBatchCandidateSelectorJob<TSharedData>
    where TInstanceData : unmanaged
{
    private VertexAttributeFlags _baseAttributeFlags;

    public IReadOnlyList<VertexAttributeDescriptor> InstancingAttributes { get; private set; } = [];

    /// <summary>
    /// The index is a position in Elements, so it holds only until UpdateGroup next changes that
    /// list.
    /// </summary>
    public ReadOnlySpan<byte> GetInstancingBytes(int elementIndex) => Elements[elementIndex].InstanceBytes;

    public override VertexAttributeFlags GetBaseVertexFlags() => _baseAttributeFlags;

    protected override void Awake()
    {
        base.Awake();
        InstancingAttributes = Require<InstancingAttributesProvider>().GetAttributes();
        _baseAttributeFlags = BatcherFastUtils.FlagsOf(InstancingAttributes);
    }
}
