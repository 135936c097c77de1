namespace GateDuty.Content.Hall;

/// <summary>
/// Where everything in the hall is, in world metres. A place for a person faces the way the person faces. A board, screen or
/// fixture is seen from its −Z side, with its +X on the viewer's right; a fixture's pose is on the floor, mid-front.
/// <code>
///    +Z   ┌──────────── windows ────────────┐
/// entrance ═══ queue ══╗       lounge       │
///     exit      rules  gate  scanner        │
///  departures        client   belt          │
///   photos             desk   search spot   │
///     jail           player   belt's end    │
///         └─ shop ─── booth ─── carousels ──┘ +X
/// </code>
/// </summary>
internal static class HallLayout
{
    /// <summary>The inner faces of the floor, walls and ceiling. Short passages lie behind the left wall.</summary>
    public static readonly Bounds Room = new(new Vector3(-6, 0, -5), new Vector3(8, 5.6f, 12));

    public static readonly Pose PlayerStart = Pose.Identity;

    /// <summary>Where the client being served stands.</summary>
    public static readonly Pose WorkingPoint = Pose.At(0, 0, 1.25f, 180);

    /// <summary>The space in front of the desk in which a client can stand up and carry on.</summary>
    public static readonly Bounds WorkArea = new(new Vector3(-1.6f, 0, 0.9f), new Vector3(0.95f, 2.5f, 2.9f));

    public static readonly Pose OfficerPost = Pose.At(-1.4f, 0, 3.2f, 160);
    public static readonly Pose StewardPost = Pose.At(-5.2f, 0, 0.1f, 70);

    /// <summary>The middle of the opening in the ceiling, above the client.</summary>
    public static readonly Vector3 Hatch = WorkingPoint.Position with { Y = Room.Max.Y };
    public const float HatchWidth = 2;

    /// <summary>Marked places on the floor for loose tools.</summary>
    public static readonly Pose[] FloorSpots =
    [
        Pose.At(-2.2f, 0, 0.1f, 30), Pose.At(-1.5f, 0, -1.5f, 110), Pose.At(-3.4f, 0, -0.9f, -40),
        Pose.At(0.2f, 0, -1.5f, 70), Pose.At(2.9f, 0, -2.3f, -20),
    ];

    public static class Desk
    {
        public static readonly Bounds Body = new(new Vector3(-1.35f, 0, 0.35f), new Vector3(0.98f, 0.85f, 0.85f));

        /// <summary>On the desk top, 0.27 apart: the near row from the left, then the far row.</summary>
        public static readonly Pose[] ToolPlaces =
            [.. Enumerable.Range(0, 12).Select(i => Pose.At(-0.58f + i % 6 * 0.27f, Body.Max.Y, i < 6 ? 0.48f : 0.72f))];

        /// <summary>On the desk top, with 0.4 by 0.28 free.</summary>
        public static readonly Pose TicketMachine = Pose.At(-1.02f, Body.Max.Y, 0.68f, -25);

        /// <summary>Just over the desk top, with 0.3 by 0.12 free ahead of it.</summary>
        public static readonly Pose Handcuffs = Pose.At(-0.9f, Body.Max.Y + 0.016f, 0.42f, -90);

        /// <summary>On the desk top, with 0.16 square free.</summary>
        public static readonly Pose ArrestButton = Pose.At(-1.2f, Body.Max.Y, 0.45f);
    }

    /// <summary>Runs towards −Z on the player's right. Its points lie on the belt's surface, unturned.</summary>
    public static class Belt
    {
        public const float X = 1.45f;
        public const float Top = 0.72f;
        public const float Width = 0.8f;

        /// <summary>The clear height inside the scanner and the hoods at both ends.</summary>
        public const float Headroom = 0.6f;

