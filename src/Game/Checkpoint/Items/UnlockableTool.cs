/*
 * Keeps a tool's pickup disabled behind a button until it is unlocked. A press leads to
 * TryGiveReward, directly or after a rewarded advert, and that stores the unlock, swaps the button
 * for the pickup and sends the tool to the right hand. Start restores the stored state.
 */
using GateDuty.Game.Interaction.Buttons;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Services.Ads;
using GateDuty.Game.Tools;

namespace GateDuty.Game.Checkpoint.Items;

/// <summary>A desk tool that cannot be taken until its button has been pressed once, ever.</summary>
internal sealed class UnlockableTool : Component
{
    internal required Pickup Pickup;
    internal required UIButton UiButton;
    internal Interactable? Interactable;

    public void OnPress(UIButton button)
    {
        if (button.IsRewardedButton)
            AdsService.Instance.ShowRewardedAd(Interactable?.RewardedPlacement ?? "", TryGiveReward);
        else
            TryGiveReward(true);
    }

    public void TryGiveReward(bool watched)
    {
        if (!watched)
            return;

        ItemUnlockService.Instance.Unlock(Pickup.GetId());
        SetUnlocked(true);
        HandsGrabber.Instance.Attractor.AttractRight(Pickup, drop: true);
    }

    protected override void Awake() => UiButton.Press += OnPress;

    /// <summary>
    /// A tool that needs no advert to use opens too, without being stored as owned. ToolsSpawner
    /// clears that flag for required tools before activating them, so it is settled by now.
    /// </summary>
    protected override void Start() =>
        SetUnlocked(ItemUnlockService.Instance.IsUnlocked(Pickup.GetId()) || Interactable is { WatchAdToUse: false });

    protected override void OnDestroy() => UiButton.Press -= OnPress;

    private void SetUnlocked(bool isUnlocked)
    {
        UiButton.Entity.SetActive(!isUnlocked);
        Pickup.Enabled = isUnlocked;
    }
}
