/*
 * Puts together the people's side of the checkpoint and returns the QueueController that runs the
 * line. Build lays the waypoints, sets up the guard of the departure doors, adds the shared
 * services and then makes the queue, with its templates and staff from Cast and its places from
 * HallLayout. The officer and the steward are created here and reached afterwards through the
 * returned controller. The caller's doors go to the guard alone.
 */
using GateDuty.Content.Appearance;
using GateDuty.Content.Effects;
using GateDuty.Content.Hall;
using GateDuty.Content.Modelling;
using GateDuty.Content.Motion;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Game;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Client.Ragdolls;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Tools.Effects;

namespace GateDuty.Content.Characters;

/// <summary>Everyone in the checkpoint but the player: the line, the staff, and the ways by which people leave.</summary>
internal static class QueueArea
{
    private static readonly Shape Drop = Shape.Sphere(0.5f, sides: 10);
    private static readonly Material Water = new(Shader.Named("people/tear")) { Color = Palette.Sky };

    /// <summary>
    /// The rigidbody and the collider are added to the entity while the initializer is evaluated,
    /// so both are there before the Tear itself joins it. With rotation frozen, a drop can slide or
    /// fall but does not roll.
    /// </summary>
    private static readonly Template<Tear> Teardrop = new("Tear", tear =>
    {
        tear.Layer = Layers.Droplet;
        var renderer = tear.Show(Drop, Water);
        renderer.CastsShadows = false;
        tear.Add(new Tear
        {
            Rigidbody = tear.Add(new Rigidbody { Mass = 0.005f, Drag = 3, Frozen = FrozenAxes.Rotation }),
            Collider = tear.Add(new SphereCollider { Friction = 1 }),
            MeshRenderers = [renderer],
        });
    });

    /// <summary>
    /// Each action reads a property for its side effect and discards the value. Reading
    /// SkeletonModel.Mesh makes its Lazy bind the mesh now, so that the first person to need it
    /// does not wait for that.
    /// </summary>
    public static IEnumerable<Action> Preparations => [() => _ = PersonAnimator.Controller, () => _ = SkeletonModel.Mesh];

    public static QueueController Build(DepartureDoors doors)
    {
        AddWaypoints();
        AddDoorGuard(doors);
        AddServices(new Entity("People"));

        // It reaches below the floor, on which the points that it is asked about lie.
        var workArea = new Entity("Work Area") { Layer = Layers.Ui }.AddBox(HallLayout.WorkArea with
        {
            Min = HallLayout.WorkArea.Min + Vector3.Down,
        });
        workArea.IsTrigger = true;

        return new Entity("Queue").Add(new QueueController
        {
            ClientTemplates = Cast.Passengers,
            WorkArea = workArea,
            PoliceConfig = Cast.Officer.Create(HallLayout.OfficerPost),
            StewardConfig = Cast.Steward.Create(HallLayout.StewardPost),
        });
    }

    private static void AddServices(Entity people)
    {
        people.Add<FinishQueueController>();
        people.Add<RagdollLiftManager>();
        Creators.AddTo(people);
        people.AddChild("Tears").Add(new TearsManager { TearTemplate = Teardrop });

        var twinkle = people.AddChild("Twinkle");
        twinkle.Add(new StarEffect { Sound = PeopleSounds.Twinkle, Particles = twinkle.AddStars(scale: 9) });
    }

    private static void AddWaypoints()
    {
        var root = new Entity("Waypoints");
        // Held in a local because it serves twice: as the queue's points and, through its last
        // element, as the place where people spawn. The spawn point is thus the same Transform as
        // the last queue point, and moving one moves both. The layout must give at least one pose,
        // or line[^1] throws.
        var line = Points("Queue", HallLayout.Queue.Points);
        root.Add(new Waypoints
        {
            WorkingPoint = Point("Working Point", HallLayout.WorkingPoint),
            StewardPoint = Point("Steward Point", HallLayout.StewardPost),
            ExitPoints = Points("Exit", HallLayout.Exit.Points),
            OutsidePoint = Point("Outside Point", HallLayout.Exit.OutsidePoint),
            EntrancePoint = Point("Entrance Point", HallLayout.Queue.Entrance.Front),
            DoorPoint = Point("Door Point", HallLayout.Departures.DoorPoint),
            FinishPoint = Point("Finish Point", HallLayout.Departures.FinishPoint),
            PostFinishPath = Points("Post Finish", HallLayout.Departures.PostFinishPath),
            QueuePoints = [.. line],
            QueueSpawnPoint = line[^1],
        });

        Transform Point(string name, Pose pose) => root.AddChild(name, pose).Transform;

        // Keeps the layout's order and numbers from zero, so three queue poses become Queue Point
        // 0 to Queue Point 2.
        Transform[] Points(string name, Pose[] poses) => [.. poses.Select((pose, i) => Point($"{name} Point {i}", pose))];
    }

    private static void AddDoorGuard(DepartureDoors doors)
    {
        var guard = new Entity("Door Guard").Add(new SecondGuy
        {
            Leaves = [Leaf(doors.Left), Leaf(doors.Right)],
            DoorColliders = [doors.Barrier],
        });
        // The door's position is read at each swing, not when the handler is attached, and the
        // left door sounds for both leaves.
        guard.Swinging += _ => AudioManager.Instance.PlaySound(PeopleSounds.Doors, doors.Left.Door.Position);

        // Passes on the rotations of the closed and open poses and drops their positions, so a
        // difference in position between the two has no effect on the guard.
        static SecondGuy.DoorLeaf Leaf(DepartureDoors.Leaf leaf) => new(leaf.Door, leaf.Closed.Rotation, leaf.Open.Rotation);
    }
}
