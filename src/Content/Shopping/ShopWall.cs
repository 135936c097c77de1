/*
 * Builds the shop's tabs and their pages. Build calls AddTab for each tab, which makes a hidden
 * page of cells, a button that stays in view and a counter for the cells; a UIButtonGroup then
 * gets the buttons with their pages, and the caller gets the counters. One index runs through
 * ShopCatalogue.Tabs, Looks and TabPlaces, so the three must stay in the same order. Preparations
 * can build the heavier meshes ahead of time.
 */
using System.Text.RegularExpressions;
using GateDuty.Content.Effects;
using GateDuty.Content.Hall;
using GateDuty.Content.Items;
using GateDuty.Content.Modelling;
using GateDuty.Content.Screens;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Ui;
using GateDuty.Game.Interaction.Buttons;
using GateDuty.Game.Shell.Shopping;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Shopping;

/// <summary>Fills the shop's cabinet: a button and a page of nine cells for each tab of the <see cref="ShopCatalogue"/>.</summary>
internal static partial class ShopWall
{
    /// <summary>Metres: the height of the capitals of a ware's name, which is big enough to read a few steps back.</summary>
    public const float NameHeight = 0.046f;

    /// <summary>
    /// Rays stand 25.7 degrees apart and each is about 12.6 degrees wide, so rays and gaps look
    /// nearly equal.
    /// </summary>
    private const int Rays = 14;

    /// <summary>Three down the left and two down the right, all within reach of the eye.</summary>
    private static readonly int[] TabPlaces = [0, 1, 2, 4, 5];

    private static readonly Vector3 Cell = HallLayout.Shop.CellSize;
    private static readonly Material Selected = new() { Emission = new Color(0.22f, 0.2f, 0.12f) };
    private static readonly Shape Collar = Panel(0.39f, 0.34f, 0.02f, 0.07f, 0.006f).Lit(Navy.Darker(0.3f));
    /// <summary>
    /// Larger than the collar by 0.03 both ways, which leaves a rim of 1.5 cm on each side. It
    /// hangs from the page, so it marks the tab whose page is open.
    /// </summary>
    private static readonly Shape Halo = Panel(0.42f, 0.37f, 0.03f, 0.085f, 0.006f).Lit(Yellow);
    private static readonly Look[] Looks = Array.ConvertAll(ShopCatalogue.Tabs, LookOf);

    /// <summary>
    /// Reading Mesh is what builds it, so the results are thrown away. There is one action per tab,
    /// which lets the caller spread the work.
    /// </summary>
    public static IEnumerable<Action> Preparations => Looks.Select(look => (Action)(() => _ = (look.Page.Mesh, look.Cap.Mesh)));

    public static ShopCellCounter[] Build(Entity root)
    {
        // The array matters: tabs is read twice below, and a lazy sequence would run AddTab again
        // and build a second set of pages.
        var tabs = ShopCatalogue.Tabs.Select((_, index) => AddTab(root, index)).ToArray();
        root.Add(new UIButtonGroup
        {
            Buttons = [.. tabs.Select(tab => tab.Entry)],
            ActiveMaterial = Selected,
            InactiveMaterial = Material.Default,
        });
        AddCountPopup();
        return [.. tabs.Select(tab => tab.Counter)];
    }

    private static (UIButtonContainer Entry, ShopCellCounter Counter) AddTab(Entity root, int index)
    {
        // TabPlaces has five entries, so a sixth tab would fail here until it is given a place.
        var (tab, look, place) = (ShopCatalogue.Tabs[index], Looks[index], HallLayout.Shop.Tab(TabPlaces[index]));
        var page = root.AddChild($"{tab.Name} Page");
        page.Show(look.Page).CastsShadows = false;
        page.AddChild("Halo", place).Show(Halo).CastsShadows = false;
        page.SetActive(false);

        // The collar hangs from the root and not from the page, or the tab would vanish along with
        // its page.
        var collar = root.AddChild($"{tab.Name} Collar", place).Show(Collar).Entity;
        var button = collar.AddPushButton($"{tab.Name} Tab", look.Cap);
        (button.TravelDistance, button.TrriggerVoiceline, button.VoicelineText) = (0.02f, true, "player is browsing the store");
        // A ware's position in the array picks its cell here and its lining in LookOf, which keeps
        // each ware above its own name.
        var counter = button.Entity.Add(new ShopCellCounter
        {
            Color = tab.Color,
            NonHighlightColor = Cream,
            Cells = [.. tab.Wares.Select((ware, cell) => ShopCellKit.Add(page, HallLayout.Shop.Cell(cell), ware))],
            IconMeshrenderer = button.Entity.AddChild("Icon").Show(look.Icon),
            Highlightparticles = [AddRewardBadge(collar)],
        });
        var renderer = button.Require<MeshRenderer>();
        return (new UIButtonContainer { Button = button, Renderer = renderer, Rewarded = false, CategoryRoot = page.Transform }, counter);
    }

