namespace GateDuty.Engine.Rendering.Pipeline;

/// <summary>
/// What one pass of a picture took: the time that issuing its draws kept the calling thread, and that time together with
/// waiting for them to be drawn.
/// </summary>
public readonly record struct PassCost(int Triangles, int DrawCalls, double ThreadMilliseconds, double TotalMilliseconds);
