namespace GateDuty.Engine.Ui;

/// <summary>What a pointer is doing, in screen pixels from the bottom left.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, int PointerId = 0);
