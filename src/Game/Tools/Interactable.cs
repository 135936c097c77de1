using GateDuty.Game.Checkpoint.Items;

namespace GateDuty.Game.Tools;

/// <summary>A hand-held item with an action of its own, which runs once per use.</summary>
internal abstract class Interactable : Component
{
    /// <summary>The item asks for one rewarded advert before it may be used.</summary>
    internal bool WatchAdToUse = true;

    private string? _rewardedPlacement;

    /// <summary>What its adverts are reported under. Default: its identity.</summary>
    public string RewardedPlacement
    {
        get => _rewardedPlacement ?? GetId();
        set => _rewardedPlacement = value;
    }

    public ItemId? Id => Get<ItemId>();

    public bool CanInteract() => true;

    /// <summary>The key of its permanent unlock.</summary>
    public string GetId() => ItemId.Of(Entity);

    public virtual void Interact() => OnInteract();

    protected abstract void OnInteract();
}
