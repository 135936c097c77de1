using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Game.Interaction.Poses;

/// <summary>Clears render textures to black in its first frame.</summary>
internal sealed class TextureCleaner : Component
{
    internal RenderTexture[] Textures = [];

    protected override void Start()
    {
        foreach (var texture in Textures)
            Graphics.Clear(texture, Color.Black);
    }
}
