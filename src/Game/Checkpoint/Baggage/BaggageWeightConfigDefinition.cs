namespace GateDuty.Game.Checkpoint.Baggage;

/// <summary>A table of props and their weights. Cases go by each prop's own mass.</summary>
internal sealed record BaggageWeightConfigDefinition
{
    public List<PropData> PropsWeights { get; init; } = [];
}
