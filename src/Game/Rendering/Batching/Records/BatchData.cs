using GateDuty.Game.Rendering.Batching.Instancing;

namespace GateDuty.Game.Rendering.Batching.Records;

/// <summary>One output mesh of one pass.</summary>
internal sealed class BatchData
{
    /// <summary>From the world to the group's space.</summary>
    public Matrix4x4 ParentTransform { get; init; } = Matrix4x4.Identity;

    /// <summary>Where per-element values come from, for a group that has them.</summary>
    public IBatchInstancingGroup? Instancing { get; init; }

    public bool StripNonBaseAttributes { get; init; }

    public VertexAttributeFlags AvailableAttributes { get; set; }

    public int VerticesCount { get; set; }

    public int IndicesCount { get; set; }

    /// <summary>Makes room for an element at the end of the output, and says where that is.</summary>
    public BatchElementData Place(BatchElementData element)
    {
        var placed = element with { VerticesStart = VerticesCount, IndicesStart = IndicesCount };
        AvailableAttributes |= element.MeshData.AvailableAttributes;
        VerticesCount += element.MeshData.VertexCount;
        IndicesCount += element.MeshData.IndicesCount;
        return placed;
    }
}
