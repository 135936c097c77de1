namespace GateDuty.Engine.Rendering.Effects;

/// <summary>So many particles at once, so many seconds into each run.</summary>
public readonly record struct Burst(int Count, float Time = 0);
