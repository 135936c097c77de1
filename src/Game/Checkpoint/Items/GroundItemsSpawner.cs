/*
 * Places a random selection of the day's floor tools at random spots and hands one over when the
 * player asks for it. Start fills the pool and draws from it and from the spots, using each entry
 * up. Later a button press acts on the hovered tool, which is set from outside, and goes through a
 * rewarded advert or straight to GrabPickup, which sends the tool to the right hand.
 */
using GateDuty.Engine.Tweening;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Phone.Hud;
using GateDuty.Game.Services.Ads;
using GateDuty.Game.Tools;

namespace GateDuty.Game.Checkpoint.Items;

/// <summary>Scatters some of the day's tools on the floor. Taking one costs an advert the first time.</summary>
internal sealed class GroundItemsSpawner : Service<GroundItemsSpawner>
{
    /// <summary>The spots that are still free.</summary>
    internal List<Transform> SpawnPoints = [];

    internal required GroundItem[] GroundItems;
    internal required Template<GroundItemTrigger> GroundItemTriggerTemplate;

    /// <summary>The size of a floor tool that has no scaler of its own.</summary>
    internal float ScaleOnGround = 1.5f;

    /// <summary>
    /// Filled once in Start; each draw removes an entry, so a tag that the day lists twice can be
    /// placed twice.
    /// </summary>
    private readonly List<GroundItem> _availableItems = [];

    /// <summary>The floor tool under the aim.</summary>
    public Pickup? HoveredPickup { get; set; }

    public Transform RandomSpawnPoint() => TakeRandom(SpawnPoints);

    public Template<Pickup> GetRandomItem() => TakeRandom(_availableItems).Pickup;

    public void OnButtonButtonPressed()
    {
        if (HoveredPickup is not { } tool)
            return;

        var placement = tool.Get<Interactable>()?.RewardedPlacement ?? "";
        if (tool.WatchAdToPickup)
            AdsService.Instance.ShowRewardedAd(placement, watched => TryGiveReward(tool, watched));
        else
            GrabPickup(tool);
    }

    protected override void Start()
    {
        var day = DayService.Instance.GetCurrentDay();
        _availableItems.AddRange(day.GroundItems.SelectMany(tag => GroundItems.Where(item => item.ItemTag == tag)));
        var count = Rng.Range(day.GroundItemAmountRange.Min, day.GroundItemAmountRange.Max);
        // Runs out early when spots or tools do, since TakeRandom needs a list with something in
        // it: a count of 5 with 3 spots places 3.
        for (var i = 0; i < count && SpawnPoints.Count > 0 && _availableItems.Count > 0; i++)
            Place(RandomSpawnPoint().Pose, GetRandomItem());
        MobileInput.Existing?.OnButtonPressPressed += OnButtonButtonPressed;
    }

    private static T TakeRandom<T>(List<T> items)
    {
        var item = Rng.Pick(items);
        items.Remove(item);
        return item;
    }

    private static void TryGiveReward(Pickup tool, bool watched)
    {
        // The tool may have been destroyed while the advert was showing.
        if (watched && tool.Exists())
            GrabPickup(tool);
    }

    private static void GrabPickup(Pickup tool)
    {
        // Undoes the enlargement from Place over the time that the tool takes to attach; a tool
        // with a scaler was never enlarged there.
        if (tool.Get<PickupScaler>() is null)
            tool.Transform.TweenScale(1, tool.AttachTime);
        HandsGrabber.Instance.Attractor.AttractRight(tool, drop: true);
    }

    private void Place(Pose spot, Template<Pickup> template)
    {
        var tool = template.Create(spot);
        // The trigger stands on the same spot and is told its tool, so that it reacts to no other
        // pickup.
        GroundItemTriggerTemplate.Create(spot).Pickup = tool;
        // Moves the advert from using the tool to picking it up.
        tool.Get<Interactable>()?.WatchAdToUse = false;
        (tool.IsGroundItem, tool.WatchAdToPickup, tool.DestroyInsteadOfRespawn) = (true, true, false);
        if (tool.Get<PickupScaler>() is { } scaler)
            scaler.InitialScale = scaler.GroundItemScale;
        else
            tool.Transform.LocalScale = new Vector3(ScaleOnGround);
    }
}
