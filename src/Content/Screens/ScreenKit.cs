using GateDuty.Engine.Input;
using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint;

namespace GateDuty.Content.Screens;

/// <summary>
/// The surfaces that screens are built from. Every part is added at its parent's centre and returned, to be placed with
/// <c>At</c>, <c>Sized</c> or <c>Stretched</c>. A screen is at least 720 units tall and 720 wide; at 16:9 it is 1280 wide.
/// </summary>
internal static class ScreenKit
{
    private const float Round = 1000;

    /// <summary>A canvas over the whole window.</summary>
    public static Entity Overlay(string name, ScreenOrder order, Transform? parent = null) =>
        new Entity(name, parent).MakeOverlay(order);

    /// <summary>A black cover over everything, clear and inactive until a scene ends.</summary>
    public static CanvasGroup Blackout()
    {
        var cover = Overlay("Blackout", ScreenOrder.Fade).AddFill(Color.Black).Hidden().Entity;
        cover.Add<CursorClaim>();
        return cover.Add(new CanvasGroup { Alpha = 0 });
    }

    public static void AddOpeningFade()
    {
        var cover = Overlay("Opening Fade", ScreenOrder.Fade);
        cover.AddFill(Color.Black);
        cover.Add(new OpeningFade { Cover = cover.Add(new CanvasGroup { BlocksPointer = false }) });
    }

    extension(Entity entity)
    {
        /// <summary>For the root of a template.</summary>
        public Entity MakeOverlay(ScreenOrder order) => entity.Add(new Canvas { Order = (int)order, Match = 1 }).Entity;

        /// <summary>A sheet in the scene, read from its −Z side, <paramref name="size"/> canvas units across and up.</summary>
        public Entity AddWorldCanvas(
            string name, Vector2 size, float metresWide, Vector3 position = default, Vector3 angles = default, bool onTop = false)
        {
            var sheet = entity.AddChild(name, position, angles).Sized(size.X, size.Y);
            sheet.Transform.LocalScale = new Vector3(metresWide / size.X);
            sheet.Add(new Canvas { IsInWorld = true, IgnoresDepth = onTop });
            return sheet;
        }

        /// <summary>Text in the scene that fills a box of this many metres, read from its −Z side.</summary>
        public Label AddWorldText(string text, Vector2 metres, Color color, Vector3 position = default, Vector3 angles = default)
        {
            var sheet = entity.AddWorldCanvas("Text", metres * 100 / metres.Y, metres.X, position, angles);
            return sheet.Add(new Label { Text = text, FontSize = 100, Color = color });
        }
    }

    extension(SceneNode parent)
    {
        /// <summary>Dims everything behind, frees the cursor and keeps keys from the world. Build the screen inside it.</summary>
        public Entity AddBackdrop(float darkness = 0.62f)
        {
            var backdrop = parent.AddRect("Backdrop");
            backdrop.Add(new Image { Color = Palette.Navy.Darker(0.35f).WithAlpha(darkness) });
            backdrop.Add<CursorClaim>();
            return backdrop;
        }

        /// <summary>A raised card with a white rim and a soft shadow. Default cream.</summary>
        public Box AddCard(float width, float height, Color? color = null) =>
            parent.AddRect("Card", width, height).Add(new Box
            {
                Color = color ?? Palette.Cream,
                CornerRadius = MathF.Min(32, MathF.Min(width, height) / 4),
                BorderWidth = 5,
                BorderColor = Palette.White,
                Lip = 7,
                LipShade = new Color(0.86f, 0.82f, 0.78f),
                ShadowBlur = 22,
            });

        /// <summary>A flat rounded area, such as a line of a list.</summary>
        public Box AddPanel(float width, float height, Color color, float radius = 16) =>
            parent.AddRect("Panel", width, height).Add(new Box { Color = color, CornerRadius = radius });

        /// <summary>A panel with fully round ends. Default: the translucent navy behind readings on the HUD.</summary>
        public Box AddPill(float width, float height, Color? color = null) =>
            parent.AddPanel(width, height, color ?? Palette.Navy.WithAlpha(0.85f), Round);

        /// <summary>A flat colour over the whole parent.</summary>
        public Image AddFill(Color color) => parent.AddRect("Fill").Add(new Image { Color = color });

        /// <summary>White icons take the colour; leave it out for those drawn in colour.</summary>
        public Image AddIcon(Sprite? sprite, float size, Color? color = null) =>
            parent.AddRect("Icon", size, size)
                .Add(new Image { Sprite = sprite, Color = color ?? Color.White, ReceivesPointer = false });

        /// <summary>A track with a fill, which is what is returned; place its <c>Transform.Parent</c>.</summary>
        public Image AddProgressBar(float width, float height, Color? color = null) =>
            parent.AddPill(width, height).AddRect("Fill", margin: height / 7).Add(new Image
            {
                Color = color ?? Palette.Yellow,
                Shade = new Color(1, 0.86f, 0.7f),
                CornerRadius = Round,
                FillAmount = 0,
            });

        /// <summary>Lines its children up left to right, and is as large as they are.</summary>
        public Layout AddRow(float spacing = 16) => parent.AddGrid(int.MaxValue, spacing);

        public Layout AddColumn(float spacing = 16) => parent.AddGrid(1, spacing);

        public Layout AddGrid(int columns, float spacing = 16) =>
            parent.AddRect("Layout", 0, 0)
                .Add(new Layout { Columns = columns, Spacing = spacing, FitsWidth = true, FitsHeight = true });
    }

    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Springs up from small whenever it is activated.</summary>
        public T PoppingIn(float delay = 0, float fromScale = 0.8f)
        {
            widget.Entity.Add(new Entrance { Delay = delay, FromScale = fromScale, Group = widget.Entity.GetOrAdd<CanvasGroup>() });
            return widget;
        }

        /// <summary>Slides in from this offset whenever it is activated.</summary>
        public T SlidingIn(float x, float y, float delay = 0)
        {
            var group = widget.Entity.GetOrAdd<CanvasGroup>();
            widget.Entity.Add(new Entrance { Seconds = 0.4f, Delay = delay, FromOffset = new Vector2(x, y), Group = group });
            return widget;
        }

        /// <summary>Starts switched off.</summary>
        public T Hidden()
        {
            widget.Entity.SetActive(false);
            return widget;
        }
    }
}
