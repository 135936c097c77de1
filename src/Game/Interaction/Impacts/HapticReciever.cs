namespace GateDuty.Game.Interaction.Impacts;

/// <summary>Marks a body that is told how hard it hit a client. No device turns that into a vibration.</summary>
internal sealed class HapticReciever : Component
{
    internal float Multiplier = 1;
    internal float Duration = 0.3f;

    public void Haptic(float value)
    {
    }
}
