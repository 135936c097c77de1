/*
 * Makes the fly that DirtCreator is given as a template. Handling describes the physical item and
 * names AddFly for the rest, which hides the item's own mesh, builds a trunk with two wings and
 * adds the InsectFly from InsectKit. The sounds are synthesised here, while the wing beat and the
 * squashing are animated there.
 */
using GateDuty.Content.Items;
using GateDuty.Content.Modelling;
using GateDuty.Content.Sounds;
using GateDuty.Engine.Animation;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Game.Client.Appearance;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Pickups;
using static GateDuty.Content.Appearance.InsectKit;

namespace GateDuty.Content.Appearance;

/// <summary>
/// A fat bluebottle, big enough to be aimed at. An insect turns its +Z away from the player, so it looks along −Z.
/// </summary>
internal static class Flies
{
    /// <summary>
    /// Each wobble makes whole turns in the 2 seconds, 3, 13 and 7 of them, so the loop closes
    /// without a jump. Keep that true if the length or a rate changes.
    /// </summary>
    public static readonly Sound Buzz = Foley.Loop("Fly", () =>
        Synth.Tone(2, time => 205 + 16 * Synth.Sine(time * 1.5f) + 7 * Synth.Sine(time * 6.5f), Synth.Saw).BandPass(900, 0.8f)
            .Tremolo(3.5f, 0.35f),
        volume: 0.1f, metres: 3) with
    { PitchRandom = 0.15f };

    public static readonly Sound Caught =
        Foley.Varied("Fly caught", _ => Synth.Sweep(0.25f, 260, 620, Synth.Saw).BandPass(1200, 1).Dying(), 0.4f);

    /// <summary>
    /// The band falls over 0.26 seconds, the full length of the crackle, so the two numbers belong
    /// together.
    /// </summary>
    public static readonly Sound Squish = Foley.Varied("Squish", take =>
        Synth.Thump(0.12f, 190) + Synth.Crackle(0.26f, 260, take).BandPass(Synth.Glide(2400, 500, 0.26f)).Normalized().Dying());

    private static readonly Shape Eye = Shape.Sphere(0.0115f, sides: 10).Polished(Color.Hex(0xE2402F));
    private static readonly Shape Leg =
        Shape.Tube(0.0013f, (0.008f, -0.008f, 0), (0.02f, -0.015f, -0.002f), (0.018f, -0.03f, -0.004f));

    private static readonly Shape Body =
        Shape.Ellipsoid(0.02f, 0.019f, 0.026f, sides: 12).At(0, -0.004f, 0.022f).Polished(Color.Hex(0x1F5A63))
        + Shape.Sphere(0.017f, sides: 12).Polished(Palette.Ink)
        + Eye.At(0.0105f, 0.006f, -0.017f).Mirrored()
        + Shape.Tube(0.002f, (0, -0.002f, -0.016f), (0, -0.009f, -0.027f), (0, -0.016f, -0.028f)).Painted(Palette.Ink)
        + Leg.Row(3, z: 0.011f).Mirrored().Painted(Palette.Ink);

    /// <summary>
    /// Moved out along X so that the wing's inner end lies near the origin, and it beats from its
    /// root and not about its middle.
    /// </summary>
    private static readonly Shape Wing =
        Shape.Ellipsoid(0.025f, 0.013f, 0.0015f, sides: 10).Turned(x: 35).At(x: 0.024f).Lit(Palette.White);
    private static readonly Material Gauze = Material.Transparent(Shader.Toon, Palette.Sky.Lighter(0.55f).WithAlpha(0.8f));

    private static readonly Item Handling = new("Fly", Kilograms, Shape.Sphere(0.035f, sides: 8))
    {
        Hold = Hold.Pinch(),
        Impact = ImpactSounds.Soft,
        WhenLeft = WhenLeft.Stays,
        Colliders = (model, _) => model.Add(new SphereCollider { Radius = 0.055f }),
        Extras = AddFly,
    };

    public static readonly Template<InsectFly> Fly = new("Fly", root => Handling.AddTo(root));

    private static void AddFly(Pickup pickup, Entity model)
    {
        model.Require<MeshRenderer>().Mesh = null;
        // The part names must match those in InsectKit, whose clips turn the wings and flatten the
        // trunk. As its children, the wings are flattened with it.
        var trunk = model.AddPart(Trunk, Body, angles: new Vector3(12, 25, 0));
        trunk.AddChild(RightWing, new Vector3(0.004f, 0.014f, 0.006f), new Vector3(0, -20, 30)).Show(Wing, Gauze);
        // The same shape serves the left side, since 150 degrees about Z is 180 less the right
        // wing's 30.
        trunk.AddChild(LeftWing, new Vector3(-0.004f, 0.014f, 0.006f), new Vector3(0, 20, 150)).Show(Wing, Gauze);

        var fly = pickup.AddInsect();
        fly.MovementFrequency = new Vector3(2.6f, 3.7f, 1.9f);
        fly.MovementAmplitude = new Vector3(0.05f, 0.035f, 0.04f);
        (fly.P, fly.D, fly.MaxOutput) = (70, 11, 60);
        (fly.GrabSound, fly.SquishSound, fly.NoiseSound) = (Caught, Squish, Buzz);
    }
}
