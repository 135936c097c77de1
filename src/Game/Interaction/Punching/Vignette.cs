using GateDuty.Engine.Rendering;

namespace GateDuty.Game.Interaction.Punching;

/// <summary>A sheet over the whole view that flashes and fades, by its alpha or by the tiling of its picture.</summary>
internal sealed class Vignette : Component
{
    internal required Renderer Renderer;
    internal Color Color = Color.White;

    /// <summary>Whole fades a second.</summary>
    internal float LerpSpeed = 1;

    internal bool UseAlpha;
    internal bool UseTiling;

    /// <summary>The picture's tiling when it is about to vanish.</summary>
    internal (Vector2 Offset, Vector2 Scale) StartTiling = (Vector2.Zero, Vector2.One);

    /// <summary>The picture's tiling when it is fully visible.</summary>
    internal (Vector2 Offset, Vector2 Scale) EndTiling = (Vector2.Zero, Vector2.One);

    /// <summary>0..1.</summary>
    public float Visibility { get; set; } = 1;

    public bool CanFadeOut { get; set; } = true;

    protected override void Update()
    {
        Renderer.Enabled = Visibility > 0;
        if (!Renderer.Enabled)
            return;

        Visibility = Maths.Clamp01(CanFadeOut ? Visibility - LerpSpeed * Time.Delta : Visibility);
        if (UseAlpha)
            Renderer.Material.Color = Color.WithAlpha(Visibility);
        if (UseTiling)
        {
            Renderer.Material.TextureOffset = Vector2.Lerp(StartTiling.Offset, EndTiling.Offset, Visibility);
            Renderer.Material.TextureScale = Vector2.Lerp(StartTiling.Scale, EndTiling.Scale, Visibility);
        }
    }
}
