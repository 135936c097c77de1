/*
 * Builds the money pill and a pool of hidden coins on an overlay of its own, then joins them
 * through a MoneyUIService. The service gets the pill's coin as the place to fly to and the label
 * that shows the sum.
 */
using GateDuty.Engine.Audio;
using GateDuty.Engine.Ui;
using GateDuty.Game.Phone.Money;
using GateDuty.Game.Shell;

namespace GateDuty.Content.Screens.Day;

/// <summary>The savings beside the pause button, and the coins that fly there. They stay in front of the day's end.</summary>
internal static class MoneyCounter
{
    private const int Coins = 20;

    public static void Build()
    {
        var overlay = ScreenKit.Overlay("Money", ScreenOrder.Money);
        // Lets taps through to whatever lies under the overlay.
        overlay.Add(new CanvasGroup { BlocksPointer = false });
        var pill = overlay.AddPill(150, 46).At(Anchor.TopRight, -98, -24);
        var coin = pill.AddIcon(Icons.Coin, 54).At(Anchor.Left.Centered, 14);
        var text = pill.AddText("0", 28, Palette.White).Boxed(100, 40).At(16, 0);
        text.Font = Font.Black;
        var source = overlay.Add<AudioSource>();
        var label = text.Entity.Add(new MoneyLabel { Label = text, Source = source, CountSound = DaySounds.Count });

        var flock = overlay.AddRect("Coins");
        // The query is lazy: the coins come into being when the pool's list is filled, and it must
        // be walked only once.
        var coins = Enumerable.Range(0, Coins).Select(_ => flock.AddIcon(Icons.Coin, 52).Hidden());
        flock.Add(new ImagesPool { Images = [.. coins] });
        flock.Add<ImagePoolSequencePlayer>();
        flock.Add(new MoneyUIService { MoneyCounter = coin.Rect, Icon = Icons.Coin, MoneyLabel = label });
    }
}
