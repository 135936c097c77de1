using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Game.Client;

namespace GateDuty.Content.Appearance;

/// <summary>
/// Uses every brush shader once while the screen is still dark, so that no first dab has to wait for a compiler.
/// </summary>
internal sealed class BrushWarmup : Component
{
    private const int Texels = 16;

    protected override void Start()
    {
        if (Scene.Find<ClientConfig>()?.BodyTopRenderer is not { } skin)
            return;

        using var target = new RenderTexture(Texels, Texels);
        using var previous = new RenderTexture(Texels, Texels);
        foreach (var material in Brushes.Dabs.Select(shared => shared.Copy()))
        {
            material.SetTexture("_PreviousMap", previous);
            Graphics.DrawRenderer(skin, material, target);
        }
    }
}
