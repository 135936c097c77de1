/*
 * Builds the template for a cigarette packet with a hinged lid and one cigarette on offer. AddCap,
 * run for each packet, adds the lid, a preview cigarette and a spare grip, and hands them to
 * CigaPack with the positions between which the preview moves. Cigarettes.Single is the template
 * it gives for the real cigarette.
 */
using GateDuty.Content.Checkpoint;
using GateDuty.Content.Items.Instruments;
using GateDuty.Content.Modelling;
using GateDuty.Content.People.Faces;
using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Tools.Sundries;
using static GateDuty.Content.Items.Luggage.Trimmings;
using static GateDuty.Content.Modelling.Shape;

namespace GateDuty.Content.Items.Toys;

/// <summary>A flip-top packet with an honest name.</summary>
internal static class CigarettePack
{
    private const float Width = 0.066f;
    private const float Depth = 0.028f;
    private const float Shoulder = 0.08f;

    private static readonly Shape Stick = Cylinder(0.0055f, 0.08f).Painted(Palette.White).Banded(0.018f, 1, Palette.Orange);

    private static readonly Shape Front =
        Skull(0.026f, Palette.Navy).At(y: 0.026f) + Print("WHEEZE", 0.01f, Palette.Navy, Width - 0.008f).At(y: 0.052f);

    /// <summary>
    /// The second Front is moved out before it is turned, which carries it round to the back. The
    /// row of sticks reaches y 0.094, so 0.014 of each shows above the shoulder when the lid is
    /// open.
    /// </summary>
    private static readonly Shape Packet =
        Box(Width, Shoulder, Depth, 0.003f).At(y: Shoulder / 2).Painted(Palette.White).Banded(0.064f, 1, Palette.Banned)
        + Front.At(z: -Depth / 2) + Front.At(z: -Depth / 2).Turned(y: 180)
        + Stick.Row(5, x: 0.012f).At(0, 0.054f, 0.006f);

    /// <summary>
    /// The origin is the lid's lower back edge, so that turning the part by 115 opens it like a
    /// hinge. The 0.001 of extra width and depth keeps its sides from lying in the same plane as
    /// the packet's.
    /// </summary>
    private static readonly Shape Cap =
        Box(Width + 0.001f, 0.024f, Depth + 0.001f, 0.003f).At(0, 0.012f, -Depth / 2).Painted(Palette.Banned)
            .Banded(0.002f, 0.006f, Palette.Gold);

    public static readonly Template<Pickup> Template = new Item("Cigarette Pack", 0.2f, Packet)
    {
        Rule = BaggageInspectionRuleType.Cigarettes,
        Hold = Hold.Pinch(at: new Vector3(0, 0.012f, 0)),
        Impact = ImpactSounds.Paper,
        WhenLeft = WhenLeft.Vanishes,
        Extras = AddCap,
    };

    private static void AddCap(Pickup pickup, Entity model)
    {
        // Closed, the preview's top is at 0.054 + 0.04 = 0.094, under the lid's top at 0.104.
        // Offered, it rises to 0.134, within the grip's ball, which spans y 0.094 to 0.154.
        var inside = new Vector3(-0.006f, 0.054f, -0.006f);
        var offered = inside + Vector3.Up * 0.04f;
        pickup.Costs(21);
        pickup.AddProp(model, Packet);
        var pack = pickup.Entity.Add(new CigaPack
        {
            Pickup = pickup,
            WatchAdToUse = false,
            OpenDuration = 0.18f,
            CigaPackCap = model.AddPart("Cap", Cap, new Vector3(0, Shoulder, Depth / 2)).Transform,
            CapOpenRotation = new Vector3(115, 0, 0),
            CigaGrip = model.AddSpareGrip("Cigarette Grip", offered + Vector3.Up * 0.03f, radius: 0.03f),
            CigaPreview = model.AddPart("Offered Cigarette", Stick, inside).Transform,
            CigaPreviewClosePosition = inside,
            CigaPreviewOpenPosition = offered,
            CigaPreviewExtraPosition = offered + Vector3.Up * 0.09f,
            CigaTemplate = Cigarettes.Single,
        });
        pack.Toggled += () => AudioManager.Instance.PlaySound(ImpactSounds.Paper, pack.Transform);
    }
}