    /// <summary>
    /// The badge is a child of the glints, so switching their entity shows or hides both. It starts
    /// hidden.
    /// </summary>
    private static ParticleSystem AddRewardBadge(Entity collar)
    {
        var glints = collar.AddChild("Reward", Vector3.Back * 0.08f).AddShimmer(Yellow);
        glints.Entity.AddPart("Badge", ShopCellKit.Rosette, new Vector3(0.17f, 0, 0.14f), Vector3.Right * 90);
        glints.Entity.SetActive(false);
        return glints;
    }

    private static void AddCountPopup()
    {
        var screen = ScreenKit.Overlay("Shop Count", ScreenOrder.Hud);
        var pill = screen.AddPill(118, 46).At(0, 74).PoppingIn().Hidden();
        (pill.BorderWidth, pill.ShadowBlur, pill.ReceivesPointer) = (3, 8, false);
        pill.AddIcon(Icons.Check, 24).At(Anchor.Left, 16);
        screen.Add(new UnlockedItemsPopup
        {
            SelectedButtonColor = Navy,
            Container = pill.Entity,
            Background = pill,
            Label = pill.AddTitle("", 26).At(16, 0),
        });
    }

    /// <summary>
    /// Nine linings are grouped into one shape, so the page shows them with a single renderer.
    /// Deferred puts that work off until the shape is needed.
    /// </summary>
    private static Look LookOf(ShopTab tab) => new(
        Page: Deferred(() => Group(tab.Wares.Select((ware, cell) => Lining(tab.Color, ware.Name).At(HallLayout.Shop.Cell(cell))))),
        Cap: Panel(0.35f, 0.3f, 0.05f, 0.06f, 0.012f).Painted(tab.Color).Glowing(0.7f).At(z: -0.04f)
            + Signs.Words(tab.Name, 0.046f, White, 0.3f).At(0, -0.095f, -0.065f),
        Icon: Signs.Icon(tab.Icon, 0.15f, White).At(0, 0.04f, -0.065f));

    /// <summary>A cubby's coloured lining with a sunburst at the back, and its ware's name on the edge of the shelf.</summary>
    private static Shape Lining(Color color, string name)
    {
        var back = new Vector2(Cell.X, Cell.Y) / 2;
        var ray = Prism(0, 0, (0, 0), (0.055f, 0.5f), (-0.055f, 0.5f)).Lit(color.Lighter(0.42f));
        // Four planes at the cubby's edges trim whatever part of the rays reaches beyond its back
        // wall.
        var burst = Repeat(Rays, i => ray.Turned(z: 360f * i / Rays))
            .Cut(Vector3.Right * back.X, Vector3.Right).Cut(Vector3.Left * back.X, Vector3.Left)
            .Cut(Vector3.Up * back.Y, Vector3.Up).Cut(Vector3.Down * back.Y, Vector3.Down);
        // Words must be split before the capitals are made, as the pattern looks for a small
        // letter before a capital: "BigRedBox" becomes "BIG RED BOX".
        var label = Panel(0.6f, NameHeight + 0.028f, 0.008f, 0.024f).Lit(Navy)
            + Signs.Words(WordBreak().Replace(name, " ").ToUpperInvariant(), NameHeight, White, 0.56f).At(z: -0.004f);
        // Turned inside out because the box is looked into. The shade falls off with depth: darker
        // by 0.41 at z −0.2, but by 0.09 at z 0.2.
        var sides = Box(Cell.X - 0.064f, Cell.Y - 0.064f, Cell.Z + 0.02f, round: 0).InsideOut()
            .Painted(point => color.Darker(0.25f - 0.8f * point.Z)).Glowing();
        // The burst lies 4 mm before the back wall, so that the two do not share a plane and
        // flicker.
        return sides + (Quad(Cell.X, Cell.Y).Lit(color.Lighter(0.18f)) + burst.At(z: -0.004f)).At(z: Cell.Z / 2 - 0.006f)
            + label.At(0, -back.Y, -Cell.Z / 2 - 0.026f);
    }

    /// <summary>
    /// Matches the empty spot between two letters, so a replacement adds a space and removes
    /// nothing. A digit before a capital makes no break.
    /// </summary>
    [GeneratedRegex("(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordBreak();

    private sealed record Look(Shape Page, Shape Cap, Shape Icon);
}
