/*
 * Builds one-shot particle effects out of plain data. A method fills in a particle system with its
 * burst, ranges and curves and gives it to AddEffect, which hangs it on a new child of the entity.
 * Blows, splashes and explosions then hang further layers on the entity of their main layer, so
 * those layers take on its scale and, because AddEffect finds a particle system there already,
 * keep its direction instead of being turned upwards again. Only the main layer is returned, and
 * changes to its settings leave the other layers as they are.
 */
using GateDuty.Engine.Rendering.Effects;

namespace GateDuty.Content.Effects;

/// <summary>
/// One-off effects. Each adds a child that waits for <see cref="ParticleSystem.Play"/> and returns its main layer to
/// be adjusted. At scale 1 they suit something the size of a head; those with a direction spray along the child's +Z,
/// which starts out pointing up.
/// </summary>
internal static class Bursts
{
    /// <summary>
    /// Shared by the flash of a blow and by the flash and first moment of an explosion, so a change
    /// here shows in both.
    /// </summary>
    private static readonly Color Lemon = Color.Hex(0xFFF08A);

    /// <summary>The cloud in which things appear, vanish and land.</summary>
    public static ParticleSystem AddPuff(this Entity parent, Color? color = null, float scale = 1) =>
        parent.AddEffect("Puff", scale, new ParticleSystem
        {
            Material = EffectSprites.Cloud,
            Bursts = [new(12)],
            Shape = EmitterShape.Sphere(0.06f),
            Colors = [color ?? Color.White],
            Lifetime = (0.4f, 0.7f),
            Speed = (0.8f, 1.5f),
            Size = (0.13f, 0.24f),
            Rotation = (-25, 25),
            Spin = (-50, 50),
            Drag = 6,
            Gravity = -0.1f,
            SizeOverLife = LifeCurves.Pop,
        });

    /// <summary>Glints for something cleaned, bought or won.</summary>
    public static ParticleSystem AddSparkles(this Entity parent, Color? color = null, float scale = 1) =>
        parent.AddEffect("Sparkles", scale, new ParticleSystem
        {
            Material = EffectSprites.Glint,
            Bursts = [new(14)],
            Shape = EmitterShape.Sphere(0.14f),
            Colors = [color ?? Palette.Yellow, (color ?? Palette.Yellow).Lighter(0.5f), Color.White],
            Lifetime = (0.5f, 1),
            Speed = (0.3f, 0.9f),
            Size = (0.06f, 0.14f),
            Drag = 3.5f,
            Gravity = -0.03f,
            SizeOverLife = LifeCurves.Twinkle,
        });

    /// <summary>A blow: a flash, a ring and a spray of stars.</summary>
    public static ParticleSystem AddStars(this Entity parent, float scale = 1)
    {
        // Scale is applied here alone. The flash and the ring below become children of this entity
        // and inherit it.
        var stars = parent.AddEffect("Stars", scale, new ParticleSystem
        {
            Material = EffectSprites.Star,
            Bursts = [new(12)],
            Shape = EmitterShape.Sphere(0.05f),
            Colors = [Palette.Yellow, Palette.Yellow, Lemon, Palette.Orange],
            Lifetime = (0.55f, 0.85f),
            Speed = (1.3f, 2.2f),
            Size = (0.07f, 0.13f),
            Rotation = (0, 72),
            Spin = (-320, 320),
            Drag = 4.5f,
            Gravity = 0.12f,
            SizeOverLife = LifeCurves.Pop,
        });
        // The size is the one for scale 1: under stars of scale 2, 0.32 comes out as 0.64.
        // Multiplying by scale here would apply it twice. The negative sorting order draws the
        // flash beneath the stars, which keep their default order.
        stars.Entity.AddFlash(Lemon, 0.32f).Renderer.SortingOrder = -1;
        // Its size, too, is meant before the inherited scale.
        stars.Entity.AddShockRing(0.7f);
        return stars;
    }

    /// <summary>Drops and a little spray.</summary>
    public static ParticleSystem AddSplash(this Entity parent, Color? color = null, float scale = 1)
    {
        // Settled once, so that the drops and the spray agree on the colour whether it was passed
        // in or left null.
        var liquid = color ?? Color.Hex(0x55B9F3);
        var drops = parent.AddEffect("Splash", scale, new ParticleSystem
        {
            Material = EffectSprites.Drop,
            Bursts = [new(22)],
            Shape = EmitterShape.Cone(50, 0.03f),
            Colors = [liquid, liquid.Lighter(0.35f)],
            Lifetime = (0.35f, 0.6f),
            Speed = (1.1f, 2.5f),
            Size = (0.025f, 0.06f),
            Gravity = 0.8f,
            Facing = ParticleFacing.Velocity,
            StretchSeconds = 0.015f,
            SizeOverLife = LifeCurves.ShrinkLate,
        });
        // A paler, smaller puff beneath the drops. Its 0.4 multiplies the inherited scale, so a
        // splash of scale 2 has spray of scale 0.8.
        drops.Entity.AddPuff(liquid.Lighter(0.6f), 0.4f).Renderer.SortingOrder = -1;
        return drops;
    }

