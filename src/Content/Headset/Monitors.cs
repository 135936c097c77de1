/*
 * Builds a row of three screens on poles: the rating in the middle and a game on either side.
 * Build places the row, and AddRating and AddPromotion each get a button, a screen and a hidden
 * label from AddMonitor, then attach the component that answers the pointer. The pictures are
 * drawn from SVG art when a monitor first needs them. A spawner at the reward place holds the
 * trophy that a rating earns.
 */
using GateDuty.Content.Items;
using GateDuty.Content.Modelling;
using GateDuty.Content.Screens;
using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Engine.Ui;
using GateDuty.Game;
using GateDuty.Game.Interaction.Buttons;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Services.Promotion;
using GateDuty.Game.Services.Rating;
using SkiaSharp;
using Svg.Skia;

namespace GateDuty.Content.Headset;

/// <summary>The screens that a hand points at: one asks for a rating, and those beside it show the publisher's games.</summary>
internal static class Monitors
{
    private const float Width = 0.46f;
    private const float Height = Width * 9 / 16;
    /// <summary>
    /// Distance between poles. A casing is 0.5 wide, which leaves a gap of 0.03 between neighbours.
    /// </summary>
    private const float Pitch = 0.53f;
    /// <summary>
    /// The pole hangs from the screen's middle down by this much, and Build raises the row by the
    /// same amount, so its end meets the given foot.
    /// </summary>
    private const float PoleHeight = 0.58f;
    private const int PixelsWide = 512;
    /// <summary>
    /// Keeps the 16:9 of Width and Height (512 * 9 / 16 = 288), so pictures are not stretched on
    /// the glass.
    /// </summary>
    private const int PixelsHigh = 288;

    /// <summary>
    /// The order matters: a game's index picks its side of the row, its column in the strip and its
    /// VideoIndex.
    /// </summary>
    private static readonly (string Art, string Title)[] Games = [("crab-cab", "CRAB CAB"), ("toast-patrol", "TOAST PATROL")];

    private static readonly Shape Glass = Shape.Quad(Width, Height);

    private static readonly Shape Casing =
        Shape.Panel(Width + 0.04f, Height + 0.09f, 0.03f, 0.025f, 0.006f).Polished(Palette.Navy).At(0, -0.025f, 0.017f)
        + Shape.Cylinder(0.012f, PoleHeight).Polished(Palette.Steel).At(0, -PoleHeight / 2, 0.04f);

    private static readonly Shape Cup =
        Shape.Cylinder(0.045f, 0.03f, 0.005f).Polished(Palette.Navy).At(y: 0.015f)
        + Shape.Lathe((0.034f, 0.03f), (0.011f, 0.045f), (0.011f, 0.09f), (0.042f, 0.12f), (0.054f, 0.19f), (0.046f, 0.185f))
            .Polished(Palette.Gold)
        + Shape.Arc(0.028f, 0.006f, from: 80, to: 280).At(-0.048f, 0.15f).Polished(Palette.Gold).Ring(2)
        + Shape.Star(0.018f, 0.004f).At(0, 0.152f, -0.05f).Painted(Palette.White);

    /// <summary>
    /// One picture for both games, side by side: 1024 by 288 pixels, drawn once and shared.
    /// </summary>
    private static readonly Lazy<Texture> Strip = new(() => Texture.Draw(PixelsWide * Games.Length, PixelsHigh, DrawStrip));
    private static readonly Lazy<Texture> Stars = new(() => Texture.Draw(PixelsWide, PixelsHigh, DrawStars));
    private static readonly Lazy<Texture> Gift = new(() => Texture.Draw(PixelsWide, PixelsHigh, DrawGift));

    /// <summary>The reward for a rating.</summary>
    public static readonly Template<Pickup> Trophy = new Item("Trophy", 0.8f, Cup) { Impact = ImpactSounds.Metal };

    /// <param name="foot">Where the middle screen's pole stands.</param>
    public static void Build(Pose foot, Pose rewardPlace)
    {
        var row = new Entity("Monitors");
        row.Transform.Pose = foot * Pose.At(0, PoleHeight, 0);
        AddRating(row);
        for (var i = 0; i < Games.Length; i++)
            AddPromotion(row, i);

        var spawnPoint = new Entity("Reward Place");
        spawnPoint.Transform.Pose = rewardPlace;
        spawnPoint.Add(new RateUSSpawner { SpawnPoint = spawnPoint.Transform, Claim = Trophy });
    }

