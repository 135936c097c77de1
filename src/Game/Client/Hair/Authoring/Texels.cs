using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Game.Client.Hair.Authoring;

/// <summary>The texels under a dab, each with its distance from the middle as a share of the radius.</summary>
internal static class Texels
{
    /// <summary>A square, less what falls outside the texture.</summary>
    public static IEnumerable<(int X, int Y, float Away)> Around(Texture texture, int centreX, int centreY, int radius)
    {
        for (var y = Math.Max(centreY - radius, 0); y <= Math.Min(centreY + radius, texture.Height - 1); y++)
        {
            for (var x = Math.Max(centreX - radius, 0); x <= Math.Min(centreX + radius, texture.Width - 1); x++)
                yield return (x, y, new Vector2(x - centreX, y - centreY).Length() / Math.Max(radius, 1));
        }
    }

    /// <summary>A disc about a texture coordinate.</summary>
    public static IEnumerable<(int X, int Y, float Away)> Under(Texture texture, Vector2 uv, int radius)
    {
        var centre = Vector2.Round(uv * texture.Size);
        return Around(texture, (int)centre.X, (int)centre.Y, radius).Where(texel => texel.Away <= 1);
    }
}