    /// <summary>
    /// The colours are fixed, so a caller who wants others replaces them on the returned system
    /// before playing it. ShrinkLate has its first key at 0.7 of the lifetime: a scrap that lives
    /// for 2 seconds begins to shrink after 1.4.
    /// </summary>
    public static ParticleSystem AddConfetti(this Entity parent, float scale = 1) =>
        parent.AddEffect("Confetti", scale, new ParticleSystem
        {
            Material = EffectSprites.Scrap,
            Bursts = [new(70)],
            Shape = EmitterShape.Cone(35, 0.04f),
            Colors = [Palette.Coral, Palette.Yellow, Palette.Teal, Palette.Pink, Palette.Plum, Palette.Cleared],
            Lifetime = (1.4f, 2.3f),
            Speed = (1.6f, 4.2f),
            Size = (0.035f, 0.06f),
            Rotation = (0, 360),
            Spin = (-300, 300),
            Drag = 3.6f,
            Gravity = 0.25f,
            Turbulence = 0.9f,
            Facing = ParticleFacing.Tumbling,
            SizeOverLife = LifeCurves.ShrinkLate,
        });

    /// <summary>Splinters of something broken.</summary>
    public static ParticleSystem AddShards(this Entity parent, Color color, float scale = 1) =>
        parent.AddEffect("Shards", scale, new ParticleSystem
        {
            Material = EffectSprites.Shard,
            Bursts = [new(18)],
            Shape = EmitterShape.Cone(85, 0.03f),
            Colors = [color, color.Lighter(0.4f)],
            Lifetime = (0.5f, 0.8f),
            Speed = (0.9f, 2.3f),
            Size = (0.03f, 0.07f),
            Rotation = (0, 360),
            Spin = (-500, 500),
            Gravity = 0.8f,
            Facing = ParticleFacing.Tumbling,
            SizeOverLife = LifeCurves.ShrinkLate,
        });

    /// <summary>Hot or electric streaks.</summary>
    public static ParticleSystem AddSparks(this Entity parent, Color? color = null, float scale = 1) =>
        parent.AddEffect("Sparks", scale, new ParticleSystem
        {
            Material = EffectSprites.Drop,
            Bursts = [new(18)],
            Colors = [color ?? Palette.Orange, (color ?? Palette.Yellow).Lighter(0.3f)],
            Lifetime = (0.2f, 0.45f),
            Speed = (1.5f, 3),
            Size = (0.012f, 0.022f),
            Drag = 4,
            Gravity = 0.3f,
            Facing = ParticleFacing.Velocity,
            StretchSeconds = 0.06f,
            SizeOverLife = LifeCurves.ShrinkLate,
        });

    /// <summary>A fireball that cools to soot, with a flash and sparks. A grenade wants a scale of about 3.</summary>
    public static ParticleSystem AddExplosion(this Entity parent, float scale = 1)
    {
        // Starts from the puff for its sprite, spin and drag, and overrides what differs. White
        // leaves the colouring to the gradient below. The factor of 1.3 reaches the inner layers
        // as well: at scale 3 the child is scaled by 3.9, and the flash of 0.6 comes out at 2.34.
        var fireball = parent.AddPuff(Color.White, scale * 1.3f);
        // AddPuff has named the child "Puff", which would mislead anyone reading the entity tree.
        fireball.Entity.Name = "Explosion";
        // Replaces the puff's burst of 12 and does not add to it. The overrides must come before
        // Play, which this method leaves to the caller.
        fireball.Bursts = [new(18)];
        fireball.Lifetime = (0.45f, 1.1f);
        // The last key is at 0.65, so a particle that lives for 1 second has turned to soot after
        // 0.65 seconds and stays so until it has shrunk away.
        fireball.ColorOverLife = new Gradient((0, Lemon), (0.2f, Palette.Orange), (0.4f, Palette.Coral), (0.65f, Palette.Slate));
        // Without a colour the two entries fall back differently, to orange and to a lightened
        // yellow, which gives the sparks a mixture.
        fireball.Entity.AddSparks();
        fireball.Entity.AddFlash(Lemon, 0.6f);
        fireball.Entity.AddShockRing(1);
        return fireball;
    }

    /// <summary>A spiky blink, so many metres across: a blow, or a muzzle.</summary>
    public static ParticleSystem AddFlash(this Entity parent, Color color, float size) =>
        parent.AddEffect("Flash", 1, new ParticleSystem
        {
            Material = EffectSprites.Pow,
            Bursts = [new(1)],
            Colors = [color],
            Lifetime = 0.2f,
            Speed = 0,
            Size = size,
            Rotation = (0, 360),
            SizeOverLife = LifeCurves.Pop,
        });

    /// <summary>
    /// Returns nothing, as it is only a further layer of another effect. Grow starts at a quarter
    /// of full size, so a ring of 0.7 opens from 0.175, and FadeOut holds its alpha for the first
    /// 0.09 of its 0.3 seconds.
    /// </summary>
    private static void AddShockRing(this Entity parent, float size) =>
        parent.AddEffect("Ring", 1, new ParticleSystem
        {
            Material = EffectSprites.Ring,
            Bursts = [new(1)],
            Lifetime = 0.3f,
            Speed = 0,
            Size = size,
            SizeOverLife = LifeCurves.Grow,
            AlphaOverLife = LifeCurves.FadeOut,
        });
}
