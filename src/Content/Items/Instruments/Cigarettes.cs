/*
 * Builds a cigarette pickup whose paper, tobacco and smoke are separate from the filter, so that
 * the Cigarette component can be given each of them. The item's shape is the filter; Colliders
 * adds the collision shapes, and AddBurning adds the rest and hands it over. AddBurning fetches
 * the capsule from the model, so Colliders must have run before it. FilterEnd and Tip, measured up
 * from the filter's base, have to be initialised before the shapes that use them.
 */
using GateDuty.Content.Effects;
using GateDuty.Content.Modelling;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Sockets;
using GateDuty.Game.Tools;
using GateDuty.Game.Tools.Attachments;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Items.Instruments;

/// <summary>A cigarette, standing on its filter.</summary>
internal static class Cigarettes
{
    private const float Radius = 0.007f;

    private static readonly Vector3 FilterEnd = Vector3.Up * 0.032f;
    private static readonly Vector3 Tip = Vector3.Up * 0.115f;

    private static readonly Shape Filter =
        Cylinder(Radius, FilterEnd.Y, 0.001f).At(FilterEnd / 2).Painted(Orange).Banded(0.028f, 0.031f, Gold);
    /// <summary>
    /// One unit high, so that the Y scale of its entity is the paper's length.
    /// </summary>
    private static readonly Shape UnitPaper = Cylinder(Radius, 1).Painted(White);
    private static readonly Shape Tobacco = Ellipsoid(Radius * 0.95f, 0.003f, Radius * 0.95f).Painted(Leather);
    private static readonly Material Scorching = new(Shader.Named("tools/cigarette"));

    /// <summary>
    /// The Wear angles are read from the inverted rotation. Merely negating 105 and 40 would
    /// differ, since inverting also reverses the order of the turns.
    /// </summary>
    public static readonly Template<Pickup> Single = new Item("Cigarette", 0.05f, Filter)
    {
        Rule = BaggageInspectionRuleType.Cigarettes,
        Hold = Hold.Pinch(FilterEnd / 2),
        Impact = ImpactSounds.Paper,
        WhenLeft = WhenLeft.Vanishes,
        Wear = new Wear(SocketCategory.Mouth, Vector3.Up * 0.006f, Quaternion.Euler(105, 40, 0).Inverted.EulerAngles),
        Colliders = (model, filter) =>
        {
            // Spans the paper, 0.032 to 0.115, at 1.4 times its radius; the filter gets a box of
            // its own. AddBurning looks this capsule up by type, so a second one on the model
            // would make that ambiguous.
            model.Add(new CapsuleCollider
            {
                Radius = Radius * 1.4f,
                Center = (FilterEnd + Tip) / 2,
                Height = Tip.Y - FilterEnd.Y
            });
            model.FitBox(filter);
        },
        Extras = AddBurning,
    };

    private static void AddBurning(Pickup pickup, Entity model)
    {
        var paper = model.AddChild("Paper", (FilterEnd + Tip) / 2).Show(UnitPaper, Scorching);
        // The length is 0.115 − 0.032 = 0.083 about a middle at 0.0735, so the paper just meets
        // the filter and the tip.
        paper.Transform.LocalScale = new Vector3(1, Tip.Y - FilterEnd.Y, 1);
        var tip = model.AddPart("Tobacco", Tobacco, Tip);
        var smoke = tip.AddSmoke(Steel.Lighter(0.4f), 0.25f);
        // Negative gravity makes the smoke rise.
        smoke.Gravity = -0.03f;
        var ember = smoke.Entity.AddFire(0.25f);
        ember.IsLocal = true;
        // EndPosition lies 0.006 above the filter, which leaves 0.077 of the paper's 0.083 between
        // BeginPosition and it.
        pickup.Entity.Add(new Cigarette
        {
            Category = MouthToolCategory.Cigarette,
            Socketable = pickup.Require<Socketable>(),
            Collider = model.Require<CapsuleCollider>(),
            Outline = paper.Transform,
            FilterBeginPosition = FilterEnd,
            BeginPosition = Tip,
            EndPosition = FilterEnd + Vector3.Up * 0.006f,
            TabakTransform = tip.Transform,
            Particles = smoke,
            PaperMesh = paper,
        });
    }
}
