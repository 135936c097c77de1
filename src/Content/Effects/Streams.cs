/*
 * Builds effects that emit at a steady rate, looping, where a burst would fire once. Fire is made
 * of layers that share the Flames template, with the heart and the embers hung on the entity of
 * the flames so that they follow its scale and direction. Shimmer is the sparkle burst turned into
 * a stream. The caller receives the main layer to play, stop or adjust.
 */
using GateDuty.Engine.Rendering.Effects;

namespace GateDuty.Content.Effects;

/// <summary>
/// Effects that go on from <see cref="ParticleSystem.Play"/> until they are stopped. Otherwise like <see cref="Bursts"/>.
/// </summary>
internal static class Streams
{
    private static readonly Color Soap = Color.Hex(0x6CB8F0);

    /// <summary>
    /// Used by the flames and the embers, but not by the heart, which keeps a single pale colour.
    /// </summary>
    private static readonly Gradient Cooling = new(
        (0, Palette.Yellow), (0.35f, Palette.Orange), (0.75f, Color.Hex(0xEF5136)), (1, Color.Hex(0xB8392F)));

    /// <summary>
    /// At 9 clouds a second, each living 1.1 to 1.7 seconds, some 10 to 15 are in the air at once.
    /// </summary>
    public static ParticleSystem AddSmoke(this Entity parent, Color? color = null, float scale = 1) =>
        parent.AddEffect("Smoke", scale, new ParticleSystem
        {
            Material = EffectSprites.Cloud,
            Loops = true,
            Rate = 9,
            Shape = EmitterShape.Cone(12, 0.03f),
            Colors = [(color ?? Palette.Slate.Lighter(0.2f)).WithAlpha(0.8f)],
            Lifetime = (1.1f, 1.7f),
            Speed = (0.3f, 0.45f),
            Size = (0.18f, 0.3f),
            Rotation = (-30, 30),
            Spin = (-25, 25),
            Gravity = -0.01f,
            Turbulence = 0.2f,
            SizeOverLife = LifeCurves.Grow,
            AlphaOverLife = LifeCurves.FadeInAndOut,
        });

    /// <summary>Flames with a bright heart and embers. A lighter wants a scale of about 0.12.</summary>
    public static ParticleSystem AddFire(this Entity parent, float scale = 1)
    {
        // Scale is used twice: AddEffect sizes the child by it, and Flames multiplies the gravity
        // by it. At a lighter's 0.12 the gravity is -0.0132.
        var flames = parent.AddEffect("Fire", scale, Flames(rate: 30, size: (0.14f, 0.24f), lifetime: (0.4f, 0.65f), scale));
        flames.ColorOverLife = Cooling;

        // The 1 is right for a child, which inherits the fire's scale, but Flames still needs the
        // real scale for its gravity.
        var heart = flames.Entity.AddEffect("Heart", 1, Flames(rate: 16, size: (0.09f, 0.13f), lifetime: (0.25f, 0.35f), scale));
        heart.Colors = [Color.Hex(0xFFF3A6)];
        // Draws the heart over the flames around it.
        heart.Renderer.SortingOrder = 1;

        // The embers take the template's motion, then swap its sprite for a glint. Their
        // turbulence follows the scale by hand, as the gravity does.
        var embers = flames.Entity.AddEffect("Embers", 1, Flames(rate: 7, size: (0.015f, 0.03f), lifetime: (0.7f, 1), scale));
        (embers.Material, embers.ColorOverLife, embers.Turbulence) = (EffectSprites.Glint, Cooling, scale);
        return flames;
    }

    /// <summary>Foam, fizz or drunkenness.</summary>
    public static ParticleSystem AddBubbles(this Entity parent, Color? color = null, float scale = 1) =>
        parent.AddEffect("Bubbles", scale, new ParticleSystem
        {
            Material = EffectSprites.Bubble,
            Loops = true,
            Rate = 10,
            Shape = EmitterShape.Cone(35, 0.09f),
            Colors = [color ?? Soap, (color ?? Soap).Lighter(0.5f)],
            Lifetime = (0.9f, 1.6f),
            Speed = (0.15f, 0.35f),
            Size = (0.03f, 0.09f),
            Turbulence = 0.3f * scale,
            SizeOverLife = LifeCurves.Pop,
        });

    /// <summary>Glints that come and go around something precious.</summary>
    public static ParticleSystem AddShimmer(this Entity parent, Color? color = null, float scale = 1)
    {
        // The sparkles' burst has to be emptied below, or the stream would open with 14 glints at
        // once. With 10 a second that live for 0.5 to 1 second, 5 to 10 are then visible at a
        // time.
        var glints = parent.AddSparkles(color, scale);
        glints.Entity.Name = "Shimmer";
        (glints.Bursts, glints.Loops, glints.Rate) = ([], true, 10);
        (glints.Shape, glints.Speed) = (EmitterShape.Sphere(0.22f), 0.1f);
        return glints;
    }

    /// <summary>
    /// The negative gravity makes the flames rise. A layer sets its own colours after this returns.
    /// </summary>
    private static ParticleSystem Flames(float rate, FloatRange size, FloatRange lifetime, float scale) => new()
    {
        Material = EffectSprites.Flame,
        Loops = true,
        Rate = rate,
        Shape = EmitterShape.Cone(10, 0.055f),
        Lifetime = lifetime,
        Speed = (0.2f, 0.4f),
        Size = size,
        Rotation = (-14, 14),
        Gravity = -0.11f * scale,
        SizeOverLife = LifeCurves.Pop,
    };
}
