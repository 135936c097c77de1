using GateDuty.Engine.Rendering;

namespace GateDuty.Game.Rendering.Batching.Records;

/// <summary>An element as a merged mesh holds it: its source as it was, where it was, and its box in the mesh's space.</summary>
internal readonly record struct MergedPart(Mesh Source, int SourceVersion, Matrix4x4 Transform, Bounds Box)
{
    /// <summary>What the elements of a merged mesh, once it is filled, hold of it.</summary>
    public static MergedPart[] Of(ReadOnlySpan<BatchElementData> held, Mesh merged)
    {
        var parts = new MergedPart[held.Length];
        for (var i = 0; i < held.Length; i++)
        {
            var element = held[i];
            var source = element.MeshData.Source;
            var box = Bounds.Of(merged.Positions.AsSpan(element.VerticesStart, element.MeshData.VertexCount));
            parts[i] = new MergedPart(source, source.Version, element.Transform, box);
        }

        return parts;
    }

    /// <summary>
    /// A box that holds every part that one of the two holds and the other does not, as the first held it and as the
    /// second does. Parts alike in source and place are alike in every vertex, so they may stand in for each other.
    /// </summary>
    public static Bounds ChangedWithin(IReadOnlyList<MergedPart> before, IReadOnlyList<MergedPart> now)
    {
        var balance = new Dictionary<(Mesh, int, Matrix4x4), int>(before.Count + now.Count);
        foreach (var part in before)
            balance[KeyOf(part)] = balance.GetValueOrDefault(KeyOf(part)) + 1;
        foreach (var part in now)
            balance[KeyOf(part)] = balance.GetValueOrDefault(KeyOf(part)) - 1;

        Bounds? changed = null;
        foreach (var part in before.Concat(now))
        {
            if (balance[KeyOf(part)] != 0)
                changed = changed?.Including(part.Box) ?? part.Box;
        }

        // Nothing changed: an empty box.
        return changed ?? default;
    }

    private static (Mesh, int, Matrix4x4) KeyOf(in MergedPart part) => (part.Source, part.SourceVersion, part.Transform);
}
