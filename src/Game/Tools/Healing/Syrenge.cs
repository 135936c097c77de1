/*
 * Each frame the plunger is driven by the trigger value that the headset reports for this pickup,
 * or by 0 without a headset's input.
 */
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Headset;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Tools.Throwing;

namespace GateDuty.Game.Tools.Healing;

/// <summary>A dart whose plunger follows a headset's trigger.</summary>
internal sealed class Syrenge : Darts
{
    internal required LerpableTransform Trigger;

    protected override void Update() =>
        Trigger.UpdateLerp(VRInputManager.Existing?.Input?.GetTriggerValue(Pickup, HandType.None) ?? 0);
}
