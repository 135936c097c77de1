using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Game.Client.Painting.Measuring;

/// <summary>Adds up how far the red of each texel is from its target.</summary>
internal sealed class ClearingProgressCalculateJob(byte[] renderTexture, byte[] targetTexture) : ITexelJob
{
    public int Execute(int first, int end)
    {
        var sum = 0;
        for (var i = first; i < end; i++)
            sum += Math.Abs(renderTexture[i * Texture.BytesPerPixel] - targetTexture[i]);
        return sum;
    }
}
