/*
 * Ties subclasses to the grabber's events in Start and unties them in OnDestroy, so a subclass
 * that overrides either must call the base; the handlers do nothing until overridden.
 */
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Hands;

namespace GateDuty.Game.Interaction;

/// <summary>A component that hears of every grab and release, from its first frame until it is destroyed.</summary>
internal abstract class GrabListener : Component
{
    protected override void Start()
    {
        // Tried once: with no grabber at this moment, the component is never subscribed.
        if (HandsGrabber.Existing is not { } grabber)
            return;

        grabber.OnBeginGrab += OnBeginGrab;
        grabber.OnEndGrab += OnEndGrab;
        grabber.OnEndUngrab += OnEndUngrab;
    }

    protected override void OnDestroy()
    {
        // Otherwise the grabber's events would keep a reference to this component and call it
        // after its destruction.
        if (HandsGrabber.Existing is not { } grabber)
            return;

        grabber.OnBeginGrab -= OnBeginGrab;
        grabber.OnEndGrab -= OnEndGrab;
        grabber.OnEndUngrab -= OnEndUngrab;
    }

    protected virtual void OnBeginGrab(GripBase grip, HandType hand)
    {
    }

    protected virtual void OnEndGrab(GripBase grip, HandType hand)
    {
    }

    protected virtual void OnEndUngrab(GripBase grip, HandType hand)
    {
    }
}
