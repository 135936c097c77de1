/*
 * Sets the arrest button on the desk and connects its press to an ArrestSystem that knows the
 * staff, the jail door and the routes. The officer and the steward come from the queue, so the
 * queue must already have both when Build runs. Route points hang under an entity of their own,
 * apart from the button.
 */
using GateDuty.Content.Hall;
using GateDuty.Content.Items;
using GateDuty.Content.Modelling;
using GateDuty.Content.Motion.Clips;
using GateDuty.Engine.Animation;
using GateDuty.Game.Checkpoint.Arrests;
using GateDuty.Game.Client.Queue;
using Jail = GateDuty.Content.Hall.HallLayout.Jail;

namespace GateDuty.Content.Checkpoint;

/// <summary>The big red button, and the way to jail that it sends people on.</summary>
internal static class ArrestArea
{
    private const float ButtonRadius = 0.056f;

    private static readonly Pose Console = new(Vector3.Up * 0.062f, Quaternion.Euler(58, -62, 0));
    private static readonly (Shape Cap, Shape Collar) ButtonLook = PushButtonKit.Round(Palette.Banned, ButtonRadius, "ARREST");

    private static readonly Shape Pedestal =
        Shape.Cylinder(0.075f, 0.05f, 0.008f).Painted(Palette.Ink).At(y: 0.025f)
        + (Shape.Panel(0.16f, 0.16f, 0.035f, 0.03f, 0.008f).Polished(Palette.Yellow).At(z: 0.0175f)
            + Shape.Sphere(0.007f).Polished(Palette.Ink).Row(2, x: 0.122f).Row(2, y: 0.122f)).At(Console);

    public static void Build(QueueController queue, Animator jailDoor)
    {
        var routes = new Entity("Jail Routes");
        var officer = queue.PoliceConfig!;
        // The offset is multiplied on the right, so it is 2 along the post's own forward axis and
        // turns with the post.
        officer.Require<PolicePunchCounter>().WorkPosition = Point(HallLayout.OfficerPost * Pose.At(0, 0, 2));

        var root = new Entity("Arrest Button");
        root.Transform.Pose = HallLayout.Desk.ArrestButton;
        root.Show(Pedestal);
        var console = root.AddChild("Console", Console);
        var button = console.AddPushButton("Arrest", ButtonLook);
        // The padlocked face starts hidden beside the working button. The two delays lie on either
        // side of the end of the arrest clip, 0.3 s before it and 0.1 s after, so they stay 0.4 s
        // apart and follow the clip if its length changes.
        button.OnPress += root.Add(new ArrestSystem
        {
            PoliceMan = officer,
            Steward = queue.StewardConfig!,
            DorAnimator = jailDoor,
            PoliceArestPoint = Point(Jail.OfficerArrestPoint),
            PrisonArestPoint = Point(Jail.PrisonerArrestPoint),
            JailPoints = Array.ConvertAll(Jail.Approach, Point),
            DeparturePoints = Array.ConvertAll(Jail.Inside, Point),
            ReturnPoints = Array.ConvertAll(Jail.Return, Point),
            ActiveButton = button.Transform.Parent!.Entity,
            BlockButton = console.AddBlockedFace(ButtonRadius),
            AlarmSound = CheckpointSounds.Siren,
            DoorSound = CheckpointSounds.JailDoor,
            DelayPrisonAnimation = PoliceClips.ArrestSeconds - 0.3f,
            DelayPolicenimation = PoliceClips.ArrestSeconds + 0.1f,
        }).Arest;

        // Array.ConvertAll calls this once for each pose, so a route keeps the order and the
        // length that it has in the layout.
        Transform Point(Pose pose) => routes.AddChild("Point", pose).Transform;
    }
}
