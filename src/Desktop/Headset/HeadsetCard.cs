/*
 * Builds the simulated headset's overlay: a card of key hints, two notices that start hidden, and
 * the components that run them. HeadsetKeys gets the card, to hide and show it, and the notice for
 * a reach that has hit its end; StoreNotice gets the other. The table of lines is only text, since
 * the keys themselves are read in HeadsetKeys and KeyedHand, so a change to a key there needs one
 * here too.
 */
using GateDuty.Content;
using GateDuty.Content.Screens;
using GateDuty.Engine.Input;
using GateDuty.Engine.Ui;

namespace GateDuty.Desktop.Headset;

/// <summary>The card that says which keys work the simulated headset.</summary>
internal static class HeadsetCard
{
    private const float Width = 310;
    private const float LineHeight = 27;
    private const float TextLeft = 108;
    private const float NoticeSeconds = 3;

    /// <summary>Shown when the wheel pushes a hand against the far end of its reach.</summary>
    public const string OutOfReach = "Out of reach: walk closer with W";

    private static readonly (Key[] Keys, string Text)[] Lines =
    [
        ([Key.Q, Key.E], "Hold: mouse moves a hand"),
        ([Key.MouseMiddle], "Reach; alone, the right hand"),
        ([Key.Space], "Held too: turn the hand"),
        ([Key.MouseLeft, Key.MouseRight], "Grip; on nothing, point"),
        ([Key.Z, Key.C], "Left and right trigger"),
        ([Key.X, Key.R], "Rest hands; recentre"),
        ([Key.LeftControl], "Crouch (W A S D walk)"),
        ([Key.LeftShift], "Run"),
        ([Key.Backspace], "Hold: start the day again"),
        ([Key.G, Key.H], "Fly; hide this card"),
    ];

    public static void Build(SimulatedHeadset headset)
    {
        var overlay = ScreenKit.Overlay("Simulated Headset", ScreenOrder.Hud);
        overlay.Add(new CanvasGroup { BlocksPointer = false });

        // The height follows the table: ten lines give 54 + 10 × 27 = 324, with the last line at
        // −58 − 9 × 27 = −301.
        var card = overlay.AddPanel(Width, 54 + Lines.Length * LineHeight, Palette.Navy).At(Anchor.BottomRight, -16, 16);
        card.AddText("Simulated headset", 21, Palette.Yellow).At(Anchor.Top, 0, -11);
        for (var i = 0; i < Lines.Length; i++)
            AddLine(card, Lines[i].Keys, Lines[i].Text, y: -58 - i * LineHeight);

        var store = AddNotice(overlay, "A real headset would open its store now", y: -20);
        // The notices lie 64 apart and are 52 high, which leaves 12 between them when both show.
        var outOfReach = AddNotice(overlay, OutOfReach, y: -84);
        overlay.Add(new HeadsetKeys(headset) { Help = card.Entity, OutOfReach = outOfReach });
        overlay.Add(new StoreNotice(headset) { Notice = store });
    }

    private static void AddLine(Box card, Key[] keys, string text, float y)
    {
        var caps = card.AddRow(spacing: 6).At(Anchor.TopLeft.Centered, TextLeft / 2, y);
        foreach (var key in keys)
            caps.AddKeyBadge(key);

        // 310 − 108 − 10 = 192, so the text is centred at 108 + 96 = 204 and runs from 108 to 300,
        // while the key caps are centred at 54.
        const float TextWidth = Width - TextLeft - 10;
        card.AddText(text, 15, Palette.White).Boxed(TextWidth, LineHeight, Anchor.Left)
            .At(Anchor.TopLeft.Centered, TextLeft + TextWidth / 2, y);
    }

    /// <summary>
    /// The Notice sits on the overlay rather than on the pill, which it switches on and off.
    /// </summary>
    private static Notice AddNotice(Entity overlay, string text, float y)
    {
        var pill = overlay.AddPill(520, 52).At(Anchor.Top, 0, y).PoppingIn().Hidden();
        pill.AddText(text, 22, Palette.White);
        return overlay.Add(new Notice { Pill = pill.Entity, Seconds = NoticeSeconds });
    }
}
