using GateDuty.Engine.Rendering;
using GateDuty.Game.Rendering.Batching.Records;

namespace GateDuty.Game.Rendering.Batching.Groups;

/// <summary>What the batcher asks of a group during a pass, in the order that it asks.</summary>
internal interface IBatchGroup
{
    string Name { get; }

    /// <summary>Shows the merged mesh.</summary>
    MeshRenderer Renderer { get; }

    /// <summary>Null until the first build.</summary>
    Mesh? BatchedMesh { get; }

    /// <summary>What each element held by <see cref="BatchedMesh"/> holds of it.</summary>
    IReadOnlyList<MergedPart> MergedParts { get; }

    int ElementsCount { get; }

    bool CanBatchGroup { get; }

    bool NeedToBeForceReBatched { get; }

    BatchState BatchState { get; set; }

    ulong Hash { get; set; }

    /// <summary>From the world to the group's space.</summary>
    Matrix4x4 TransformMatrix { get; }

    /// <summary>Applies the queued additions and removals of elements.</summary>
    void UpdateGroup();

    /// <summary>Adds the resting elements to the selection, and says what must become of the merged mesh.</summary>
    BatchState TryToBatch(BatchSelection selection);

    /// <summary>What the output carries even when no element has it.</summary>
    VertexAttributeFlags GetBaseVertexFlags();

    /// <summary>Takes a merged mesh, with the elements that it holds and what each holds of it.</summary>
    void SetupMesh(Mesh mesh, ReadOnlySpan<BatchElementData> held, MergedPart[] parts);

    void UpdateRenderVisibility(bool isVisible);

    /// <summary>Shows or hides the merged mesh, and has each element draw itself unless that mesh stands in for it.</summary>
    void PostBatchUpdate();
}
