using GateDuty.Content.Effects;
using GateDuty.Content.Hall;
using GateDuty.Content.Modelling;
using GateDuty.Content.People.Bodies;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Ui;
using GateDuty.Game;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Shell.Shopping;
using GateDuty.Game.Tools.Stabbing;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Items.Toys.Weapons;

/// <summary>Blades point along +Z, from a handle at the origin.</summary>
internal static class Knives
{
    private const float Length = 0.28f;

    private static readonly Shape Body = (Blade() + Handle()).Aimed();

    public static readonly Template<Pickup> Carver = new Item("Knife", 0.3f, Body)
    {
        Hold = Hold.Wrap(Vector3.Zero, angles: new Vector3(-35, -16, 10)),
        Impact = ImpactSounds.Metal,

        // Only the handle collides, so that the blade is in before it can bounce off or land as a blow.
        Colliders = (model, shape) => model.AddBox(shape.Bounds with { Max = shape.Bounds.Max with { Z = 0.07f } }),
        Extras = Arm,
    };

    /// <summary>One that was confiscated lies at the end of the desk. It is evidence, and not for sale.</summary>
    public static void BuildEvidence()
    {
        var desk = HallLayout.Desk.Body;
        var place = new Vector3(desk.Max.X - 0.05f, desk.Max.Y + 0.015f, desk.Min.Z + 0.12f);
        var pose = new Pose(place, Quaternion.Euler(0, 0, -90));
        Carver.Create(pose).Require<ShopItem>().Remove();
    }

    /// <summary>Makes it stick, with a blade that runs between these two distances from its origin.</summary>
    public static Knife AddBlade(this Pickup pickup, float from, float to, LayerMask layers) => pickup.Entity.Add(new Knife
    {
        Pickup = pickup,
        RaycastOrigin = pickup.Entity.AddChild("Blade", Vector3.Forward * from).Transform,
        RaycastLayers = layers,
        RayLength = to - from,
        Collider = pickup.GetInChildren<Collider>(includeInactive: true)!,
        EyeTarget = pickup.Require<EyeTarget>(),
        JointMotionAxis = Vector3.Forward,
        JointAnchorOffset = to - 0.04f,
    });

    private static void Arm(Pickup pickup, Entity model)
    {
        var knife = pickup.AddBlade(from: 0.05f, to: Length, LayerMask.Of(Layers.Body, Layers.Pickup, Layers.Control));

        // Slow to come out, which leaves time to let go of it.
        knife.PositionDamper = 2500;
        pickup.Entity.Add(new KnifeThrust { Knife = knife, Direction = new Vector3(-0.5f, -0.6f, 1).Normalized });

        var stars = model.AddStars(0.5f).Roaming();
        var ouch = model.AddComicWord(ComicWords.Ouch, 0.22f).Roaming();
        knife.OnPenetrationAdded += (penetration, _) =>
        {
            AudioManager.Existing?.PlaySound(WeaponSounds.Stab, penetration.Point);
            stars.PlayAt(penetration.Point);
            if (penetration.Client is not null)
                ouch.PlayAt(penetration.Point);
        };
        knife.OnPenetrationRemoved += _ => AudioManager.Existing?.PlaySound(WeaponSounds.Unstick, pickup.Transform.Position);
        pickup.Offer(price: 60);
    }

    private static Shape Blade() =>
        Drawn("M58 18H200C236 18 262 14 280 8C250 -40 180 -54 58 -54Z", 0.004f, 0.0015f).Polished(Steel.Lighter(0.55f))
        + Drawn("M58 19H200C230 19 250 16 266 11C236 -28 180 -40 58 -40Z", 0.008f, 0.002f).Polished(Steel.Darker(0.25f))
        + Drawn("M130 14H148L122 -35H104ZM156 14H162L136 -35H130Z", 0.0086f).Lit(White);

    private static Shape Handle() =>
        Drawn("M54 16H-54C-68 16 -70 -4 -64 -22H-48C-40 -12 30 -12 54 -18Z", 0.024f, 0.007f).Polished(Coral)
        + Box(0.012f, 0.046f, 0.026f, 0.004f).Polished(Gold).At(0.056f, -0.005f)
        + Cylinder(0.004f, 0.026f).Turned(x: 90).Polished(Gold).Row(3, x: 0.036f).At(-0.006f, 0.002f);
}
