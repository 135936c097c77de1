using GateDuty.Engine.Rendering;
using GateDuty.Game.Rendering.Batching.Records;
using static GateDuty.Game.Rendering.Batching.Records.VertexAttributeFlags;

namespace GateDuty.Game.Rendering.Batching.Merging;

/// <summary>The steps that the rigid and the skinned merge share.</summary>
internal static class MergedMeshes
{
    private const VertexAttributeFlags Carried =
        Position | Normal | VertexAttributeFlags.Color | TexCoord0_2 | TexCoord1_2 | TexCoord2_2;

    /// <summary>Fails on an attribute that a rigid merged mesh has no place for.</summary>
    public static void CheckCarried(VertexAttributeFlags attributes)
    {
        foreach (var flag in BatcherUtils.VertexAttributeFlagsList)
        {
            if ((flag & attributes & ~Carried) != 0)
                throw new NotSupportedException($"Attribute {flag}, not implemented");
        }
    }

    /// <summary>Sizes a mesh for a batch that has been laid out.</summary>
    public static void Allocate(Mesh mesh, BatchData batch)
    {
        var attributes = batch.AvailableAttributes & (batch.StripNonBaseAttributes ? Position | Normal : Carried);
        mesh.Positions = Sized(mesh.Positions, Position);
        mesh.Normals = Sized(mesh.Normals, Normal);
        mesh.Colors = Sized(mesh.Colors, VertexAttributeFlags.Color);
        mesh.Uvs = Sized(mesh.Uvs, TexCoord0_2);
        mesh.SecondUvs = Sized(mesh.SecondUvs, TexCoord1_2);
        mesh.Finishes = Sized(mesh.Finishes, TexCoord2_2);
        mesh.Triangles = mesh.Triangles.Length == batch.IndicesCount ? mesh.Triangles : new int[batch.IndicesCount];

        T[] Sized<T>(T[] old, VertexAttributeFlags flag)
        {
            var length = attributes.HasFlag(flag) ? batch.VerticesCount : 0;
            return old.Length == length ? old : new T[length];
        }
    }

    /// <summary>
    /// Copies an element's vertices as they are. What it lacks is filled with what its lack means when it draws itself.
    /// </summary>
    public static void CopyVertices(in BatchElementData element, Mesh output)
    {
        var source = element.MeshData.Source;
        Copy(source.Positions, Range(output.Positions, element), Vector3.Zero);
        Copy(source.Normals, Range(output.Normals, element), Vector3.Up);
        Copy(source.Colors, Range(output.Colors, element), Engine.Numerics.Color.White);
        Copy(source.Uvs, Range(output.Uvs, element), Vector2.Zero);
        Copy(source.SecondUvs, Range(output.SecondUvs, element), Vector2.Zero);
        Copy(source.Finishes, Range(output.Finishes, element), Vector2.Zero);
    }

    public static void CalculateTriangles(in BatchElementData element, Mesh output)
    {
        var source = element.MeshData.Source.Triangles.AsSpan(element.MeshData.Indices.FirstIndex, element.MeshData.IndicesCount);
        for (var i = 0; i < source.Length; i++)
            output.Triangles[element.IndicesStart + i] = element.VerticesStart + source[i];
    }

    public static void ReverseWinding(in BatchElementData element, Mesh output)
    {
        var triangles = output.Triangles.AsSpan(element.IndicesStart, element.MeshData.IndicesCount);
        for (var i = 0; i + 2 < triangles.Length; i += 3)
            (triangles[i + 1], triangles[i + 2]) = (triangles[i + 2], triangles[i + 1]);
    }

    /// <summary>An element's stretch of an output array; empty when the output does not carry that attribute.</summary>
    public static Span<T> Range<T>(T[] values, in BatchElementData element) =>
        values.Length == 0 ? [] : values.AsSpan(element.VerticesStart, element.MeshData.VertexCount);

    private static void Copy<T>(T[] source, Span<T> target, T missing)
    {
        if (source.Length == target.Length)
            source.CopyTo(target);
        else
            target.Fill(missing);
    }
}
