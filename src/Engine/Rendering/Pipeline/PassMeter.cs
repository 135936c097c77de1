using System.Diagnostics;

namespace GateDuty.Engine.Rendering.Pipeline;

/// <summary>
/// Times each <see cref="Pass"/> of a picture while <see cref="RenderWorld.MeasuresPasses"/>. Each pass waits for the
/// last to be drawn, so the figures add up to more than a picture takes otherwise, when drawing overlaps the next pass.
/// </summary>
internal sealed class PassMeter(DrawContext context)
{
    private readonly PassCost[] _costs = new PassCost[Enum.GetValues<Pass>().Length];
    private Pass? _current;
    private long _start;
    private int _triangles;
    private int _drawCalls;

    /// <summary>Ends the pass under way, if any, and starts the next.</summary>
    public void Begin(Pass pass)
    {
        if (!RenderWorld.Current.MeasuresPasses)
            return;

        End();
        context.Gl.Finish();
        (_current, _start, _triangles, _drawCalls) = (pass, Stopwatch.GetTimestamp(), context.Triangles, context.DrawCalls);
    }

    /// <summary>Ends the last pass, and hands over the picture's figures.</summary>
    public void Finish(PassCost[] costs)
    {
        if (!RenderWorld.Current.MeasuresPasses)
            return;

        End();
        _costs.CopyTo(costs, 0);
        Array.Clear(_costs);
    }

    private void End()
    {
        if (_current is not { } pass)
            return;

        var thread = Stopwatch.GetElapsedTime(_start).TotalMilliseconds;
        context.Gl.Finish();
        var total = Stopwatch.GetElapsedTime(_start).TotalMilliseconds;
        var (triangles, drawCalls) = (context.Triangles - _triangles, context.DrawCalls - _drawCalls);
        var before = _costs[(int)pass];
        _costs[(int)pass] = new PassCost(
            before.Triangles + triangles, before.DrawCalls + drawCalls, before.ThreadMilliseconds + thread,
            before.TotalMilliseconds + total);
        _current = null;
    }
}
