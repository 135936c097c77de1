using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Content.Effects;

/// <summary>
/// The shared particle materials. Each sprite is white with pale shading, so that a particle's colour tints it.
/// </summary>
internal static class EffectSprites
{
    private const int Pixels = 128;

    /// <summary>A lumpy cartoon cloud.</summary>
    public static Material Cloud => field ??= Sprite("cloud");

    /// <summary>A spot that fades to nothing at its edge.</summary>
    public static Material Glow => field ??= Sprite("glow");

    /// <summary>A four-pointed glint.</summary>
    public static Material Glint => field ??= Sprite("glint");

    public static Material Star => field ??= Sprite("star");

    public static Material Flame => field ??= Sprite("flame");

    /// <summary>Round end up, for particles that face their velocity.</summary>
    public static Material Drop => field ??= Sprite("drop");

    public static Material Bubble => field ??= Sprite("bubble");

    public static Material Ring => field ??= Sprite("ring");

    /// <summary>A scrap of paper.</summary>
    public static Material Scrap => field ??= Sprite("scrap");

    public static Material Shard => field ??= Sprite("shard");

    /// <summary>The spiky flash of a comic-book blow.</summary>
    public static Material Pow => field ??= Sprite("pow");

    /// <summary>A fork of lightning.</summary>
    public static Material Bolt => field ??= Sprite("bolt");

    /// <summary>The letter Z.</summary>
    public static Material Snore => field ??= Sprite("snore");

    private static Material Sprite(string name)
    {
        var material = Material.Transparent(Shader.Unlit, Color.White, Texture.FromSvgAsset($"art/effects/{name}.svg", Pixels));
        material.Name = name;
        return material;
    }
}
