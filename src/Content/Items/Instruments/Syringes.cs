/*
 * Builds a syringe that can be picked up, from a fixed barrel and a separate plunger that slides.
 * Item.AddTo sets up the body and grip, then the Extras add the Syrenge component with a small hit
 * sphere at the needle and the plunger as its moving trigger.
 */
using GateDuty.Content.Modelling;
using GateDuty.Engine.Physics;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Tools;
using GateDuty.Game.Tools.Healing;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Items.Instruments;

/// <summary>An outsize syringe, needle towards +Z.</summary>
internal static class Syringes
{
    private static readonly Shape Barrel =
        (Cylinder(0.018f, 0.11f, 0.003f).Polished(Sky.Lighter(0.5f)).Banded(-0.01f, 0.052f, Cleared)
            + Torus(0.018f, 0.0008f).Painted(Ink).Row(5, y: 0.018f)
            + Slab(0.07f, 0.006f, 0.036f, 0.016f).Polished(White).At(y: -0.056f)
            + Cone(0.011f, 0.022f, 0.005f).Polished(Coral).At(y: 0.066f)
            + Cone(0.0028f, 0.07f, 0.0008f).Polished(Steel).At(y: 0.11f)).Forwards();

    /// <summary>
    /// Kept apart from the barrel so that it can move. After its travel of 0.045 the end disc's
    /// front face goes from -0.107 to -0.062, stopping 3 mm short of the finger flange.
    /// </summary>
    private static readonly Shape Plunger =
        (Cylinder(0.007f, 0.06f).At(y: -0.08f) + Cylinder(0.02f, 0.006f, 0.002f).At(y: -0.11f)).Polished(Coral).Forwards();

    /// <summary>
    /// The custom box spans the barrel's diameter, 2 × 0.018 = 0.036, and ends at z = 0.09. The
    /// default bounding box would also take in the wide flange and the whole needle.
    /// </summary>
    public static readonly Template<Pickup> Booster = new Item("Syringe", 0.15f, Barrel)
    {
        Tag = ItemTag.ItemDart,
        Hold = Hold.Pinch(Vector3.Back * 0.02f),
        Impact = ImpactSounds.Glass,
        Reaction = Emotion.ForceEyeClose,
        Colliders = (model, _) => model.AddBox(Bounds.Around(Vector3.Zero, new Vector3(0.036f, 0.036f, 0.18f))),
        Extras = (pickup, model) =>
        {
            pickup.Entity.Add(new Syrenge
            {
                Pickup = pickup,
                HitCollider = model.AddChild("Needle", Vector3.Forward * 0.09f).Add(new SphereCollider { Radius = 0.02f }),
                LookAtTrajectory = true,
                HitGreater = true,
                HitVelocity = -1,
                Trigger = LerpableTransform.Moving(model.AddPart("Plunger", Plunger), Vector3.Forward * 0.045f),
            });
            pickup.CostsInShop(45);
        },
    };
}
