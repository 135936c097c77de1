using GateDuty.Game.Rendering.Batching.Records;

namespace GateDuty.Game.Rendering.Batching.Groups;

/// <summary>What a group's selector remembers of one element between passes.</summary>
internal interface IBaseSharedData
{
    BatchState BatchState { get; }
}
