using GateDuty.Content.Effects;
using GateDuty.Content.Headset;
using GateDuty.Game.Checkpoint.Tickets;
using GateDuty.Game.Shell.Shopping;

namespace GateDuty.Content.Shopping;

/// <summary>All that stands along the back wall, and the tutorial that first leads the player there.</summary>
internal static class ShopArea
{
    public static IEnumerable<Action> Preparations => [.. ShopWall.Preparations, SellerCharacter.Prepare];

    public static void Build(Entity booth, TicketMachine ticketMachine)
    {
        var root = new Entity("Shop");
        var tabs = ShopWall.Build(root);
        root.Add(new Shop
        {
            ShopCellCounters = tabs,
            BuySound = ShopSounds.Purchase,
            BuyEffect = root.AddConfetti(scale: 0.6f),
            SellSound = ShopSounds.Till,
            SellEffect = root.AddSparkles(Palette.Yellow, scale: 0.7f),
            DestroySound = ShopSounds.Junk,
            DestroyEffect = root.AddPuff(scale: 0.6f),
        });
        CarouselKit.Build();
        var seller = SellCounter.Build(booth);

        // Its hints name the keys of mouse play; the headset has a card of its own.
        if (!HeadsetRig.IsWorn)
            TutorialKit.Build(ticketMachine, seller.SellDotPoint, tabs[0].Transform);
    }
}
