namespace GateDuty.Game.Client.Painting;

/// <summary>Marks an entity as bare skin.</summary>
internal sealed class PaintableSkin : Component;
