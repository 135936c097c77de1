/*
 * Builds the template for a ball that answers when it is shaken. Model cuts a flat window into a
 * sphere, and AddOracle, run for each ball, lays a canvas with a label just before it. MagicBall
 * gets that label, the shared Answers, the sound and the sparkles, and does the rest.
 */
using GateDuty.Content.Effects;
using GateDuty.Content.Modelling;
using GateDuty.Content.Screens;
using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Tools.Shaking;
using static GateDuty.Content.Modelling.Shape;

namespace GateDuty.Content.Items.Toys;

/// <summary>A starry ball with an answer floating in its window, which faces −Z.</summary>
internal static class FortuneBall
{
    private const float Radius = 0.085f;
    private const float WindowRadius = 0.06f;
    /// <summary>
    /// Tied to the two radii above: cutting the ball here leaves a circle of √(0.085² − 0.061²) =
    /// 0.059, which the disc and the gold ring cover.
    /// </summary>
    private const float WindowZ = -0.061f;

    /// <summary>
    /// Line breaks are set by hand, with at most three lines of seven characters, to suit the small
    /// canvas and its font size of 10.
    /// </summary>
    private static readonly string[] Answers =
    [
        "ARREST\nTHEM", "LET\nTHEM\nFLY", "CHECK\nTHE\nSOCKS", "NOT MY\nJOB", "TRY THE\nBAT", "ASK\nAFTER\nLUNCH",
        "SO\nGUILTY", "MORE\nBEES", "FLIGHT\nDELAYED", "YES.\nNO.\nMAYBE", "STOP\nSHAKING\nME", "BLAME\nTHE CAT",
    ];

    /// <summary>
    /// The X turn comes first and takes a star 66, 102 or 138 degrees from the window's middle,
    /// clear of its edge at about 44. The Z turn then spins it round the window's axis, which keeps
    /// that distance.
    /// </summary>
    private static readonly Shape Stars = Repeat(14, i =>
        Star(0.009f + i % 3 * 0.003f, 0.002f).At(z: -Radius).Turned(x: 66 + i % 3 * 36).Turned(z: i * 77)).Lit(Palette.Yellow);

    private static readonly Shape Model =
        (Sphere(Radius, sides: 32).Cut(Vector3.Forward * WindowZ, Vector3.Back).Polished(Color.Hex(0x4B2E83))
         + Disc(WindowRadius).At(z: WindowZ).Lit(Color.Hex(0x2547C9))
         + Torus(WindowRadius, 0.005f, sides: 32).Turned(x: 90).At(z: WindowZ).Polished(Palette.Gold)
         + Stars).At(y: Radius);

    public static readonly Template<Pickup> Template = new Item("Magic Ball", 0.6f, Model)
    {
        Tag = ItemTag.ItemMagicBall,
        Hold = Hold.Wrap(at: new Vector3(0.05f, 0.03f, 0), angles: new Vector3(16, 28, 0)),
        Impact = ImpactSounds.Glass,
        Reaction = Emotion.Smile,
        Colliders = (model, shape) => model.FitHull(shape),
        Extras = AddOracle,
    };

    private static void AddOracle(Pickup pickup, Entity model)
    {
        var window = model.AddWorldCanvas("Window", new Vector2(56, 44), 0.108f, new Vector3(0, Radius, WindowZ - 0.002f));
        pickup.Costs(60);
        pickup.Entity.Add(new MagicBall
        {
            Pickup = pickup,
            RewardedPlacement = "magic_ball",
            Text = window.Add(new Label { Text = "SHAKE\nME", FontSize = 10, Color = Color.White }),
            TextVariants = Answers,
            Sound = ToySounds.Prophecy,
            Particles = model.AddChild("Aura", Vector3.Up * Radius).AddSparkles(Palette.Pink, scale: 0.6f),
        });
    }
}
