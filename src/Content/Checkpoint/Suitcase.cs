/*
 * Assembles the suitcase entity from the shapes and measures of SuitcaseModel. Build makes the
 * tray, the hinge with the lid below it, the container and packer, and two buttons, then hands
 * them to one Case component. The lid's collider and x-ray shell sit under the hinge and so turn
 * with it, while the buttons hang from a parent of their own. The button and lid events are wired
 * last, because they need the finished Case.
 */
using GateDuty.Content.Items;
using GateDuty.Content.Modelling;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Game;
using GateDuty.Game.Checkpoint.Baggage;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Buttons;
using GateDuty.Game.Rendering.Toon;
using static GateDuty.Content.Checkpoint.SuitcaseModel;

namespace GateDuty.Content.Checkpoint;

/// <summary>The case that every client brings.</summary>
internal static class Suitcase
{
    private const float OpenDegrees = 104;

    private static readonly (Shape Cap, Shape Collar) OpenLook = PushButtonKit.Round(Palette.Cleared, 0.07f, "OPEN");
    private static readonly (Shape Cap, Shape Collar) CloseLook = PushButtonKit.Round(Palette.Navy, 0.05f, "CLOSE");
    private static readonly Shape OpenCap = OpenLook.Cap + OpenLook.Collar;
    private static readonly Shape CloseCap = CloseLook.Cap + CloseLook.Collar;

    public static readonly Template<Case> Template = new("Suitcase", Build);

    private static Bounds Outside => new(new Vector3(-Width / 2, 0, -Length / 2), new Vector3(Width / 2, Top, Length / 2));

    private static void Build(Entity root)
    {
        // Tray and lid are shown with this one material, and the Case gets it wrapped. ColorCount
        // must match the swatches in its texture, so it is read from ShellColors.
        var material = new Material { Texture = Colors };
        root.Add(new Rigidbody { IsKinematic = true, Interpolation = Interpolation.None });
        AddTray(root.AddChild("Tray"), material);
        var hinge = root.AddChild("Hinge", Hinge);
        var buttons = root.AddChild("Buttons");
        var suitcase = root.Add(new Case
        {
            Container = AddContainer(root),
            Packer = root.AddChild("Packer", Vector3.Up * Floor).Add(new CasePacker { Width = 7, Height = 9 }),
            Material = new TarvoToonMaterial(material),
            ColorCount = ShellColors.Length,
            Outline = root.Add(new Outline { Enabled = false }),
            OpenButton = buttons.AddPushButton("Open", OpenCap, new Vector3(0, Top, 0), new Vector3(90, 90, 0)),
            CloseButton = AddCloseButton(buttons),
            ButtonsParent = buttons,
            Cap = AddLid(hinge.AddChild("Lid"), material),
            XRayCap = hinge.AddXRayShell(XRayLid, XRayLooks.Casing).Transform,
            CapOpenDegree = OpenDegrees,
            CapOpenDuration = 0.6f,
        });
        root.Layer = Layers.Control;
        root.AddBox(Outside).IsTrigger = true;
        suitcase.OpenButton.OnPress += suitcase.Open;
        suitcase.CloseButton.OnPress += suitcase.Close;
        suitcase.LidMoving += opens =>
            AudioManager.Existing?.PlaySound(opens ? CheckpointSounds.Unzip : CheckpointSounds.Shut, root.Transform);
    }

    private static void AddTray(Entity tray, Material material)
    {
        tray.Show(Tray, material);
        tray.AddXRayShell(XRayTray, XRayLooks.Casing);
        // One box up to the seam would fill the inside, so the tray is a floor and four walls.
        // Each is the body with one side pulled in: the −X wall, for example, runs from −0.35 to
        // −0.326.
        var body = Outside with { Max = Outside.Max with { Y = Seam } };
        tray.AddBox(body with { Max = body.Max with { Y = Floor } });
        tray.AddBox(body with { Max = body.Max with { X = body.Min.X + Wall } });
        tray.AddBox(body with { Min = body.Min with { X = body.Max.X - Wall } });
        tray.AddBox(body with { Max = body.Max with { Z = body.Min.Z + Wall } });
        tray.AddBox(body with { Min = body.Min with { Z = body.Max.Z - Wall } });
    }

    private static Transform AddLid(Entity lid, Material material)
    {
        lid.Show(Lid, material);
        // Measured in the hinge's space, where the lid reaches from x = 0 to Width and heights
        // count from the seam. The box is the top 3 cm only, from 0.12 to 0.15, which leaves room
        // below it for what is packed.
        lid.AddBox(new Bounds(new Vector3(0, Top - Seam - 0.03f, -Length / 2), new Vector3(Width, Top - Seam, Length / 2)));
        return lid.Transform;
    }

    private static CaseContainer AddContainer(Entity root)
    {
        var inside = root.AddChild("Inside");
        var volume = Outside.Grown(-Wall * 2);
        // Both heights are replaced after the shrink, so it narrows only X and Z. The trigger
        // reaches from the tray's floor at 0.035 to the top of the shut lid at 0.245.
        inside.AddBox(volume with { Min = volume.Min with { Y = Floor }, Max = volume.Max with { Y = Top } }).IsTrigger = true;
        return inside.Add<CaseContainer>();
    }

    /// <summary>Where the top of the lid's lining is while it stands open.</summary>
    private static UIButton AddCloseButton(Entity buttons)
    {
        // The button does not hang from the lid, so its place is worked out once for the fully
        // open pose. At 104 degrees the point (0.57, 0.1) in the hinge's space comes to about 0.62
        // above the ground. The button leans by the 14 degrees that the lid goes past upright.
        var openLid = Hinge * new Pose(Vector3.Zero, Quaternion.Euler(0, 0, OpenDegrees));
        return buttons.AddPushButton(
            "Close", CloseCap, openLid * new Vector3(Width - 0.13f, 0.1f, 0), new Vector3(OpenDegrees - 90, 90, 0));
    }
}
