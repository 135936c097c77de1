using GateDuty.Engine.Rendering.Gpu;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Pipeline;
using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Engine.Rendering;

/// <summary>Work on the GPU that happens at once, whether or not this frame's picture is drawn. Main thread only.</summary>
public static class Graphics
{
    /// <summary>How many textures, meshes and other buffers the graphics card holds.</summary>
    public static int ResourceCount => GpuResource.Count;

    private static DrawContext Context => World.Current.Get<DrawContext>();

    /// <summary>
    /// Sends the draws so far on their way without waiting, so that software OpenGL fills them in on its own threads while
    /// the game goes on, and not only when something next reads them.
    /// </summary>
    public static void Flush() => Context.Gl.Flush();

    public static void Clear(RenderTexture target, Color color)
    {
        Context.BeginFlat(target);
        Context.Clear(color);
    }

    /// <summary>Covers the target with the source: a plain copy, or through a material that gets it as <c>_BaseMap</c>.</summary>
    public static void Blit(Texture? source, RenderTexture target, Material? material = null) =>
        Context.Blit(source, target, material);

    /// <summary>
    /// Draws a renderer as it is posed now, enabled or not, with no culling or depth test. The material's shader decides
    /// where in the target each vertex lands, such as at its UV.
    /// </summary>
    /// <param name="within">
    /// A box in the world outside which the material changes nothing, such as the one its shader clips to, so that a
    /// skinned renderer may leave out the triangles that its bones and blend shapes keep outside it. Null draws every
    /// triangle.
    /// </param>
    public static void DrawRenderer(
        Renderer renderer, Material material, RenderTexture target, int slot = 0, Bounds? within = null)
    {
        Context.BeginFlat(target);
        Context.DrawnWithin = within;
        renderer.Draw(Context, slot, material);
        Context.DrawnWithin = null;
    }

    /// <summary>A copy in main memory. Waits for the GPU.</summary>
    public static Texture Read(RenderTexture source)
    {
        var copy = new Texture(source.Width, source.Height);
        World.Current.Get<ReadBacks>().Read(source, copy);
        return copy;
    }

    /// <summary>
    /// Copies the source as it is now into a texture of the same size, without waiting, and calls back two frames later.
    /// It fails when the driver has lost the copy. A world that ends first never calls back.
    /// </summary>
    public static void ReadAsync(RenderTexture source, Texture into, Action done, Action? failed = null) =>
        World.Current.Get<ReadBacks>().Request(source, into, done, failed);

    /// <summary>Compiles the variants that draw this material on rigid and skinned meshes, so that play does not stall.</summary>
    public static void WarmUp(Material material) => Context.WarmUp(material);
}
