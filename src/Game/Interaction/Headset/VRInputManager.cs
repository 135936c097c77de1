namespace GateDuty.Game.Interaction.Headset;

/// <summary>Publishes the headset's input, in a scene that has one.</summary>
internal sealed class VRInputManager : Service<VRInputManager>
{
    internal VRInputBase? Input;

    protected override void Awake()
    {
        if (Input is null)
            Log.Error("No VRInput component specified! VRInputManager will not work!");
    }
}
