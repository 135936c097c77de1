namespace GateDuty.Game.Checkpoint.Baggage;

/// <summary>Makes something that is not luggage weigh in the case that it lies in.</summary>
internal sealed class PropMass : Component
{
    /// <summary>Kilograms.</summary>
    internal float Mass;

    public float GetMass() => Mass;
}
