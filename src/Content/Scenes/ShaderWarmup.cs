/*
 * Has one of each kind of surface drawn off screen during the menu scene, so that their shaders
 * are used before the player meets them. Build puts a small camera and a warm-up loader on a
 * temporary entity and hands the loader the sample surfaces. The entity then destroys itself.
 */
using GateDuty.Content.Effects;
using GateDuty.Content.Modelling;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Game.Rendering.Warmup;

namespace GateDuty.Content.Scenes;

/// <summary>A camera that nobody sees, which draws one of each kind of surface while the logo is up.</summary>
internal static class ShaderWarmup
{
    private const int ShadersVersion = 1;
    private const int Pixels = 32;
    private const float Seconds = 1;

    private static readonly Shape Ball = Shape.Sphere(1);

    /// <summary>
    /// Each sample is a name and a function that dresses the root it is given. A kind of surface
    /// with a shader setup of its own needs an entry here to be warmed up.
    /// </summary>
    private static readonly ShadersLayoutDatabase Samples = new()
    {
        WarmedTemplates =
        [
            new("Outlined", root => root.Show(Ball).Entity.Add<Outline>()),
            new("Textured", root => root.Show(Ball, new Material { Texture = Texture.White })),
            new("Glass", root => root.Show(Ball, Material.Transparent(Shader.Toon, Palette.Sky.WithAlpha(0.5f)))),
            new("Particles", root => root.AddPuff().PlaysOnEnable = true),
        ],
    };

    public static void Build()
    {
        var entity = new Entity("Shader warm-up");
        // The target is a texture of 32 by 32 pixels, so nothing reaches the screen and the
        // drawing costs little.
        var camera = entity.Add(new Camera { Target = new RenderTexture(Pixels, Pixels) });
        entity.Add(new ShadersWarmupLoader { ShadersVersion = ShadersVersion, RenderCamera = camera, Database = Samples });
        // Camera and loader share this entity, so both go after one second and the warm-up needs
        // no other cleaning up.
        entity.Destroy(afterSeconds: Seconds);
    }
}
