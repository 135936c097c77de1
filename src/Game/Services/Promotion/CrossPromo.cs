using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Tweening;
using GateDuty.Game.Interaction.Common;

namespace GateDuty.Game.Services.Promotion;

/// <summary>A monitor in headset play that shows one of the publisher's games, and opens its store page when pressed.</summary>
internal sealed class CrossPromo : Component
{
    private const string GlowWeight = "_GlowWeight";
    private const string SecondaryWeight = "_SecondaryTextureWeight";
    private const string SecondaryTiling = "_SecondaryBaseMap_ST";
    private const float GlowSeconds = 0.3f;

    /// <summary>Which cell of the strip it shows, from 0.</summary>
    internal int VideoIndex;

    /// <summary>Cells side by side in the strip.</summary>
    internal int VideosCount = 1;
    internal ulong AppId;
    internal required Renderer ScreenRenderer;
    internal required Entity PlayText;

    private Tween? _tweener;
    private Material _screenMaterial = null!;

    public void OnHover() => SetHovered(true);

    public void UnHover() => SetHovered(false);

    public void OnClick() => Utilities.OpenOculusStorePdpAndroid(AppId);

    protected override void Awake()
    {
        var cell = 1f / Math.Max(VideosCount, 1);
        _screenMaterial = ScreenRenderer.SharedMaterial.Copy();
        _screenMaterial.SetVector(SecondaryTiling, new Vector4(cell, 1, VideoIndex * cell, 0));
        ScreenRenderer.SharedMaterial = _screenMaterial;
    }

    private void SetHovered(bool isHovered)
    {
        PlayText.SetActive(isHovered);
        _tweener?.Kill();
        _tweener = Tween.Value(_screenMaterial.GetFloat(GlowWeight), isHovered ? 1 : 0, GlowSeconds, SetGlow).For(this);
    }

    private void SetGlow(float weight)
    {
        _screenMaterial.SetFloat(GlowWeight, weight);
        _screenMaterial.SetFloat(SecondaryWeight, weight);
    }
}
