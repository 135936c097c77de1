/*
 * Turns one controller's trigger into calls on the tool which that hand holds. Pull looks up the
 * held tool at the moment of the press and picks the call by its type. A toggleable tool started
 * this way is remembered in _running, and Stop ends it when the trigger comes up or the hand lets
 * go.
 */
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Tools;
using GateDuty.Game.Tools.Eating;
using GateDuty.Game.Tools.Grooming;
using GateDuty.Game.Tools.Knockouts;
using GateDuty.Game.Tools.Meters;
using GateDuty.Game.Tools.Shaking;
using GateDuty.Game.Tools.Shooting;
using GateDuty.Game.Tools.Stabbing;
using GateDuty.Game.Tools.Stamping;
using GateDuty.Game.Tools.Sundries;
using GateDuty.Game.Tools.Throwing;

namespace GateDuty.Game.Interaction.Headset.Touch;

/// <summary>Works the tool in a tracked hand with that hand's trigger.</summary>
internal sealed class ToolTrigger : GrabListener
{
    internal required ControllerState Controller;

    /// <summary>
    /// Null unless the last tool started through the general case was a toggleable one.
    /// </summary>
    private ToggleableInteractable? _running;

    protected override void Start()
    {
        base.Start();
        Controller.TriggerButton.Pressed += Pull;
        Controller.TriggerButton.Released += Stop;
    }

    protected override void OnEndUngrab(GripBase grip, HandType hand)
    {
        if (hand == Controller.Hand)
            Stop();
    }

    private void Pull()
    {
        var isLeft = Controller.Hand == HandType.Left;
        // Order matters: the general case at the end takes any interactable, so the special types
        // must come before it. An empty hand gives null, which matches no case.
        switch (HandsGrabber.Instance.GrabbedGrip(Controller.Hand)?.Pickup.Get<Interactable>())
        {
            case ShootingProp gun:
                (isLeft ? gun.OnTriggeredLeft : (Action)gun.OnTriggeredRight)();
                break;
            case CigaPack pack:
                (isLeft ? pack.OnTriggeredLeft : (Action)pack.OnTriggeredRight)();
                break;
            case Stamp stamp:
                stamp.In();
                break;
            // In the right hand these two fail the condition and go on to the general case.
            case Shocker or Grenade when isLeft:
                // Their motions are written for the right hand.
                break;
            case RubbingTool or MetalDetector or ShakenItem or VoodooDoll or Muhamor:
                // Their use only mimes what a tracked hand does for itself.
                break;
            // A toggleable tool that is already in process is left alone, and _running keeps its
            // value.
            case { } tool and not ToggleableInteractable { IsInProcess: true }:
                tool.Interact();
                _running = tool as ToggleableInteractable;
                break;
        }
    }

    private void Stop()
    {
        // The tool may have finished by itself or been destroyed since the pull, so it is
        // disengaged only if still in process.
        if (_running.OrNull() is { IsInProcess: true } tool)
            tool.Disengage();

        _running = null;
    }
}
