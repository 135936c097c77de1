using System.Runtime.InteropServices;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Engine.Ui;

/// <summary>
/// Gathers the runs of a canvas's triangles into as few batches of one kind as the order of painting allows. A run joins
/// the first batch of its kind that is not drawn before any run that it overlaps, so that whatever is painted over
/// something else is still drawn after it; runs that overlap nothing may swap places.
/// </summary>
internal sealed class KindBatches
{
    private readonly List<Run> _runs = [];
    private readonly List<int> _reordered = [];

    public void Clear() => _runs.Clear();

    /// <summary>Starts a run where the mesh ends now, unless the run under way is of this kind.</summary>
    public void Continue(DynamicMesh mesh, Texture? picture, Texture? glyphs, Area clipArea)
    {
        if (_runs is [.., var last] && last.Picture == picture && last.Glyphs == glyphs && last.ClipArea == clipArea)
            return;

        _runs.Add(new Run(mesh.IndexCount, mesh.VertexCount, picture, glyphs, clipArea));
    }

    /// <summary>Lists the batches in <paramref name="batches"/>, and puts the mesh's triangles in their order.</summary>
    public void Finish(DynamicMesh mesh, List<UiMesh.Batch> batches)
    {
        batches.Clear();
        for (var i = 0; i < _runs.Count; i++)
            _runs[i] = Placed(mesh, i, batches);

        _reordered.Clear();
        var indices = mesh.Indices;
        for (var batch = 0; batch < batches.Count; batch++)
        {
            batches[batch] = batches[batch] with { FirstIndex = _reordered.Count };
            foreach (var run in _runs)
            {
                if (run.Batch == batch)
                    _reordered.AddRange(indices[run.FirstIndex..run.EndIndex]);
            }
        }

        mesh.SetIndices(CollectionsMarshal.AsSpan(_reordered));
    }

    /// <summary>The run with its end, its bounds and its batch, which may be a new one.</summary>
    private Run Placed(DynamicMesh mesh, int index, List<UiMesh.Batch> batches)
    {
        var run = _runs[index];
        var isLast = index + 1 == _runs.Count;
        var endIndex = isLast ? mesh.IndexCount : _runs[index + 1].FirstIndex;
        var endVertex = isLast ? mesh.VertexCount : _runs[index + 1].FirstVertex;
        if (endIndex == run.FirstIndex)
            return run with { EndIndex = endIndex, Batch = -1 };

        var bounds = BoundsOf(mesh.Vertices[run.FirstVertex..endVertex]);
        var after = 0;
        for (var earlier = 0; earlier < index; earlier++)
        {
            var other = _runs[earlier];
            // Touching counts, as a pixel on the seam may belong to either.
            if (other.Batch >= after && other.Bounds.Overlaps(bounds))
                after = other.Batch;
        }

        var batch = after;
        while (batch < batches.Count && !IsOfKind(batches[batch], run))
            batch++;
        if (batch == batches.Count)
            batches.Add(new UiMesh.Batch(0, run.Picture, run.Glyphs, run.ClipArea));
        return run with { EndIndex = endIndex, Bounds = bounds, Batch = batch };
    }

    private static bool IsOfKind(in UiMesh.Batch batch, in Run run) =>
        batch.Picture == run.Picture && batch.Glyphs == run.Glyphs && batch.ClipArea == run.ClipArea;

    private static Area BoundsOf(ReadOnlySpan<DynamicVertex> vertices)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in vertices)
        {
            var point = new Vector2(vertex.Position.X, vertex.Position.Y);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return new Area(min, max);
    }

    /// <summary>Triangles added one after another for one kind, in the canvas's space.</summary>
    private readonly record struct Run(
        int FirstIndex, int FirstVertex, Texture? Picture, Texture? Glyphs, Area ClipArea, int EndIndex = 0,
        Area Bounds = default, int Batch = -1);
}
