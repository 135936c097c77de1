/*
 * A use renders the view into a new texture, starts saving it and sets two tweens going: the blank
 * slides out while the picture on it fades. OnCardOut ends the slide and marks the print as ready.
 * HandOverCard then makes the real Photocard, called either by the end of the fade or by a grab of
 * the blank, whichever is first. The flags _isBusy and _photoReady cover these two stages in turn,
 * and while either is set the viewfinder is off and no new photo can be taken.
 */
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Engine.Tweening;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Voice;

namespace GateDuty.Game.Tools.Photos;

/// <summary>The instant camera: a live viewfinder, and with each use a saved photo whose print goes to the left hand.</summary>
internal sealed partial class Polaroid : Interactable
{
    internal required Pickup Pickup;
    internal required Camera Camera;
    internal required MeshRenderer DisplayRenderer;

    /// <summary>Pixels along the side of the viewfinder, and of a photo.</summary>
    internal required int Resolution;
    internal required int ResolutionPhoto;
    internal required Sound PhotoSound;
    internal required ParticleSystem Flash;

    /// <summary>Where the right hand holds the camera, and the left hand a print.</summary>
    internal HandTransformData GrabbedPolaroid;
    internal HandTransformData GrabbedPhoto;

    /// <summary>Where a print is made.</summary>
    internal required Transform PhotoCardTransform;

    /// <summary>The blank that slides out: 0 in, 1 out.</summary>
    internal required LerpableTransform PhotoCardLerp;
    internal float PhotoCardDuration = 1;

    /// <summary>On the blank; it is there only while a print waits.</summary>
    internal required GripBase PhotoCardGrip;
    internal required Template<Photocard> PhotoCardTemplate;

    /// <summary>Shows the new photo, fading over <see cref="AlphaDuration"/> seconds: no fewer than the slide takes.</summary>
    internal required MeshRenderer PhotoSquare;
    internal float AlphaDuration = 1;

    /// <summary>
    /// Held here from the shutter until HandOverCard gives it to the card, which disposes of it
    /// when destroyed.
    /// </summary>
    private RenderTexture? _photoTemp;
    private bool _isBusy;
    private bool _photoReady;

    private static HandsGrabber Grabber => HandsGrabber.Instance;

    private static HandsAnimator? Hands => HandsAnimator.Existing;

    protected override void Awake()
    {
        // One texture is both the camera's target and the picture on the display, so the
        // viewfinder needs no copying.
        DisplayRenderer.Material.Texture = Camera.Target = new RenderTexture(Resolution, Resolution);
        PhotoCardGrip.OnGrab += HandOverCard;
        PhotoCardGrip.Entity.SetActive(false);
        Pickup.MainGrip?.OnGrab += OnGrab;
        Pickup.MainGrip?.OnUngrab += OnUngrab;
    }

    protected override void OnDestroy()
    {
        PhotoCardGrip.OnGrab -= HandOverCard;
        Pickup.MainGrip?.OnGrab -= OnGrab;
        Pickup.MainGrip?.OnUngrab -= OnUngrab;
        Camera.Target?.Dispose();
    }

    protected override void Update()
    {
        Camera.Enabled = Pickup.CheckIsGrabbed() && !_isBusy && !_photoReady;
        // Black hides the last frame, which stays in the texture once the camera stops rendering.
        DisplayRenderer.Material.Color = Camera.Enabled ? Color.White : Color.Black;
        UpdateFace();
    }

    protected override void OnInteract()
    {
        // Only a camera in the right hand takes photos, as the left must be free for the print.
        if (Pickup.MainGrip is not { IsGrabbedRight: true } || _isBusy || _photoReady)
            return;

        AudioManager.Existing?.PlaySound(PhotoSound, Transform.Position);
        PhotoSquare.Material.Texture = _photoTemp = new RenderTexture(ResolutionPhoto, ResolutionPhoto);
        Camera.Render(_photoTemp);
        Flash.Play();
        Grabber.Drop(HandType.Left);
        Hands?.SetTargetTransforms(HandTransformType.Grab, HandType.Left);

        _isBusy = true;
        // The slide has to end before the fade: it sets _photoReady, without which the call at the
        // end of the fade does nothing and the print waits to be grabbed.
        Tween.Value(0, 1, PhotoCardDuration, PhotoCardLerp.UpdateLerp).For(this).OnComplete(OnCardOut);
        Tween.Value(1, 0, AlphaDuration, alpha => PhotoSquare.Material.Color = Color.White.WithAlpha(alpha))
            .Eased(Ease.InCubic).For(this).OnComplete(HandOverCard);
        // Nothing waits for the file, so the print appears even if saving fails.
        PhotoSaver.SaveTextureToFile(_photoTemp, asynchronous: true);
        VoiceLinePrompter.Existing?.InvokeCustomPlayerActionVoiceLine("Player took a picture of you with an instant camera");
    }

    private void OnGrab()
    {
        Grabber.Drop(HandType.Left);
        Hands?.SetTargetTransforms(GrabbedPolaroid, HandType.Right);
        // The left hand's colliders stay off for as long as the camera is held; OnUngrab turns
        // them on again.
        Hands?.SetCollidersActivity(HandType.Left, false);
    }

    private void OnUngrab()
    {
        Hands?.SetCollidersActivity(HandType.Left, true);
        Hands?.ResetTransforms(HandType.Left);
        // A print still in the left hand is let go together with the camera.
        Grabber.Drop(HandType.Left);
    }

    private void OnCardOut()
    {
        (_isBusy, _photoReady) = (false, true);
        PhotoCardGrip.Entity.SetActive(true);
    }

    private void HandOverCard()
    {
        // Two events lead here, and whichever comes second for the same photo must not make
        // another card.
        if (!_photoReady)
            return;

        _photoReady = false;
        // The left hand may be holding the blank itself, if its grab led here, and must be empty
        // for the real card.
        Grabber.Drop(HandType.Left);
        var card = PhotoCardTemplate.Create(PhotoCardTransform.Pose);
        card.SetupPhoto(_photoTemp!);
        // The card owns the texture now; the field only forgets it and must not dispose of it.
        _photoTemp = null;
        // Undoes the switching off below, so the card collides again once it leaves the hand.
        card.Grip.OnUngrab += () => card.Collider.Enabled = true;
        HoldStillWhileGrowing(card);
        PhotoCardLerp.UpdateLerp(0);
        PhotoCardGrip.Entity.SetActive(false);
        // If the camera was let go in the meantime, the card stays where it was made and is not
        // put in the hand.
        if (!Pickup.CheckIsGrabbed())
            return;

        card.Collider.Enabled = card.Grip.Pickup.Rigidbody.UseGravity = false;
        Grabber.Grab(card.Grip, HandType.Left);
        Hands?.SetTargetTransforms(GrabbedPhoto, HandType.Left);
    }

    /// <summary>The new print starts out inside the camera, and would otherwise knock it aside.</summary>
    private void HoldStillWhileGrowing(Photocard card)
    {
        var scaler = card.Require<PickupScaler>();
        // A kinematic body is not moved by collisions, so the overlapping card cannot push the
        // camera until it is fully grown.
        Pickup.Rigidbody.IsKinematic = true;
        scaler.OnScaleFinished += Restore;

        void Restore(PickupScaler grown)
        {
            // Unsubscribes itself so as to run once. The camera may have been destroyed during the
            // growth, hence OrNull, but the card gets its gravity back either way.
            scaler.OnScaleFinished -= Restore;
            Pickup.OrNull()?.Rigidbody.IsKinematic = false;
            grown.Pickup.Rigidbody.UseGravity = true;
        }
    }
}
