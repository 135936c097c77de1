/*
 * Sets up the place where the player sells items: a counter with a placard and button, the seller
 * behind it, an area that notices the player and a panel with the price. Build makes these parts
 * and gives them to one Seller on the counter, which it returns so that the caller can use its
 * SellDotPoint.
 */
using GateDuty.Content.Hall;
using GateDuty.Content.Items;
using GateDuty.Content.Modelling;
using GateDuty.Content.Screens;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Ui;
using GateDuty.Game;
using GateDuty.Game.Interaction.Buttons;
using GateDuty.Game.Interaction.Common;
using GateDuty.Game.Shell.Shopping.Selling;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Shopping;

/// <summary>Opens the booth for business.</summary>
internal static class SellCounter
{
    private static readonly (Shape Cap, Shape Collar) ButtonLook = PushButtonKit.Round(Cleared, 0.09f, "SELL");
    private static readonly Shape Placard = Signs.Plate(1, 0.24f, Navy, 0.03f);

    public static Seller Build(Entity booth)
    {
        // The placard, button and sell point are children of the counter and move with its pose.
        // The seller, area and price panel are entities of their own, placed separately.
        var counter = new Entity("Sell Counter");
        counter.Transform.Pose = HallLayout.Booth.Counter;
        var placard = counter.AddPart("Placard", Placard, new Vector3(0, -0.2f, -0.24f));
        var text = placard.AddWorldText("SELL HERE", new Vector2(0.9f, 0.19f), White, Vector3.Back * 0.005f);
        text.Font = Font.Black;
        return counter.Add(new Seller
        {
            SellingArea = AddArea(),
            Panels = [AddPricePanel()],
            CabinMan = SellerCharacter.Template.Create(HallLayout.Booth.Seller),
            SellerOutline = booth.Add(new Outline { Color = Cleared.Lighter(0.3f), Mode = OutlineMode.Visible, Enabled = false }),
            SellDotPoint = counter.AddChild("Sell Point", Vector3.Up * 0.1f).Transform,
            UiButton = counter.AddPushButton("Sell", ButtonLook, new Vector3(-0.55f, 0, -0.05f), Vector3.Right * 90),
            HoverText = text,
            HoverColor = Cleared.Lighter(0.3f),
        });
    }

    /// <summary>On the layer that nothing but the player touches.</summary>
    private static TriggerEnterListener AddArea()
    {
        // The entity keeps its default pose, so the bounds from HallLayout are taken as world
        // coordinates.
        var area = new Entity("Selling Area") { Layer = Layers.PlayerBarrier };
        area.AddBox(HallLayout.Booth.SellingArea).IsTrigger = true;
        return area.Add<TriggerEnterListener>();
    }

    private static SellerPricePanel AddPricePanel()
    {
        var root = new Entity("Price Panel");
        // The sheet is 200 by 90 and 0.17 across, thus 0.0765 high; the trigger below, 0.17 by
        // 0.08 at the same height, covers it. Change both together.
        var sheet = root.AddWorldCanvas("Offer", new Vector2(200, 90), 0.17f, Vector3.Up * 0.2f, Vector3.Up * 180, onTop: true);
        var card = sheet.AddCard(200, 90, Cleared).PoppingIn(fromScale: 0.3f);
        var button = root.AddChild("Accept", Vector3.Up * 0.2f);
        button.Layer = Layers.Control;
        button.AddBox(Bounds.Around(Vector3.Zero, new Vector3(0.17f, 0.08f, 0.01f))).IsTrigger = true;
        // Starts hidden, and the label's text starts empty, until there is a price to offer.
        root.SetActive(false);
        return root.Add(new SellerPricePanel
        {
            PriceLabel = card.AddTitle("", 56).At(0, 3),
            UiButton = button.Add(new UIButton { TrriggerVoiceline = false, ImmediatePress = true }),
        });
    }
}
