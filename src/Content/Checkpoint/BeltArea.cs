/*
 * Builds the Conveyor entity and gives its ConveyorService what it works with: motor, lamps,
 * scanner camera, screens and the marks along the belt. Each helper hangs its own child on that
 * entity and returns the component that the service holds. The x-ray picture passes from camera to
 * monitor through a render texture that AddScanner creates and gives to both, so the service
 * handles the camera alone.
 */
using GateDuty.Content.Hall;
using GateDuty.Content.Modelling;
using GateDuty.Content.Screens;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Game;
using GateDuty.Game.Checkpoint.Baggage;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Rendering.Toon;
using Belt = GateDuty.Content.Hall.HallLayout.Belt;

namespace GateDuty.Content.Checkpoint;

/// <summary>Sets the baggage line going: its belt, its scanner, its two screens and the rules that they go by.</summary>
internal static class BeltArea
{
    /// <summary>Four repeats of the texture to the metre, and it moves once a frame.</summary>
    private const float ScrollFactor = 4 * Time.FrameSeconds / Time.FixedStep;

    private static readonly Color Readout = Color.Hex(0x6FF0D8);
    private static readonly Shape Glass = Shape.Quad(Belt.XrayMonitorSize.X, Belt.XrayMonitorSize.Y);
    private static readonly Shape Graticule = Shape.Deferred(DrawGraticule);

    /// <summary>
    /// Taken from the end point and added to the spawn point, this makes the corners of a box as
    /// wide as the belt and reaching 0.005 above and below those points. Its z is zero, so the
    /// length comes from the points themselves: the belt has to run along z, with its end at the
    /// lower z, as the motor's backward direction also has it.
    /// </summary>
    private static readonly Vector3 SurfaceMargin = new(Belt.Width / 2, 0.005f, 0);

    public static void Build(MeshRenderer beltSurface)
    {
        var line = new Entity("Conveyor");
        // The initializer is evaluated in full before Add is called, so the screens, the camera
        // and the marks exist by the time the service joins the entity.
        line.Add(new ConveyorService
        {
            Case = Suitcase.Template,
            CaseContentProvider = LuggageProps.Provider,
            BaggageInspectionRulesScreen = AddRulesBoard(line),
            ScannerLight = AddScannerLight(line),
            ScanerCamera = AddScanner(line),
            WeightScreen = AddWeightScreen(line),
            Conveyor = line.AddChild("Motor", Belt.SearchSpot.Position + Vector3.Forward).Add(new Conveyor
            {
                Material = new TarvoToonMaterial(beltSurface.Material),
                MoveSound = CheckpointSounds.Belt,
                Direction = Vector3.Back,
                Surface = new Bounds(Belt.End.Position - SurfaceMargin, Belt.Spawn.Position + SurfaceMargin),
                OffsetCoef = ScrollFactor,
            }),
            PlyingPoint = line.AddChild("Carrier", Belt.Spawn).Transform,
            SpawnPoint = line.AddChild("Spawn Point", Belt.Spawn).Transform,
            RengenStartPoint = line.AddChild("Scanner Entry", Belt.ScannerEntry).Transform,
            RengenEndPoint = line.AddChild("Scanner Exit", Belt.ScannerExit).Transform,
            SearchPoint = line.AddChild("Search Spot", Belt.SearchSpot).Transform,
            EndPoint = line.AddChild("End Point", Belt.End).Transform,
        });
    }

    private static ScannerLight AddScannerLight(Entity line)
    {
        var lamps = line.AddChild("Scanner Lamps", Belt.RedLamp);
        // The parent stands at the red lamp, so red sits at zero and green at the step from one to
        // the other.
        var green = Belt.GreenLamp - Belt.RedLamp;
        return lamps.Add(new ScannerLight
        {
            NegativeLamp = lamps.AddBulb("Red Lamp", Palette.Banned, Vector3.Zero, Belt.LampRadius),
            NegativeGlow = lamps.AddHalo("Red Glow", Color.Red, Vector3.Zero, Belt.LampRadius),
            PositiveLamp = lamps.AddBulb("Green Lamp", Palette.Cleared, green, Belt.LampRadius),
            PositiveGlow = lamps.AddHalo("Green Glow", Palette.Cleared, green, Belt.LampRadius),
            NegativeSound = CheckpointSounds.ScannerAlarm,
        });
    }

