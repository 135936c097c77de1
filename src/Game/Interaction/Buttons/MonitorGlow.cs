/*
 * Fades a glow weight between 0 and 1 on a set of renderers as a ray button is hovered and left,
 * and switches the label with it. Both directions go through FadeTo, which replaces the running
 * tween.
 */
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Engine.Tweening;

namespace GateDuty.Game.Interaction.Buttons;

/// <summary>Lights a screen while a ray hovers its button.</summary>
internal sealed class MonitorGlow : Component
{
    private const string TextureProperty = "_BaseMap";
    private const string GlowWeightProperty = "_GlowWeight";

    internal required Renderer[] Renderers;
    internal required ButtonRayUI Button;
    internal Entity? Label;
    internal float Duration = 0.3f;

    private Tween? _tweener;
    private float _glow;

    public void SetTexture(Texture texture)
    {
        foreach (var renderer in Renderers)
            renderer.Properties.SetTexture(TextureProperty, texture);
    }

    protected override void OnEnable()
    {
        Button.OnHover += LightUp;
        Button.OnUnhover += GoDark;
        // Hides the label at once, even if it was left active before the first hover.
        GoDark();
    }

    protected override void OnDisable()
    {
        Button.OnHover -= LightUp;
        Button.OnUnhover -= GoDark;
        GoDark();
    }

    private void LightUp() => FadeTo(isLit: true);

    private void GoDark() => FadeTo(isLit: false);

    private void FadeTo(bool isLit)
    {
        Label?.SetActive(isLit);
        _tweener?.Kill();
        // Starts from the last weight set, so a reversal at 0.4 fades on from 0.4 without a jump,
        // though still over the whole Duration.
        _tweener = Tween.Value(_glow, isLit ? 1 : 0, Duration, SetGlow).For(this);
    }

    private void SetGlow(float weight)
    {
        _glow = weight;
        foreach (var renderer in Renderers)
            renderer.Properties.SetFloat(GlowWeightProperty, weight);
    }
}
