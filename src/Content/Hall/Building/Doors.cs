/*
 * Builds the moving parts of the hall and the invisible barriers in its doorways. The departure
 * doors are handed over as transforms for DepartureDoors to work with, while the jail's bars and
 * the hatch slide by an animator that follows one boolean. Sliding finds its parts by the names of
 * child entities, so those names must match between the motions and the Build methods. Shapes
 * lists the deferred models so that their meshes can be made beforehand.
 */
using GateDuty.Content.Checkpoint;
using GateDuty.Content.Modelling;
using GateDuty.Engine.Animation;
using GateDuty.Game;
using GateDuty.Game.Checkpoint.Scenery;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Hall.Building;

/// <summary>What opens: the departure doors, the jail's bars and the roof hatch.</summary>
internal static class Doors
{
    /// <summary>
    /// The jail's animator listens to this key too, not just the hatch's, so whatever opens the
    /// jail has to set the same parameter.
    /// </summary>
    private const string IsOpen = JetpackHatchAirport.IsOpenAnimationStateKey;
    private const float Height = HallLayout.Doorway.Height;
    private const float HatchLeafWidth = HallLayout.HatchWidth / 2;

    /// <summary>
    /// The 0.025 taken off each leaf clears the jambs, which stand 0.02 into the opening. A doorway
    /// 2 wide gets leaves of 0.975.
    /// </summary>
    private static readonly float LeafWidth = HallLayout.Departures.Doorway.Width / 2 - 0.025f;
    private static readonly Shape LeftLeaf = Deferred(Leaf);
    /// <summary>
    /// Mirrored from the left leaf, so it must be declared after it, and a change to Leaf alters
    /// both doors.
    /// </summary>
    private static readonly Shape RightLeaf = LeftLeaf.Scaled(-1, 1, 1);
    private static readonly Shape Bars = Deferred(JailBars);
    private static readonly Shape HatchLeaf = Deferred(HatchHalf);
    private static readonly Shape HatchRim = Deferred(HatchSurround);

    /// <summary>
    /// The bars rise 0.1 less than the doorway's height, so their lower ends stay in view when
    /// open.
    /// </summary>
    private static readonly AnimatorController JailMotion = Sliding(0.25f, ("Bars", Vector3.Up * (Height - 0.1f)));

    /// <summary>
    /// Each leaf slides by its own width, which clears its half of the opening.
    /// </summary>
    private static readonly AnimatorController HatchMotion =
        Sliding(0.5f, ("Left leaf", Vector3.Left * HatchLeafWidth), ("Right leaf", Vector3.Right * HatchLeafWidth));

    /// <summary>
    /// A new shape that is shown by this class belongs here as well, or its mesh is not prepared
    /// with the others.
    /// </summary>
    public static Shape[] Shapes => [LeftLeaf, RightLeaf, Bars, HatchLeaf, HatchRim];

    public static DepartureDoors BuildDepartures()
    {
        var root = Place("Departure doors", HallLayout.Departures.Doorway.Front);
        // One box across both leaves, on an entity of its own so that it does not swing with them.
        var barrier = root.AddChild("Barrier").AddBox(Fixture.Standing(LeafWidth * 2, Height, 0.1f, z: Walls.Thickness / 2));
        return new DepartureDoors(Hang("Left", LeftLeaf, -1), Hang("Right", RightLeaf, 1), barrier.Entity);

        // The visible door and its closed and open markers share the hinge's position and differ
        // only in yaw: -88 degrees for the left leaf when open, 88 for the right.
        DepartureDoors.Leaf Hang(string side, Shape shape, int sign)
        {
            var hinge = new Vector3(sign * LeafWidth, 0, Walls.Thickness / 2);
            return new DepartureDoors.Leaf(
                root.AddPart($"{side} door", shape, hinge).Transform,
                root.AddChild($"{side} door closed", hinge).Transform,
                root.AddChild($"{side} door open", hinge, Vector3.Up * sign * 88).Transform);
        }
    }

    public static Animator BuildJail()
    {
        var root = Place("Jail door", HallLayout.Jail.Doorway.Front);
        // Set half a wall deep, in line with the middle of the frame.
        root.AddChild("Bars", Vector3.Forward * Walls.Thickness / 2).Show(Bars).CastsShadows = false;
        return root.Add(new Animator(JailMotion));
    }

    public static JetpackHatchAirport BuildHatch()
    {
        var root = Place("Roof hatch", new Pose(HallLayout.Hatch));
        root.Show(HatchRim).CastsShadows = false;
        // The same half serves both sides. It is modelled from x = 0 outwards, so a half turn lays
        // it over the other side and the two meet in the middle.
        AddLeaf("Right leaf", yaw: 0);
        AddLeaf("Left leaf", yaw: 180);
        // The inner Add runs first, so the hatch already has its animator when it is added itself.
        var hatch = root.Add(new JetpackHatchAirport { Animator = root.Add(new Animator(HatchMotion)) });
        hatch.Moving += root.Add(new SoundPlayer { Sound = CheckpointSounds.Hatch }).Play;
        return hatch;

        void AddLeaf(string name, float yaw)
        {
            var leaf = root.AddChild(name, Vector3.Up * 0.12f, Vector3.Up * yaw);
            leaf.Show(HatchLeaf).CastsShadows = false;
            // The collider sits on the leaf's own entity and so slides away with it.
            leaf.FitBox(HatchLeaf);
        }
    }