    /// <summary>It looks down on where the case is when the picture freezes, so that the monitor keeps the whole of it.</summary>
    private static Camera AddScanner(Entity line)
    {
        // The picture is 1.6 times as wide as it is high. A monitor of other proportions would
        // stretch it.
        var picture = new RenderTexture(512, 320) { HasDepth = true };
        var monitor = line.AddChild("X-Ray Monitor", Belt.XrayMonitor);
        monitor.Add<ScannerScreen>();
        monitor.Show(Glass, new Material(Shader.Unlit) { Texture = picture }).CastsShadows = false;
        // Set 0.002 in front of the glass, since two surfaces at the same depth would flicker
        // through each other.
        monitor.AddChild("Graticule", Vector3.Back * 0.002f).Show(Graticule).CastsShadows = false;

        var above = Belt.ScannerExit.Position + new Vector3(0, Belt.Headroom, 0.1f);
        // A camera that looks straight down cannot take the world's up as its own, so Right is
        // named as the top of the picture. The belt's run then goes across the picture, along its
        // wider side.
        var lookingDown = new Pose(above, Quaternion.LookRotation(Vector3.Down, Vector3.Right));
        // The camera hangs Headroom above the scanner's exit point, so the far plane lies 0.1
        // below that point. It draws the ScannerOnly layer alone, and whatever should appear in
        // the x-ray must have a shape there.
        return line.AddChild("Scanner Camera", lookingDown).Add(new Camera
        {
            Target = picture,
            OrthographicSize = 0.39f,
            Far = Belt.Headroom + 0.1f,
            CullingMask = LayerMask.Of(Layers.ScannerOnly),
            Background = XRayLooks.Dark,
            DrawsShadows = false,
            DrawsOutlines = false,
        });
    }

    private static Shape DrawGraticule()
    {
        var corner = Belt.XrayMonitorSize / 2 - new Vector2(0.025f);
        // Two bars form a corner: each is 0.07 long and moved by 0.031, which leaves 0.004 past
        // the origin, just half the other bar's thickness, so the outer edges meet flush.
        var bracket = Shape.Box(0.07f, 0.008f, 0.001f, 0).At(x: -0.031f) + Shape.Box(0.008f, 0.07f, 0.001f, 0).At(y: -0.031f);
        var upper = bracket.At(corner.X, corner.Y).Mirrored();
        var ticks = Shape.Box(0.02f, 0.005f, 0.001f, 0).Row(7, y: 0.055f).At(x: corner.X - 0.006f).Mirrored();
        // Mirroring gave the two upper corners; half a turn about z brings the same pair to the
        // bottom, still pointing inwards.
        return (upper + upper.Turned(z: 180) + ticks).Lit(Readout);
    }

    private static WeightScreen AddWeightScreen(Entity line)
    {
        var screen = line.AddChild("Weight Screen", Belt.WeightScreen);
        var size = Belt.WeightScreenSize;
        // As shares of the screen's height from its middle, the score takes up -0.16 to 0.46 and
        // the limit -0.455 to -0.185, so the two lines do not touch. The limit stays blank until
        // the screen is given one.
        return screen.Add(new WeightScreen
        {
            Score = screen.AddWorldText("0.0 kg", size * new Vector2(0.92f, 0.62f), Readout, Vector3.Up * size.Y * 0.15f),
            Limit = screen.AddWorldText("", size * new Vector2(0.9f, 0.27f), Palette.Yellow, Vector3.Down * size.Y * 0.32f),
            NormalColor = Readout,
            OverloadingColor = Palette.Banned,
            OverloadingLight = Palette.Banned.Lighter(0.6f),
        });
    }

    private static BaggageInspectionRulesScreen AddRulesBoard(Entity line)
    {
        var size = HallLayout.RulesBoard.Size;
        var board = line.AddChild("Rules Board", HallLayout.RulesBoard.Face);
        // The canvas has 460 units to the metre whatever the board's size, so the spacing of 6 is
        // about 13 mm. The column starts empty and goes to the screen together with the template
        // for a row.
        var rows = board.AddWorldCanvas("Rules", size * 460, size.X).AddColumn(spacing: 6);
        return board.Add(new BaggageInspectionRulesScreen { Content = rows.Transform, Rule = RuleArt.Row });
    }
}
