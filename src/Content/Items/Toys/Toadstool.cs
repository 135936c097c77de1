/*
 * Builds the mushroom from a stalk with a face and a cap in two halves. The stalk is the item's
 * own shape, while AddCap adds the halves as separate parts and lists them for the Muhamor
 * component together with the bite sound. AddHallucination stands apart from the pickup:
 * ToyCatalogue.BuildServices calls it to put the effect on a shared scene entity.
 */
using GateDuty.Content.Checkpoint;
using GateDuty.Content.Items.Luggage;
using GateDuty.Content.Modelling;
using GateDuty.Content.People.Faces;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Tools.Eating;
using static GateDuty.Content.Modelling.Shape;

namespace GateDuty.Content.Items.Toys;

/// <summary>A red and white mushroom with a dazed little face, and what it does to whoever eats it.</summary>
internal static class Toadstool
{
    private const float CapHeight = 0.095f;
    private const float CapRadius = 0.066f;

    private static readonly Shape Face =
        Trimmings.Eyes(0.008f, apart: 0.017f).At(0, 0.074f, -0.017f)
        + Arc(0.008f, 0.0014f, from: 200, to: 340).At(0, 0.066f, -0.02f).Painted(Palette.Ink);

    /// <summary>
    /// The profile comes in to radius 0 at the top, so the stalk is closed even without a cap on
    /// it.
    /// </summary>
    private static readonly Shape Stalk =
        SmoothLathe((0.018f, 0), (0.026f, 0.012f), (0.021f, 0.05f), (0.018f, CapHeight), (0, CapHeight + 0.008f))
            .Painted(Palette.Cream)
        + Face.Turned(y: 35);

    /// <summary>
    /// Seven spots in three sizes, tilted by 20 and 52 degrees in turn. They run from -66 to +66
    /// degrees in steps of 22, which keeps them on the -Z half of the cap, clear of the cut.
    /// </summary>
    private static readonly Shape Spots = Repeat(7, i =>
        Ellipsoid(0.011f - i % 3 * 0.002f, 0.013f - i % 3 * 0.002f, 0.004f).At(z: -CapRadius)
            .Turned(x: i % 2 == 0 ? 20 : 52, y: -66 + i * 22));

    /// <summary>The half of the cap on the −Z side, with pale flesh where it meets the other.</summary>
    private static readonly Shape HalfCap =
        ((Dome(CapRadius, sides: 24).Polished(Palette.Banned)
        + Cylinder(CapRadius, 0.008f, 0.003f, sides: 24).Painted(Palette.Cream))
             .Cut(Vector3.Zero, Vector3.Forward)
         + Disc(CapRadius, sides: 24).Cut(Vector3.Zero, Vector3.Down).Turned(y: 180).Painted(Palette.White)
         + Spots.Painted(Palette.White)).Scaled(1, 0.78f, 1).At(y: CapHeight);

    /// <summary>
    /// Two halves set half a turn apart, as AddCap places them. This joined shape serves for
    /// measuring and for the prop, not as the cap's separate parts.
    /// </summary>
    private static readonly Shape Whole = Stalk + HalfCap.Ring(2);

    /// <summary>
    /// The collider box is fitted to Whole because the item's own shape is only the stalk, and a
    /// box around that would leave out the cap.
    /// </summary>
    public static readonly Template<Pickup> Template = new Item("Mushroom", 0.2f, Stalk)
    {
        Rule = BaggageInspectionRuleType.Food,
        Hold = Hold.Pinch(at: new Vector3(0, 0.012f, 0)),
        Impact = ImpactSounds.Soft,
        WhenLeft = WhenLeft.Vanishes,
        Colliders = (model, _) => model.FitBox(Whole),
        Extras = AddCap,
    };

    public static void AddHallucination(Entity root) => root.Add(new LSDEffect
    {
        RenderFeature = new Material(Shader.Named("passes/hallucination")),
        ContrastMax = 1.1f,
        SaturationMax = 1.6f,
        Sound = ToySounds.Trip,
    });

    private static void AddCap(Pickup pickup, Entity model)
    {
        pickup.Costs(36);
        pickup.AddProp(model, Whole);
        // Both parts share one shape; the far one is turned by 180 degrees about the upright axis.
        pickup.Entity.Add(new Muhamor
        {
            Parts = [model.AddPart("Near Half", HalfCap), model.AddPart("Far Half", HalfCap, angles: Vector3.Up * 180)],
            BiteSound = ToySounds.Bite,
        });
    }
}
