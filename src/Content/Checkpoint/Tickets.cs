/*
 * Makes the two papers that the ticket machine hands out, the access pass and the blank ticket.
 * Both go through Paper, which sets grip, sound and collider, and both start fixed in the slot by
 * HangInSlot. The pass also gets a Ticket component with two looks, one hanging from the roll and
 * one loose. The static fields build on one another from the card to the templates, so their order
 * matters.
 */
using GateDuty.Content.Hall;
using GateDuty.Content.Items;
using GateDuty.Content.Modelling;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Checkpoint.Tickets;
using GateDuty.Game.Interaction.Pickups;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Checkpoint;

/// <summary>What the ticket machine prints. A ticket is centred on its origin, upright, and faces +X.</summary>
internal static class Tickets
{
    public const float Width = 0.115f;
    public const float Height = 0.18f;

    private const float Thickness = 0.002f;

    private static readonly Shape Card = Panel(Width, Height, Thickness, 0.01f).Painted(White).Glowing(0.4f);
    private static readonly Shape Blank = Upright(Card + Print(Quad(Width * 0.7f, 0.003f).Row(5, y: 0.026f).Painted(Sky)));
    private static readonly Shape Printed = Upright(Card + Print(PassFace()));

    /// <summary>Still joined to the roll, and leaning back under its own weight.</summary>
    private static readonly Shape Hanging = Printed.At(y: Height / 2).Turned(z: 6).At(y: -Height / 2);

    /// <summary>
    /// MakePass must add a Ticket, because the template below is taken as one.
    /// </summary>
    private static readonly Item Pass = Paper("Access Pass", Printed, MakePass);

    public static readonly Template<Ticket> AccessPass = Pass.ToTemplate().As<Ticket>();

    public static readonly Template<Pickup> Empty = Paper("Blank Ticket", Blank, (pickup, _) => HangInSlot(pickup));

    private static Shape Upright(Shape card) => card.Turned(y: -90);

    /// <summary>
    /// The ink lies just in front of the card, and Ring sets a second copy half a turn round, so
    /// the ticket reads the same from behind.
    /// </summary>
    private static Shape Print(Shape ink) => ink.Glowing(0.4f).At(z: -Thickness).Ring(2);

    private static Shape PassFace()
    {
        var heading = Panel(Width - 0.012f, 0.05f, 0.0004f, 0.007f).Painted(Navy)
            + (Text("ACCESS", 0.011f).Painted(Yellow).At(y: 0.013f) + Text("PASS", 0.021f).Painted(White).At(y: -0.008f))
                .At(z: -0.0006f);
        var seal = Disc(0.032f).Painted(Cleared) + Extrude(Signs.Tick, 0.04f, 0).Painted(White).At(z: -0.0006f);
        // The remainder is taken before the 1 is added, so bar widths repeat as 1.5, 3 and 4.5 mm.
        // At 6.2 mm apart even the widest bars leave a gap, and the whole code is about 90 mm wide
        // on a card of 115.
        var barcode = Repeat(15, i => Quad(0.0015f * (1 + i * 7 % 3), 0.024f).At(x: (i - 7) * 0.0062f)).Painted(Ink);
        return heading.At(y: 0.059f) + seal.At(y: -0.006f) + barcode.At(y: -0.064f);
    }

    /// <summary>
    /// The grip is 15 mm above the lower edge. The collider is grown by 5 mm because the card
    /// itself is only 2 mm thick.
    /// </summary>
    private static Item Paper(string name, Shape shape, Action<Pickup, Entity> extras) => new(name, 0.1f, shape)
    {
        Hold = Hold.Pinch(at: Vector3.Down * (Height / 2 - 0.015f), angles: new Vector3(0, 100, 0)),
        Impact = ImpactSounds.Paper,
        WhenLeft = WhenLeft.Vanishes,
        Colliders = (model, _) => model.AddBox(shape.Bounds.Grown(0.005f)),
        Extras = extras,
    };

    private static void HangInSlot(Pickup pickup)
    {
        // While kinematic, the ticket stays with the moving tray instead of falling out of it. The
        // drag has no effect until the body is let go, and then slows its fall.
        pickup.IgnorePreviousKinematicState = true;
        var body = pickup.Require<Rigidbody>();
        (body.IsKinematic, body.Drag) = (true, 2);
    }

    private static void MakePass(Pickup pickup, Entity model)
    {
        HangInSlot(pickup);
        // The model's own mesh would show through the two parts that replace it. Only its renderer
        // is turned off, since its box collider, added by Paper, is still handed to the Ticket.
        model.Require<MeshRenderer>().Enabled = false;
        var hanging = model.AddPart("Hanging Paper", Hanging);
        hanging.AddBox(Hanging.Bounds.Grown(0.01f)).IsTrigger = true;
        var loose = model.AddPart("Loose Paper", Printed);
        loose.Add(new Outline { Enabled = false });
        pickup.Entity.Add<AccessPass>();
        pickup.Entity.Add(new Ticket
        {
            Pickup = pickup,
            Collider = model.Require<BoxCollider>(),
            BottomFix = hanging,
            UpperFix = loose,
            FirstGrabSound = CheckpointSounds.Tear,
            PinningSound = CheckpointSounds.Pin,
            AttachDistanceFromBody = 0.035f,
        });
    }
}