        public static readonly Pose Spawn = Pose.At(X, Top, 5.3f);
        public static readonly Pose ScannerEntry = Pose.At(X, Top, 4.1f);
        public static readonly Pose ScannerExit = Pose.At(X, Top, 2.7f);
        public static readonly Pose SearchSpot = Pose.At(X, Top, 0.2f);
        public static readonly Pose End = Pose.At(X, Top, -1.7f);

        /// <summary>The middle of the glass, on top of the scanner.</summary>
        public static readonly Pose XrayMonitor = Pose.At(X, 2.02f, 2.75f, 22);
        public static readonly Vector2 XrayMonitorSize = new(0.96f, 0.6f);

        /// <summary>The middle of the glass, on a pole by the search spot.</summary>
        public static readonly Pose WeightScreen = Pose.At(1.95f, 1.42f, 1.15f, 58);
        public static readonly Vector2 WeightScreenSize = new(0.48f, 0.22f);

        /// <summary>
        /// Lamps' middles, on the scanner's near face. Dull lenses of <see cref="LampRadius"/> are there already.
        /// </summary>
        public static readonly Vector3 GreenLamp = new(X - 0.4f, 1.47f, 2.68f);
        public static readonly Vector3 RedLamp = new(X + 0.4f, 1.47f, 2.68f);
        public const float LampRadius = 0.07f;
    }

    /// <summary>The walk-through detector.</summary>
    public static class Gate
    {
        public static readonly Pose Pose = Pose.At(-0.2f, 0, 3.5f);
        public static readonly Vector3 Opening = new(1.1f, 2.25f, 0.5f);

        /// <summary>The middle of the dull dome on top.</summary>
        public static readonly Vector3 Lamp = Pose * new Vector3(0, 2.6f, -0.08f);
        public const float LampRadius = 0.14f;
    }

    public static class Queue
    {
        /// <summary>Front first. The last, out of sight behind the entrance, is where clients appear.</summary>
        public static readonly Pose[] Points =
        [
            Pose.At(-0.2f, 0, 4.6f, 180), Pose.At(-0.2f, 0, 5.6f, 180),
                Pose.At(-0.2f, 0, 6.6f, 180), Pose.At(-0.6f, 0, 7.5f, 140),
            Pose.At(-1.7f, 0, 7.6f, 90), Pose.At(-2.8f, 0, 7.6f, 90), Pose.At(-3.9f, 0, 7.6f, 90), Pose.At(-5, 0, 7.6f, 90),
            Pose.At(-6.1f, 0, 7.6f, 90), Pose.At(-7.3f, 0, 7.7f, 120), Pose.At(-7.3f, 0, 9.6f, 180),
        ];

        public static readonly Doorway Entrance = new(7.6f, 1.7f);
    }

    /// <summary>The way out for an approved client.</summary>
    public static class Departures
    {
        public static readonly Doorway Doorway = new(1.5f, 1.8f);
        public static readonly Pose DoorPoint = Pose.At(-4.8f, 0, 1.5f, -90);
        public static readonly Pose FinishPoint = Pose.At(-7.4f, 0, 1.5f, -90);
        public static readonly Pose[] PostFinishPath = [Pose.At(-7.7f, 0, 0.8f, 180), Pose.At(-7.5f, 0, -0.9f, 180)];
    }

    /// <summary>The way out for a rejected client: an open doorway.</summary>
    public static class Exit
    {
        public static readonly Doorway Doorway = new(4.4f, 1.4f);

        public static readonly Pose[] Points =
            [Pose.At(-3.3f, 0, 2.1f, -60), Pose.At(-5.1f, 0, 4.3f, -70), Pose.At(-7.2f, 0, 4.5f, -60)];

        public static readonly Pose OutsidePoint = Pose.At(-7.2f, 0, 6);
    }

    public static class Jail
    {
        public static readonly Doorway Doorway = new(-2.9f, 1.3f);
        public static readonly Pose PrisonerArrestPoint = Pose.At(-0.3f, 0, 1.5f, -90);
        public static readonly Pose OfficerArrestPoint = Pose.At(0.3f, 0, 1.75f, -100);

