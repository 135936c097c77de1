/*
 * Sets up the machines one after another: baggage belt, ticket machine, arrest button, tools,
 * metal detector and rules, with test buttons and developer aids added in debug runs. It needs a
 * hall that already has its belt surface and jail door, and a queue that already has its staff,
 * because the arrest button takes them from it. The ticket machine goes back to the caller.
 */
using GateDuty.Content.Hall;
using GateDuty.Content.Items;
using GateDuty.Content.Modelling;
using GateDuty.Engine.Platform;
using GateDuty.Game.Checkpoint;
using GateDuty.Game.Checkpoint.Levels;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Checkpoint.Tickets;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Phone;

namespace GateDuty.Content.Checkpoint;

/// <summary>The machines with which a day's work is done.</summary>
internal static class CheckpointArea
{
    private static readonly (Shape Cap, Shape Collar) PassLook = PushButtonKit.Round(Palette.Cleared, caption: "PASS");
    private static readonly (Shape Cap, Shape Collar) FailLook = PushButtonKit.Round(Palette.Banned, caption: "FAIL");

    /// <summary>
    /// The suitcase meshes are read for their side effect, so that they are built when the action
    /// runs and not when the first case appears.
    /// </summary>
    public static IEnumerable<Action> Preparations =>
        [.. LuggageProps.Preparations, () => _ = SuitcaseModel.Tray.Mesh, () => _ = SuitcaseModel.Lid.Mesh];

    public static TicketMachine Build(HallParts hall, QueueController queue)
    {
        BeltArea.Build(hall.BeltSurface);
        var ticketMachine = TicketPrinter.Template.Create(HallLayout.Desk.TicketMachine);
        ticketMachine.Entity.Add<TicketGivingSystem>();
        ArrestArea.Build(queue, hall.JailDoor);
        ToolsArea.Build(ToolRegistry.Desk, ToolRegistry.Floor);
        AddGate();
        new Entity("Levels").Add<Rules>();
        if (Application.IsDebug)
        {
            AddTestButtons();
            DeveloperAids.Build();
        }

        return ticketMachine;
    }

    private static void AddGate()
    {
        var gate = new Entity("Metal Detector");
        gate.Transform.Pose = HallLayout.Gate.Pose;
        // The trigger is 0.3 narrower than the opening, which keeps it off the posts at the sides.
        gate.AddBox(Fixture.Standing(HallLayout.Gate.Opening.X - 0.3f, HallLayout.Gate.Opening.Y, 0.1f)).IsTrigger = true;
        // The layout gives the lamp in the hall's space, but children are placed in the gate's, so
        // the inverse pose converts it. Both lamps share this one spot and start hidden; lit
        // together they would overlap.
        var dome = HallLayout.Gate.Pose.Inverted * HallLayout.Gate.Lamp;
        gate.Add(new AirportMetalDetector
        {
            GreenLamp = gate.AddLamp("Green Lamp", Palette.Cleared, dome, HallLayout.Gate.LampRadius),
            RedLamp = gate.AddLamp("Red Lamp", Color.Red, dome, HallLayout.Gate.LampRadius),
            NegativeSound = CheckpointSounds.GateAlarm,
        });
    }

    private static void AddTestButtons()
    {
        var panel = new Entity("Test Buttons");
        // DeveloperAids measures its own row from the same corner of the desk, 0.17 lower, so
        // moving this panel down can make the two collide.
        panel.Transform.Position = HallLayout.Desk.Body.Min + new Vector3(0.8f, 0.72f, 0.02f);
        var verdicts = panel.Add<AppTestButton>();
        panel.AddPushButton("Approve", PassLook).OnPress += verdicts.F;
        panel.AddPushButton("Reject", FailLook, Vector3.Right * 0.14f).OnPress += verdicts.A;
    }
}
