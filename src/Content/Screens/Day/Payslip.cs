/*
 * Builds the salary screen hidden and returns it for the DayService to use. Build lays down the
 * dusk scenery first, then the slip with its heading, lines and total, then the buttons, and hands
 * the parts to a SalaryScreen component. The labels for amounts start empty, to be filled by that
 * component, which also receives the lines in the order they are to appear. The button handlers
 * are attached last, because they are methods of the finished screen.
 */
using GateDuty.Content.Screens.Shell;
using GateDuty.Engine.Input;
using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Checkpoint.Salaries;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Phone;
using GateDuty.Game.Phone.DayEnd;
using GateDuty.Game.Phone.Hints;
using GateDuty.Game.Services.Widgets;

namespace GateDuty.Content.Screens.Day;

/// <summary>The salary screen: a slip of paper in front of the airport at dusk.</summary>
internal static class Payslip
{
    private const float Width = 540;
    private const float Height = 500;
    /// <summary>
    /// Leaves 28 units of paper on either side of the lines and of the total.
    /// </summary>
    private const float LineWidth = Width - 56;

    /// <summary>
    /// Pairs each admission event with the inspection rule it breaks and the words for it. The slip
    /// has a single line for all six, built without icon or title.
    /// </summary>
    private static readonly SalaryEventRecord DressCode = new(
    [
        new(SalaryEventType.NoHairAdmitted, BaggageInspectionRuleType.Hair, "Unshaven passengers"),
        new(SalaryEventType.DirtyClothingAdmitted, BaggageInspectionRuleType.DirtyClothing, "Dirty passengers"),
        new(SalaryEventType.FliesAdmitted, BaggageInspectionRuleType.Flies, "Passengers with flies"),
        new(SalaryEventType.TattoosAdmitted, BaggageInspectionRuleType.Tattoo, "Tattooed passengers"),
        new(SalaryEventType.DrunkAdmitted, BaggageInspectionRuleType.Drunk, "Drunk passengers"),
        new(SalaryEventType.FeverAdmitted, BaggageInspectionRuleType.Fever, "Feverish passengers"),
    ]);

    private static readonly Color Earned = Palette.Cleared.Darker(0.25f);

    public static SalaryScreen Build()
    {
        var root = ScreenKit.Overlay("Salary", ScreenOrder.DayEnd);
        // Switched off before the contents are added, so the screen is not seen while it is being
        // built.
        root.SetActive(false);
        root.Add(new PopupSoundController { OnOpen = DaySounds.ShiftOver });
        var dusk = AddDusk(root);

        // SlidingIn has to stay on the card, because TicketMove below requires an Entrance on the
        // slip.
        var slip = root.AddCard(Width, Height, Palette.White).At(Anchor.At(0.5f, 0.64f).Centered, y: -55).SlidingIn(0, 700);
        var day = AddHeading(slip);
        var lines = slip.AddColumn(spacing: 4).At(Anchor.Top, y: -84);
        // The column places lines in the order of these calls. LineObjects repeats that order, so
        // a new line must go into both at the same place.
        var savings = AddLine(lines, DayArt.Wallet, "Savings", Palette.Slate);
        var salary = AddLine(lines, Icons.Coin, "Salary", Earned);
        var vips = AddLine(lines, DayArt.Crown, "VIP passengers", Earned);
        var illegal = AddLine(lines, RuleArt.Of(BaggageInspectionRuleType.Explosives).Icon, "Banned items missed", Palette.Slate);
        var overweight = AddLine(lines, DayArt.Weight, "Overweight bags", Palette.Slate);
        var arrests = AddLine(lines, DayArt.Cuffs, "False arrests", Palette.Slate);
        var dressCode = AddLine(lines, icon: null, "", Palette.Slate);
        var (totalLine, total) = AddTotal(slip);

        var buttons = root.AddRow(spacing: 24).At(Anchor.Bottom.Centered, y: 66);
        buttons.Entity.Add<ClearOfBanner>();
        // Initialisers run from top to bottom, which sets the buttons' order in the row and
        // assigns hint before AdButtonInfoPopup reads it. Claim and Claim x2 with the gap between
        // them measure 240 + 24 + 276 = 540, the width of the slip.
        var screen = root.Add(new SalaryScreen
        {
            DayLabel = day,
            VipClients = vips,
            IllegalItems = illegal,
            CaseOverweight = overweight,
            FalseArrest = arrests,
            RulesBroken = dressCode,
            SavingsRewardLabel = savings.RewardLabel,
            SalaryRewardLabel = salary.RewardLabel,
            TotalRewardLabel = total,
            LineObjects =
                [savings.Line, salary.Line, vips.Line, illegal.Line, overweight.Line, arrests.Line, dressCode.Line, totalLine],
            LineShowDuration = 0.3f,
            ClaimFreeButton = buttons.AddButton("Claim", Palette.Cleared, Icons.Check, Key.Enter, 240, 74),
            ClaimX2AdButton = AddDoubleButton(buttons, out var hint),
            NextButton = buttons.AddButton("Next", Palette.Cleared, Icons.Next, Key.Enter, 280, 74),
            AdButtonInfoPopup = hint,
            ScreenFade = dusk.Entity.Add(new Entrance { Group = dusk.Entity.Add<CanvasGroup>() }),
            TicketMove = slip.Require<Entrance>(),
            SalaryEventRecord = DressCode,
            PenaltyColor = Palette.Banned,
            Sound = DaySounds.PayslipLine,
        });
        screen.ClaimFreeButton.OnClick += screen.ClaimFreeClick;
        screen.ClaimX2AdButton.OnClick += screen.ClaimX2WithAdClick;
        screen.NextButton.OnClick += screen.NextClick;
        return screen;
    }

