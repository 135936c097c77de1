/*
 * Opens and closes a lighter lid, with the flame's particles, looping sound and lighting trigger
 * following it. Interacting opens it; disengaging, or letting go of the main grip, closes it. Both
 * ways check IsOpen first and then share SetOpen, which handles what the two have in common, while
 * Open and Close start and stop the flame itself.
 */
using GateDuty.Engine.Audio;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Engine.Tweening;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Game.Tools.Sundries;

/// <summary>A lighter that burns while its lid is open.</summary>
internal sealed class Zippo : ToggleableInteractable
{
    internal required Pickup Pickup;
    internal float OpenDuration = 0.2f;
    internal required Transform HeadHinge;

    /// <summary>The lid's local Euler angles.</summary>
    internal Vector3 HeadCloseRotation;
    internal required Vector3 HeadOpenRotation;

    /// <summary>What lights cigarettes.</summary>
    internal required Entity FireTrigger;
    internal required ParticleSystem FireParticles;
    internal required AudioSource FireSource;

    /// <summary>A source of its own, so that the lid is heard over the flame.</summary>
    internal required AudioSource LidSource;
    internal required AudioClip OpenSound;
    internal required AudioClip CloseSound;
    internal required AudioClip FireLoopSound;

    public bool IsOpen { get; private set; }

    public void Open()
    {
        if (IsOpen)
            return;

        SetOpen(true, HeadOpenRotation, OpenSound);
        FireParticles.Play();
        FireSource.Clip = FireLoopSound;
        FireSource.Play();
    }

    public void Close()
    {
        // Letting go of a lighter that is already shut also ends up here, and must not play the
        // closing click.
        if (!IsOpen)
            return;

        SetOpen(false, HeadCloseRotation, CloseSound);
        FireParticles.Stop();
        FireSource.Stop();
    }

    protected override void OnInteract() => Open();

    protected override void OnDisengage() => Close();

    protected override void Start() => Pickup.MainGrip?.OnUngrab += Close;

    private void SetOpen(bool isOpen, Vector3 lidAngles, AudioClip click)
    {
        IsOpen = isOpen;
        // A lid reversed within OpenDuration still has its earlier tween running, and the two
        // would pull the hinge towards different angles.
        Tween.Kill(HeadHinge);
        HeadHinge.TweenLocalRotation(Quaternion.Euler(lidAngles), OpenDuration);
        // Switches at once, without waiting for the lid to finish turning.
        FireTrigger.SetActive(isOpen);
        LidSource.Clip = click;
        LidSource.Play();
    }
}
