/*
 * Builds the templates for an apple and a hot dog that shrink bite by bite, and adds the mouth
 * that eats them. Food works out the bitten shapes once per kind, each cut by Bitten from the one
 * before. MakeEdible then gives each pickup hidden children that show those shapes, and lists them
 * for EdibleFood after the whole one. AddMouth goes on a head and listens for pickups that enter
 * its trigger.
 */
using GateDuty.Content.Checkpoint;
using GateDuty.Content.Modelling;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Game;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Interaction.Common;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Tools.Eating;
using static GateDuty.Content.Modelling.Shape;

namespace GateDuty.Content.Items.Toys;

/// <summary>Other people's lunches, and the mouth that eats them.</summary>
internal static class Foods
{
    /// <summary>
    /// The colours must stay above the templates, whose initialisers run the shape methods at once
    /// and would otherwise read unset colours.
    /// </summary>
    private static readonly Color Crumb = Color.Hex(0xFFF0C8);
    private static readonly Color Bread = Color.Hex(0xE3A352);

    /// <summary>
    /// The two balls sit on opposite sides, so the apple wears down to a core.
    /// </summary>
    public static readonly Template<Pickup> Apple =
        Food("Apple", 0.3f, 9, AppleShape(), new(-0.042f, 0.05f, -0.025f, 0.036f), new(0.042f, 0.046f, -0.012f, 0.038f));

    /// <summary>
    /// Both balls bite from the +Z end. The first reaches z 0.105 − 0.06 = 0.045 and the second
    /// −0.005, about half of the way along.
    /// </summary>
    public static readonly Template<Pickup> HotDog =
        Food("Hot Dog", 0.4f, 15, HotDogShape(), new(0, 0.025f, 0.105f, 0.06f), new(0, 0.025f, 0.055f, 0.06f));

    /// <summary>Just under the eyes. It bites whatever food a hand brings to it.</summary>
    public static void AddMouth(this Entity head)
    {
        var mouth = head.AddChild("Mouth", new Vector3(0, -0.11f, 0.03f));
        mouth.Layer = Layers.Default;
        mouth.Add(new SphereCollider { Radius = 0.07f, IsTrigger = true });
        mouth.Add(new EaterMouth { TriggerListener = mouth.Add<TriggerEnterListener>(), Layers = LayerMask.Of(Layers.Pickup) });
    }

    private static Shape AppleShape() =>
        SmoothLathe(24, (0, 0.008f), (0.018f, 0), (0.038f, 0.018f), (0.048f, 0.052f), (0.038f, 0.082f), (0.018f, 0.088f),
            (0, 0.078f))
            .Polished(Palette.Banned)
        + Tube(0.0028f, (0, 0.078f, 0), (0.001f, 0.096f, 0), (0.006f, 0.108f, 0)).Painted(Palette.Leather)
        + Ellipsoid(0.018f, 0.002f, 0.009f).Turned(z: -28).At(-0.015f, 0.102f).Painted(Palette.Leaf);

    private static Shape HotDogShape() =>
        Capsule(0.02f, 0.16f).Turned(x: 90).At(0.016f, 0.02f).Mirrored().Painted(Bread)
        + Capsule(0.014f, 0.195f).Turned(x: 90).At(y: 0.034f).Polished(Color.Hex(0xC8553D))
        + Tube(0.0034f, 48, along =>
            new Vector3(0.006f * MathF.Sin(along * 34), 0.048f, 0.15f * (along - 0.5f))).Polished(Palette.Yellow);

    /// <param name="bites">The balls that the teeth take out, as a centre and a radius. One more bite finishes it.</param>
    private static Template<Pickup> Food(string name, float kilograms, int price, Shape whole, params Vector4[] bites)
    {
        // Bitten moves points that exist already, so the shape is first divided finely enough to
        // take a round dent.
        var stages = new List<Shape> { whole.Subdivided(0.008f) };
        foreach (var bite in bites)
            stages.Add(Bitten(stages[^1], bite.AsVector3(), bite.W));

        return new Item(name, kilograms, whole)
        {
            Rule = BaggageInspectionRuleType.Food,
            Impact = ImpactSounds.Soft,
            WhenLeft = WhenLeft.Vanishes,
            Colliders = (model, shape) => model.FitHull(shape),
            Extras = (pickup, model) =>
            {
                pickup.Costs(price);
                pickup.AddProp(model, whole);
                // The first stage is the uneaten food, which the item's own renderer shows.
                MakeEdible(pickup, model, stages.Skip(1));
            },
        };
    }

    private static void MakeEdible(Pickup pickup, Entity model, IEnumerable<Shape> leftovers)
    {
        // ToList is needed because Select is lazy, and going through it twice would add the
        // children twice.
        var later = leftovers.Select(shape => model.AddChild("Leftover").Show(shape)).ToList();
        later.ForEach(stage => stage.Enabled = false);
        pickup.Entity.Add(new EdibleFood
        {
            MeshCollider = model.Require<MeshCollider>(),
            Stages = [model.Require<MeshRenderer>(), .. later],
            BiteSound = ToySounds.Bite,
            BurpSound = ToySounds.Burp,
        });
    }

    /// <summary>Pushes all that is inside the ball towards the food's upright axis, as far as the ball's far side.</summary>
    private static Shape Bitten(Shape food, Vector3 centre, float radius)
    {
        // The level direction from the ball to the upright axis. A ball centred on that axis would
        // have none, so its X and Z must not both be zero.
        var inwards = -(centre with { Y = 0 }).Normalized;
        // Paint comes before the move: moved points lie a full radius from the centre, where
        // IsInside is false, and would miss the crumb colour. A point level with the apple's first
        // ball, on the line to the axis, ends 0.049 − 0.036 = 0.013 from the axis.
        return food.Repainted((point, skin) => IsInside(point) ? Crumb : skin).Deformed(point =>
        {
            var across = (point - centre).ProjectedOnPlane(inwards);
            return IsInside(point) ? centre + across + inwards * MathF.Sqrt(radius * radius - across.LengthSquared()) : point;
        });

        // The margin of 0.999 keeps the square root above from going negative through rounding,
        // which would give NaN.
        bool IsInside(Vector3 point) => Vector3.Distance(point, centre) < radius * 0.999f;
    }
}
