/*
 * Builds the desk's ticket machine: its housing, a tilted console with two buttons, a lamp, and
 * the animation that feeds tickets through the slot. A press on either button calls the
 * TicketMachine component, and its trigger keys start the clips made in Feed. The clips move the
 * child named Tray, which is also the machine's TicketRoot, so the ticket travels with it. The
 * clip lengths double as the machine's delays, which keeps its waiting in step with the movement.
 */
using GateDuty.Content.Hall;
using GateDuty.Content.Items;
using GateDuty.Content.Modelling;
using GateDuty.Engine.Animation;
using GateDuty.Game.Checkpoint.Tickets;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Checkpoint;

/// <summary>The ticket machine on the desk, which pops its tickets up like toast.</summary>
internal static class TicketPrinter
{
    /// <summary>
    /// Names both the child entity and the target of the clips, so the two cannot drift apart.
    /// </summary>
    private const string Tray = "Tray";
    private const float PrintSeconds = 0.9f;
    private const float SwallowSeconds = 0.35f;
    private const float Height = 0.21f;
    private const float PanelTilt = 35;

    private static readonly Pose Console = new(new Vector3(0, 0.095f, -0.092f), Quaternion.Euler(PanelTilt, 0, 0));
    /// <summary>
    /// Slot and lamp are measured from Height, as are the tower and its collider, so a taller
    /// housing carries them along.
    /// </summary>
    private static readonly Vector3 Slot = new(0, Height, 0.05f);
    private static readonly Vector3 Lamp = new(0.125f, Height + 0.004f, 0.05f);
    private static readonly Vector3 PrintPlace = new(-0.055f, 0, 0);

    private static readonly (Shape Cap, Shape Collar) PrintLook = PushButtonKit.Round(Cleared, 0.052f, "PRINT");
    private static readonly (Shape Cap, Shape Collar) BlankLook = PushButtonKit.Round(Slate, 0.027f, "BLANK");
    private static readonly Shape Housing = Deferred(Model);

    public static readonly Template<TicketMachine> Template = new("Ticket Machine", Build);

    private static void Build(Entity root)
    {
        root.Show(Housing);
        root.AddBox(Fixture.Standing(0.34f, Height, 0.16f, z: 0.05f));
        var console = root.AddChild("Console", Console);
        var print = console.AddPushButton("Print", PrintLook, PrintPlace);
        var blank = console.AddPushButton("Blank", BlankLook, new Vector3(0.09f, -0.01f, 0));
        // A ticket is centred on its origin, so the tray rests half a ticket and 5 mm below the
        // slot, at 0.115, with the ticket's top edge hidden at 0.205. Its turn of 90 degrees
        // brings the ticket's +X face round to the console's side.
        var machine = root.Add(new TicketMachine
        {
            TicketRoot = root.AddChild(Tray, Slot + Vector3.Down * (Tickets.Height / 2 + 0.005f), Vector3.Up * 90).Transform,
            Animator = root.Add(new Animator(Feed())),
            Lamp = root.Add(new LampBlinker { Lamp = root.AddLamp("Lamp", Yellow, Lamp, 0.02f) }),
            AccessPass = Tickets.AccessPass,
            EmptyTicket = Tickets.Empty,
            PrintSound = CheckpointSounds.Printer,
            ActiveButton = print.Transform.Parent!.Entity,
            BlockButton = console.AddBlockedFace(radius: 0.052f, PrintPlace),
            DelayBetweenPrinting = SwallowSeconds,
            DelayAfterPrinting = PrintSeconds,
        });
        print.OnPress += machine.PrintAccessPassF;
        blank.OnPress += machine.PrintEmptyTickerF;
    }

    private static AnimatorController Feed()
    {
        // One ticket's height of travel brings the lower edge to where the upper one was, 5 mm
        // below the slot's top, so the raised ticket still stands in the slot.
        var raised = Vector3.Up * Tickets.Height;
        var layer = new AnimatorLayer("Feed");
        layer.Empty();
        var feedOut = new AnimationClip("Out", PrintSeconds).Move(Tray, time => raised * InJerks(time / PrintSeconds));
        var feedIn = new AnimationClip("In", SwallowSeconds).Move(Tray, (0, raised), (SwallowSeconds, Vector3.Zero));
        layer.FromAny(layer.State(feedOut), 0, animator => animator.IsTriggered(TicketMachine.TicketOutKey));
        layer.FromAny(layer.State(feedIn), 0, animator => animator.IsTriggered(TicketMachine.TicketInKey));
        return new AnimatorController(layer);

        // Six jerks, each moving in its first half and resting in its second, when SmoothStep is
        // past its end and has to stay at 1. A progress of 0.25 gives 1.5 steps: one whole jerk
        // and another just finished, so 2/6 of the way. A progress of 1 gives exactly 1.
        static float InJerks(float progress) => (MathF.Floor(progress * 6) + Maths.SmoothStep(progress * 6 % 1 * 2)) / 6;
    }

    private static Shape Model()
    {
        var tower = Box(0.34f, Height, 0.16f, 0.035f).Polished(Coral).At(0, Height / 2, 0.05f);
        // A side profile in millimetres, turned so that its slope faces −Z. The slope rises 143
        // over 105, about 36 degrees from upright, which is why the fascia at PanelTilt lies along
        // it. Change the two together.
        var desk = Drawn("M30 0V165H-30L-135 22V0Z", 0.32f, 0.012f).Turned(y: -90).Polished(Coral);
        var fascia = Panel(0.285f, 0.15f, 0.012f, 0.025f, 0.003f).Painted(Cream).At(z: 0.005f).At(Console);
        var slot = Slab(0.17f, 0.014f, 0.05f, 0.02f, 0.005f).Polished(Steel) + Slab(0.135f, 0.016f, 0.014f, 0.006f).Painted(Ink);
        var lens = Sphere(0.02f).Polished(Yellow.Darker(0.35f)) + Torus(0.021f, 0.005f).Polished(Steel);
        var roll =
            (Cylinder(0.05f, 0.03f, 0.005f).Painted(White) + Cylinder(0.016f, 0.04f, 0.004f).Polished(Steel)).Turned(z: 90);
        var plinth = Slab(0.36f, 0.02f, 0.28f, 0.04f, 0.006f).Painted(Navy).At(y: 0.01f);
        return tower + desk + fascia + plinth + slot.At(Slot) + lens.At(Lamp) + roll.At(0.18f, 0.12f, 0.05f);
    }
}
