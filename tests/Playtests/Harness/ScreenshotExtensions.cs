using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Playtests.Harness;

internal static class ScreenshotExtensions
{
    /// <summary>The pixels of a screenshot, just taken, near where a point of the world shows.</summary>
    public static IEnumerable<Color> Around(this Texture shot, Vector3 point, int pixels = 60)
    {
        var middle = Camera.Main!.WorldToViewportPoint(point).Xy * shot.Size;
        for (var x = -pixels; x <= pixels; x++)
        {
            for (var y = -pixels; y <= pixels; y++)
                yield return shot.GetPixel((int)middle.X + x, (int)middle.Y + y);
        }
    }
}
