/*
 * Makes a square texture of one colour and shows it through the material of the renderer on the
 * same entity. Paintable calls CreateRenderTexture when PaintTexture is first read.
 */
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Game.Client.Painting;

/// <summary>An unmeasured layer for trying brushes out on any mesh.</summary>
internal sealed class TestSurface : Paintable
{
    internal string TextureName = "_Mask1";
    internal Color DefaultColor = Color.White;
    internal int Resolution = 1024;

    public override Mesh? GetPaintableMesh() => Get<MeshRenderer>()?.Mesh;

    public override Renderer? GetPaintableRenderer() => Get<Renderer>();

    protected override RenderTexture CreateRenderTexture()
    {
        var texture = PaintingUtils.CreateFilled(Resolution, DefaultColor);
        // Having a copy at all makes PaintingPass refresh it before the frame's first stroke on
        // this layer.
        RenderTextureCopy = PaintingUtils.CreateFilled(Resolution, DefaultColor);
        GetPaintableRenderer()?.Material.SetTexture(TextureName, texture);
        return texture;
    }
}
