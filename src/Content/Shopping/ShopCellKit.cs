/*
 * Assembles one shop cell: the cubby's container, and before it a thin front that carries glass,
 * padlock, price tag and an unseen buy button as large as the pane. Add builds the parts in the
 * page's space, hands them to a ShopCellMulti that switches between them, and returns that cell
 * for the tab's counter. The shapes and materials are static and shared between cells, so what
 * differs for a reward is set on the cell's own parts. The viewer is on the −Z side, so a smaller
 * z is nearer to the eye.
 */
using GateDuty.Content.Campaign;
using GateDuty.Content.Effects;
using GateDuty.Content.Hall;
using GateDuty.Content.Modelling;
using GateDuty.Content.Screens;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Ui;
using GateDuty.Game;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Interaction.Buttons;
using GateDuty.Game.Shell.Shopping;
using GateDuty.Game.Voice;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Shopping;

/// <summary>One cubby of the shop: its ware behind glass, with a price tag. The whole pane is the button.</summary>
internal static class ShopCellKit
{
    /// <summary>
    /// The mark is moved toward −Z to stand before the star. ShopWall also uses this shape, for the
    /// badge on a tab.
    /// </summary>
    public static readonly Shape Rosette =
        Star(0.07f, 0.012f, points: 10, innerRatio: 0.78f).Lit(Yellow) + Signs.Words("!", 0.07f, Navy).At(z: -0.006f);

    /// <summary>
    /// Width and height lose 6 cm to the rim, but the depth stays that of the cell, so half of Z
    /// gives the cell's front plane.
    /// </summary>
    private static readonly Vector3 Opening = HallLayout.Shop.CellSize - new Vector3(0.06f, 0.06f, 0);
    /// <summary>
    /// Showcase scales a ware by its tightest axis in this box: one of 0.26 by 0.1 by 0.1 could
    /// grow 2, 3.8 and 3.8 times, and so gets 2.
    /// </summary>
    private static readonly Bounds Room = Bounds.Around(new Vector3(0, 0.02f, -0.04f), new Vector3(0.52f, 0.38f, 0.38f));
    private static readonly Bounds Pane = Bounds.Around(Vector3.Zero, Opening with { Z = 0.01f });
    private static readonly Vector3 TagPlace = new(0.205f, -0.18f, -0.03f);

    /// <summary>
    /// Both streaks run at 45 degrees from the left edge to the top. Their corners are plain
    /// numbers and do not follow Opening if the cell changes size.
    /// </summary>
    private static readonly Shape Glints = Prism(0, 0, (-0.32f, 0.08f), (-0.15f, 0.25f), (-0.23f, 0.25f), (-0.32f, 0.16f))
        + Prism(0, 0, (-0.32f, 0.02f), (-0.09f, 0.25f), (-0.115f, 0.25f), (-0.32f, 0.045f));

    private static readonly Shape Glazing = Quad(Opening.X, Opening.Y).Painted(White.WithAlpha(0.1f)) + Glints.Painted(White);
    private static readonly Shape Tag = Drawn("M-90 -52H120V52H-90L-130 0Z", 0.012f, 0.004f).Glowing();
    private static readonly Shape Padlock = Signs.Icon(Signs.Padlock, 0.07f, Navy);
    private static readonly Shape Pedestal = Cylinder(0.2f, 0.02f, 0.006f, 20).Lit(White);

    private static readonly Material Glass = Material.Transparent(Shader.Unlit, White.WithAlpha(0.4f));
    /// <summary>
    /// The tag starts in this material. The next two go to the cell as the active and inactive
    /// looks of the same renderer.
    /// </summary>
    private static readonly Material ForSale = new() { Color = Yellow };
    private static readonly Material Claimable = new() { Color = Cleared.Lighter(0.35f) };
    private static readonly Material NotYet = new() { Color = Steel.Lighter(0.3f) };

