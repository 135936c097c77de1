/*
 * Keeps one unmanaged value per element and exposes it both as a writable reference and as raw
 * bytes, which an instancing group passes on.
 */
using System.Runtime.InteropServices;
using GateDuty.Game.Rendering.Batching.Groups;

namespace GateDuty.Game.Rendering.Batching.Instancing;

/// <summary>An element with values of its own for its merged vertices. A change shows at the group's next rebuild.</summary>
internal abstract class BatchableInstancingBehaviour<TSharedData, TInstanceData> : BatchableBehaviour<TSharedData>
    where TSharedData : struct, IBaseSharedData
    where TInstanceData : unmanaged
{
    private TInstanceData _instanceData;

    public ref TInstanceData InstanceData => ref _instanceData;

    /// <summary>
    /// A view of the field itself, not a copy, in the memory layout of TInstanceData, so its fields
    /// must follow the order of the provider's entries.
    /// </summary>
    public ReadOnlySpan<byte> InstanceBytes => MemoryMarshal.AsBytes(new ReadOnlySpan<TInstanceData>(in _instanceData));

    public override void InitializeInternalData(IBatchGroup group)
    {
        // Checked before the base call, so a refused element gets no ParentGroup.
        if (group is not IBatchInstancingGroup)
            throw new InvalidOperationException("BatchableInstancingBehaviour should be used only with IBatchInstancingGroup");

        base.InitializeInternalData(group);
        // Joining a group overwrites values written earlier through InstanceData.
        _instanceData = CreateDefaultInstanceData();
    }

    protected abstract TInstanceData CreateDefaultInstanceData();
}
