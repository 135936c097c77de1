namespace GateDuty.Game.Client;

/// <summary>A reading of the body, drawn for each character between bounds that its template gives.</summary>
internal sealed class Parameter(float min, float max)
{
    public float Min => min;

    public float Max => max;

    public float Value { get; set; }
}