    private static void AddRating(Entity row)
    {
        var (button, screen, label) = AddMonitor(row, "RATE US FOR A PRIZE", x: 0, Stars.Value, "RATE");
        var reward = button.Entity.Add(new RateUSReward
        {
            Button = button.Entity.Add(new MonitorGlow { Renderers = [screen], Button = button, Label = label }),
            Texture = Gift.Value,
        });
        // One click runs both handlers, in the order they are added: the window opens before the
        // reward is claimed.
        button.OnClick += reward.OpenRewardWindow;
        button.OnClick += reward.ClaimReward;
    }

    private static void AddPromotion(Entity row, int index)
    {
        // Index 0 gives -0.53 and index 1 gives 0.53, on either side of the rating at 0. The
        // formula suits exactly two games.
        var (button, screen, label) = AddMonitor(row, Games[index].Title, x: (2 * index - 1) * Pitch, Strip.Value, "PLAY");
        // Scale, then offset: each screen shows half the strip's width, and index 1 starts at 0.5.
        // The cast keeps the division from being done in integers, which would give 0.
        screen.SharedMaterial.SetVector("_BaseMap_ST", new Vector4(1f / Games.Length, 1, (float)index / Games.Length, 0));
        screen.SharedMaterial.SetTexture("_SecondaryBaseMap", Strip.Value);
        var promotion = button.Entity.Add(new CrossPromo
        {
            VideoIndex = index,
            VideosCount = Games.Length,
            AppId = (ulong)index + 1,
            ScreenRenderer = screen,
            PlayText = label,
        });
        button.OnHover += promotion.OnHover;
        button.OnUnhover += promotion.UnHover;
        button.OnClick += promotion.OnClick;
    }

    private static (ButtonRayUI Button, Renderer Screen, Entity Label) AddMonitor(
        Entity row, string title, float x, Texture picture, string action)
    {
        var monitor = row.AddPart("Monitor", Casing, Vector3.Right * x);
        monitor.Layer = Layers.Control;
        monitor.AddBox(Glass.Bounds.Grown(0.02f));
        monitor.AddWorldText(title, new Vector2(Width, 0.04f), Palette.Yellow, Vector3.Down * (Height / 2 + 0.035f));
        // A new material for each monitor, because AddPromotion writes its column into it; a
        // shared one would show the same game on both screens.
        var screen = monitor.AddChild("Screen").Show(Glass, new Material(Shader.Named("monitor")) { Texture = picture });

        var label = monitor.AddWorldCanvas("Label", new Vector2(150, 52), 0.17f, new Vector3(0, -0.085f, -0.005f));
        label.AddPill(150, 52, Palette.Cleared).AddTitle(action, 32);
        label.SetActive(false);
        return (monitor.Add<ButtonRayUI>(), screen, label);
    }

    private static void DrawStrip(SKCanvas canvas)
    {
        // The translation adds up from game to game, so each is drawn as if its column began at 0.
        // The square front picture is centred over the backdrop: (512 - 288) / 2 = 112 from the
        // left.
        foreach (var (art, _) in Games)
        {
            Draw(canvas, $"promo/{art}-backdrop", 0, 0, PixelsWide);
            Draw(canvas, $"promo/{art}", (PixelsWide - PixelsHigh) / 2f, 0, PixelsHigh);
            canvas.Translate(PixelsWide, 0);
        }
    }

    private static void DrawStars(SKCanvas canvas)
    {
        canvas.Clear(new SKColor(0x2A, 0x9D, 0x9F));
        // Five stars fill 16 to 496, with equal margins. Their tops lie at 96, 69, 60, 69 and 96,
        // an arch with its peak in the middle.
        for (var i = 0; i < 5; i++)
            Draw(canvas, "promo/gold-star", 16 + 96 * i, 60 + 9 * (i - 2) * (i - 2), 96);
    }

    private static void DrawGift(SKCanvas canvas)
    {
        canvas.Clear(new SKColor(0x9A, 0xD5, 0xF2));
        Draw(canvas, "day/gift", 136, 24, 240);
    }

    /// <summary>
    /// Fits the art to a width and lets its height follow in proportion. The canvas state is
    /// restored afterwards, so the caller's own translation survives.
    /// </summary>
    private static void Draw(SKCanvas canvas, string art, float left, float top, float width)
    {
        using var document = new SKSvg();
        var picture = document.FromSvg(Assets.ReadText($"art/{art}.svg"))!;
        var scale = width / picture.CullRect.Width;
        canvas.Save();
        canvas.Translate(left, top);
        canvas.Scale(scale);
        // Set after scaling, so the clip is in the art's own units. It keeps overhanging shapes
        // out of the next column of the strip.
        canvas.ClipRect(picture.CullRect);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }
}
