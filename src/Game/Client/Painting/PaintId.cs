namespace GateDuty.Game.Client.Painting;

/// <summary>Names one brush at work on one surface.</summary>
internal readonly record struct PaintId(int PaintableId, int PainterId);
