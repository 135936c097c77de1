/*
 * Builds the template for a beehive that has bees crawling at its holes and a template for
 * releasing live ones. Holes is used twice, for the doorways in Model and for the transforms that
 * AddHive gives to Beehive, so the two coincide. Beehive also receives a hidden preview bee and
 * calls Crawl, through a delegate, to animate it.
 */
using GateDuty.Content.Modelling;
using GateDuty.Engine.Tweening;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Tools.Shaking;
using static GateDuty.Content.Modelling.Shape;

namespace GateDuty.Content.Items.Toys;

/// <summary>A straw hive, dripping with honey.</summary>
internal static class Hive
{
    private const float CoilHeight = 0.029f;

    private static readonly float[] CoilRadii = [0.05f, 0.07f, 0.078f, 0.074f, 0.06f, 0.038f];
    private static readonly Color Straw = Color.Hex(0xEDB549);
    private static readonly Color Honey = Color.Hex(0xE5851A);

    /// <summary>Each faces inwards, as a bee that looks along −Z comes out backwards from that.</summary>
    private static readonly Pose[] Holes = [Hole(20, 0.078f, 0.094f), Hole(75, 0.125f, 0.08f), Hole(200, 0.078f, 0.094f)];

    /// <summary>
    /// Rings 0.038 thick are stacked 0.029 apart, so neighbours overlap and leave no gaps. Ring 2
    /// is centred at 0.019 + 2 × 0.029 = 0.077, level with the two lower holes.
    /// </summary>
    private static readonly Shape Coils = Repeat(CoilRadii.Length, i =>
        (Torus(CoilRadii[i], 0.019f) + Cylinder(CoilRadii[i], 0.036f)).At(y: 0.019f + i * CoilHeight)
            .Painted(Straw.Darker(i % 2 * 0.1f)));

    private static readonly Shape Drip =
        Tube((0, 0.183f, -0.02f, 0.012f), (0, 0.172f, -0.054f, 0.009f), (0, 0.145f, -0.078f, 0.005f),
            (0, 0.122f, -0.092f, 0.009f));

    private static readonly Shape Doorway =
        Ellipsoid(0.021f, 0.021f, 0.006f).Painted(Palette.Ink) + Torus(0.023f, 0.005f).Turned(x: 90).Painted(Palette.Leather);

    private static readonly Shape Model =
        Coils + Group(Holes.Select(Doorway.At))
        + (Drip.Ring(3).Turned(y: -15) + Ellipsoid(0.042f, 0.016f, 0.042f).At(y: 0.182f)).Polished(Honey)
        + Arc(0.018f, 0.005f).At(y: 0.195f).Painted(Palette.Leather)
        + Bees.Figurine.Scaled(0.5f).Turned(y: 70).At(-0.052f, 0.175f, -0.02f);

    public static readonly Template<Pickup> Template = new Item("Beehive", 1, Model)
    {
        Tag = ItemTag.ItemBeehive,
        Impact = ImpactSounds.Soft,
        Reaction = Emotion.ForceEyeClose,
        Extras = AddHive,
    };

    /// <summary>
    /// Turns first and then steps back along the turned Z, so the hole lies on a circle round the
    /// hive with its +Z towards the middle. A yaw of 0 would put it at (0, height, −radius).
    /// </summary>
    private static Pose Hole(float yaw, float height, float radius) => Pose.At(0, height, 0, yaw) * Pose.At(0, 0, -radius);

    private static void AddHive(Pickup pickup, Entity model)
    {
        // Two levels, so that Beehive can place the outer one while Crawl moves the inner one in
        // local space.
        var preview = model.AddChild("Preview Bee");
        var crawler = preview.AddPart("Crawler", Bees.Figurine).Transform;
        preview.SetActive(false);

        pickup.Costs(120);
        pickup.Entity.Add(new Beehive
        {
            Pickup = pickup,
            RewardedPlacement = "beehive",
            Holes = [.. Holes.Select(hole => model.AddChild("Hole", hole).Transform)],
            PreviewBeeTransform = preview.Transform,
            PreviewBeeAnimation = () => Crawl(crawler),
            SpawnTransform = model.AddChild("Bee Spawn", Vector3.Up * 0.28f).Transform,
            BeeTemplate = Bees.Template,
            BeehiveSoundLoop = ToySounds.Swarm,
        });
    }

    private static Sequence Crawl(Transform bee)
    {
        const float Seconds = 0.7f;
        AudioManager.Instance.PlaySound(ToySounds.BeeWakes, bee);
        (bee.LocalPosition, bee.LocalScale) = (Vector3.Forward * 0.03f, new Vector3(0.5f));
        return Tween.Sequence()
            .Append(bee.TweenLocalPosition(Vector3.Back * 0.04f, Seconds))
            .Join(bee.TweenScale(1, Seconds).Eased(Ease.OutBack))
            .For(bee);
    }
}
