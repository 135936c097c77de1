/*
 * Turns like any other carousel until a watched advert rents out the current item. From then on
 * Update no longer turns it, so CurrentItem stays the same, and it watches CurrentPickup instead.
 * The first copy flies to the player's hand. When a copy is gone, Rent puts the next one in the
 * display, where it wears the display materials until it is grabbed. Nothing here sets IsRented
 * back.
 */
using GateDuty.Engine.Tweening;
using GateDuty.Engine.Ui;
using GateDuty.Game.Interaction.Common;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Services.Ads;

namespace GateDuty.Game.Shell.Shopping.Carousels;

/// <summary>Rents out one item for the life of the scene, for an advert: its cell opens, and a lost copy is replaced.</summary>
internal sealed class RewardedCarouselAlternative : Carousel
{
    private const float SecondsBeforeFindingCells = 0.1f;
    private static readonly Vector3 OutOfSight = new(0, -10, 0);

    /// <summary>Shown while it is rented.</summary>
    internal required Label RentTimer;

    public bool IsRented { get; private set; }

    /// <summary>The copy that was handed out, or that waits in the display.</summary>
    public Pickup? CurrentPickup { get => field.OrNull(); private set; }

    protected override void Start()
    {
        SetUp();
        Run(FindShopCells());
    }

    protected override void Update()
    {
        // CurrentPickup reads as null once the copy has been destroyed, so a loss is noticed here
        // and made good in the same call.
        if (!IsRented)
            Turn(maySwitch: true);
        else if (CurrentPickup is null)
            Rent(handOver: false);
        RentTimer.Entity.SetActive(IsRented);
    }

    protected override void OnPress() => AdsService.Instance.ShowRewardedAd(CurrentItem.RewardAdID, TryRent);

    private static void PutOnDisplay(Entity copy, Pickup pickup)
    {
        // Apply replaces the materials and returns the old ones, which the handler below puts back
        // at the first grab. It then unsubscribes, so later grabs leave the materials alone.
        var preserved = DisplayMaterials.Apply(copy);
        pickup.OnGrabStarted += RestoreMaterials;
        pickup.RigidbodyRoot.IsKinematic = true;
        pickup.Entity.Add<DisplayCopy>();

        void RestoreMaterials()
        {
            pickup.OnGrabStarted -= RestoreMaterials;
            foreach (var (renderer, materials) in preserved)
                renderer.SharedMaterials = materials;
        }
    }

    private IEnumerable<Wait> FindShopCells()
    {
        // Until this wait is over the items have no cell, and Rent skips the unlocking.
        yield return Wait.Seconds(SecondsBeforeFindingCells);
        var cells = Scene.FindAll<ShopCellMulti>(includeInactive: true);
        // The cell's name has to contain the template's name, in the same case. An item without a
        // match keeps a null cell and can still be rented.
        foreach (var item in Items)
            item.ShopCell = cells.Find(cell => cell.ItemName.Contains(item.PlayableTemplate.Name, StringComparison.Ordinal));
    }

    private void TryRent(bool watched)
    {
        if (!watched)
            return;

        // Turn sets Button.Inactive anew in each frame, so it must stop running for the button to
        // stay inactive, and this flag is what stops it.
        IsRented = true;
        AdsIcon.Entity.SetActive(false);
        (Button.IsRewardedButton, Button.Inactive) = (false, true);
        Rent(handOver: true);
    }

    private void Rent(bool handOver)
    {
        var copy = CurrentItem.CreateCopy();
        copy.Get<ShopItem>()?.Remove();
        copy.Get<PickupScaler>()?.ScaleOnStart = false;
        // The pickup is set to be destroyed rather than respawned when lost. That is what empties
        // CurrentPickup and makes Update ask for a replacement.
        var pickup = CurrentPickup = copy.GetInChildren<Pickup>()!;
        (pickup.IsAutoRespawnable, pickup.DestroyInsteadOfRespawn, pickup.IsAttractable) = (true, true, true);
        if (handOver)
        {
            // The model stays hidden from here on, which leaves its place free for the
            // replacements.
            CurrentItem.CarouselInstance.SetActive(false);
            Run(Gift.FlyToHand(copy, vanishesWhenLost: true));
        }
        else
        {
            MatchScalingRoot(copy.Transform);
            PutOnDisplay(copy, pickup);
        }

        CurrentItem.ShopCell?.UnlockItemQuietly();
    }

    /// <summary>An item that sizes itself as it starts waits out of sight until it can be given the model's size.</summary>
    private void MatchScalingRoot(Transform copy)
    {
        // This applies only if the model's first child has "Scal" in its name. Any other copy
        // stays where it was created.
        if (CurrentItem.Model.Children is not [var root, ..] || !root.Name.Contains("Scal", StringComparison.Ordinal))
            return;

        var place = copy.Position;
        copy.Position = OutOfSight;
        // The delay of two fixed steps lets the copy finish sizing itself, as a scale set now
        // would be overwritten. It counts real time, so a pause does not leave the copy out of
        // sight.
        Tween.DelayedCall(2 * Time.FixedStep, () =>
        {
            copy.Position = place;
            copy.FindRecursive(root.Name)?.LocalScale = root.LocalScale;
        }).InRealTime().For(copy);
    }
}
