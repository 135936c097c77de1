using System.Runtime.InteropServices;
using GateDuty.Engine.Rendering.Gpu;

namespace GateDuty.Engine.Rendering.Pipeline;

/// <summary>The draws of one pass that the game's thread hands to the second context, in their order.</summary>
internal sealed class HandedDraws
{
    private readonly List<HandedDraw> _draws = [];
    private readonly List<UniformValue> _values = [];
    private readonly List<uint> _runCounts = [];
    private readonly List<nint> _runOffsets = [];

    public int Count => _draws.Count;

    /// <summary>Where the values of the next draw's properties go, one for each in its program's order.</summary>
    public List<UniformValue> Values => _values;

    public HandedDraw this[int index] => _draws[index];

    public void Clear()
    {
        _draws.Clear();
        _values.Clear();
        _runCounts.Clear();
        _runOffsets.Clear();
    }

    /// <summary>
    /// A draw whose property values were just appended. It draws its range, or the runs given, which are copied.
    /// </summary>
    public void Add(in HandedDraw draw, int firstValue, ReadOnlySpan<uint> runCounts, ReadOnlySpan<nint> runOffsets)
    {
        _draws.Add(draw with
        {
            FirstValue = firstValue,
            Values = _values.Count - firstValue,
            FirstRun = _runCounts.Count,
            Runs = runCounts.Length,
        });
        foreach (var count in runCounts)
            _runCounts.Add(count);
        foreach (var offset in runOffsets)
            _runOffsets.Add(offset);
    }

    public ReadOnlySpan<UniformValue> ValuesOf(in HandedDraw draw) =>
        CollectionsMarshal.AsSpan(_values).Slice(draw.FirstValue, draw.Values);

    public ReadOnlySpan<uint> RunCountsOf(in HandedDraw draw) =>
        CollectionsMarshal.AsSpan(_runCounts).Slice(draw.FirstRun, draw.Runs);

    public ReadOnlySpan<nint> RunOffsetsOf(in HandedDraw draw) =>
        CollectionsMarshal.AsSpan(_runOffsets).Slice(draw.FirstRun, draw.Runs);
}
