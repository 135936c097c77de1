/*
 * Defines the bat as a pickup template: three static shapes are joined into the model, and
 * AddSwing is handed over as Extras to give a pickup its price, impact effects and swing. Shapes
 * are measured upwards from the knob at y = 0, so the grip point and the badge depend on the same
 * profile.
 */
using GateDuty.Content.Effects;
using GateDuty.Content.Modelling;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Tools.Striking;

namespace GateDuty.Content.Items.Toys;

/// <summary>The wooden bat. It stands on its knob.</summary>
internal static class BaseballBat
{
    private static readonly Shape Wood =
        Shape.SmoothLathe((0.017f, 0.02f), (0.016f, 0.2f), (0.024f, 0.34f), (0.04f, 0.5f), (0.044f, 0.66f), (0.036f, 0.705f),
            (0, 0.72f))
            .Polished(Palette.Wood.Lighter(0.25f))
            .Banded(0.56f, 0.585f, Palette.Teal)
            .Banded(0.595f, 0.605f, Palette.Navy);

    /// <summary>
    /// The knob reaches 0.022 and overlaps the wood, which starts at 0.02. The nine tilted rings
    /// are taller than their spacing, so they merge into one wrapping.
    /// </summary>
    private static readonly Shape Grip =
        Shape.Cylinder(0.027f, 0.022f, bevel: 0.009f).At(y: 0.011f).Polished(Palette.Leather)
        + Shape.Torus(0.0145f, 0.006f).Scaled(1, 2, 1).Turned(z: 9).Row(9, y: 0.02f).At(y: 0.115f).Painted(Palette.Coral);

    /// <summary>
    /// The wood's radius is 0.04 at this height, so the star is partly sunk into it.
    /// </summary>
    private static readonly Shape Badge = Shape.Star(0.024f, 0.006f).At(0, 0.5f, -0.039f).Painted(Palette.Navy);

    /// <summary>
    /// Must stay below the three shapes, since static fields are initialised in order.
    /// </summary>
    public static readonly Template<Pickup> Template = new Item("Bat", 1, Wood + Grip + Badge)
    {
        Hold = Hold.Wrap(at: new Vector3(0, 0.09f, 0), angles: new Vector3(24, 0, -8)),
        Impact = ImpactSounds.Wood,
        Tag = ItemTag.ItemBat,
        Reaction = Emotion.Sad,
        Extras = AddSwing,
    };

    private static void AddSwing(Pickup pickup, Entity model)
    {
        pickup.Costs(105);
        pickup.AnnouncesBlows(ComicWords.Bonk, ToySounds.Bonk);
        pickup.BurstsOnImpact(Palette.Wood.Lighter(0.25f), count: 12);
        var bat = pickup.Entity.Add(new Bat
        {
            BackwardDistance = 0.1f,
            ForwardDistance = 0.36f,
            UpDistance = 0.04f,
            RightDistance = 0.25f,
            BackDuration = 0.2f,
            HitDuration = 0.36f,
            ReturnDuration = 0.3f,
            SwingStartPercentage = 0.4f,
            SwingStartAngle = new Vector3(-25, 30, -140),
            SwingEndAngle = new Vector3(35, -70, -125),
        });
        // The handler keeps this pickup's own model, so the sound comes from the bat that swung.
        bat.Swung += () => AudioManager.Instance.PlaySound(ToySounds.Swing, model.Transform);
    }
}
