/*
 * Paints the menu's background from back to front, since what is added later covers what came
 * before: sky, outdoors, window bars and floor, the search, then the belt. Build keeps nothing;
 * the loops started by Crossing, Rocking and the tweens do the moving from then on. FloorHeight
 * and BeltHeight tie the layers together, so the view outdoors ends where the floor begins.
 */
using GateDuty.Engine.Tweening;
using GateDuty.Engine.Ui;

namespace GateDuty.Content.Screens.Shell;

/// <summary>The picture behind the menu: a checkpoint under the terminal's windows. It stands on the bottom edge.</summary>
internal static class MenuBackdrop
{
    private const float FloorHeight = 170;
    private const float BeltHeight = 58;

    public static void Build(Entity canvas)
    {
        canvas.AddSky();
        AddOutdoors(canvas.AddRect("Outdoors").Stretched(0, 0, 0, FloorHeight));
        AddTerminal(canvas);
        AddSearch(canvas.AddRect("Search", 0, 0).At(Anchor.At(0.865f, 0), y: 80));
        AddBelt(canvas);
    }

    private static void AddOutdoors(Entity view)
    {
        view.AddClouds(count: 6, lowest: 0.42f, highest: 0.95f, width: 250, seconds: 110);
        var skyline = view.AddPicture(MenuArt.Skyline, 0, 260).At(Anchor.Bottom.StretchedAcross).Sized(0, 260);
        skyline.KeepsAspect = false;
        view.AddPicture(MenuArt.Airliner, 220, 105).Tilted(9)
            .Crossing(new Vector2(-0.15f, 0.7f), new Vector2(1.5f, 1.2f), 36, 0.15f);
    }

    private static void AddTerminal(Entity canvas)
    {
        foreach (var across in (float[])[0.06f, 0.28f, 0.72f, 0.94f])
        {
            var mullion = canvas.AddFill(Palette.White.WithAlpha(0.55f)).Rect;
            // Both anchor points share one x, so the width is the bar's own 10 units; they span 0
            // to 1 in y, so its own height of 0 adds nothing to the parent's.
            mullion.Anchor = new Anchor(new Vector2(across, 0), new Vector2(across, 1), new Vector2(0.5f));
            mullion.OwnSize = new Vector2(10, 0);
        }

        AddBand(canvas, Palette.Cream, 0, FloorHeight).Shade = new Color(0.9f, 0.84f, 0.76f);
        // Covers 156 to 176, over the seam at 170 between floor and view; the faint band after it
        // darkens 144 to 156, just below.
        AddBand(canvas, Palette.Teal, FloorHeight - 14, 20);
        AddBand(canvas, Palette.Navy.WithAlpha(0.1f), FloorHeight - 26, 12);
    }

    /// <summary>An officer sweeps her wand at a passenger who has set the gate off once too often.</summary>
    private static void AddSearch(Entity spot)
    {
        var alarm = spot.AddPill(90, 90, Palette.Banned.WithAlpha(0.8f)).At(0, 452);
        alarm.Softness = 36;
        alarm.TweenAlpha(0, 0.55f).Looped(yoyo: true);
        spot.AddPicture(MenuArt.Arch, 330, 485).At(Anchor.Bottom);
        spot.AddPicture(MenuArt.Passenger, 252, 378).At(Anchor.Bottom, y: 6).Rocking(1.2f, 0.9f);

        spot.AddOfficer().At(Anchor.Bottom, -250, -14);
    }

    private static void AddBelt(Entity canvas)
    {
        const int suitcases = 5;
        const int rollers = 22;
        const float seconds = 34;
        var (from, to) = (new Vector2(1.1f, 0), new Vector2(-0.1f, 0));

        for (var i = 0; i < suitcases; i++)
        {
            // Starts of 0.02, 0.22, 0.42, 0.62 and 0.82 keep the five cases 6.8 seconds apart. At
            // comes before Crossing, which replaces the anchor but keeps its pivot.
            canvas.AddPicture(MenuArt.Suitcases[i % MenuArt.Suitcases.Length], 118, 98)
                .At(Anchor.Bottom, y: BeltHeight - 4)
                .Crossing(from, to, seconds, (i + 0.1f) / suitcases);
        }

        // Added after the suitcases, so they pass behind it, and before the belt, which hides its
        // lowest 8 units.
        canvas.AddPicture(MenuArt.Scanner, 360, 430)
            .At(Anchor.At(0.16f, 0) with { Pivot = new Vector2(0.5f, 0) }, y: BeltHeight - 8);
        AddBand(canvas, Palette.Navy, 0, BeltHeight);
        AddBand(canvas, Palette.Slate, BeltHeight - 13, 9);
        for (var i = 0; i < rollers; i++)
        {
            var roller = canvas.AddPill(26, 26, Palette.Steel).At(Anchor.At((i + 0.5f) / rollers, 0).Centered, y: 23);
            // Without this bar a plain disc would not show that it turns.
            roller.AddPill(16, 5, Palette.Slate);
            roller.Transform.TweenRotateBy(new Vector3(0, 0, 360), 2.4f).Eased(Ease.Linear).Looped();
        }
    }

    private static Image AddBand(Entity canvas, Color color, float bottom, float height) =>
        canvas.AddFill(color).At(Anchor.Bottom.StretchedAcross, y: bottom).Sized(0, height);
}
