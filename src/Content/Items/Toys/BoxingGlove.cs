/*
 * Builds the template for a boxing glove that fits either hand. One right-handed shape serves
 * both, and AddGlove, run for each glove, sets the grab points and adds the scoring behaviour. It
 * leaves the drawing to DrawForEitherHand, which hides the item's own renderer and gives
 * PickupMirroring a separate look with a plain and a mirrored place for it.
 */
using GateDuty.Content.Effects;
using GateDuty.Content.Hands;
using GateDuty.Content.Modelling;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Reactions;
using GateDuty.Game.Tools.Striking;
using static GateDuty.Content.Modelling.Shape;

namespace GateDuty.Content.Items.Toys;

/// <summary>
/// A fat red glove, modelled round the right hand: the wrist at the origin, the knuckles ahead and the palm down.
/// </summary>
internal static class BoxingGlove
{
    private static readonly Color Red = Color.Hex(0xE8433A);

    /// <summary>
    /// The tube is the thumb, each point being X, Y, Z and a radius. It bulges to x −0.071, which
    /// suits a right hand with the palm down, and the mirrored look carries it to +0.071.
    /// </summary>
    private static readonly Shape Mitt =
        Ellipsoid(0.074f, 0.06f, 0.095f, sides: 24).At(0.002f, 0.002f, 0.1f)
        + Ellipsoid(0.072f, 0.066f, 0.06f, sides: 24).At(0.002f, -0.02f, 0.148f)
        + Tube((-0.04f, -0.012f, 0.05f, 0.03f), (-0.071f, -0.026f, 0.095f, 0.029f), (-0.066f, -0.04f, 0.138f, 0.023f));

    private static readonly Shape Cuff =
        (Cylinder(0.046f, 0.055f, 0.012f).Painted(Palette.White).Banded(-0.008f, 0.008f, Palette.Navy)
         + Torus(0.044f, 0.007f).At(y: 0.028f).Polished(Palette.Gold)).Turned(x: 90).At(z: 0.004f);

    /// <summary>
    /// Each cross is a leaning capsule and its mirror image, laid flat afterwards. Three of them
    /// sit at z 0.01, 0.03 and 0.05, on the palm side.
    /// </summary>
    private static readonly Shape Laces =
        (Capsule(0.003f, 0.04f).Turned(z: 60).Mirrored().Turned(x: 90)).Row(3, z: 0.02f).At(0, -0.055f, 0.03f)
            .Painted(Palette.Cream);

    private static readonly Shape Badge = Star(0.03f, 0.008f).Turned(x: 90).At(0.002f, 0.06f, 0.1f).Polished(Palette.Yellow);

    private static readonly Shape Glove = Mitt.Polished(Red) + Cuff + Laces + Badge;

    /// <summary>The clients' answer to it is found by this spelling.</summary>
    public static readonly Template<Pickup> Template = new Item("BoxingGloves", 0.8f, Glove)
    {
        Tag = ItemTag.ItemBoxingGloves,
        Impact = ImpactSounds.Soft,
        Reaction = Emotion.Angry,
        Extras = AddGlove,
    };

    private static void AddGlove(Pickup pickup, Entity model)
    {
        // Needs the GripFixed to be on the model by the time Extras runs. Both hands take their
        // pose from Grasp, so neither keeps the item's default hold.
        var grip = model.Require<GripFixed>();
        foreach (var hand in new[] { HandType.Left, HandType.Right })
            grip.GrabPointOf(hand).LocalPose = Grasp.AttachPointOf(hand);

        DrawForEitherHand(pickup, model);
        pickup.Costs(90);
        pickup.AnnouncesBlows(ComicWords.Pow, ToySounds.SqueakyPunch);
        pickup.Entity.Add(new BoxingGloves { Pickup = pickup });
    }

    /// <summary>
    /// The left hand's is the mirror image, which the look alone takes on: the grip and the collider suit either hand.
    /// </summary>
    private static void DrawForEitherHand(Pickup pickup, Entity model)
    {
        // Left on, this renderer would show a right-handed glove through the mirrored one.
        model.Require<MeshRenderer>().Enabled = false;
        var left = model.AddChild("Left Hand Look").Transform;
        left.LocalScale = new Vector3(-1, 1, 1);
        pickup.Entity.Add(new PickupMirroring
        {
            Pickup = pickup,
            Root = model.AddPart("Look", Glove).Transform,
            Left = left,
            Right = model.AddChild("Right Hand Look").Transform,
        });
    }
}
