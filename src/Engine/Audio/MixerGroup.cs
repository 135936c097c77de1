namespace GateDuty.Engine.Audio;

/// <summary>Sources that are turned up or bent together. A parent's settings multiply its children's.</summary>
public sealed class MixerGroup(string name, MixerGroup? parent = null)
{
    public string Name => name;

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    internal float TotalVolume => Volume * (parent?.TotalVolume ?? 1);

    internal float TotalPitch => Pitch * (parent?.TotalPitch ?? 1);
}
