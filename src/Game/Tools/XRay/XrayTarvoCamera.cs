/*
 * Grabbing one of Grips switches the tablet on, puts the left hand on LeftGrip and poses both
 * hands; letting go switches it off and empties the left hand. Both handlers go through Switch,
 * which moves the cameras, the label, the screens and the x-ray service together. _isActivated
 * lets through only the first grab and the first release, so another grab while it is on does not
 * restart it.
 */
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Ui;
using GateDuty.Game.Client.Painting;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Punching;
using GateDuty.Game.Phone;

namespace GateDuty.Game.Tools.XRay;

/// <summary>The x-ray tablet. Taking it brings up the other hand and switches it on.</summary>
internal sealed class XrayTarvoCamera : Component, IDoublesReach
{
    internal required GripBase[] Grips;
    internal required GripBase LeftGrip;
    internal required Camera[] Cameras;

    /// <summary>Shown while it is off, as <see cref="Screens"/> are while it is on.</summary>
    internal required Entity Label;
    internal required Entity Screens;
    internal Sound? EnabledSound;
    internal Sound? DisabledSound;
    internal HandTransformData GrabbedPosition;

    private bool _isActivated;

    protected override void Awake()
    {
        foreach (var grip in Grips)
        {
            grip.OnGrab += OnGrab;
            grip.OnUngrab += OnUngrab;
        }
    }

    protected override void OnDestroy()
    {
        foreach (var grip in Grips)
        {
            grip.OnGrab -= OnGrab;
            grip.OnUngrab -= OnUngrab;
        }
    }

    private void OnGrab()
    {
        if (_isActivated)
            return;

        // Comes before the left hand's grab: if LeftGrip is also among Grips, its own OnGrab then
        // finds _isActivated set and returns.
        Switch(true, EnabledSound);
        // Compares pickups, not grips, so a left hand already on another grip of the tablet stays
        // there.
        if (HandsGrabber.Instance.GrabbedGripLeft?.Pickup != LeftGrip.Pickup)
        {
            HandsGrabber.Instance.Drop(HandType.Left);
            HandsGrabber.Instance.Grab(LeftGrip, HandType.Left);
        }

        HandsAnimator.Existing?.SetTargetTransforms(GrabbedPosition, HandType.Left);
        HandsAnimator.Existing?.SetTargetTransforms(GrabbedPosition, HandType.Right);
    }

    private void OnUngrab()
    {
        if (!_isActivated)
            return;

        Switch(false, DisabledSound);
        HandsGrabber.Instance.Drop(HandType.Left);
        HandsAnimator.Existing?.ResetTransforms(HandType.Left);
    }

    private void Switch(bool isOn, Sound? sound)
    {
        _isActivated = isOn;
        XRayService.Existing?.XRayEquipped = isOn;
        foreach (var camera in Cameras)
        {
            camera.Enabled = isOn;
            // A disabled camera no longer draws, so its last picture would stay in the target
            // unless blacked out.
            if (!isOn && camera.Target is { } picture)
                PaintingUtils.ClearRenderTexture(picture, Color.Black);
        }

        Label.SetActive(!isOn);
        Screens.SetActive(isOn);
        if (sound is not null)
            AudioManager.Existing?.PlaySound(sound, Transform);
    }
}
