using GateDuty.Content.Effects;
using GateDuty.Content.Items;
using GateDuty.Content.Modelling;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Ui;
using GateDuty.Game.Interaction.Buttons;
using GateDuty.Game.Phone.Vip;
using GateDuty.Game.Phone.Widgets;

namespace GateDuty.Content.Screens.Day;

/// <summary>
/// The crown over a VIP's head, and the buttons that hang between the VIP and the desk, off to the player's right. It
/// follows the hips.
/// </summary>
internal static class VipOffer
{
    /// <summary>Towards the desk, and to the side by more than a shoulder, so that no pocket's outline is behind them.</summary>
    private static readonly Vector3 StandPlace = new(0.5f, 0, -0.34f);

    /// <summary>Towards the eyes of a player who looks down at the buttons.</summary>
    private static readonly Vector3 Lean = new(16, 0, 0);

    /// <summary>Drawn after the silhouettes of hidden items, which show through everything before them.</summary>
    private static readonly Material OverSilhouettes = new() { Queue = RenderQueue.Overlay };

    private static readonly Shape AcceptCap = Cap(0.37f, 0.092f, Palette.Yellow)
        + Shape.Text("Accept VIP", 0.034f, maxWidth: 0.24f).At(0.036f, 0, -0.0135f).Painted(Palette.Navy)
        + Shape.Panel(0.058f, 0.044f, 0.002f, 0.01f).At(-0.132f, 0, -0.013f).Painted(Palette.Navy)
        + Shape.Prism(0.002f, 0, (-0.008f, -0.013f), (0.013f, 0), (-0.008f, 0.013f)).At(-0.133f, 0, -0.015f).Lit(Palette.Yellow);

    private static readonly Shape RejectCap = Cap(0.2f, 0.054f, Palette.Slate)
        + Shape.Text("No thanks", 0.022f, maxWidth: 0.16f).At(z: -0.0135f).Lit(Palette.White);

    public static readonly Template<VipUIController> Template = new("VIP Offer", root =>
    {
        var stand = root.AddChild("Stand", StandPlace);
        stand.Add(new PositionLocker { LockY = true, LockRotation = true });
        var sparkle = root.AddChild("Sparkle", Vector3.Up * 0.85f).AddShimmer(Palette.Yellow, scale: 1.3f);
        sparkle.PlaysOnEnable = true;

        var offer = root.Add(new VipUIController
        {
            VipLabel = AddSign(root),
            VipParticle = sparkle,

            // Below where the aim rests by itself, or the advert would start unasked.
            AcceptAdButton = AddButton(stand, "Accept VIP", AcceptCap, height: 1.225f),
            RejectButton = AddButton(stand, "Refuse VIP", RejectCap, height: 1.055f),
            AcceptButtonDescription = AddDescription(stand),
        });
        offer.AcceptAdButton.IsRewardedButton = true;
        offer.AcceptAdButton.OnPress += offer.AcceptAdClick;
        offer.RejectButton.OnPress += offer.OnDenyClick;
    });

    private static Shape Cap(float width, float height, Color color) =>
        Shape.Panel(width, height, 0.024f, height * 0.3f, 0.006f).Painted(color).Glowing(0.6f)
        + Shape.Panel(width + 0.012f, height + 0.012f, 0.012f, height * 0.36f, 0.003f).At(z: 0.006f).Lit(Palette.White);

    private static Transform AddSign(Entity root)
    {
        var sign = root.AddChild("Sign", Vector3.Up * 1.02f);
        sign.Add<Billboard>();
        var sheet = sign.AddWorldCanvas("Sheet", new Vector2(300, 120), 0.34f);
        var plate = sheet.AddPill(270, 96, Palette.Plum);
        (plate.BorderWidth, plate.BorderColor, plate.Lip) = (7, Palette.Yellow, 6);
        plate.AddIcon(DayArt.Crown, 104).At(-72, 10).Tilted(10);
        plate.AddTitle("VIP", 70, Palette.Yellow).At(46, 3);
        return sign.Transform;
    }

    private static UIButton AddButton(Entity stand, string name, Shape cap, float height)
    {
        var button = stand.AddPushButton(name, cap, Vector3.Up * height, Lean);
        (button.ChangeSizeOnHover, button.IsVisible) = (true, false);
        button.Entity.SetActive(false);
        foreach (var renderer in button.GetAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.SharedMaterial = OverSilhouettes;
        return button;
    }

    private static Label AddDescription(Entity stand)
    {
        var sheet = stand.AddWorldCanvas("Reward", new Vector2(330, 48), 0.31f, Vector3.Up * 1.137f, Lean, onTop: true);
        var text = sheet.AddText("", 30);
        text.Font = Font.Black;
        (text.Outline, text.OutlineColor) = (0.16f, Palette.White);
        return text;
    }
}
