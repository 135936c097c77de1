namespace GateDuty.Engine.Rendering.Pipeline;

/// <summary>Whole pixels, from the bottom left of the target.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);
