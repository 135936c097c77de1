/*
 * Builds the templates for a single egg and for a tray of six, along with the fried egg that a
 * broken one leaves behind. AddEgg gives each egg its behaviour and, on Splattered, sticks a
 * FriedEgg to the surface at the point of contact. AddTray fills the tray with bare egg shapes and
 * passes Single as the template for real ones. AddSplash stands apart from both: it puts an
 * EggManager with its particles on whatever root the caller supplies.
 */
using GateDuty.Content.Checkpoint;
using GateDuty.Content.Effects;
using GateDuty.Content.Modelling;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Game;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Tools.Effects;
using GateDuty.Game.Tools.Throwing;
using static GateDuty.Content.Modelling.Shape;

namespace GateDuty.Content.Items.Toys;

/// <summary>An egg, the tray that it comes from, and the mess that it makes.</summary>
internal static class Eggs
{
    /// <summary>
    /// Shared by the cups in TrayShape and the slots in AddTray, so that the eggs stay over their
    /// cups when it changes.
    /// </summary>
    private const float Spacing = 0.07f;

    private static readonly Color Shell = Color.Hex(0xFBE9CF);
    private static readonly Color Yolk = Color.Hex(0xFFB01F);
    private static readonly Color Cardboard = Color.Hex(0x9FC7A0);

    /// <summary>
    /// Raised by its half height, 0.043, so the egg stands on its origin. The nine freckles vary by
    /// remainders and not by chance, so each egg looks the same: number 5 has radius 0.0024, height
    /// 0.035 and a turn of 235.
    /// </summary>
    private static readonly Shape EggShape =
        Ellipsoid(0.034f, 0.043f, 0.034f, sides: 20).Tapered(-0.02f, 0.043f, 0.76f).Painted(Shell).Glossy(0.4f).At(y: 0.043f)
        + Repeat(9, i => Disc(0.0014f + i % 3 * 0.0005f).At(0, 0.03f + i % 4 * 0.005f, -0.0322f).Turned(y: i * 47))
            .Painted(Palette.Wood);

    /// <summary>
    /// Lies in the XY plane with the yolk towards −Z. Splayed bends the white's main disc alone, as
    /// the drips, yolk and shell are added after it.
    /// </summary>
    private static readonly Shape FriedShape =
        Ellipsoid(0.062f, 0.056f, 0.009f, sides: 32).Deformed(Splayed).Polished(Palette.White)
        + Tube((0.03f, -0.03f, 0.008f, 0.012f), (0.031f, -0.07f, 0.012f, 0.005f), (0.03f, -0.095f, 0.012f, 0.008f))
            .Polished(Palette.White)
        + Ellipsoid(0.028f, 0.027f, 0.019f).At(-0.004f, 0.002f, -0.006f).Polished(Yolk)
        + Tube((-0.01f, -0.012f, -0.008f, 0.009f), (-0.013f, -0.048f, -0.001f, 0.004f), (-0.012f, -0.07f, 0.003f, 0.007f))
            .Polished(Yolk)
        + Drawn("M-16 4L-9 -6L-4 1L2 -8L7 0L15 -5Q12 16 -2 15Q-12 14 -16 4Z", 0.004f, 0.001f)
            .Turned(x: 25, y: -30).At(0.036f, 0.03f, -0.005f).Painted(Shell.Darker(0.1f));

    private static readonly Shape TrayShape =
        Slab(0.225f, 0.008f, 0.152f, 0.02f, 0.002f).At(y: 0.032f).Painted(Cardboard)
        + Cone(0.02f, 0.032f, 0.033f, 0.003f).At(y: 0.016f).Row(3, x: Spacing).Row(2, z: Spacing).Painted(Cardboard.Darker(0.12f))
        + Cone(0.014f, 0.03f, 0.006f, 0.002f).At(y: 0.05f).Row(2, x: Spacing).Painted(Cardboard);

    private static readonly Template<Splatter> FriedEgg = new("Fried Egg", root =>
    {
        root.Show(FriedShape);
        root.Add(new Splatter { Seconds = 12, Sag = 0.03f });
    });

    public static readonly Template<Pickup> Single = new Item("Egg", 0.45f, EggShape)
    {
        Tag = ItemTag.ItemEgg,
        Hold = Hold.Pinch(at: new Vector3(0, 0.004f, 0)),
        Impact = ImpactSounds.Soft,
        Colliders = (model, shape) => model.FitHull(shape),
        Extras = AddEgg,
    };

    public static readonly Template<Pickup> Tray = new Item("Egg Tray", 0.8f, TrayShape)
    {
        Rule = BaggageInspectionRuleType.Food,
        Hold = Hold.Wrap(angles: new Vector3(-20, 0, 0)),
        Impact = ImpactSounds.Paper,
        WhenLeft = WhenLeft.Vanishes,
        Extras = AddTray,
    };

    /// <summary>
    /// The shards and the word hang from the splash's own entity, so they go where EggManager's
    /// particles go.
    /// </summary>
    public static void AddSplash(Entity root)
    {
        var splash = root.AddChild("Egg Splash").AddSplash(Yolk, scale: 0.9f);
        splash.Shape = EmitterShape.Sphere(0.03f);
        splash.Entity.AddShards(Shell, scale: 0.8f);
        splash.Entity.AddComicWord(ComicWords.Splat);
        root.Add(new EggManager { EggParticles = splash, BrakeSound = ToySounds.EggSplat });
    }

    /// <summary>Gives the white its wavy edge, and curls it round a head.</summary>
    private static Vector3 Splayed(Vector3 point)
    {
        var angle = MathF.Atan2(point.Y, point.X);
        // Scales the outline by 0.79 to 1.21. The angle's factors, 5 and 3, must stay whole
        // numbers, or the edge would break where Atan2 jumps from π to −π.
        var spread = point.Xy * (1 + 0.13f * MathF.Sin(angle * 5) + 0.08f * MathF.Sin(angle * 3 + 1));
        // Pushes points back by three times their squared distance from the middle. The rim point
        // (0.062, 0, 0) spreads to about 0.066 and moves 0.013 along +Z, while the centre stays
        // where it is.
        return new Vector3(spread, point.Z + spread.LengthSquared() * 3);
    }

    private static void AddEgg(Pickup pickup, Entity model)
    {
        pickup.Costs(15);
        pickup.LandsSoftly();
        var egg = pickup.Entity.Add(new Egg
        {
            Pickup = pickup,
            Grip = pickup.MainGrip!,
            EggRenderer = model,
            Layers = LayerMask.Of(Layers.Default, Layers.Body, Layers.Control),
        });
        egg.Splattered += (surface, contact) => Splatter.Stick(FriedEgg, surface, contact.Point, contact.Normal, size: 1.35f);
    }

    private static void AddTray(Pickup pickup, Entity model)
    {
        // Counts along X first, then Z, and i / 3 must remain a whole-number division to give two
        // rows. Slot 0 is at (−0.07, −0.035) and slot 4 at (0, 0.035), in X and Z.
        var slots = Enumerable.Range(0, 6).Select(i => new Vector3((i % 3 - 1) * Spacing, 0.012f, (i / 3 - 0.5f) * Spacing));
        pickup.Costs(45);
        pickup.AddProp(model, TrayShape);
        pickup.Entity.Add(new EggTray
        {
            MainGrip = pickup.MainGrip!,
            EggGrip = model.AddSpareGrip("Egg Grip", Vector3.Up * 0.08f, radius: 0.09f),
            EggTemplate = Single,
            Eggs = [.. slots.Select(slot => model.AddPart("Egg Slot", EggShape, slot).Transform)],
        });
    }
}