    public static ShopCellMulti Add(Entity page, Pose place, Template ware)
    {
        var root = page.AddChild($"{ware.Name} Cell", place);
        // A reward has an ItemId with exactly one tag, and that tag is a daily item. A ware with
        // no ItemId, no tag or two tags counts as ordinary.
        var isReward = ware.Prototype.Get<ItemId>() is { Tags: [var tag] } && DayCampaign.Config.IsDailyItem(tag);
        var container = root.AddChild("Container").Transform;
        // This poses and scales the empty container from the ware's prototype; no model is put in
        // here. The cell gets both through its preview.
        Showcase.Arrange(container, ware, Room);

        var front = root.AddChild("Front", Vector3.Back * Opening.Z / 2);
        front.AddBox(Pane);
        var priceTag = front.AddChild("Tag", TagPlace, Vector3.Forward * 7).Show(Tag, ForSale);
        var padlock = front.AddChild("Padlock", new Vector3(-0.26f, -0.19f, 0)).Show(Padlock);
        padlock.Enabled = false;
        var cell = root.Add(new ShopCellMulti
        {
            Items = [new ShopCellPreview { Template = ware, Container = container, AdPlacement = $"shop_{ware.Name}" }],
            Button = AddButton(front, priceTag.Entity, isReward),
            Blockers = [front.AddChild("Glass").Show(Glazing, Glass)],
            BlockerCollider = front,
            RenderersOfClosedShop = [padlock],
            PriceLabel = AddCaption(priceTag.Entity, isShown: true),
            Rewarded = isReward,
            GameConfig = DayCampaign.Config,
            RewardedLabel = AddCaption(priceTag.Entity, isShown: false),
            AdIcon = AddAdvertIcon(priceTag.Entity),
            PlaceholderRenderer = root.AddChild("Pedestal", new Vector3(0, 0.013f - Opening.Y / 2, -0.02f)).Show(Pedestal),
            PlaceholderParticles = root.AddShimmer(Yellow),
            RewardedPlaceholderColor = new Color(0.3f, 0.2f, 0),
            ButtonRenderer = priceTag,
            ActiveButtonMaterial = Claimable,
            InactiveButtonMaterial = NotYet,
            ContainerAnimationY = 0.035f,
            ContainerAnimationAngle = Vector3.Up * 25,
            ContainerAnimationAngleDuration = 0.8f,
        });
        // The pedestal's shape serves rewards and ordinary wares alike, so the gold is set on this
        // cell's renderer.
        if (isReward)
            cell.PlaceholderRenderer.Material.Color = Gold;
        // Comes after the parts are built, as it reaches just the renderers already under the
        // root, switched off ones included. A part added below this loop would keep its shadow.
        foreach (var part in root.GetAllInChildren<MeshRenderer>(includeInactive: true))
            part.CastsShadows = false;

        // The button cannot speak for itself, as it is also pressed by those who cannot pay.
        cell.Purchased += () => VoiceLinePrompter.Existing?.InvokeCustomPlayerActionVoiceLine(cell.Button.VoicelineText);
        return cell;
    }

    private static UIButton AddButton(Entity front, Entity priceTag, bool isReward)
    {
        // Two centimetres nearer to the viewer than the front's own box. Both boxes are 1 cm deep,
        // so they do not overlap and the button's is met first.
        var entity = front.AddChild("Buy", Vector3.Back * 0.02f);
        entity.Layer = Layers.Control;
        entity.AddBox(Pane).IsTrigger = true;
        entity.Add<BuyButtonMarker>();
        // Its own voice line is off because Add plays the line on purchase instead. The outline
        // sits on the tag, so the tag is what lights up although the whole pane is the target.
        return entity.Add(new UIButton
        {
            TrriggerVoiceline = false,
            IsRewardedButton = isReward,
            AnimationSpeed = 9,
            Outlinable = priceTag.Add(new Outline { Mode = OutlineMode.Visible, Enabled = false, Width = 0 }),
        });
    }

    /// <summary>
    /// The price and the reward caption lie in the same place on the tag, so just one of them may
    /// start shown.
    /// </summary>
    private static Label AddCaption(Entity priceTag, bool isShown)
    {
        var label = priceTag.AddWorldText("", new Vector2(0.2f, 0.095f), Navy, new Vector3(0.012f, 0, -0.009f));
        label.Font = Font.Black;
        label.Entity.SetActive(isShown);
        return label;
    }

    private static Entity AddAdvertIcon(Entity priceTag)
    {
        var icon = priceTag.AddWorldCanvas("Advert", new Vector2(100), 0.1f, new Vector3(0.06f, 0.11f, -0.009f));
        icon.AddPill(100, 100, Navy).AddIcon(Icons.Advert, 62);
        icon.SetActive(false);
        return icon;
    }
}
