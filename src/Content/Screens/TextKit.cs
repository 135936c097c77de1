using GateDuty.Engine.Ui;

namespace GateDuty.Content.Screens;

/// <summary>The game's type styles. A label is as large as its text until it is <c>Boxed</c>.</summary>
internal static class TextKit
{
    extension(SceneNode parent)
    {
        /// <summary>Bold text for a card. Default navy.</summary>
        public Label AddText(string text, float size = 26, Color? color = null) =>
            parent.AddRect("Text", 0, 0).Add(new Label { Text = text, FontSize = size, Color = color ?? Palette.Navy, Hugs = true });

        /// <summary>Heavy outlined text that reads over anything. Default white.</summary>
        public Label AddTitle(string text, float size = 48, Color? color = null)
        {
            var title = parent.AddText(text, size, color ?? Palette.White);
            title.Font = Font.Black;
            title.Outline = 0.11f;
            title.OutlineColor = Palette.Navy;
            title.ShadowDrop = 0.08f;
            title.ShadowColor = Palette.Navy;
            return title;
        }

        /// <summary>Lighter text that wraps at this width.</summary>
        public Label AddParagraph(string text, float width, float size = 22, Color? color = null)
        {
            var paragraph = parent.AddText(text, size, color ?? Palette.Slate).Sized(width, 0);
            paragraph.Font = Font.Regular;
            paragraph.Wraps = true;
            return paragraph;
        }
    }

    /// <summary>Gives it a fixed box, within which it is aligned and shrinks to fit.</summary>
    public static Label Boxed(this Label label, float width, float height, Anchor? alignment = null)
    {
        label.Hugs = false;
        label.Alignment = alignment ?? Anchor.Center;
        return label.Sized(width, height);
    }
}