    /// <summary>Keeps the player out of the passages, where doors would shut behind them and people vanish.</summary>
    public static void BarPlayer()
    {
        foreach (var doorway in Walls.Doorways)
        {
            var barrier = Place("Player barrier", doorway.Front);
            barrier.Layer = Layers.PlayerBarrier;
            // Fills the opening from the wall's front face through its whole thickness.
            barrier.AddBox(Fixture.Standing(doorway.Width, Height, Walls.Thickness, z: Walls.Thickness / 2));
        }
    }

    private static Entity Place(string name, Pose pose) => new(name) { Transform = { Pose = pose } };

    /// <summary>
    /// Makes a two-state controller whose clips hold still: each gives a part one fixed offset
    /// whatever the time. The movement comes from the transition between them, so the seconds are
    /// how long opening or closing takes.
    /// </summary>
    private static AnimatorController Sliding(float seconds, params (string Part, Vector3 Offset)[] slides)
    {
        var (shutClip, openClip) = (new AnimationClip("Shut", 1, loops: true), new AnimationClip("Open", 1, loops: true));
        foreach (var (part, offset) in slides)
        {
            // The shut clip must name the part as well, at zero, so that both states set the same
            // parts.
            shutClip.Move(part, _ => Vector3.Zero);
            openClip.Move(part, _ => offset);
        }

        var layer = new AnimatorLayer("Door");
        var (shut, open) = (layer.State(shutClip), layer.State(openClip));
        // The two conditions are exact opposites, so at most one transition can apply at a time.
        shut.To(open, seconds, animator => animator.GetBool(IsOpen));
        open.To(shut, seconds, animator => !animator.GetBool(IsOpen));
        return new AnimatorController(layer);
    }

    /// <summary>Hinged at x = 0.</summary>
    private static Shape Leaf()
    {
        var porthole = (Torus(0.22f, 0.03f, 20).Polished(Steel) + Cylinder(0.22f, 0.07f, sides: 20).Lit(Sky)).Turned(x: 90);
        var face = Box(0.6f, 0.06f, 0.06f).Polished(Yellow).At(0, 1.05f, -0.05f)
            + Box(0.76f, 0.26f, 0.02f).Polished(Steel).At(0, 0.2f, -0.025f)
            + Signs.Icon(Signs.Aeroplane, 0.3f, Cleared).Turned(z: 35).At(0, 0.66f, -0.03f);
        // Narrower than the leaf by 0.01, which leaves a gap of 0.01 where the two doors meet.
        var door = Box(LeafWidth - 0.01f, Height - 0.04f, 0.06f, 0.015f).Painted(White).At(y: Height / 2);
        // The face is mirrored so that both sides of the door carry it. The final shift puts the
        // hinge at x = 0, which the swing relies on.
        return (door + porthole.At(y: 1.68f) + face.MirroredZ()).Glowing(0.4f).At(x: LeafWidth / 2);
    }

    private static Shape JailBars()
    {
        var width = HallLayout.Jail.Doorway.Width;
        // Spacing by an eighth of the width leaves half a gap at each side: in a doorway 1.6 wide
        // the bars are 0.2 apart and the outer ones 0.1 from the edge.
        var grid = Cylinder(0.022f, Height, sides: 8).Row(8, x: width / 8) + Box(width, 0.08f, 0.06f).Row(3, y: 1.08f);
        var padlock = Box(0.26f, 0.26f, 0.09f).Polished(Gold) + Signs.Icon(Signs.Padlock, 0.16f, Ink).At(z: -0.045f);
        return (grid.Polished(Steel) + padlock).At(y: Height / 2);
    }

    private static Shape HatchHalf()
    {
        // Laid out upright and then turned to face down. Negative x is the edge where the leaves
        // meet, so the hazard strip marks the seam.
        var underside = Signs.Hazard(HallLayout.HatchWidth, 0.14f).Turned(z: 90).At(x: -0.42f)
            + Signs.Icon(Signs.Arrow, 0.5f, White).At(x: 0.05f);
        // Moves the inner edge to x = 0, as BuildHatch's half turn requires.
        return (Box(HatchLeafWidth, 0.12f, HallLayout.HatchWidth, 0.02f).Painted(Coral) + underside.Turned(x: -90).At(y: -0.06f))
            .Glowing(0.6f).At(x: HatchLeafWidth / 2);
    }

    private static Shape HatchSurround()
    {
        var length = HallLayout.HatchWidth + 0.5f;
        var side = Box(length - 0.25f, 0.1f, 0.25f, round: 0).Painted(Navy)
            + Signs.Hazard(length - 0.35f, 0.15f).Turned(x: -90).At(y: -0.05f);
        // One side, repeated round the square. It runs from one edge of the opening to 0.25 past
        // the other, so each side covers one corner and the next begins where it ends, without
        // overlapping.
        return side.Glowing(0.7f).At(0.125f, -0.04f, HatchLeafWidth + 0.12f).Ring(4);
    }
}
