using GateDuty.Content;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Interaction.Buttons;

namespace GateDuty.Desktop.Headset;

/// <summary>
/// The push buttons that fingertips rest on, outlined thick, in the yellow of the ring that says the hand can act, with a
/// dark rim round that so that it shows on a yellow case too. A button's own outline is a thin white line, enough where a
/// headset gives depth but lost at a glance on a flat screen. Both hands share one of these, so that a button keeps its
/// touched look until neither rests on it.
/// </summary>
internal sealed class TouchedButtons
{
    /// <summary>In pixels of a picture 1080 high, as a button's own width is.</summary>
    public const float Width = 10;

    /// <summary>How much wider than the yellow line the rim is, in the same pixels.</summary>
    private const float RimWidth = 5;

    public static readonly Color Color = Palette.Yellow;

    private static readonly Color RimColor = Palette.Ink;

    private readonly Dictionary<UIButton, Own> _touched = [];

    public void Add(UIButton button)
    {
        if (_touched.TryGetValue(button, out var own))
        {
            _touched[button] = own with { Hands = own.Hands + 1 };
            return;
        }

        var outline = button.Outlinable.OrNull();
        _touched[button] = new Own(outline, outline?.Color ?? Color.White, button.OutlineWidth, Rim(outline), Hands: 1);
        outline?.Color = Color;
        button.OutlineWidth = Width;
    }

    /// <summary>Each frame, since a button's outline fades out unless it is asked for.</summary>
    public void Show(UIButton button)
    {
        button.ShowOutline();
        if (_touched.TryGetValue(button, out var own) && own.Outline.OrNull() is { } outline && own.Rim.OrNull() is { } rim)
            Follow(rim, outline);
    }

    /// <summary>
    /// Once no hand rests on it the button gets its own look back. The thick line goes at once rather than fading as a white
    /// one, and the button's own outline comes back in its own width if something else still shows it.
    /// </summary>
    public void Remove(UIButton button)
    {
        if (!_touched.TryGetValue(button, out var own))
            return;

        if (own.Hands > 1)
        {
            _touched[button] = own with { Hands = own.Hands - 1 };
            return;
        }

        _touched.Remove(button);
        own.Rim.OrNull()?.Remove();
        button.HideOutline();
        button.OutlineWidth = own.Width;
        if (own.Outline.OrNull() is not { } outline)
            return;

        outline.Color = own.Color;
        outline.Width = 0;
        outline.Enabled = false;
    }

    /// <summary>A second outline of the same parts, wider, so that the yellow one covers all but its outer edge.</summary>
    private static Outline? Rim(Outline? outline) =>
        outline?.Entity.Add(new Outline { Color = RimColor, Mode = outline.Mode, Width = 0, Enabled = false });

    /// <summary>
    /// The rim grows and fades with the yellow line. Outlines are drawn in the order that they were turned on, and the rim
    /// must go first, so the button's own is turned on again after it.
    /// </summary>
    private static void Follow(Outline rim, Outline outline)
    {
        rim.Width = outline.Enabled ? outline.Width + RimWidth : 0;
        if (rim.Width <= 0)
        {
            rim.Enabled = false;
        }
        else if (!rim.Enabled)
        {
            rim.Enabled = true;
            outline.Enabled = false;
            outline.Enabled = true;
        }
    }

    private readonly record struct Own(Outline? Outline, Color Color, float Width, Outline? Rim, int Hands);
}
