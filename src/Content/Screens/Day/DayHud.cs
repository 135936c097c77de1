/*
 * Builds the day's progress bar and rules tray on the phone HUD, and a weight poster in the hall.
 * AddTo returns the progress view, which DayScreens hands to the DayService. The rules panel is
 * not returned: it is held by the click handlers that AddRules attaches. Pills, ticks, signs and
 * buttons are passed on as parallel lists, so their order must stay the same throughout.
 */
using GateDuty.Content.Hall;
using GateDuty.Engine.Input;
using GateDuty.Engine.Ui;
using GateDuty.Game.Phone.DayEnd;
using GateDuty.Game.Phone.Rules;
using GateDuty.Game.Phone.Widgets;

namespace GateDuty.Content.Screens.Day;

/// <summary>The HUD's left corners: how far the day has come, and its rules.</summary>
internal static class DayHud
{
    /// <summary>
    /// Counts the round points only; the flag at the end of the bar comes on top of these.
    /// </summary>
    private const int ProgressPoints = 12;
    /// <summary>
    /// Also sets how many digit keys are used, because row 0 takes Digit1 and row 4 takes Digit5.
    /// </summary>
    private const int RuleRows = 5;
    private const float SignSize = 52;

    private static readonly Sprite FlagDown = Sprite.FromSvg("art/day/flag-empty.svg", 128);
    private static readonly Sprite FlagUp = Sprite.FromSvg("art/day/flag-full.svg", 128);

    public static ProcessedClientsView AddTo(Entity hud)
    {
        hud.Add<SquareScreenController>();
        AddRules(hud);
        return AddProgress(hud);
    }

    private static ProcessedClientsView AddProgress(Entity hud)
    {
        var bar = hud.AddPill(0, 38).At(Anchor.TopLeft, 22, -76).Entity;
        bar.Add<UISafeAreaRightOffset>();
        bar.Add(new Layout { Spacing = 6, Padding = new Vector2(12, 0), FitsWidth = true });
        // ToArray matters here: the points are walked twice below, and a lazy query would add a
        // second set of pills on the second walk.
        var points = Enumerable.Range(0, ProgressPoints)
            .Select(_ => bar.AddPill(22, 22, Palette.White.WithAlpha(0.3f)))
            .ToArray();
        return bar.Add(new ProcessedClientsView
        {
            ProgressPoints = [.. points.Select(point => point.Entity)],
            FillPoints = [.. points.Select(AddTick)],
            FinalPoint = bar.AddIcon(FlagDown, 28),
            EmptyFinalPoint = FlagDown,
            FullFinalPoint = FlagUp,
        });

        static Entity AddTick(Box point)
        {
            // The tick is a child of its point and slightly larger, 24 against 22, so it covers
            // the empty point without taking a place in the bar's layout.
            var tick = point.AddPill(24, 24, Palette.Cleared).PoppingIn(fromScale: 2.4f);
            tick.AddIcon(Icons.Check, 16);
            return tick.Entity;
        }
    }

    private static void AddRules(Entity hud)
    {
        var tray = hud.AddPill(0, SignSize + 12).At(Anchor.BottomLeft, 22, 20).SlidingIn(0, -90).Entity;
        tray.Add(new Layout { Spacing = 10, Padding = new Vector2(6, 0), FitsWidth = true });
        tray.Add<UISafeAreaRightOffset>();
        // Stored as an array because the rows are read four times, and each fresh enumeration
        // would build the signs anew.
        var rows = Enumerable.Range(0, RuleRows).Select(index => AddRule(tray, index)).ToArray();
        var weight = tray.AddPill(122, SignSize, Palette.White);
        weight.AddIcon(DayArt.Weight, 38).At(Anchor.Left, 9, 2);
        var panel = tray.Add(new AirportRulesUIPanel
        {
            BannedItemIcons = [.. rows.Select(row => row.Picture)],
            RuleLabels = [.. rows.Select(row => row.Button.Label)],
            RulesUiButtons = [.. rows.Select(row => row.Button)],
            BagMaxWeightLabel = weight.AddText("", 22).Boxed(66, 30).At(19, 0),
            BagMaxWeightLabelPoster = AddWeightPoster(),
        });

        // Each pass has its own index variable, so every handler keeps its own number. The sign on
        // key 1 calls ShowRuleInfo(0), which matches its place in the panel's lists.
        foreach (var (index, row) in rows.Index())
            row.Button.Button.Clicked += () => panel.ShowRuleInfo(index);
    }

    /// <summary>A sign whose name shows on a tap, or on the key with its number.</summary>
    private static (Image Picture, RulesUiButton Button) AddRule(Entity tray, int index)
    {
        var row = tray.AddRect($"Rule {index + 1}", SignSize, SignSize);
        // The name bubble hangs above the sign and starts fully transparent. Its CanvasGroup does
        // not block the pointer, so the unseen bubble swallows no taps.
        var name = row.AddPill(0, 38).At(Anchor.BottomLeft, -6, SignSize + 20).Entity;
        name.Add(new Layout { Padding = new Vector2(16, 0), FitsWidth = true });

        var picture = row.AddBanSign(SignSize);
        row.AddKeyBadge(Key.Digit1 + index).At(Anchor.Bottom.Centered, y: -7).Transform.LocalScale = new Vector3(0.75f);
        row.Add(new Shortcut { Key = Key.Digit1 + index });
        row.Add<ImagePressScaler>();
        // Rows are built switched off, so that a sign with no rule set does not show.
        row.SetActive(false);
        return (picture, row.Add(new RulesUiButton
        {
            Button = row.Add<Button>(),
            Label = name.AddText("", 22, Palette.White),
            IconPanel = row.Transform,
            RuleNameCanvasGroup = name.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false }),
        }));
    }

    /// <summary>A yellow plate between the legs of the rules board.</summary>
    private static Label AddWeightPoster()
    {
        var mount = new Entity("Weight poster");
        mount.Transform.Pose = HallLayout.RulesBoard.Face;
        // Measured from the middle of the board: half its height reaches the lower edge, and 0.19
        // m more reaches the plate. The canvas maps 400 units to 0.9 m, so its 110 units of height
        // come to about 0.25 m.
        var underBoard = Vector3.Down * (HallLayout.RulesBoard.Size.Y / 2 + 0.19f);
        var plate = mount.AddWorldCanvas("Plate", new Vector2(400, 110), metresWide: 0.9f, underBoard)
            .AddPanel(390, 100, Palette.Yellow, radius: 22);
        (plate.BorderWidth, plate.BorderColor) = (6, Palette.Navy);
        plate.AddIcon(DayArt.Weight, 80).At(Anchor.Left, 14);
        var text = plate.AddText("", 48).Boxed(270, 70).At(Anchor.Right, -18);
        text.Font = Font.Black;
        return text;
    }
}
