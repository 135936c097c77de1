using GateDuty.Engine.Input;
using GateDuty.Engine.Ui;

namespace GateDuty.Content.Screens;

/// <summary>
/// What every popup shares: an overlay whose root stays active for the popup's component, and in it a switched-off
/// container with a backdrop and a titled card. Fill <see cref="Body"/>, a column that the card grows around.
/// </summary>
internal sealed class PopupFrame
{
    /// <param name="root">A fresh top-level entity, or a template's root.</param>
    public PopupFrame(Entity root, string title, float width = 560, Color? accent = null, ScreenOrder order = ScreenOrder.Popup)
    {
        Root = root.MakeOverlay(order);
        Group = root.Add<CanvasGroup>();
        Container = root.AddBackdrop();
        Container.SetActive(false);

        Card = Container.AddCard(width, 200).At(0, -12).PoppingIn();
        Body = Card.Entity.Add(new Layout { Columns = 1, Spacing = 18, Padding = new Vector2(0, 30), FitsHeight = true });
        Body.AddRect("Room for the heading", 0, 14);

        var heading = Card.AddPanel(width * 0.68f, 72, accent ?? Palette.Teal, radius: 24).Floating().At(Anchor.Top.Centered, y: 4);
        (heading.Lip, heading.BorderWidth, heading.ShadowBlur) = (6, 5, 10);
        Title = heading.AddTitle(title, 40).Boxed(width * 0.6f, 60);
    }

    public Entity Root { get; }

    public CanvasGroup Group { get; }

    public Entity Container { get; }

    public Box Card { get; }

    public Label Title { get; }

    public Layout Body { get; }

    /// <summary>A cross on the card's corner, which Esc clicks.</summary>
    public Button AddCloseButton() =>
        Card.AddRoundButton(Icons.Close, Palette.Coral, Key.Escape, size: 54)
            .Floating()
            .At(Anchor.TopRight.Centered, -12, -8);
}