    private static Image AddDusk(Entity root)
    {
        var dusk = root.AddAirportView(zenith: Color.Hex(0x3B3F8F), horizon: Color.Hex(0xFFB07A), light: Color.Hex(0xF2B9C0));
        dusk.AddOfficer().At(Anchor.BottomLeft, 50, DayArt.GroundHeight - 12);

        // Cases step 72 to the right and each odd one is raised by 82 and tilted: the first stands
        // at 0, the second at 72 on the upper level, the third at 144. Being 150 wide, the upper
        // one rests across the joint of the two below.
        var pile = dusk.AddRect("Suitcases", 0, 0).At(Anchor.BottomRight, -250, DayArt.GroundHeight - 14);
        foreach (var (index, suitcase) in MenuArt.Suitcases.Index())
            pile.AddPicture(suitcase, 150, 124).At(Anchor.Bottom, index * 72, index % 2 * 82).Tilted(index % 2 * -4);
        return dusk;
    }

    /// <summary>Returns the label of the day.</summary>
    private static Label AddHeading(Box slip)
    {
        // Returns only the day's label, empty for now; the plane and the word beside it never
        // change.
        var heading = slip.AddPanel(Width - 28, 60, Palette.Teal, radius: 20).At(Anchor.Top, y: -14);
        heading.AddIcon(Icons.Plane, 34).At(Anchor.Right, -132);
        heading.AddText("PAYSLIP", 22, Palette.White).At(Anchor.Right, -22);
        return heading.AddTitle("", 38).Boxed(240, 52, Anchor.Left).At(Anchor.Left, 22, 2);
    }

    private static SalaryLine AddLine(Layout lines, Sprite? icon, string title, Color color)
    {
        // Takes a null icon for a line whose picture is chosen later. Measured from the left of
        // its 484 units, the title has 56 to 296, the small label 306 to 362, and the reward ends
        // at 470. The small label and the reward start empty, and SalaryLine takes the parts by
        // position.
        var line = lines.AddPanel(LineWidth, 42, Palette.Cream.WithAlpha(0.7f), radius: 12).SlidingIn(-36, 0);
        var reward = line.AddText("", 26, color).Boxed(110, 34, Anchor.Right).At(Anchor.Right, -14);
        reward.Font = Font.Black;
        return new SalaryLine(
            line.Entity,
            line.AddIcon(icon, 38).At(Anchor.Left, 8),
            line.AddText(title, 22).Boxed(240, 32, Anchor.Left).At(Anchor.Left, 56),
            line.AddText("", 21, Palette.Slate).Boxed(56, 30, Anchor.Left).At(Anchor.Right, -122),
            reward);
    }

    private static (Entity Line, Label Amount) AddTotal(Box slip)
    {
        // Twenty-one dashes of 15 with twenty gaps of 9 make 495 units, a tear line almost as wide
        // as the slip. It sits at 86, just above the total, whose panel spans 15 to 75.
        var perforation = slip.AddRow(spacing: 9).At(Anchor.Bottom, y: 86);
        for (var i = 0; i < 21; i++)
            perforation.AddPill(15, 4, Palette.Steel);

        var line = slip.AddPanel(LineWidth, 60, Palette.Yellow, radius: 16).At(Anchor.Bottom.Centered, y: 45)
            .PoppingIn(fromScale: 1.5f);
        line.AddText("Total", 32).At(Anchor.Left, 20).Font = Font.Black;
        return (line.Entity, line.AddTitle("", 40).Boxed(240, 54, Anchor.Right).At(Anchor.Right, -18, 2));
    }

    private static CustomButton AddDoubleButton(Layout buttons, out InfoPopup hint)
    {
        // The hint is a child of the button, so it moves with it; it goes out separately because
        // the screen needs both.
        var button = buttons.AddButton("Claim x2", Palette.Yellow, Icons.Advert, Key.E, 276, 74).Pulsing();
        hint = button.AddHint();
        return button;
    }
}