        /// <summary>From the arrest to just outside the door.</summary>
        public static readonly Pose[] Approach = [Pose.At(-2.6f, 0, 1.4f, -130), Pose.At(-5, 0, -2.9f, -90)];

        /// <summary>Through the door and into the dark. One point only, as the door shuts when the first is reached.</summary>
        public static readonly Pose[] Inside = [Pose.At(-7.8f, 0, -2.9f, -90)];

        /// <summary>The officer's way back to his post.</summary>
        public static readonly Pose[] Return = [Pose.At(-4.9f, 0, -2.8f, 40), Pose.At(-1.6f, 0, 2.2f, 20), OfficerPost];
    }

    /// <summary>
    /// The middle of the blank white face, under a heading that is there already. It stands low and to the left of the
    /// officer, turned to the desk, so that from the desk it reads whole below the corner of the screen that holds the day.
    /// </summary>
    public static class RulesBoard
    {
        public static readonly Pose Face = Pose.At(-2.7f, 1.1f, 3.5f, -38);
        public static readonly Vector2 Size = new(1, 1.2f);
    }

    /// <summary>The middle of the cork, which holds three columns and four rows 0.3 apart.</summary>
    public static class PhotoWall
    {
        public static readonly Pose Face = Pose.At(Room.Min.X + 0.08f, 1.55f, -1, -90);
        public static readonly Vector2 Size = new(1.1f, 1.35f);
    }

    /// <summary>A cabinet of three by three open cubbies, with a strip for tab buttons on either side.</summary>
    public static class Shop
    {
        public static readonly Pose Front = Pose.At(-3.5f, 0, -4.4f, 180);
        public static readonly Vector3 CellSize = new(0.7f, 0.56f, 0.5f);

        /// <summary>The middle of a cubby, 0..8 in reading order. Its sides, floor and ceiling take 0.03 each.</summary>
        public static Pose Cell(int index) =>
            Front * Pose.At((index % 3 - 1) * CellSize.X, 1.35f + (1 - index / 3) * CellSize.Y, CellSize.Z / 2);

        /// <summary>On the face of the strips, with 0.3 square free: 0..3 down the left, 4..7 down the right.</summary>
        public static Pose Tab(int index) => Front * Pose.At(index < 4 ? -1.3f : 1.3f, 1.92f - index % 4 * 0.38f, 0);
    }

    public static class Booth
    {
        public static readonly Pose Front = Pose.At(-0.3f, 0, -3.3f, 180);
        public static readonly Vector3 Size = new(2.2f, 2.5f, 1.7f);

        /// <summary>The middle of the counter's top, which is 2 by 0.5.</summary>
        public static readonly Pose Counter = Front * Pose.At(0, 0.95f, 0.15f);
        public static readonly Pose Seller = Front * Pose.At(0, 0, 0.72f, 180);
        public static readonly Bounds SellingArea = new(new Vector3(-1.5f, 0, -3.3f), new Vector3(0.9f, 2, -1.7f));
    }

    /// <summary>Two display cabinets against the back wall.</summary>
    public static class Carousels
    {
        public static readonly Pose Rewarded = Pose.At(2.2f, 0, -4.25f, 180);
        public static readonly Pose Rent = Pose.At(3.8f, 0, -4.25f, 180);

        /// <summary>The open window, in a cabinet's own space.</summary>
        public static readonly Bounds Window = Bounds.Around(new Vector3(0, 1.45f, 0.3f), new Vector3(0.9f, 0.8f, 0.6f));

        /// <summary>On the face below the window, in a cabinet's own space, with 0.6 by 0.25 free.</summary>
        public static readonly Pose Button = Pose.At(0, 0.85f, 0);
    }

    /// <summary>An opening in the left wall, centred on <paramref name="Z"/>.</summary>
    public readonly record struct Doorway(float Z, float Width)
    {
        public const float Height = 2.4f;

        public Pose Front => Pose.At(Room.Min.X, 0, Z, -90);
    }
}
