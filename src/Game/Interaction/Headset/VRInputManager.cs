namespace GateDuty.Game.Interaction.Headset;

/// <summary>Publishes the headset's input, in a scene that has one.</summary>
internal sealed class VRInputManager : Service<VRInputManager>
{
    internal required VRInputBase Input;
}
