namespace GateDuty.Engine.Rendering.Covering;

/// <summary>
/// A garment's range parted by <see cref="WornInsides"/>: what to draw with both faces, and with the outer alone.
/// </summary>
internal sealed record InsideRuns(DrawnRuns Both, DrawnRuns OuterOnly);
