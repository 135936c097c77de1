/*
 * Connects the use, stop and advert buttons to the item in the right hand. OnEndGrab finds the
 * Interactable of a newly grabbed pickup, and OnEndUngrab forgets it. _interactableGrip records
 * which grip that state belongs to, so that events of other grips leave it alone. A toggled item
 * runs until Disengage is pressed or the grip is let go, and both go through Stop.
 */
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Phone.Hud;
using GateDuty.Game.Services.Ads;
using GateDuty.Game.Tools;

namespace GateDuty.Game.Phone.Using;

/// <summary>Works the usable item in the right hand.</summary>
internal sealed class Interactor : Service<Interactor>
{
    private Interactable? _currentInteractable;
    private GripBase? _interactableGrip;

    public bool CanInteract => _currentInteractable is not null;

    /// <summary>A toggled item that the button started is running.</summary>
    public bool CanDisengage { get; private set; }

    /// <summary>
    /// Either the held object has been freed or its id is unlocked; one of the two is enough.
    /// </summary>
    public bool NeedToWatchAdToUse =>
        _currentInteractable is { WatchAdToUse: true } item && !ItemUnlockService.Instance.IsUnlocked(item.GetId());

    public void OnInteractPressed()
    {
        // Pressing again does not stop a running item; that is left to Disengage.
        if (_currentInteractable is not { } item || item is ToggleableInteractable { IsInProcess: true })
            return;

        item.Interact();
        // Using the item may have made the hand let go of it, and Forget has then cleared the
        // field. The comparison keeps a stop button from appearing for an item that is gone.
        CanDisengage = item == _currentInteractable && item is ToggleableInteractable;
    }

    public void Disengage()
    {
        if (_currentInteractable is ToggleableInteractable { IsInProcess: true })
            Stop();
    }

    public void OnRewardedInteractPressed()
    {
        if (_currentInteractable is { } item)
            AdsService.Instance.ShowRewardedAd(item.RewardedPlacement, UnlockRewardedHandItem);
    }

    /// <summary>Frees the held object alone: another copy of it still asks for an advert.</summary>
    public void UnlockRewardedHandItem(bool watched)
    {
        if (watched)
            _currentInteractable?.WatchAdToUse = false;
    }

    protected override void Start()
    {
        MobileInput.Instance.OnInteractPressed += OnInteractPressed;
        MobileInput.Instance.OnDisengagePressed += Disengage;
        MobileInput.Instance.OnRewardedInteractPressed += OnRewardedInteractPressed;
        HandsGrabber.Instance.OnEndGrab += OnEndGrab;
        HandsGrabber.Instance.OnEndUngrab += OnEndUngrab;
    }

    private void OnEndGrab(GripBase grip, HandType hand)
    {
        // A regrab only lines the item up again, and must not lose a running tool its stop button.
        if (hand != HandType.Right || grip == _interactableGrip)
            return;

        // Takes Stop off the previous grip, which could otherwise stop the new item when it is let
        // go.
        Forget();
        // Null for a pickup that has nothing to use; the grip is still recorded, and CanInteract
        // is false.
        _currentInteractable = grip.Pickup.GetInChildren<Interactable>();
        _interactableGrip = grip;
        // Forget only drops the references, so a running tool has to be stopped by the grip's own
        // event.
        grip.OnUngrab += Stop;
    }

    private void OnEndUngrab(GripBase grip, HandType hand)
    {
        if (hand == HandType.Right && grip == _interactableGrip)
            Forget();
    }

    private void Stop()
    {
        (_currentInteractable as ToggleableInteractable)?.Disengage();
        CanDisengage = false;
    }

    private void Forget()
    {
        _interactableGrip?.OnUngrab -= Stop;
        (_currentInteractable, _interactableGrip, CanDisengage) = (null, null, false);
    }
}
