namespace GateDuty.Game.Tools.Effects;

/// <summary>Marks something animated whose clips raise events that nothing on it needs to hear.</summary>
internal sealed class AnimEventsStub : Component;
