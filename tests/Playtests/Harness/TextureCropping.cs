/*
 * Cuts a rectangle out of a texture, fitting it to the edges first and then copying it row by row
 * into a new texture.
 */
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Engine.Ui;

namespace GateDuty.Playtests.Harness;

internal static class TextureCropping
{
    /// <summary>The pixels of an area (from the bottom left), slid inside the texture if it sticks out.</summary>
    public static Texture Cropped(this Texture texture, Area area)
    {
        var width = Math.Min((int)MathF.Round(area.Size.X), texture.Width);
        var height = Math.Min((int)MathF.Round(area.Size.Y), texture.Height);
        // The size is capped above, so this upper bound cannot fall below zero. In a texture 100
        // wide, an area 60 wide that begins at 70 is moved back to 40.
        var left = Math.Clamp((int)MathF.Round(area.Min.X), 0, texture.Width - width);
        var bottom = Math.Clamp((int)MathF.Round(area.Min.Y), 0, texture.Height - height);

        var rowBytes = width * Texture.BytesPerPixel;
        var pixels = new byte[height * rowBytes];
        for (var row = 0; row < height; row++)
        {
            var from = ((bottom + row) * texture.Width + left) * Texture.BytesPerPixel;
            Array.Copy(texture.Pixels, from, pixels, row * rowBytes, rowBytes);
        }

        return new Texture(width, height, pixels);
    }
}
