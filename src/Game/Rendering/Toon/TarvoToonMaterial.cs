/*
 * Writes render state into materials, either into one target through the instance members or into
 * several at once through the static methods. A rendering mode sets the queue, depth writing and a
 * mode number, then hands over to the transparency mode, which sets blend factors, a shader
 * keyword and its own number. The static setters all go through IterateMaterials. Nothing is read
 * back, so the last call decides a shared setting such as the queue.
 */
using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Game.Rendering.Toon;

/// <summary>
/// Sets a toon material's stencil, order and depth writing, and switches materials between opaque and transparent.
/// </summary>
internal sealed partial class TarvoToonMaterial(Material target)
{
    private const string PremultiplyKeyword = "_ALPHAPREMULTIPLY_ON";

    public float StencilReference
    {
        set => SetBothFaces(StencilReferenceHash, StencilReferenceBackHash, value);
    }

    public CompareFunction StencilCompareOp
    {
        set => SetBothFaces(StencilCompareHash, StencilCompareBackHash, (float)value);
    }

    public StencilOp StencilPassOp
    {
        set => SetBothFaces(StencilPassHash, StencilPassBackHash, (float)value);
    }

    /// <summary>
    /// SetRenderingMode overwrites the queue, so a custom order has to be set after it.
    /// </summary>
    public int RenderOrder
    {
        set => target.Queue = value;
    }

    public bool ZWrite
    {
        set => SetZWrite(value, target);
    }

    /// <summary>Opaque ignores the transparency mode; transparent takes <see cref="TransparencyMode.Off"/> for alpha.</summary>
    public static void SetRenderingMode(TarvoRenderingMode mode, TransparencyMode transparencyMode, params Material[] materials)
    {
        var isOpaque = mode == TarvoRenderingMode.Opaque;
        // Makes the two modes agree: Opaque with Additive becomes Off, Transparent with Off
        // becomes Alpha, and Transparent with Multiply stays as it is.
        if (isOpaque)
            transparencyMode = TransparencyMode.Off;
        else if (transparencyMode == TransparencyMode.Off)
            transparencyMode = TransparencyMode.Alpha;

        SetRenderQueue(isOpaque ? RenderQueue.Opaque : RenderQueue.Transparent, materials);
        SetZWrite(isOpaque, materials);
        SetFloat(RenderingModeHash, (float)mode, materials);
        SetTransparencyMode(transparencyMode, materials);
    }

    /// <summary>
    /// Leaves the queue, depth writing and rendering mode alone, so on an opaque material it
    /// changes the blending without moving it to the transparent queue.
    /// </summary>
    public static void SetTransparencyMode(TransparencyMode mode, params Material[] materials)
    {
        // Additive keeps the other premultiplied factors but leaves the destination at full
        // strength. Multiply scales the source by the colour already there and takes the rest from
        // Off, as does an unlisted value.
        var blend = mode switch
        {
            TransparencyMode.Alpha => Blend.Alpha,
            TransparencyMode.Premultiply => Blend.Premultiplied,
            TransparencyMode.Additive => Blend.Premultiplied with { Destination = BlendFactor.One },
            TransparencyMode.Multiply => Blend.Off with { Source = BlendFactor.DstColor },
            _ => Blend.Off,
        };
        // The keyword is written for every mode, so going back to Alpha or Off clears it.
        var premultiplies = mode is TransparencyMode.Premultiply or TransparencyMode.Additive or TransparencyMode.Multiply;

        SetBlending(blend.Source, blend.Destination, blend.AlphaSource, blend.AlphaDestination, materials);
        IterateMaterials(material => material.SetKeyword(PremultiplyKeyword, premultiplies), materials);
        SetFloat(TransparencyModeHash, (float)mode, materials);
    }

    public static void SetBlending(
        BlendFactor src, BlendFactor dst, BlendFactor aSrc, BlendFactor aDst, params Material[] materials)
    {
        SetFloat(SrcBlendHash, (float)src, materials);
        SetFloat(DstBlendHash, (float)dst, materials);
        SetFloat(AlphaSrcBlendHash, (float)aSrc, materials);
        SetFloat(AlphaDstBlendHash, (float)aDst, materials);
    }

    public static void SetZWrite(bool enable, params Material[] materials) => SetFloat(ZWriteHash, enable ? 1 : 0, materials);

    public static void SetRenderQueue(int queue, params Material[] materials) =>
        IterateMaterials(material => material.Queue = queue, materials);

    public static void IterateMaterials(Action<Material> action, params Material[] materials) => Array.ForEach(materials, action);

    public void SetMainTextureOffset(float x, int y) => target.TextureOffset = new Vector2(x, y);

    /// <summary>
    /// Passing Off yields Alpha when the mode is Transparent.
    /// </summary>
    public void SetRenderingMode(TarvoRenderingMode mode) => SetRenderingMode(mode, TransparencyMode.Off, target);

    private static void SetFloat(ShaderProperty property, float value, Material[] materials) =>
        IterateMaterials(material => material.SetFloat(property, value), materials);

    /// <summary>
    /// Each side has its own property; writing only one would leave the other with its earlier
    /// stencil state.
    /// </summary>
    private void SetBothFaces(ShaderProperty front, ShaderProperty back, float value)
    {
        target.SetFloat(front, value);
        target.SetFloat(back, value);
    }
}
