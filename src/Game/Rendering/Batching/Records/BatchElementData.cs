namespace GateDuty.Game.Rendering.Batching.Records;

/// <summary>One element as a candidate of one batch in one pass.</summary>
/// <param name="Transform">From the mesh's space to the world, when it was selected.</param>
internal readonly record struct BatchElementData(
    CustomMeshData MeshData, Matrix4x4 Transform, int BatchIndex, ElementIndex Element)
{
    /// <summary>Its place in the output, which the layout step gives it.</summary>
    public int VerticesStart { get; init; }

    public int IndicesStart { get; init; }
}

internal readonly record struct ElementIndex(int GroupIndex, int Index);
